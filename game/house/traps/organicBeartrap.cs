namespace Vedmora.Game;

/// <summary>Makes a nightmare's bear trap breathe until it snaps.</summary>
public sealed class organicBeartrap : Component
{
    public const string LivingClip = "BeartrapLive";

    const float WakesAfter = 2;

    bool Snapped => Owner.Get<BearTrap>().beartrapOn;

    // One that snapped before it woke must stay shut: the living clip would open its jaws for a frame and leave them so.
    protected override void OnStart() => After(WakesAfter, () =>
    {
        if (!Snapped) Owner.Get<ClipPlayer>().Play(LivingClip);
    });

    protected override void OnFrame()
    {
        if (Snapped) Owner.Get<ClipPlayer>().Stop(LivingClip);
    }
}
