/*
 * Fades two visuals in and out on a fixed schedule. OnStart launches Visit, which only flips flags
 * between waits, while OnFrame reads those flags and shifts both alphas by the same amount.
 */
namespace Vedmora.Game;

/// <summary>The ghost's one visit: she gathers, thins, gathers again and is gone.</summary>
public sealed class quillavenAppear : Component
{
    public Visual quillavenTexture, quillavenHairTexture;
    public Particles particleSys;

    /// <summary>Hundredths of full opacity a second.</summary>
    public float fadeSpeed;

    public bool QuillavenAppear;

    /// <summary>True while she fades out.</summary>
    public bool fadeUpDown;

    protected override void OnStart() => Run(Visit());

    protected override void OnFrame()
    {
        if (!QuillavenAppear) return;
        // With fadeSpeed at 20, alpha moves by 0.2 a second whatever the frame rate.
        var change = (fadeUpDown ? -0.01f : 0.01f) * fadeSpeed * Dt;
        Fade(quillavenTexture, change);
        Fade(quillavenHairTexture, change);
    }

    static void Fade(Visual part, float change) => part.Tint = part.Tint with { A = part.Tint.A + change };

    Routine Visit()
    {
        QuillavenAppear = true;
        yield return Wait.Seconds(5);
        fadeUpDown = true;
        yield return Wait.Seconds(4);
        fadeUpDown = false;
        yield return Wait.Seconds(5);
        fadeUpDown = true;
        yield return Wait.Seconds(3);
        // The fade-out runs on through the next wait, giving particles already emitted four
        // seconds before the object goes.
        particleSys.Emitting = false;
        yield return Wait.Seconds(4);
        Owner.Destroy();
    }
}
