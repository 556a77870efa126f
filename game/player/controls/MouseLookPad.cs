namespace Vedmora.Game;

/// <summary>The look pad, worked by the captured mouse.</summary>
public sealed class MouseLookPad : TouchController
{
    /// <summary>On both axes, at the usual sensitivity.</summary>
    public const float DegreesPerCount = 0.1f;

    /// <summary>
    /// A pad's deflection is a rate and the mouse's travel is a distance, so the deflection is whatever rate covers that distance
    /// in this frame, however far beyond 1 that is.
    /// </summary>
    public override float GetAxis(string axis)
    {
        if (!IsLive || Dt == 0 || !World.Input.MouseCaptured) return 0;
        var counts = axis == Horizontal ? World.Input.MouseTravel.X : World.Input.MouseTravel.Y / CameraFollowExample.PitchShare;
        return counts * DegreesPerCount / (CameraFollowExample.UsualYawSpeed * CameraFollowExample.Gain * Dt);
    }
}
