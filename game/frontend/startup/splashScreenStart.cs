namespace Vedmora.Game;

/// <summary>The maker's logo, plain (vanlig) but for one smeared (utsmetad) instant, and then the menu.</summary>
public sealed class splashScreenStart : Component
{
    public SoundClip sound2;
    public Texture korvantVanlig, korvantUtsmetad;
    public Image korvant;

    protected override void OnStart() => Run(Show());

    Routine Show()
    {
        yield return Wait.Seconds(3.4f);
        Owner.Get<SoundSource>().PlayOnce(sound2);
        yield return Wait.Seconds(2);
        korvant.Sprite = korvantUtsmetad;
        yield return Wait.Seconds(0.05f);
        korvant.Sprite = korvantVanlig;
        yield return Wait.Seconds(5);
        Constant.instance(World).changeState(ScreenState.Menu);
        World.Load("Menu");
    }
}
