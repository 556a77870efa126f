/*
 * Plays one of two closing sequences, chosen in OnStart by the stored TeddyInPlace flag. Both
 * routines set up their figures, go through Open, which shows the words and lifts the black
 * screen, and finish in Close, which blackens it again and goes to the menu. While they wait,
 * OnFrame does the gradual work: they only raise fog and quillavenFade, and it moves the fog and
 * the ghost's alpha from frame to frame.
 */
namespace Vedmora.Game;

/// <summary>The ending outside the front door: with the teddy laid in its cradle or without, each milder in practice.</summary>
public sealed class startEndScene : Component
{
    const float FogRate = 9, GhostFadeRate = 0.3f, FadeSeconds = 3;

    public Image blackScreen;
    public SceneObject cam1, cam2, vedmora1, vedmora2, vedmora2Gone, vedmora3Home, VedmoraGoneTeddy, teddy, soundEffects;
    [Plays("VedmoraMoveCamera")] public ClipPlayer vedmora1Anim;
    [Plays("idle")] public ClipPlayer vedmoraAnim;

    /// <summary>The ghost who fades away in the teddy's ending.</summary>
    public Visual quillavenTexture;

    public float fadeSpeed;

    /// <summary>The closing words, and those of practice.</summary>
    public SceneObject theEndText1, theEndText2;

    public bool fog, quillavenFade;

    public void readyToMainMenu() => FetchAds.readyToMainMenu(World);

    protected override void OnStart() => Run(World.Preferences.IsSet(Stored.TeddyInPlace) ? startTheEnd2() : startTheEnd1());

    protected override void OnFrame()
    {
        // The fog closes in by 9 units a second and stops at 0, so a FogEnd of 40 takes about 4.4
        // seconds. The next line then drops the flag by itself.
        if (fog) World.View.FogEnd = Math.Max(World.View.FogEnd - FogRate * Dt, 0);
        fog &= World.View.FogEnd > 0;
        if (!quillavenFade) return;
        var tint = quillavenTexture.Tint;
        // With a fadeSpeed of 1 a full alpha takes about 3.3 seconds to reach 0; a fadeSpeed of 0
        // would leave the ghost as it is.
        quillavenTexture.Tint = tint with { A = Math.Max(tint.A - GhostFadeRate * fadeSpeed * Dt, 0) };
    }

    Routine startTheEnd1()
    {
        vedmora1.Active = !World.IsPractice;
        Switch.Off(vedmora2, cam2);
        yield return Open(cam1);

        fog = !World.IsPractice;
        yield return Wait.Seconds(2);

        if (!World.IsPractice)
        {
            vedmora1Anim.Play("VedmoraMoveCamera");
            vedmoraAnim.Play("idle");
        }
        yield return Wait.Seconds(1);

        if (!World.IsPractice) soundEffects.Active = true;
        yield return Run(Close());
    }

    Routine startTheEnd2()
    {
        (vedmora2.Active, VedmoraGoneTeddy.Active, teddy.Active) = (true, World.IsPractice, !World.IsPractice);
        if (World.IsPractice) vedmora2Gone.Active = false;
        Switch.Off(vedmora1, cam1);
        yield return Open(cam2);

        (quillavenFade, fog) = (true, !World.IsPractice);
        yield return Wait.Seconds(3);

        // OnStart has already read the flag, so clearing it doesn't disturb this ending; left set,
        // it would be carried over.
        World.Preferences.Set(Stored.TeddyInPlace, 0);
        yield return Run(Close());
    }

    Wait Open(SceneObject camera)
    {
        if (World.IsPractice) vedmora3Home.Active = true;
        Switch.On(World.IsPractice ? theEndText2 : theEndText1, camera);
        // The fade runs during the wait that is returned, so 3 of the 7 seconds are fade and 4 are
        // clear view. The caller must yield that wait, or there is no pause.
        blackScreen.CrossFade(0, FadeSeconds);
        return Wait.Seconds(7);
    }

    Routine Close()
    {
        if (World.IsPractice) yield return Wait.Seconds(6);
        blackScreen.CrossFade(1, FadeSeconds);
        yield return Wait.Seconds(7);
        readyToMainMenu();
    }
}
