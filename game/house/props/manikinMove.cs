namespace Vedmora.Game;

/// <summary>The mannequin's head, which turns after the player for five seconds and, half a minute later, is no longer there.</summary>
public sealed class manikinMove : Component
{
    const float TurnsFor = 5, StaysFor = 30;

    public int damping = 2;

    public bool startStopMoving, soundPlayed;

    SceneObject? player;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        (player, startStopMoving) = (other.Owner, true);
        if (!soundPlayed) World.Find("SoundEffects")?.Get<soundEffects>().manakinLook();
        soundPlayed = true;
        After(TurnsFor, () => startStopMoving = false);
        Owner.Destroy(TurnsFor + StaysFor);
    }

    protected override void OnFrame()
    {
        if (startStopMoving && player is not null)
            Owner.Rotation = Turn.Blend(Owner.Rotation, Turn.Look((player.Position - Owner.Position).Flat()), Dt * damping);
    }
}
