/*
 * Each switch-on starts an endless routine that rewrites the label with the next number of dots.
 */
namespace Vedmora.Game;

/// <summary>The loading text, with one to three dots.</summary>
public sealed class LoadingAnimation : Component
{
    public Label loadingText;
    public float animationSpeed = 0.15f;

    protected override void OnSwitchedOn() => Run(AnimateLoadingText());

    Routine AnimateLoadingText()
    {
        // Fetched once per run, so a change of language shows at the next switch-on.
        var words = LocalizationManager.GetInstance(World).GetValue("loading");
        for (var step = 0; ; step++)
        {
            // Steps 0, 1, 2, 3 give 1, 2, 3, 1 dots.
            loadingText.Text = words + new string('.', step % 3 + 1);
            yield return Wait.Seconds(animationSpeed);
        }
    }
}
