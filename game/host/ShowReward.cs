/*
 * OpenReward picks the video path or the plain one, and both end in Grant, which adds to the
 * stored keys, shows the tip and has close hide the panel a second later.
 */
namespace Vedmora.Game;

/// <summary>The unlock-key panel: two keys for a watched video, one without.</summary>
public sealed class ShowReward : Component
{
    public SceneObject ShowRewardPanel, HandOpen, HandClose;

    public void OpenReward()
    {
        // A roll of 2 or a false getReward gives the single key; test mode always does, since
        // getReward is false there.
        if (World.Dice.Roll(0, 2) != 2 && Constant.instance(World).getReward()) TKVideoOpendYes();
        else TKVideoOpendNo();
    }

    public void TKVideoOpendYes() => Constant.instance(World).openVideo(() => Grant(2, "获得两把解锁钥匙！"));

    public void TKVideoOpendNo() => Grant(1, "获得一把解锁钥匙！");

    public void close(int WaitTime) =>
        After(WaitTime, () => (HandClose.Active, HandOpen.Active, ShowRewardPanel.Active) = (true, false, false));

    void Grant(int keys, string tip)
    {
        (HandClose.Active, HandOpen.Active) = (false, true);
        World.Preferences.Set(Stored.UnlockKeys, World.Preferences.GetInt(Stored.UnlockKeys) + keys);
        Constant.instance(World).showTip(tip);
        close(1);
    }
}
