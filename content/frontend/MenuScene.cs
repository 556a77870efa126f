/*
 * Makes the main menu in two stages. The constructor sets up services, sounds and empty panels,
 * and Build then fills them, so that any panel can refer to another that is still empty. Title
 * comes early in Build because the fadeText it returns is passed to Help. After that the menu runs
 * through components and button events, which switch the shared panels on and off. The private
 * object lives on only through the handlers that hold on to it.
 */
namespace Vedmora.Content;

/// <summary>The main menu: the title, and the panels that take its place one at a time.</summary>
public sealed partial class MenuScene
{
    /// <summary>
    /// The menu is built afresh on each run of this function, so nothing in the fields carries over
    /// from one visit to the next.
    /// </summary>
    public static readonly Scene Scene = new("Menu", world => new MenuScene(world).Build());

    static readonly TextStyle Entry = Widgets.Choice with { Align = Align.Left };

    readonly World world;
    readonly SceneObject canvas, backdrop, dimmed, front, help, options, difficulty, lastWords;
    readonly ButtonClicks clicks;
    readonly soundEffectsMenu taps;
    readonly SoundSource music;

    MenuScene(World world)
    {
        this.world = world;
        VedmoraGame.AddServices(world);
        LoadingOverlay.Build(world);

        // One object makes the sounds of both kinds of click: clicks and taps sit beside the same
        // SoundSource, which has to be there for them.
        var sounds = world.Create("Menu sounds").With(new SoundSource { Placed = false }, new backToMenu());
        clicks = sounds.Add(new ButtonClicks { buttonclick = Sounds.MenuClick, bearTrap = Sounds.TrapSnap });
        taps = sounds.Add(new soundEffectsMenu { knappLjud = Sounds.Click });
        music = world.Create("Menu music").With(new stopMusik())
            .Add(new SoundSource { Clip = Sounds.MenuMusic, Loops = true, Placed = false });

        canvas = world.Create("Screen").With(new Canvas());
        backdrop = canvas.Sheet("Backdrop");
        dimmed = canvas.Veil("Dimmed", 0.82f).Off();
        front = canvas.Sheet("Menu");
        help = canvas.Veil("Help", 0.88f).Off();
        options = canvas.Veil("Options", 0.82f).Off();
        difficulty = canvas.Sheet("Difficulty").Off();
        lastWords = canvas.Veil("Last words", 1).Off();
    }

    void Build()
    {
        TitleSet.Build(world);
        var pressToPlay = Title();
        Publisher();
        Help(pressToPlay);
        Options();
        DifficultyPanel();
        LastWords();
        FirstConsent();
    }

    fadeText Title()
    {
        // Anchored at the middle of the left edge and stretched to half the width and the full
        // height, so the shade keeps to the side with the title at any window size.
        backdrop.Child("Shade").With(
            new Area { Anchor = new(0, 0.5f), Pivot = new(0, 0.5f), Stretch = new(0.5f, 1) }, new Image(TitlePictures.Shade));
        var column = front.Box("Column", 250, 0, anchor: new Vector2(0, 0.5f));
        column.Box("Title", 130, 180, TitlePictures.TitleWidth, TitlePictures.TitleHeight)
            .With(new Image { Color = Theme.Bone })
            .With(new LocalizationImage { en = TitlePictures.EnglishTitle, zh = TitlePictures.ChineseTitle });
        column.Box("tagline", 134, 96, 560, 34).Text("tagline", Theme.Aside with { Align = Align.Left }, Theme.Ash);

        var play = column.Button("play", 0, 0, 290, Entry);
        // Kept in a variable because the difficulty panel's switch, further down, has to release
        // its buttonPressed.
        var opener = play.Owner.Add(new ClickPlayButton
        {
            btn1 = play, ljudHolder = clicks, allButtons = front, OptionButtons = difficulty,
            Menubackground = backdrop, optionbackground = dimmed,
        });
        // The offset of -54 is on the holder and the button sits at 0 inside it. The column still
        // steps evenly: 0, -54, -108, -162.
        column.Child("Options", new Vector3(0, -54, 0)).Button("options", 0, 0, 290, Entry)
            .Polls(new ClickOptionButton { ljudHolder = clicks, OptionsMenu = options, MenuButtons = front });
        var helpButton = column.Button("help", 0, -108, 290, Entry);
        var quit = column.Button("quit", 0, -162, 290, Entry);
        quit.Owner.Add(new clickQuitButton { btn1 = quit, ljudHolder = clicks });
        // The button gets a holder of its own, and it is this holder, through more.Owner.Parent,
        // that fadeText is given below.
        var more = column.Child("More games").Button("moreGames", 0, -222, 290, Theme.Small with { Align = Align.Left });
        more.Owner.Add(new ClickMoregamesButton { btn1 = more, ljudHolder = clicks });
        helpButton.Polls(new pressHelpButton { panel = new HelpPanel(help, front, quit.Owner, helpButton.Owner, taps) });

        var words = front.Box("Press to play", 0, 44, 360, 44, Theme.Bottom)
            .With(new LocalizationImage { en = TitlePictures.EnglishPress, zh = TitlePictures.ChinesePress });
        // The button is put on front itself and not on the words, so that a click anywhere on the
        // sheet counts. It needs the help, quit and more buttons, which is why it comes after
        // them.
        var pressToPlay = front.Add(new Button()).Polls(new fadeText
        {
            text = words.Add(new Image()), fadeTextSpeed = 2, ljudHolder = taps, difficultyMenu = difficulty, Menu = front,
            helpButton = helpButton.Owner, quitButton = quit.Owner, moreGamesButton = more.Owner.Parent!,
        });
        canvas.Add(new checkIfEnabled { Menu = front, playButton = pressToPlay });

        // However the difficulty panel was opened or left, the backdrop follows it and the play button works again.
        difficulty.Add(new WhenSwitched(on => (backdrop.Active, dimmed.Active, opener.buttonPressed) = (!on, on, on)));

        var head = backdrop.Box("Owl", -95, -110, 190, 190, Theme.TopRight);
        head.Add(new movHead { head = head.Add(new Image()), headL = TitlePictures.HeadLeft, headR = TitlePictures.HeadRight });
        var trap = front.Box("Bear trap", -270, 60, 150, 92, Theme.Bottom);
        // Both states of the trap fill the same box, so just one may be on at a time; it starts
        // open.
        trap.Add(new clickBeartrapMenu
        {
            btn1 = trap.Add(new Button()), SoundHolder = clicks,
            beartrapOpen = trap.Sheet("Open").With(new Image(TitlePictures.OpenTrap)),
            beartrapClose = trap.Sheet("Shut").With(new Image(TitlePictures.ShutTrap)).Off(),
        });
        return pressToPlay;
    }

    /// <summary>The buttons that the store channel asks for. Each hides itself where it is not wanted.</summary>
    void Publisher()
    {
        var row = front.Box("Publisher", 100, -40, anchor: Theme.TopLeft).With(new ButtonRow());
        var language = Offer(row, "language", BTN.LANG);
        language.Clicked += language.Owner.Get<ButtonMgr>().changeLang;
        // Without a Chinese typeface there is nothing to change to, so the button is off.
        language.Owner.Active = Typesetter.HasChinese;
        Offer(row, "privacyPolicy", BTN.YINSI);
        Offer(row, "support", BTN.KEFU);
        if (world.HasStorePage) Offer(row, "ourGames", BTN.MOREGAME);
        var video = Offer(row, "watchVideo", BTN.REWARD);
        video.Clicked += video.Owner.Get<ButtonMgr>().clickReward;
        // The key panel is built here, shut, on a canvas of its own. This button has no handler
        // from ButtonMgr and only shows that panel.
        Offer(row, "freeKeys", BTN.REWARD).Swaps([], [Rewards.KeyPanel(canvas)]);

        var badge = front.Box("Age", 56, 56, 56, 56, Theme.BottomLeft).With(new ButtonMgr { name = BTN.AGE });
        badge.Sheet("img").Add(new Image());
        badge.Sheet("Text").Add(new Label("18+") { Style = Widgets.Choice with { Spacing = 0 }, Color = Theme.Ash });
    }

    /// <summary>
    /// The position given is of no account, since ButtonRow sets it. The width is 6 less than the
    /// spacing, which leaves a gap between neighbours.
    /// </summary>
    static Button Offer(SceneObject row, string key, BTN kind)
    {
        var button = row.Button(key, 0, 0, ButtonRow.Spacing - 6, Theme.Small with { Align = Align.Left });
        button.Owner.Add(new ButtonMgr { name = kind });
        return button;
    }

    /// <summary>Lines up whichever of its children are showing.</summary>
    sealed class ButtonRow : Component
    {
        public const float Spacing = 140;

        /// <summary>
        /// Runs after each frame because buttons can come and go by themselves. Only active
        /// children advance the count, so a hidden one leaves no hole: with the first and third of
        /// three showing, they stand at 70 and 210.
        /// </summary>
        protected override void OnAfterFrame()
        {
            for (int i = 0, shown = 0; i < Owner.Children.Count; i++)
                if (Owner.Children[i].Active) Owner.Children[i].LocalPosition = Vector3.UnitX * Spacing * (shown++ + 0.5f);
        }
    }
}
