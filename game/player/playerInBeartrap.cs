namespace Vedmora.Game;

/// <summary>The three splashes of blood across the screen: for being stuck or hurt, for her blow, and for the spider's bite.</summary>
public sealed class playerInBeartrap : Component
{
    const float ShownSeconds = 3, UntilTheBlow = 0.8f, FadeSeconds = 0.8f, Gone = 0.1f;

    public Image bloodScreen, bloodScreenHit, bloodScreenBiten;

    readonly List<Image> fading = [];

    public void playerStuck() => Run(Show(bloodScreen));

    public void playerHit() => Run(Show(bloodScreenHit, UntilTheBlow));

    public void playerBiten() => Run(Show(bloodScreenBiten));

    protected override void OnFrame()
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var blood = fading[i];
            blood.CrossFade(0, FadeSeconds);
            if (blood.RenderedAlpha >= Gone) continue;
            blood.Owner.Active = false;
            fading.RemoveAt(i);
        }
    }

    Routine Show(Image blood, float delay = 0)
    {
        // A fresh wound stops the fading of the last one, which would otherwise wipe it away at once.
        fading.Remove(blood);
        blood.RenderedAlpha = 1;
        blood.CrossFade(1, 0);
        if (delay > 0) yield return Wait.Seconds(delay);
        blood.Owner.Active = true;
        yield return Wait.Seconds(ShownSeconds);
        if (!fading.Contains(blood)) fading.Add(blood);
    }
}
