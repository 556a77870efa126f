/*
 * Averages the rates of the frames in each interval and writes the result to the label, or
 * switches itself off at the start if there is none.
 */
namespace Vedmora.Game;

/// <summary>Shows the frame rate on its object's label.</summary>
public sealed class FPS : Component
{
    public float updateInterval = 0.5f;

    float accum, timeleft;
    int frames;

    protected override void OnStart()
    {
        timeleft = updateInterval;
        Enabled = Owner.Maybe<Label>() is not null;
        if (!Enabled) World.Log.Write("FPS needs a text component.");
    }

    protected override void OnFrame()
    {
        if (Dt == 0) return;
        timeleft -= Dt;
        // Multiplying by the scale undoes slow motion: at 0.5 a Dt of 1/120 still counts as 60.
        accum += World.Clock.Scale / Dt;
        frames++;
        if (timeleft > 0) return;
        Owner.Get<Label>().Text = $"{accum / frames:F2}";
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
