namespace Vedmora.Game;

/// <summary>A picture that stays for two seconds and then fades away.</summary>
public sealed class fadeText1 : Component
{
    public Graphic text;
    public float fadeTextSpeed;

    public Routine Fade(float startLevel, float endLevel)
    {
        for (var t = 0f; t < 1; t += Dt * fadeTextSpeed)
        {
            text.Alpha = float.Lerp(startLevel, endLevel, t);
            yield return Wait.Frame;
        }
    }

    protected override void OnStart() => After(2, () => Run(Fade(1, 0)));
}
