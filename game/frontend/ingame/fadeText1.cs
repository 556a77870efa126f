namespace Vedmora.Game;

/// <summary>A picture that stays for two seconds and then fades away.</summary>
public sealed class fadeText1 : Component
{
    public Graphic text;
    public float fadeTextSpeed;

    public Routine Fade(float startLevel, float endLevel) => text.FadeAlpha(startLevel, endLevel, fadeTextSpeed);

    protected override void OnStart() => After(2, () => Run(Fade(1, 0)));
}
