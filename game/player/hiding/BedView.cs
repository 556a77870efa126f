namespace Vedmora.Game;

/// <summary>The view from under a bed, which is dragged round to her face when she looks under it.</summary>
public sealed class BedView : Component
{
    public SceneObject vedmora;
    public CameraFollowExample playerStopscript;

    /// <summary>In radians a second.</summary>
    public float speed;

    public void StareAtHer()
    {
        Owner.TurnToward(vedmora.Position, speed * Dt);
        playerStopscript.Enabled = false;
    }

    public void LookAway() => playerStopscript.Enabled = true;
}
