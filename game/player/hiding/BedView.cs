namespace Vedmora.Game;

/// <summary>The view from under a bed, which is dragged round to her face when she looks under it.</summary>
public sealed class BedView : Component
{
    /// <summary>Any higher, and he would stare at the slats while her face is still on its way down.</summary>
    const float Headroom = 0.5f;

    public SceneObject vedmora;
    public CameraFollowExample playerStopscript;

    /// <summary>In radians a second.</summary>
    public float speed;

    public void StareAtHer()
    {
        var face = vedmora.Position;
        Owner.TurnToward(face with { Y = Math.Min(face.Y, Owner.Position.Y + Headroom) }, speed * Dt);
        playerStopscript.Enabled = false;
    }

    public void LookAway() => playerStopscript.Enabled = true;
}
