/*
 * ShowThisRewardPanel switches off every panel that lacks the given name, so an unknown name
 * leaves none showing. Popping one in also switches on the shared rewardPanel child, which closing
 * hides again. Both claim buttons run through Claim, which closes the panel and then asks Constant
 * for a video; the callback writes only to the log.
 */
namespace Vedmora.Game;

/// <summary>Pops one reward panel in at a time and answers its buttons. It runs in real time, so it works in a paused game.</summary>
public sealed class RewardCanvas : Component
{
    public const string NotFound = "未找到指定对象，请添加后再试";
    const string CannotStart = "未找到指定对象，无法初始化";

    public SceneObject[]? rewardPanels;

    SceneObject? rewardPanel;

    public void ShowThisRewardPanel(string name)
    {
        if (rewardPanels is null) World.Log.Error(NotFound);
        foreach (var panel in rewardPanels ?? [])
            if (panel.Name == name) Run(PopIn(panel));
            else panel.Active = false;
    }

    public void OnCloseBtnClick(RewardPanel panel)
    {
        panel.Owner.Active = false;
        rewardPanel?.Active = false;
        // The screen is reported on closing, because RewardController sends no state when it shows
        // a panel instead.
        if (panel.isChangeState) Constant.instance(World).changeState(panel.panelState);
    }

    public void OnGetRewardBtnClick(RewardPanel panel) => Claim(panel, "领取奖励");

    public void OnDoubleRewardBtnClick(RewardPanel panel) => Claim(panel, "领取双倍奖励");

    protected override void OnStart()
    {
        rewardPanel = Owner.FindChild("RewardPanel")?.Off();
        if (rewardPanel is null) World.Log.Error(CannotStart);
        if (rewardPanels is null) World.Log.Error(CannotStart);
        foreach (var panel in rewardPanels ?? []) panel.Active = false;
    }

    void Claim(RewardPanel panel, string logLine)
    {
        OnCloseBtnClick(panel);
        Constant.instance(World).openVideo(() =>
        {
            World.Log.Write(logLine);
            if (panel.panelState is 1 or 2) World.Log.Write(panel.panelState == 2 ? "222" : "111");
        });
    }

    Routine PopIn(SceneObject panel)
    {
        rewardPanel?.Active = true;
        panel.Active = true;
        if (!RewardController.Instance(World).isShowAni) yield break;
        // From 0.1, fifteen steps of 0.075 reach about 1.225 and end the growth; five steps of
        // 0.05 then bring the panel down to about 0.975.
        panel.LocalScale = new Vector3(0.1f, 0.1f, 1);
        while (panel.LocalScale.X < 1.2f)
        {
            yield return Wait.RealSeconds(0.01f);
            panel.LocalScale += new Vector3(0.075f, 0.075f, 0);
        }
        while (panel.LocalScale.X > 1)
        {
            yield return Wait.RealSeconds(0.01f);
            panel.LocalScale -= new Vector3(0.05f, 0.05f, 0);
        }
    }
}
