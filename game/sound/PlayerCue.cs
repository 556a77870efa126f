namespace Vedmora.Game;

/// <summary>A volume that sets something off the first time the player enters it.</summary>
public sealed class PlayerCue(Action cue) : Component
{
    bool given;

    protected override void OnEnter(Collider other)
    {
        if (given || other.Tag != Tags.Player) return;
        given = true;
        cue();
    }
}
