namespace Vedmora.Game;

/// <summary>The look: turns the body and pitches the head by the look pad, as fast as the sensitivity slider says.</summary>
public sealed class CameraFollowExample : Component
{
    /// <summary>Degrees a second for each unit of <see cref="YawSpeed"/>, at full deflection and the usual sensitivity.</summary>
    public const float Gain = 5;

    public const float PitchShare = 0.5f, UsualYawSpeed = 10, SteepestPitch = 80;

    public TouchController? RotateJoystick;
    public SceneObject player, playerHead;

    /// <summary>The head pitches only while this object is on.</summary>
    public SceneObject playerActive;

    public saveSensitivityData senseHolder;
    public float YawSpeed = UsualYawSpeed;

    /// <summary>Degrees above the level.</summary>
    public float rotationx;

    public float PitchSpeed => playerActive.Active ? YawSpeed * PitchShare : 0;

    protected override void OnFrame()
    {
        if (RotateJoystick is not { } pad) return;
        var gain = Gain * Dt * senseHolder.sliderValue / saveSensitivityData.Usual;
        rotationx = Math.Clamp(rotationx + pad.GetAxis(TouchController.Vertical) * PitchSpeed * gain, -SteepestPitch, SteepestPitch);
        player.TurnRight(pad.GetAxis(TouchController.Horizontal) * YawSpeed * gain);
        playerHead.LocalEuler = new Vector3(-rotationx, 0, playerHead.LocalEuler.Y);
    }
}
