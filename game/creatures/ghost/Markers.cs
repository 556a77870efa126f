namespace Vedmora.Game;

// Components that mark an object as part of an apparition and do nothing themselves.

public sealed class playerRatBite : Component;

public sealed class GhostOutlineShader : Component;

public sealed class ManiacArmSmash : Component
{
    public SoundClip? smashSound;
}

public sealed class MovoToNavMesh : Component
{
    public Agent? agent;
}

public sealed class NPCMovement : Component;

public sealed class SetRotationHead : Component;

/// <summary>Where the player was last seen; far outside the house stands for nowhere.</summary>
public sealed class LastPlayerSighting : Component
{
    public Vector3 position = new(1000), resetPosition = new(1000);
}
