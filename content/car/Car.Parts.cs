/*
 * Builds the parts of the car that open, come off or wait to be fitted, all hung under Root. The
 * constructor calls the Add methods after it has set Root and state, and AddTank relies on that
 * because it passes state on. Part gives the lids, the bumper and the broken door their collider
 * and clang, and Lid adds clips, a tag and door behaviour for bonnet and boot. AddEngine and
 * AddTank also hand objects to the player's PickUp and fillingFuel.
 */
using static Vedmora.Content.CarShape;

namespace Vedmora.Content;

// What opens, what falls off, and what is missing.
public sealed partial class Car
{
    readonly SceneObject bootLid;

    /// <summary>A part that turns about a point of its own and can come off. Its box is in the car's coordinates, like its model.</summary>
    SceneObject Part(string name, Model model, Vector3 pivot, BoxCollider solid)
    {
        var part = Root.Child(name, pivot);
        // The model is drawn in the car's coordinates, so moving it by minus the pivot leaves it
        // where it was, while the part turns about the pivot.
        part.Child("Shape", -pivot).Showing(model);
        solid.Centre -= pivot;
        // This comes after the collider's shift, since the volume hangs under the part and needs
        // the shifted centre. It is 0.12 larger in all, so it stands out 0.06 on each side.
        Volume(part, "Clang", solid.Centre, solid.Size + new Vector3(0.12f))
            .With(new SoundSource(), new onlySound { ObjectLjud = Sounds.LandHeavyMetal });
        return part.With(new Body { Kinematic = true, Mass = 8 }, solid, new NeverUnderfoot());
    }

    SceneObject Lid<T>(string name, Model model, float hinge, float end, float opensTo, T lid) where T : Component, IDoor
    {
        (lid.Door.doorOpen, lid.Door.doorClose) = (Sounds.CarLidOpen, Sounds.CarLidClose);
        // The sign of end points away from the cabin, so the box starts 0.02 beyond the hinge:
        // hinge + 0.02 for the bonnet, hinge - 0.02 for the boot.
        return Part(name, model, new(0, Waist + 0.08f, hinge), Solid(-1.15f, Wing, hinge + 0.02f * MathF.Sign(end), 1.15f, 1.62f, end))
            .Tagged(lid.Door.Kind.LockedTag ?? lid.Door.Kind.ClosedTag)
            .With(new ClipPlayer(CarClips.Lid(lid.Door.Kind, opensTo)), new SoundSource(), lid);
    }

    /// <summary>
    /// The bonnet reaches forward from its hinge and the boot lid backward, so their pitches need
    /// opposite signs for both to lift.
    /// </summary>
    ClipPlayer AddBonnet() => Lid("MotorhuvCar", CarModels.Bonnet, BonnetHinge, End + 0.1f, -62, new openCloseMotorhuv()).Get<ClipPlayer>();

    SceneObject AddBoot()
    {
        // Hung from the car and not from the lid, so it stays on the boot floor when the lid
        // swings.
        Root.Spot("car boot", new Vector3(0, CarModels.BootFloor, -2.5f));
        return Lid("Baklucka", CarModels.BootLid, BootHinge, -End - 0.1f, 70, new openCloseBaklucka());
    }

    SceneObject AddBumper()
    {
        var bumper = Part("CarBumper", CarModels.Bumper, new(0, 0.6f, Reach), Solid(-1.3f, 0.5f, End + 0.12f, 1.3f, 0.7f, Reach));
        return bumper.With(new BoxCollider(new Vector3(2.6f, 0.6f, 0.7f)) { IsTrigger = true }, new carbumberTrigger());
    }

    /// <summary>It leans out from its sill, which tells that it is loose and makes it topple away from the car.</summary>
    void AddBrokenDoor()
    {
        // Starts 0.02 outside HalfWidth, where the body's own solids end, so the two do not
        // overlap.
        var solid = Solid(HalfWidth + 0.02f, Sill, DoorBack, HalfWidth + 0.1f, Eaves, DoorFront);
        var door = Part("Broken door", CarModels.BrokenDoor, new(HalfWidth, Sill, DoorFront), solid).Tagged("brokencardoor");
        door.With(new destroyCarDoor()).LocalEuler = new Vector3(-2, 0, -7);
    }

    void AddGloveBox()
    {
        var drawer = Root.Child("Glove box", new Vector3(0.76f, 1.11f, CarModels.DashFace)).Showing(CarModels.GloveBox)
            .AimedAt("handskfack", new(1, 0.45f, 0.16f), new(0, 0.16f, -0.08f)).With(new ClipPlayer(CarClips.GloveBox));
        // A child of the drawer, so whatever lies here rides out with it.
        drawer.Spot("glove box", new Vector3(0, 0.03f, 0.33f));
    }

    void AddEngine()
    {
        // Place lifts the targets to 1.12, so they reach 1.32, above the solid engine top at 1.15.
        // At its own height of 0.92, the tray's target would end at 1.12, buried in the solid.
        Place("Head seat", "topplockPlace", CarModels.HeadSeat, 0.96f, 0.9f);
        Place("Battery tray", "carbatteryPlace", CarModels.BatteryTray, 0.56f, 0.9f);
        Place("Plug hole", "sparkplugPlace", CarModels.PlugHole, 0.44f, 0.6f);

        var hand = house.The<PickUp>();
        hand.topplockInPlace = Root.Child("Head in place", CarModels.HeadSeat).Showing(CarPartModels.CylinderHead)
            .Showing(CarModels.TightBolts).Off();
        foreach (var hole in CarModels.BoltHoles)
            hand.topplockInPlace.Child("Bolt", hole).Showing(CarModels.Bolt)
                .AimedAt("topplocksskruv", new(0.3f, 0.3f, 0.24f), Vector3.UnitY * 0.27f);
        hand.carbatteryInPlace = Root.Child("Battery in place", CarModels.BatteryTray, yaw: 90).Showing(CarPartModels.Battery).Off();
        // The plug and the lead are modelled in the car's coordinates and need no position, unlike
        // the head and the battery.
        hand.sparkPlugInPlace = Root.Child("Plug in place").Showing(CarModels.FittedPlug).Off();
        hand.sparkPlugCable = Root.Child("Loose lead").Showing(CarModels.LooseLead);

        void Place(string name, string tag, Vector3 at, float width, float length) =>
            Root.Child(name, at with { Y = 1.12f }).AimedAt(tag, new(width, 0.4f, length));
    }

    void AddTank()
    {
        var hud = house.Hud;
        Root.Child("Filler", CarModels.Filler).AimedAt(fillingFuel.Filler, new(0.3f, 0.7f, 0.8f));
        // The hinge is 0.15 above the filler and the cap's disc 0.15 below its hinge, so the
        // closed cap covers the hole.
        var cap = Root.Child("Tank cap", CarModels.Filler + new Vector3(-0.02f, 0.15f, 0)).Showing(CarModels.TankCap);
        hud.FuelFill.Fill = 0;
        var filling = house.Player.Ray.Add(new fillingFuel
        {
            gameController = state,
            pickUpHolder = house.The<PickUp>(),
            doorRay = house.Player.Ray,
            fillFuelButton = hud.Fuel.Owner,
            fillFuelMeter = hud.FuelMeter,
            fillFuealBar = hud.FuelFill,
            pickUpButton = hud.Interact.Owner,
            fillingGasSoundHolder = Sound("Pouring", Sounds.FuelPour),
            tanklockAnim = cap.Add(new ClipPlayer(CarClips.TankCap)),
        });
        hud.Fuel.Owner.Add(new pressFueltankButton { brunnsVevScriptHolder = filling });
    }
}
