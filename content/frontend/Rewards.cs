/*
 * Builds the panels for rewarded videos and ties their buttons to the components that do the work.
 * Controller makes the gift canvases, which outlive a scene; Offers makes the buttons in the house
 * that open them, and KeyPanel makes the menu's panel for free keys. The gift button and the gift
 * card meet only through RewardController, by a panel name and a screen state that must be the
 * same on both sides.
 */
namespace Vedmora.Content;

/// <summary>The panels that offer rewarded videos. They are only ever seen where the host has such videos.</summary>
public static class Rewards
{
    /// <summary>
    /// Names the card in GiftCanvas and is what the gift button asks for, so the two can't drift
    /// apart.
    /// </summary>
    const string Gift = "GiftPanel";

    /// <summary>
    /// Swells to 1.12 at 0.6 and is back at 1 by 1.2. The first and last values are equal, so the
    /// loop shows no jump.
    /// </summary>
    public static readonly AnimatorController Pulse =
        new(new Clip("Pulse", 1.2f) { Loops = true }.Scale("", (0, Vector3.One), (0.6f, new Vector3(1.12f)), (1.2f, Vector3.One)));

    /// <summary>Built once a run; it stays across scenes.</summary>
    public static void Controller(World world)
    {
        var root = world.Create("Rewards").With(new RewardController { isPortrait = false });
        GiftCanvas(root.Child("RewardCanvas_Portrait"), width: 420);
        GiftCanvas(root.Child("RewardCanvas_Landscape"), width: 620);
    }

    /// <summary>The offers in the corner of the options menu in the house.</summary>
    public static void Offers(SceneObject menu)
    {
        var world = menu.World;
        var corner = menu.Box("Offers", -170, 0, anchor: new Vector2(1, 0.5f)).With(new ButtonMgr { name = BTN.REWARD });
        var gift = corner.Button("gift", 0, 60, 220);
        gift.Owner.With(new Animator(), new ButtonScaleEff { scaleEndValue = 1.12f });
        // The controller is looked up at the click and not while building, so this menu does not
        // need it to exist beforehand.
        gift.Clicked += () => RewardController.Instance(world).ChangeThePanelState(ScreenState.LoadingHouse, Gift);

        var weight = world.Create("Reward weight").With(new Body { Kinematic = true }).Add(new PlayerPerspective());
        var video = corner.Add(new OpenvideoAnd());
        var (hers, his) = (corner.Button("herPace", 0, 0, 220, Theme.Small), corner.Button("ownPace", 0, -40, 220, Theme.Small));
        // Two actions joined into one handler, which run in order: SetOpenvideo, then the change
        // of pace. The cast is needed because a lambda has no type of its own to add.
        hers.Clicked += video.SetOpenvideo + (Action)(() => weight.Speed1(hers.Owner));
        his.Clicked += video.SetOpenvideo + (Action)(() => weight.Speed2(his.Owner));
    }

    /// <summary>The unlock-key panel, shut.</summary>
    public static SceneObject KeyPanel(SceneObject canvas)
    {
        // One above the canvas it is opened from, so that it covers that one. The caller gets it
        // switched off and has to show it.
        var panel = canvas.World.Create("Keys").With(new Canvas(canvas.Get<Canvas>().Order + 1)).Veil("Key panel", 0.7f).Off();
        var card = panel.Card("Card", 0, 0, 620, 460);
        card.Heading("freeKeys", 180);
        var closed = card.Box("Closed hand", 0, 40, 160, 160).With(new Image(MenuPictures.ClosedHand));
        var open = card.Box("Open hand", 0, 40, 160, 160).With(new Image(MenuPictures.OpenHand)).Off();
        var reward = panel.Add(new ShowReward { ShowRewardPanel = panel, HandClose = closed, HandOpen = open });

        // The offers hang on the closed hand, so that they are gone once one has been taken.
        closed.Add(new Button()).Clicked += reward.OpenReward;
        closed.Button("twoKeys", 0, -124, 480, Theme.Body).Clicked += reward.TKVideoOpendYes;
        closed.Button("oneKey", 0, -166, 480, Theme.Body).Clicked += reward.TKVideoOpendNo;
        var back = closed.Button("back", 0, -222);
        var report = back.Owner.Add(new ButtonClick());
        // Handlers run in the order they were added, so the panel is closed before the click is
        // reported.
        back.Clicked += () => reward.close(0);
        back.Clicked += () => report.OnClick(ScreenState.Menu);
        return panel;
    }

    static void GiftCanvas(SceneObject root, float width)
    {
        // One below the loading overlay, so that a change of scene still covers an open gift.
        root.Add(new Canvas(LoadingOverlay.Order - 1));
        root.Modal("RewardPanel", 0.7f).Off();
        var card = root.Card(Gift, 0, 190, width, 270).Off();
        var panel = card.Add(new RewardPanel { panelState = ScreenState.LoadingHouse });
        // The canvas is given the card, and the buttons below pass the card's own RewardPanel back
        // to it, so it knows which offer was answered.
        var canvas = root.Add(new RewardCanvas { rewardPanels = [card] });
        card.Heading("gift", 86);
        card.Button("claim", 0, -14, width - 60).Clicked += () => canvas.OnGetRewardBtnClick(panel);
        card.Button("claimDouble", 0, -70, width - 60).Clicked += () => canvas.OnDoubleRewardBtnClick(panel);
        card.Box("CloseBtn", width / 2 - 34, 102).Button("close", 0, 0, 50, Theme.Heading).Clicked += () => canvas.OnCloseBtnClick(panel);
    }
}
