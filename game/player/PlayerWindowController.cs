namespace Vedmora.Game;

/// <summary>Takes the player through the kitchen window, out to the yard or back, where she cannot follow.</summary>
public sealed class PlayerWindowController : Component
{
    public const float OutSeconds = 2.1f, InSeconds = 1.75f;

    public SceneObject player, playerView, PlayerOutPos, PlayerInPos, crouchButton, holeCollider;
    public EnemyAIVedmora vedmora;
    [Plays("WindowOpenClose")] public ClipPlayer window;
    [Plays("CamInToOut")] public ClipPlayer camIndoor;
    [Plays("CamOutToIn")] public ClipPlayer camOutdoor;

    /// <summary>The ambiences that fade out and in on the way out.</summary>
    public backgroundSound SoundOut, SoundIn;

    public void jumpOut() => Run(Climb(camIndoor, "CamInToOut", SoundOut, SoundIn, OutSeconds, PlayerOutPos, yaw: -180));

    public void jumpIn() => Run(Climb(camOutdoor, "CamOutToIn", SoundIn, SoundOut, InSeconds, PlayerInPos, yaw: 0));

    Routine Climb(ClipPlayer view, string clip, backgroundSound behind, backgroundSound ahead, float seconds,
        SceneObject landing, float yaw)
    {
        // The clip leads in from wherever he was looking.
        view.Owner.Place(playerView);
        vedmora.seePlayer = player.Active = false;
        view.Owner.Active = holeCollider.Active = true;
        window.Play("WindowOpenClose");
        view.Play(clip);
        behind.fadeDown = ahead.fadeUp = true;
        yield return Wait.Seconds(seconds);

        player.Place(landing.Position, Turn.Yaw(yaw));
        player.Active = crouchButton.Active = true;
        view.Owner.Active = holeCollider.Active = false;
    }
}
