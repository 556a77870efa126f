namespace Vedmora.Game;

/// <summary>Starts the closing camera move, at half its speed.</summary>
public sealed class animationSpeed1 : Component
{
    const string Clip = "EndBookCamera";

    [Plays(Clip)] public ClipPlayer CameraAnim;

    protected override void OnStart()
    {
        CameraAnim.SetSpeed(Clip, 0.5f);
        CameraAnim.Play(Clip);
    }
}
