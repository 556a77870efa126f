namespace Vedmora.Game;

/// <summary>Notes whether the player is in the attic (på vinden).</summary>
public sealed class turnOffVeyes : Component
{
    public bool Onvinden;

    protected override void OnEnter(Collider other) => Onvinden |= other.Tag == Tags.Player;

    protected override void OnLeave(Collider other) => Onvinden &= other.Tag != Tags.Player;
}
