/*
 * Defines the two scenes before the menu. Advice names Splash as the scene to follow, and
 * splashScreenStart takes over from there. Each is a function run when its scene is built, and
 * both begin from BlackCanvas, which also adds the services, so either can come first.
 */
namespace Vedmora.Content;

/// <summary>The two scenes before the menu: the health advice and the maker's logo.</summary>
public static class StartUpScenes
{
    public static readonly Scene Splash = new("Splash", world =>
    {
        var canvas = BlackCanvas(world);
        // The logo is made invisible through RenderedAlpha, not through its colour, so that the
        // CrossFade to 1 that follows has something to raise.
        var logo = canvas.Box("Logo", 0, 10, 520, 300).Add(new Image(MenuPictures.Logo) { Color = Theme.Bone, RenderedAlpha = 0 });
        logo.CrossFade(1, 2.5f);
        canvas.With(new SoundSource { Placed = false }, new splashScreenStart
        {
            sound2 = Sounds.Splash, korvant = logo, korvantVanlig = MenuPictures.Logo, korvantUtsmetad = MenuPictures.SmearedLogo,
        });

        // The label is fetched back from the paragraph because fadeText1 works on the text alone.
        var advice = canvas.Paragraph("headphones", -270, 800, 40, Theme.Aside, Theme.Ash);
        advice.Add(new fadeText1 { text = advice.Get<Label>(), fadeTextSpeed = 0.15f });
    });

    public static readonly Scene Advice = new(Health.SceneName, world =>
    {
        var canvas = BlackCanvas(world);
        var notice = canvas.Sheet("Advice");
        notice.Heading("advice", 130);
        notice.Paragraph("adviceText", -30, 820, 200);
        canvas.Add(new Health { health = notice, NextScene = Splash.Name });
    });

    static SceneObject BlackCanvas(World world)
    {
        VedmoraGame.AddServices(world);
        return world.Create("Screen").With(new Canvas(), new Image { Color = Color.Black }, new LoadVideos());
    }
}
