/*
 * Builds the options menu of the house, hidden, and wires it to the parts of the house it needs.
 * The opener on the HUD is given the controls that belong to play, and the resume button is given
 * the opener, so opening and closing work on one set of objects. FetchAds has to hold the menu as
 * well, and is passed to the button that leaves for the main menu.
 */
namespace Vedmora.Content;

/// <summary>The options menu in the house.</summary>
static class PauseMenu
{
    /// <summary>
    /// Below the gift panels at 59 and the loading overlay at 60, so both can cover this menu.
    /// </summary>
    const int Order = 40;

    public static void Build(HouseScene house)
    {
        var (hud, away, holder) = (house.Hud, house.Hud.PausedAway, house.Player.Sensitivity);
        var menu = house.World.Create("Options").With(new Canvas(Order)).Veil("Options menu", 0.8f).Off();
        var opener = hud.Options.Owner.Add(new clickOptionButtonIG
        {
            btn1 = hud.Options.Button, optionButton = hud.Options.Owner, optionMenu = menu, soundHolder = house.Sound.Main,
            joystick = away.Joystick, crouchButton = away.CrouchButton, bedButtons = away.BedButtons, carControls = away.CarControls,
            diffButtons = away.DiffButtons,
        });
        house.The<FetchAds>().optionMenu = menu;

        menu.Heading("paused", 190);
        menu.SensitivityRow(holder);
        var resume = menu.Button("resume", 0, -110, keys: Key.Escape);
        resume.Owner.Add(new closeOptionMenuIG { btn1 = resume, opener = opener, savedValue = holder });
        var leave = menu.Button("toMenu", 0, -166, 400);
        leave.Owner.Add(new BackToMenu
        {
            btn1 = leave, savedValue = holder, soundHolder = house.Sound.Main, gameController = house.The<FetchAds>(),
        });
        var quit = menu.Button("quit", 0, -222);
        quit.Owner.Add(new ButtonMgr { name = BTN.EXIT });
        Rewards.Offers(menu);
    }
}
