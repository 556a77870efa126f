namespace Vedmora.Game;

/// <summary>An older look that reads the mouse directly: it pitches its own object and turns the body.</summary>
public sealed class MouseLook : Component
{
    const float AxisPerCount = 0.1f;

    public SceneObject playerBody;
    public float sensitivity = 100;

    public float xRotation;

    protected override void OnFrame()
    {
        var degrees = World.Input.MouseTravel * AxisPerCount * sensitivity * Dt;
        xRotation = Math.Clamp(xRotation - degrees.Y, -90, 90);
        Owner.LocalEuler = new Vector3(xRotation, 0, 0);
        playerBody.TurnLocally(new Vector3(0, degrees.X, 0));
    }
}
