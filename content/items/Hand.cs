/*
 * Builds, for each ItemKind, a switched-off wrist that carries a hand and the item, and registers
 * it in Scanner, the PickUp that the HUD buttons work through. The constructor makes the holder
 * and Scanner first, then ties in texts and buttons, then calls Hold for each kind, which turns to
 * the weapon methods where parts must move. Wire runs later through house.Later and links the
 * enemy, the day, the car and the doors. Wrists hang under inView, the camera's foreground, while
 * aims hang from the eye.
 */
namespace Vedmora.Content;

/// <summary>
/// The hand holder with everything that can be in the hand. It lies outside the player's body, which is switched off
/// whenever he hides or sleeps, because the scanner must go on running.
/// </summary>
public sealed partial class Hand
{
    /// <summary>
    /// The hand comes up from 0.45 below, passes its place by 0.01 at 0.25 s and settles at 0.35 s,
    /// which gives the movement some weight.
    /// </summary>
    static readonly Clip Raise = new Clip("Raise", 0.35f)
        .Move("", (0, new(0.1f, -0.45f, -0.1f)), (0.25f, new(0, 0.01f, 0)), (0.35f, default))
        .Rotate("", (0, new(30, 0, -15)), (0.35f, default));

    readonly HouseScene house;
    readonly Hud hud;
    readonly SceneObject eye, inView;

    /// <summary>
    /// The order matters: NewScanner reads hud and eye, the button components take Scanner, and
    /// Hold needs both Scanner and inView.
    /// </summary>
    public Hand(HouseScene house)
    {
        (this.house, hud, eye) = (house, house.Hud, house.Player.Ray);
        var holder = house.World.Create("Hand holder");
        holder.Place(eye);
        holder.SmoothWith(house.Player.Body);
        inView = house.Player.Camera.Foreground = holder.Child("Hand");
        holder.With(new handObjectMoves { goFollow = eye }, new HeldInView { eye = eye, hand = inView });
        Scanner = holder.Add(NewScanner(holder.Add(new SoundSource { Placed = false })));

        // The enum member's own name is the key to its HUD text, here and for the hints, so
        // renaming a member also changes which text is asked for.
        foreach (var name in Enum.GetValues<ItemName>()) Scanner.nameTexts[name] = hud.ItemName(name.ToString());
        foreach (var hint in Enum.GetValues<Hint>()) Scanner.hintTexts[hint] = hud.Notice(hint.ToString());
        hud.Interact.Owner.Add(new SeeObjects { handHolder = Scanner, btn1 = hud.Interact.Button });
        hud.Drop.Owner.Add(new dropObjects { handHolder = Scanner, btn1 = hud.Drop.Button });
        hud.PlacePlank.Owner.Add(new placePlankaHole { handHolder = Scanner, btn1 = hud.PlacePlank.Button });

        foreach (var kind in Enum.GetValues<ItemKind>()) Hold(kind);
        // Put off because Wire looks up components that this constructor does not create.
        house.Later(Wire);
    }

    public PickUp Scanner { get; }

    /// <summary>
    /// Besides filling in references, this adds a DropPoint to two of the player's points. The
    /// plank gets its own, with its own distance ahead.
    /// </summary>
    PickUp NewScanner(SoundSource audio) => new()
    {
        SeeRay = eye, audio = audio, soundHolder = house.Sound.Board, newArrow = Items.Dart.Drop,
        dropPoint = house.Player.DropPoint.Add(new DropPoint { eye = eye }),
        dropPointPlanka = house.Player.PlankDropPoint.Add(new DropPoint { eye = eye, ahead = 0.9f }),
        pickUpButton = hud.Interact.Owner, mittenRing = hud.AimRing, dropObjectButton = hud.Drop.Owner,
        placeObjectButton = hud.PlacePlank.Owner, arrowButton = hud.ShootCrossbow.Owner, shootButton = hud.ShootShotgun.Owner,
        useRemoteButton = hud.Remote.Owner,
        plockaUppObject = Sounds.PickUp, plockaUppNyckel = Sounds.PickUpKey, plockaUppCrossbow = Sounds.PickUpCrossbow,
        pickUpTeddy = Sounds.PickUpTeddy, pickUpGascan = Sounds.PickUpGasCan,
        klippKabel = Sounds.SteelSnaps, taBortPlanka = Sounds.PlankPrise, drarIspak = Sounds.Lever, skruva = Sounds.Unscrew,
        doorLocked = Sounds.FrontDoorLocked, placeBattery = Sounds.BatteryPlace, safeDoordoorLocked = Sounds.SafeLocked,
        safeDoorOpen = Sounds.SafeOpen, vapenDoorOpen = Sounds.WeaponCabinetOpen, hitCam = Sounds.CameraSmash,
        meatPlate = Sounds.MeatPlace, vind2Lockopen = Sounds.LockOpen, vind2Dooropen = Sounds.HeavyDoorOpen,
        placeMelon = Sounds.MelonPlace, placebrunnsvev = Sounds.CogPlace,
    };

    /// <summary>
    /// Nests wrist, arm and held. The wrist has the grip's place and lean, the arm shows the hand,
    /// and held has the item's turn and scale, so each can move without upsetting the others.
    /// </summary>
    void Hold(ItemKind kind)
    {
        var (item, grip) = (Items.Of(kind), Items.Of(kind).Grip);
        var wrist = inView.Child($"{item.Name} in hand", grip.Wrist).Off();
        wrist.LocalEuler = grip.Lean;
        wrist.Add(Raise.Playing());
        var arm = wrist.Child("Arm").With(Shown(grip.Hand));
        var held = arm.Child("Held");
        (held.LocalEuler, held.LocalScale) = (grip.Euler, new Vector3(grip.Scale));
        // Brings the gripped point to the arm's origin, where the hand is. The pepper spray is
        // gripped at height 0.1 with scale 0.6, and its half turn about y leaves that point at
        // 0.06, so held goes to -0.06. The turn must be set first, as it is read here.
        held.LocalPosition = -Vector3.Transform(grip.Point * grip.Scale, held.LocalRotation);
        Scanner.items[kind] = new HandItem(wrist, item.Drop);

        // These two are put together from parts, since the item's single model cannot open or
        // draw. The spray and the message show their model as usual and get their extras
        // afterwards.
        if (kind == ItemKind.armborst) HoldCrossbow(held);
        else if (kind == ItemKind.oldShotgun) HoldShotgun(arm, held);
        else held.Add(Shown(item.Model));
        if (kind == ItemKind.pepperspray) HoldSpray();
        else if (kind == ItemKind.message) held.Add(new Papers.InPlayersLanguage());
    }

    static Visual Shown(Model model) => new(model) { CastsShadow = false };

    /// <summary>
    /// Scanner.Vedmora must be filled first, as the gun and the pepper spray take their enemy from
    /// it. Both components were made by the weapon methods during construction.
    /// </summary>
    void Wire()
    {
        Scanner.Vedmora = house.The<EnemyAIVedmora>();
        Scanner.days = house.The<startNewDay>();
        Scanner.car = house.The<checkTheCar>();
        Scanner.doorRayHolder = house.The<openDoors>();
        house.The<shootGun>().Vedmora = Scanner.Vedmora;
        var pepper = house.The<PepperSprayHit>();
        (pepper.vedmora, pepper.VedmoraClosetrigger) = (Scanner.Vedmora, Scanner.Vedmora.vedmoraCloseTrigger);
    }
}
