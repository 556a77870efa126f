namespace Vedmora.Game;

/// <summary>The use ray: it shows the open-door button while the player looks at a fixture, and works the fixture on a press.</summary>
public sealed partial class openDoors : Component
{
    public const float Reach = 4;

    public SceneObject doorRay, openDoorButton;

    /// <summary>The button has been pressed. The request stands until the ray misses or meets something that drops it.</summary>
    public bool openTheDoor;

    /// <summary>This press has had its one effect.</summary>
    public bool playSound;

    public bool playerTaken, textTimerOnOff;
    public float textTimer;

    protected override void OnFrame()
    {
        if (playerTaken) openDoorButton.Active = false;
        else if (!World.Physics.Raycast(doorRay, Reach, out var hit, Layers.AllButPlayer)) DropRequest();
        else if (Rows.TryGetValue(hit.Tag, out var row)) row(this, hit.Object);
        TimeHints();
    }

    /// <summary>The ray goes off with a player who hides, and the button must not be left behind.</summary>
    protected override void OnSwitchedOff() => DropRequest();

    /// <summary>Shows the button, and tells whether it has been pressed.</summary>
    bool Offer()
    {
        openDoorButton.Active = true;
        return openTheDoor;
    }

    /// <summary>The same, but true only once for each press.</summary>
    bool OfferOnce()
    {
        if (!Offer() || playSound) return false;
        playSound = true;
        return true;
    }

    void DropRequest()
    {
        openDoorButton.Active = false;
        openTheDoor = false;
    }

    void Sound(SoundClip clip) => Owner.Get<SoundSource>().PlayOnce(clip);

    void Refuse(SceneObject hint, SoundClip sound)
    {
        (textTimer, textTimerOnOff) = (0, true);
        hint.Active = true;
        Sound(sound);
    }

    void TimeHints()
    {
        if (!textTimerOnOff) return;
        Notice.Run(needCarkeyText, ref textTimerOnOff, ref textTimer, Dt);
        if (!textTimerOnOff) garageportLockedText.Active = false;
    }
}
