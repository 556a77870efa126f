namespace Vedmora.Game;

/// <summary>A picture that looks the other way every ten seconds.</summary>
public sealed class movHead : Component
{
    public Texture headR, headL;
    public Image head;

    protected override void OnStart() => Run(moveHead());

    Routine moveHead()
    {
        for (var right = true; ; right = !right)
        {
            head.Sprite = right ? headR : headL;
            yield return Wait.Seconds(10);
        }
    }
}
