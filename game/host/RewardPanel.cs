/*
 * Each time the panel is switched on, it looks for its close button if none is set and runs Offer,
 * which hides the button, waits and brings it back.
 */
namespace Vedmora.Game;

/// <summary>One reward panel. Its close button appears only after a delay.</summary>
public sealed class RewardPanel : Component
{
    public int panelState = ScreenState.Menu;
    public bool isChangeState = true;
    public SceneObject? closeBtn;
    public float delayTime = 3;

    protected override void OnSwitchedOn()
    {
        closeBtn ??= Owner.FindChild("CloseBtn");
        if (closeBtn is null) World.Log.Error(RewardCanvas.NotFound);
        else Run(Offer(closeBtn));
    }

    Routine Offer(SceneObject button)
    {
        var controller = RewardController.Instance(World);
        button.Active = false;
        if (controller.isDelayShows) yield return Wait.RealSeconds(delayTime);
        button.Active = true;
        if (!controller.isShowAni) yield break;
        // Growing from 0.1 by 0.1, the button reaches full size after about nine steps.
        for (button.LocalScale = new Vector3(0.1f, 0.1f, 1); button.LocalScale.X < 1; button.LocalScale += new Vector3(0.1f, 0.1f, 0))
            yield return Wait.RealSeconds(0.005f);
    }
}
