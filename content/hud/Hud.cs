namespace Vedmora.Content;

/// <summary>
/// Everything on the screen while the house is played. It only lays things out: whoever a button serves adds its own component to
/// it. Groups lie within groups, so that two rules that hide the same button do not undo each other.
/// </summary>
public sealed partial class Hud
{
    /// <summary>Canvas orders. Menus lie above all of these.</summary>
    public const int BloodOrder = 5, PromptOrder = 10, BlackOrder = 20, TitleOrder = 21;

    readonly TextColumn names, notices;

    public Hud(HouseScene house)
    {
        var world = house.World;
        var blood = world.Create("Blood").With(new Canvas(BloodOrder));
        BloodStuck = Overlay(blood, "Blood, stuck", BloodPictures.Stuck);
        BloodHit = Overlay(blood, "Blood, hit", BloodPictures.Hit);
        BloodBitten = Overlay(blood, "Blood, bitten", BloodPictures.Bitten);
        BloodOfLateDays = Overlay(blood, "Blood, late days", BloodPictures.Dried).Owner;
        BloodOfTheEnd = Overlay(blood, "Blood, the end", BloodPictures.Stuck).Owner;

        Root = world.Create("Controls").With(new Canvas(PromptOrder));
        CentreDot = Root.Box("mittPrick", 0, 0, 10, 10).With(new Image(Sights.Dot)).Off();
        AimRing = Root.Box("mittenRing", 0, 0, 34, 34).With(new Image(Sights.Ring)).Off();
        names = Root.Box("Item names", 0, 30).Add(new TextColumn());
        notices = Root.Box("Notices", 0, 44, anchor: Theme.Bottom).Add(new TextColumn());

        var pads = world.Create("Pads").With(new Canvas { InPixels = true });
        PausedAway = new(pads.Child("Move pad group"), Root.Child("Crouch group"), Root.Child("Hide group"), Root.Child("Car group"),
            Root.Child("Item group"));
        MovePad = PausedAway.Joystick.Child("JoystickParent").Off();
        LookPad = pads.Child("Look pad");

        Options = Keyed(Root, "Options button", Key.Escape, "menu", Place.TopCorner);
        CrouchParent = PausedAway.CrouchButton.Child("CrouchButtonParent").Off();
        Crouch = Keyed(CrouchParent, "PlayerHukarSigButton", Key.C, "crouch", Place.Corner(0), lit: "stand");
        Crouch.Owner.Active = true;

        AllBedButtons = PausedAway.BedButtons.Child("AllBedButtons");
        Beds = [Hide("Bed 1 button", "hideBed"), Hide("Bed 2 button", "hideBed"), Hide("Bed 3 button", "hideBed")];
        HouseCoffin = Hide("Coffin button", "hideCoffin");
        YardCoffin = Hide("Yard coffin button", "hideCoffin");
        Car = Hide("Car button", "hideCar");
        Wardrobe = Hide("Wardrobe button", "comeOut");

        ItemButtons = PausedAway.DiffButtons.Child("Item buttons");
        Trap = Act(ItemButtons, "Trap button", "prise", rank: 0);
        (Trap.Owner.Active, Trap.Cap.Enabled) = (true, false);
        Fuel = Act(ItemButtons, "Fuel button", "fuel", rank: 1);
        Crank = Act(ItemButtons, "Crank button", "crank", rank: 2);
        Interact = Act(ItemButtons, "Interact button", "take", rank: 3);
        OpenDoor = Act(ItemButtons, "Open-door button", "open", rank: 4);
        PlacePlank = Act(ItemButtons, "Place button", "plank", rank: 5);
        (TrapBar, TrapFill) = Bar("Trap bar", Theme.Blood, framed: false);
        (FuelMeter, FuelFill) = Bar("Fuel meter", Theme.Brass, framed: true);
        FuelMeter.Off();

        DropHolder = ItemButtons.Child("Drop button holder");
        Drop = Keyed(DropHolder, "Drop button", Key.Q, "drop", Place.Corner(1));
        ShootHolder = ItemButtons.Child("Shoot button holder");
        ShootCrossbow = Fire(ShootHolder, "Crossbow button", "shoot");
        ShootShotgun = Fire(ShootHolder, "Shotgun button", "shoot");
        RemoteAndSprayHolder = ItemButtons.Child("Remote and spray holder");
        Spray = Fire(RemoteAndSprayHolder, "Spray button", "spray");
        Remote = Fire(RemoteAndSprayHolder, "Remote button", "remote");

        CarStart = Act(PausedAway.CarControls, "Start button", "start", rank: 6);
        CarForward = Keyed(PausedAway.CarControls, "Forward button", Key.W, "forward", Place.Corner(1), also: Key.Up);
        CarReverse = Keyed(PausedAway.CarControls, "Reverse button", Key.S, "reverse", Place.Corner(0), also: Key.Down);

        BlackScreen = world.Create("Black screen").With(new Canvas(BlackOrder)).Add(new Image { Color = Color.Black });
        Titles = world.Create("Titles").With(new Canvas(TitleOrder));
        FirstSteps.Build(Root, MovePad);
    }

    /// <summary>The canvas of the prompts and texts; switch it off for a clean picture.</summary>
    public SceneObject Root { get; }

    /// <summary>The canvas above the black screen.</summary>
    public SceneObject Titles { get; }

    /// <summary>Opaque when the scene starts.</summary>
    public Image BlackScreen { get; }

    public Image BloodStuck { get; }
    public Image BloodHit { get; }
    public Image BloodBitten { get; }
    public SceneObject BloodOfLateDays { get; }
    public SceneObject BloodOfTheEnd { get; }

    public SceneObject CentreDot { get; }
    public SceneObject AimRing { get; }

    /// <summary>The outermost groups, which only the options menu hides and shows.</summary>
    public PauseGroups PausedAway { get; }

    /// <summary>"JoystickParent": what every rule hides and shows to take the legs away and give them back.</summary>
    public SceneObject MovePad { get; }

    public SceneObject LookPad { get; }
    public Prompt Options { get; }

    /// <summary>"CrouchButtonParent": what every rule hides and shows. The button inside carries the crouch toggle.</summary>
    public SceneObject CrouchParent { get; }

    public Prompt Crouch { get; }

    /// <summary>The group of all the hide buttons.</summary>
    public SceneObject AllBedButtons { get; }

    public IReadOnlyList<Prompt> Beds { get; }
    public Prompt HouseCoffin { get; }
    public Prompt YardCoffin { get; }
    public Prompt Car { get; }
    public Prompt Wardrobe { get; }

    /// <summary>The group of all that the hands do, which is away while the player sits in the car.</summary>
    public SceneObject ItemButtons { get; }

    public Prompt Interact { get; }
    public Prompt OpenDoor { get; }
    public Prompt PlacePlank { get; }
    public Prompt Fuel { get; }
    public Prompt Crank { get; }
    public SceneObject FuelMeter { get; }
    public Image FuelFill { get; }

    /// <summary>Its object stays on; enabling its cap shows it.</summary>
    public Prompt Trap { get; }

    public SceneObject TrapBar { get; }
    public Image TrapFill { get; }

    public SceneObject DropHolder { get; }
    public Prompt Drop { get; }

    /// <summary>Holds the buttons of both weapons.</summary>
    public SceneObject ShootHolder { get; }

    public Prompt ShootCrossbow { get; }
    public Prompt ShootShotgun { get; }
    public SceneObject RemoteAndSprayHolder { get; }
    public Prompt Spray { get; }
    public Prompt Remote { get; }

    public Prompt CarStart { get; }
    public Prompt CarForward { get; }
    public Prompt CarReverse { get; }

    /// <summary>The name of an item, above the centre dot; switched off.</summary>
    public SceneObject ItemName(string key) => names.Add(key, Theme.Body, Color.Mix(Theme.Brass, Color.White, 0.35f));

    /// <summary>A hint or a notice, at the foot of the screen; switched off.</summary>
    public SceneObject Notice(string key) => notices.Add(key, Theme.Aside, Theme.Bone);

    /// <summary>A notice that hides itself after three seconds; switched off.</summary>
    public TextInactivate SinkingHint(string key) => Notice(key).Add(new TextInactivate());

    public sealed record PauseGroups(
        SceneObject Joystick, SceneObject CrouchButton, SceneObject BedButtons, SceneObject CarControls, SceneObject DiffButtons);
}
