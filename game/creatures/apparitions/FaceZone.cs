namespace Vedmora.Game;

/// <summary>The place where the face flashes.</summary>
public sealed class FaceZone : Component
{
    public MomHead face;

    protected override void OnEnter(Collider other) => face.faceReady |= other.Tag == Tags.Player;
}
