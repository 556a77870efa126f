namespace Vedmora.Game;

// Names share one line of the screen and hints another, so each new text takes the place of the last.
public sealed partial class PickUp
{
    /// <summary>The timer counts one frame in each pass, so a hint stays about three times as many seconds.</summary>
    const float HintTime = 3;

    public readonly Dictionary<ItemName, SceneObject> nameTexts = [];
    public readonly Dictionary<Hint, SceneObject> hintTexts = [];

    public bool textTimerOnOff;
    public float textTimer;

    ItemName? nameShown;

    /// <summary>Shows a hint for the whole of the hint timer's run.</summary>
    public void ShowHint(Hint hint)
    {
        textTimer = 0;
        Mention(hint);
    }

    /// <summary>Shows a hint for what is left of the hint timer's run.</summary>
    void Mention(Hint hint)
    {
        ShowOnly(hint);
        textTimerOnOff = true;
    }

    void RunHintTimer()
    {
        if (!textTimerOnOff || (textTimer += Dt) <= HintTime) return;
        (textTimerOnOff, textTimer) = (false, 0);
        ShowOnly(null);
    }

    void ShowOnly(Hint? wanted)
    {
        foreach (var (hint, text) in hintTexts) text.Active = hint == wanted;
    }

    void ShowName(ItemName? name)
    {
        if (name == nameShown) return;
        if (nameShown is { } last) nameTexts[last].Active = false;
        if (name is { } next) nameTexts[next].Active = true;
        nameShown = name;
    }
}
