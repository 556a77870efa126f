/*
 * Both hints keep their own flag and timer and pass them by reference to SinkingText, which does
 * the work. Begin sets the height and starts the descent, and Sink carries it on from frame to
 * frame until the time is up.
 */
namespace Vedmora.Game;

/// <summary>A hint that sinks slowly for three seconds and hides. Switch it on and set <see cref="travelDown"/> to show it again.</summary>
public sealed class TextInactivate : Component
{
    const float Height = 14.15f;

    public bool travelDown;
    public float timer = SinkingText.Seconds;

    protected override void OnStart() => SinkingText.Begin(Owner, Height, out travelDown);

    protected override void OnFrame() => SinkingText.Sink(Owner, Height, ref travelDown, ref timer);
}

/// <summary>The same hint, starting a little higher.</summary>
public sealed class TextInactive2 : Component
{
    const float Height = 14.27f;

    public bool travelDown;
    public float timer = SinkingText.Seconds;

    protected override void OnStart() => SinkingText.Begin(Owner, Height, out travelDown);

    protected override void OnFrame() => SinkingText.Sink(Owner, Height, ref travelDown, ref timer);
}

file static class SinkingText
{
    public const float Seconds = 3;
    const float StepPerFrame = 0.001f;

    public static void Begin(SceneObject text, float height, out bool travelDown)
    {
        text.LocalPosition = text.LocalPosition with { Y = height };
        travelDown = true;
    }

    public static void Sink(SceneObject text, float height, ref bool travelDown, ref float timer)
    {
        var elapsed = text.World.Clock.Delta;
        // The step below is per frame, not per second, so without this check the text would go on
        // sinking while the clock stands still.
        if (!travelDown || elapsed == 0) return;
        timer -= elapsed;
        // At 60 frames a second the text sinks about 0.18 in its three seconds, at 30 only about
        // 0.09.
        text.LocalPosition -= Vector3.UnitY * StepPerFrame;
        if (timer >= 0) return;
        (travelDown, timer) = (false, Seconds);
        // Height and timer are put back before the text hides, so that the next showing starts
        // from the top with its full time.
        text.LocalPosition = text.LocalPosition with { Y = height };
        text.Active = false;
    }
}
