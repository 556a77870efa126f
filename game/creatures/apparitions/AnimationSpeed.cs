namespace Vedmora.Game;

/// <summary>Sets the pace of an object's default clip, so that copies of one thing do not move in step.</summary>
public sealed class AnimationSpeed : Component
{
    public ClipPlayer animationTarget;
    public float speed = 1;

    protected override void OnStart()
    {
        if (animationTarget.Default is { } clip) animationTarget.SetSpeed(clip, speed);
    }
}

/// <summary>Slows an apparition's attack to a tenth of its pace.</summary>
public sealed class animationSpeed : Component
{
    public const string Clip = "Attack";

    [Plays(Clip)] public ClipPlayer quillaven;

    protected override void OnStart() => quillaven.SetSpeed(Clip, 0.1f);
}
