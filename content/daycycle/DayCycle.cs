/*
 * Puts on the house's controller object the components that begin a day, end one and show the game
 * over, and gives them the screen, player and sound objects they work on. Build makes them in the
 * order in which they need one another: the day's end borrows from the morning, and the game over
 * is stored in the morning as it is made. What belongs to Vedmora, and the components found by
 * type, are filled in by a callback handed to house.Later, so Build itself does not need them to
 * exist.
 */
namespace Vedmora.Content;

/// <summary>Puts the mornings, the ends of days and the way out of the game on the game controller.</summary>
static class DayCycle
{
    public static void Build(HouseScene house)
    {
        var days = AddMornings(house);
        var dayEnd = AddDayEnds(house, days);
        // Despite its name, days.gameController holds the playerDead component and not the
        // controller object. Waking reaches through it to set playerInBed, so it must be assigned
        // before a bed's waking view is built.
        var gameOver = days.gameController = AddGameOver(house);
        var leaving = house.Controller.Add(new FetchAds { blackScreen = Titles.Blackout(house.World) });
        GameOverMusic.Build(gameOver);
        CellarScene.Build(house);
        MarkFloors(house);
        if (house.World.IsNightmare) Nightmare.Befall(house.World.View);

        // The three bed cameras are missing until the callback below copies them from her mind.
        // The buttons are the same object that the morning holds and from which dayEnd.hideButtons
        // is gathered.
        var underBed = house.Controller.Add(new playerCaughtUnderBed
        {
            dayEnd = dayEnd,
            allBedButtons = house.Hud.AllBedButtons,
            dropButton = house.Hud.Drop.Owner,
        });
        Hiding.AddCarButton(house);

        // Everything in here is read once, when the callback runs. A builder that adds one of
        // these components, such as Household with furnitureControlls, must have done so by then.
        house.Later(() =>
        {
            var her = house.Vedmora;
            days.Vedmora = dayEnd.Vedmora = gameOver.vedmora = her.Mind;
            (days.VedmoraEye, days.VedmoraEyeColor) = (her.Mind.vedmoraEye, her.Figure.Eyes);
            (days.KnarrandeGolv, days.KnarrandeGolvExtreme) = (her.LooseBoards, her.LooseBoardsOnExtreme);
            (dayEnd.VedmoraStartPos, leaving.vedmora) = (her.StartPos, her.Mind.Owner);
            (underBed.bedCam1, underBed.bedCam2, underBed.bedCam3) = (her.Mind.bedCam1, her.Mind.bedCam2, her.Mind.bedCam3);
            dayEnd.hideButtons = [.. house.Hud.AllBedButtons.Below<HideToggle>()];
            dayEnd.carButton = house.The<insideCarButton>();
            dayEnd.furnitureHolder = house.The<furnitureControlls>();
            dayEnd.DoorHolder = house.The<openDoors>();
            dayEnd.PickUpHolder = house.The<PickUp>();
            dayEnd.Spider = house.The<spiderControll>();
            dayEnd.spraySoundHolder = house.The<sprayPepper>().soundHolder;
        });
    }

    /// <summary>
    /// Adds resetDay before startNewDay and returns the latter. The doors are left empty here:
    /// Household finds both components by type and fills them in, while Waking supplies the bed,
    /// its clips and the blood.
    /// </summary>
    static startNewDay AddMornings(HouseScene house)
    {
        var (hud, player, sound) = (house.Hud, house.Player, house.Sound);
        var extraDay = hud.Notice("day.extra");
        extraDay.Active = true;
        return house.Controller.With(new resetDay()).Add(new startNewDay
        {
            fadeTextSpeed = 0.8f,
            blackScreenTexture = hud.BlackScreen,
            day1 = Titles.Day(hud, "1"),
            day2 = Titles.Day(hud, "2"),
            day3 = Titles.Day(hud, "3"),
            day4 = Titles.Day(hud, "4"),
            day5 = Titles.Day(hud, "5"),
            day5LastDay = Titles.LastDay(hud, "5"),
            day6 = Titles.LastDay(hud, "6"),
            bloodscreen = hud.BloodOfLateDays,
            haveToLeaveText = Thought(hud, "day.leave"),
            // Under the player's object, so that it waits until he is on his feet to read it.
            VedmoraMessage = player.Body.Child("Practice notice").With(new BringsAlong(Thought(hud, "day.practice"))).Off(),
            playerGetExtraDay = extraDay.Add(new VedmoraGoneText { text = extraDay.Get<Label>() }),
            Player = player.Controller,
            playerCam = player.Footsteps,
            clipPlaneHolder = player.Camera,
            joystick = hud.MovePad,
            joystickTexture = player.MovePad.Owner.Get<Image>(),
            joystickRingTexture = player.MovePad.joystickRing,
            crouchButton = hud.CrouchParent,
            optionButton = hud.Options.Owner,
            allBedButtons = hud.AllBedButtons,
            mittPrick = hud.CentreDot,
            soundHolder = house.Controller.Child("Title sound").With(new SoundSource { Placed = false })
                .Add(new SoundEffectsPlayerInBed { startText = Sounds.DayTitle }),
            soundHolder2 = sound.Main,
            musicHolder = sound.Music,
            musicHolderNightmare = sound.NightmareMusic,
            kliverUrBedLjud = sound.GettingUp,
        });
    }

    /// <summary>
    /// Needs the startNewDay from AddMornings with its joystick textures already set, since they
    /// are copied from it so that both components act on the same images. Vedmora, the hide buttons
    /// and the holders looked up by type stay unset until Build's callback runs.
    /// </summary>
    static endDay AddDayEnds(HouseScene house, startNewDay days)
    {
        var (hud, player, sound) = (house.Hud, house.Player, house.Sound);
        return house.Controller.Add(new endDay
        {
            daysCountHolder = days,
            blackScreenTexture = hud.BlackScreen,
            Player = player.Controller,
            PlayerStartPos = player.StartPos,
            playerHead = player.Head,
            playerCam = player.Camera,
            playerStopscript = player.Look,
            deathAnim = player.Death,
            joystick = hud.MovePad,
            joystickTexture = days.joystickTexture,
            joystickRingTexture = days.joystickRingTexture,
            swipe = hud.LookPad,
            crouchButton = hud.CrouchParent,
            crouchToggle = player.Crawl,
            optionButton = hud.Options.Owner,
            mittPrick = hud.CentreDot,
            dropButtonHolder = hud.DropHolder,
            shootButtonHolder = hud.ShootHolder,
            remoteAndSprayButtonParent = hud.RemoteAndSprayHolder,
            sprayButton = hud.Spray.Owner,
            remoteButton = hud.Remote.Owner,
            brunnsvevButton = hud.Crank.Owner,
            trapButton = hud.Trap.Cap,
            trapBar = hud.TrapBar,
            soundHolder2 = sound.Main,
            Sound1 = sound.Cellar,
            Sound2 = sound.Indoors,
            Sound3 = sound.Outdoors,
            teddyMusicHolder = sound.TeddyMusic,
            vedmoraHuntMusicHolder = sound.ChaseMusic,
        });
    }

    /// <summary>
    /// Titles.GameOver returns the heading's Label with its object switched off. playerDead
    /// receives both, the object as gameOverText and the Label as gameOverTexture; the names do not
    /// tell them apart.
    /// </summary>
    static playerDead AddGameOver(HouseScene house)
    {
        var words = Titles.GameOver(house.Hud);
        return house.Controller.Add(new playerDead
        {
            gameController = house.Controller,
            blackScreenTexture = house.Hud.BlackScreen,
            gameOverText = words.Owner,
            gameOverTexture = words,
            bloodscreenEnd = house.Hud.BloodOfTheEnd,
            player = house.Player.Body,
            musicHolder = house.Sound.MusicOfTheMode,
            BGnoiceHolder = house.Sound.Indoors.Owner,
        });
    }

    static void MarkFloors(HouseScene house)
    {
        // The three triggers share this one checkMapFloor, which is what gameController means in
        // them: the cellar hall is floor 1, the hall floor 2 and the gallery floor 3. Each trigger
        // is a slab of 30 by 17, half a unit high.
        var map = house.Controller.Add(new checkMapFloor());
        Floor(Plan.CellarHall).Add(new floor1Trigger { gameController = map });
        Floor(Plan.Hall).Add(new floor2Trigger { gameController = map });
        Floor(Plan.Gallery).Add(new floor3Trigger { gameController = map });

        // Both staircases meet every floor within this.
        SceneObject Floor(RoomPlan plan) => house[plan].Volume("Floor trigger", 11, 19.5f, new Vector3(30, 0.5f, 17));
    }

    /// <summary>A notice that stays long enough to be read by someone who has just got out of bed.</summary>
    static SceneObject Thought(Hud hud, string key)
    {
        var hint = hud.SinkingHint(key);
        hint.timer = 7;
        return hint.Owner;
    }
}
