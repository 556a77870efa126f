/*
 * Fills the panels that the constructor has already made: help, options, difficulty, the last
 * words and the question of consent. Each method makes its controls first and then the components
 * that act on them, since those are handed the controls as they are made. The panels lead to one
 * another through the shared fields, so front, dimmed and lastWords may be shown or hidden from
 * several places. Help also needs what Title returned, so it has to follow Title.
 */
namespace Vedmora.Content;

public sealed partial class MenuScene
{
    void Help(fadeText pressToPlay)
    {
        help.Heading("help", 296);
        help.Paragraph("helpGoal", 150, 920, 180);
        KeyList.Build(help, -10);

        // Takes the quit and help buttons from pressToPlay, so this panel works on the same
        // objects as the one behind the help button in Title.
        var panel = new HelpPanel(help, front, pressToPlay.quitButton, pressToPlay.helpButton, taps);
        help.Button("back", 0, -292).Polls(new pressBackButtonHelpmenu { panel = panel });
        help.Box("Corner", -50, -44, anchor: Theme.TopRight).Button("close", 0, 0, 50, Theme.Heading)
            .Polls(new PressCloseButton { HelpMenu = help, playButton = pressToPlay, ljudHolder = taps });
    }

    void Options()
    {
        var rows = options.Sheet("Rows");
        rows.Heading("options", 220);
        // On to begin with: were it switched on as the panel first opens, that would start the music over.
        var musicToggle = rows.Toggle("music", 0, 100);
        musicToggle.IsOn = true;
        musicToggle.Owner.Add(new ClickOnOffMusic { musicHolder = music });

        // With gives back the object but Add gives back the component, so holder is the
        // saveSensitivityData. Both the row and the back button need it.
        var holder = world.Create("Sensitivity").With(new SaveSensitivityData()).Add(new saveSensitivityData());
        rows.SensitivityRow(holder);
        var back = rows.Button("back", 0, -306);
        back.Polls(new ClickCloseButton { OptionsMenu = options, MenuButtons = front, ljudHolder = clicks });
        // The back button is also what stores the sensitivity, beside closing the panel.
        back.Pressed += holder.Store;

        // A child of options and not of rows: the two take turns, and inside rows it would vanish
        // whenever they were switched off.
        var consent = options.Sheet("Consent").Off();
        var answers = consent.Add(new CheckingGDPRoption { menuButtons = rows });
        // Consent has already tied each button to its answer; this adds that either one also shuts
        // the sheet.
        foreach (var answer in Consent(consent, answers.AcceptGdprButton, answers.RejectGdprButton)) answer.Swaps([consent], []);
        var privacy = rows.Button("privacy", 0, -214, style: Theme.Small).Swaps([], [consent]);
        privacy.Owner.Add(new clickPrivacyOption { btn1 = privacy, menuButtons = rows });

        rows.Paragraph("quality", -88, 400, 34);
        var quality = rows.Dropdown("Quality", 0, -132, ["qualityLow", "qualityMedium", "qualityHigh"]);
        // Set before Changed has a listener, so showing the middle entry does not call SetQuality
        // as the menu is built.
        quality.Value = 1;
        quality.Changed += quality.Owner.Add(new graphicsSettings { dropdownOptions = quality }).SetQuality;
    }

    void DifficultyPanel()
    {
        difficulty.Heading("difficulty", 270);
        // One text for each difficulty, all in the same place and all off. They are looked up
        // again by key further down, so an entry missing from dropDownOptions.Entries would throw
        // there while the menu is being built.
        var texts = dropDownOptions.Entries
            .ToDictionary(entry => entry, entry => difficulty.Paragraph($"about{entry}", 66, 760, 110, Theme.Aside).Off());
        // Has to agree with the list's first value below. That value is set before the list has a
        // listener, so nothing else turns this text on.
        texts[Difficulty.Normal].Active = true;

        var (fog, locks) = (difficulty.Toggle("fog", 30, -40, 360), difficulty.Toggle("extraLocks", 30, -88, 360));
        fog.Owner.Add(new FogOnOff());
        locks.Owner.Add(new LocksOnOff());
        difficulty.Add(new DiffEasyTextCheck { darkerToggle = fog, extraLockToggle = locks });
        difficulty.Toggle("nightmare", 30, -136, 360).Owner.Add(new nightmareOnOff());

        var start = difficulty.Button("start", 0, -226, style: Theme.Heading);
        start.Owner.Add(new ClickContinueButton2
        {
            btn1 = start, ljudHolder = clicks, LoadingScreen = lastWords, allButtons = difficulty, optionBackground = dimmed,
        });
        difficulty.Button("back", 0, -292).Polls(new ClickBackButton { Menu = front, difficultyMenu = difficulty, ljudHolder = taps });

        // Built from the same array as the texts, so that position in the list and position in
        // Entries stay one and the same.
        var list = difficulty.Dropdown("Difficulty list", 0, 168, [.. dropDownOptions.Entries.Select(entry => $"difficulty{entry}")]);
        list.Value = Array.IndexOf(dropDownOptions.Entries, Difficulty.Normal);
        var chooser = list.Owner.Add(new dropDownOptions
        {
            dropdownOptions = list, extremetext = texts[Difficulty.Extreme], hardtext = texts[Difficulty.Hard],
            normaltext = texts[Difficulty.Normal], easytext = texts[Difficulty.Easy], practisetext = texts[Difficulty.Practice],
        });
        list.Changed += _ => chooser.diffOptions();
    }

    /// <summary>What the player is told before he wakes.</summary>
    void LastWords()
    {
        lastWords.Paragraph("lastWords", 70, 820, 320, Theme.Aside with { Size = 27 });
        var go = lastWords.Button("continue", 0, -190, style: Theme.Heading);
        // The loading words here are a second set, inside this panel and off until wanted, apart
        // from those of the loading overlay.
        go.Owner.Add(new ClickContinueButton
        {
            btn1 = go, button = go.Owner, ljudHolder = clicks, LoadingScreen = LoadingOverlay.Words(lastWords).Off(),
        });
        go.Clicked += go.Owner.Add(new LoadingShow_Button()).OpenLoding;
    }

    /// <summary>Asked once, on the channels that have a privacy policy.</summary>
    void FirstConsent()
    {
        var panel = canvas.Veil("First consent", 0.96f).With(new ButtonMgr { name = BTN.YINSI });
        // Once an answer has been stored, the panel is still built but starts off.
        panel.Active = !world.Preferences.IsSet(Stored.ConsentAnswered);
        var answers = panel.Add(new CheckingGDPR { GDPRmenu = panel, menuButtons = front });
        Consent(panel, answers.AcceptGdprButton, answers.RejectGdprButton);
        panel.Button("quit", 0, -200, style: Theme.Small).Polls(new QuitApp { ljudHolder = taps });
    }

    /// <summary>
    /// Shared by the first question and the options. It returns the buttons so that a caller can
    /// hang more on them, as Options does; FirstConsent needs nothing further.
    /// </summary>
    static Button[] Consent(SceneObject panel, Action accept, Action reject)
    {
        panel.Heading("privacy", 190);
        panel.Paragraph("privacyText", 30, 800, 200);
        var (yes, no) = (panel.Button("accept", -130, -130, 220), panel.Button("reject", 130, -130, 220));
        yes.Clicked += accept;
        no.Clicked += reject;
        return [yes, no];
    }
}
