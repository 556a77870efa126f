/*
 * OnStart picks the portrait or landscape canvas and asks the bridge once whether rewards are on.
 * ChangeThePanelState then uses both to choose between showing a panel and reporting the state at
 * once.
 */
namespace Vedmora.Game;

/// <summary>Offers a reward panel where the host has rewarded videos, and otherwise just reports the screen.</summary>
public sealed class RewardController : Component
{
    public bool isPortrait = true, isShowAni = true, isDelayShows = true;

    public bool isReward;
    public RewardCanvas? currentCanvas;

    public static RewardController Instance(World world) =>
        world.Registered<RewardController>() ?? throw new InvalidOperationException("No reward controller.");

    public void ChangeThePanelState(int state, string? rewardPanel)
    {
        var bridge = Constant.instance(World);
        // On vivo, state 1 is only reported, while state 3 can still show a panel if rewards are
        // on and one is named.
        if (isReward && !string.IsNullOrEmpty(rewardPanel) && !(bridge.getChannel() == "vivo" && state == ScreenState.Menu))
            currentCanvas?.ShowThisRewardPanel(rewardPanel);
        else bridge.changeState(state);
    }

    protected override void OnCreate() => World.Register(this).Owner.KeptAcrossScenes = true;

    protected override void OnStart()
    {
        if (Owner.FindChild("RewardCanvas_Portrait") is not { } portrait || Owner.FindChild("RewardCanvas_Landscape") is not { } landscape)
        {
            World.Log.Error("未找到指定 Canvas ");
            // isReward keeps its value, false by default, so states are then simply reported.
            return;
        }
        (portrait.Active, landscape.Active) = (isPortrait, !isPortrait);
        currentCanvas = (isPortrait ? portrait : landscape).Get<RewardCanvas>();
        isReward = Constant.instance(World).getReward();
    }
}
