namespace Vedmora.Game;

/// <summary>How a ragdoll of her goes: it lies a while, fades away, and leaves the count to her return running.</summary>
public sealed class FadingBody
{
    public const float FadeTime = 5;

    const float LyingTimeOnExtreme = 15;

    /// <summary>Her skin and cloak, and her hair: what fades.</summary>
    public required Visual ragdollTexture, Hair;

    /// <summary>What would show through a fading body, and goes at once (tand: teeth).</summary>
    public required SceneObject Eyes, Tand, Bat;

    public required float fadeStartTime;

    public bool ragdollFade;
    public float timerCount = FadeTime;

    /// <summary>Whom it hands over to; known from the ragdoll's start.</summary>
    public vedmoraRestart Restart { get; private set; } = null!;

    public static float LyingTime(Difficulty difficulty, float fadeStartTime) =>
        difficulty == Difficulty.Extreme ? LyingTimeOnExtreme : fadeStartTime;

    public Routine Lie(World world)
    {
        Restart = world.Find("GameController")!.Get<vedmoraRestart>();
        yield return Wait.Seconds(LyingTime(world.Difficulty, fadeStartTime));
        ragdollFade = true;
    }

    /// <summary>True in the frame in which the last of it has faded and the ragdoll is destroyed.</summary>
    public bool Fade(SceneObject ragdoll, float dt)
    {
        if (Restart.playerFallDead) ragdollFade = true;
        if (!ragdollFade) return false;
        timerCount -= dt;
        Eyes.Active = Tand.Active = Bat.Active = false;
        Thin(ragdollTexture);
        Thin(Hair);
        if (timerCount >= 0) return false;
        ragdollFade = false;
        ragdoll.Destroy();
        return true;
    }

    void Thin(Visual part)
    {
        part.Shading = Shading.Transparent;
        part.Tint = part.Tint with { A = Math.Max(0, timerCount / FadeTime) };
    }
}
