/*
 * Builds a canvas whose panel starts hidden and holds a painting, the loading words and a progress
 * bar, then hands these to LoadingShow to work. Build can be called by scene after scene, since it
 * stops if the world already has a LoadingShow. Words also serves alone, for the last panel of the
 * menu.
 */
namespace Vedmora.Content;

/// <summary>What covers a change of scene, from the first menu on.</summary>
static class LoadingOverlay
{
    public const int Order = 60;

    public static void Build(World world)
    {
        if (LoadingShow.Instance(world) is not null) return;
        var canvas = world.Create("Loading overlay").With(new Canvas(Order));
        var panel = canvas.Veil("Panel", 1).Off();
        var picture = panel.Sheet("Picture").Add(new Image { Covers = true });
        Words(panel);
        var bar = panel.Box("Bar", 0, 62, 420, 3, Theme.Bottom).With(new Image { Color = Theme.Ash with { A = 0.25f } });
        var progress = bar.Add(new Slider(bar.Sheet("Fill").Add(new Image { Color = Theme.Brass, Fill = 0 })) { Interactable = false });
        canvas.Add(new LoadingShow
        {
            objectToActivate = panel, imageToReplace = picture, progressBar = progress, randomSprites = LoadingPictures.All,
        });
    }

    public static SceneObject Words(SceneObject panel)
    {
        var words = panel.Box("Loading", 0, 90, 420, 34, Theme.Bottom);
        var label = words.Add(new Label { Style = Theme.Body with { Align = Align.Left }, Color = Theme.Bone });
        return words.With(new LoadingAnimation { loadingText = label }, new Centred(label));
    }

    /// <summary>Centres the words, which are set from the left so that they keep still as their dots come and go.</summary>
    sealed class Centred(Label label) : Component
    {
        /// <summary>
        /// Measured when switched on, not when built, so that the language of that moment counts.
        /// One dot is measured with the word; if both take 120 of a room of 420, X becomes 150.
        /// </summary>
        protected override void OnSwitchedOn()
        {
            var room = Owner.Get<Area>().Size.X;
            var words = Typesetter.Measure($"{LocalizationManager.GetInstance(World).GetValue("loading")}.", label.Style, room);
            Owner.LocalPosition = Owner.LocalPosition with { X = (room - words.X) / 2 };
        }
    }
}
