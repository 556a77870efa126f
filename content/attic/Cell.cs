/*
 * Builds the cell and wires its scripts to each other, to her, to the player's hand and to the end
 * of the day. The grating, alarm lamp and trigger volumes come first, then the pins, then the
 * door, which needs all of these. The camera's view is made bare and gets its script last, because
 * the door's script takes the view and the view's script takes the door's clips. The hand and the
 * day's end are given the same door, view and grating colliders, so they act on the very objects
 * the door does.
 */
namespace Vedmora.Content;

/// <summary>The trap at the far end of the cell room: bait on a table, a camera, and a door that hangs on two pins.</summary>
static partial class Cell
{
    /// <summary>The grating runs east along this z, from the wall to the door.</summary>
    const float Line = 18, WestWall = 30.2f, DoorWest = 36.1f, Hinge = 38.5f, EastWall = 39.8f, BackWall = 23.8f;

    const float Height = 4.2f, BarSpacing = 0.42f, DoorMiddle = (DoorWest + Hinge) / 2;

    public static void Build(Room room)
    {
        var (house, her, hand) = (room.House, room.House.Vedmora.Mind, room.House.Hand.Scanner);
        room.Put(Front, 0, Line);
        var (sheet, bars) = Grating(room);
        // Made ahead of the calls themselves, since the volume outside takes this parent. Call
        // hangs the four noises under it later.
        var calls = room.Root.Child("Alarm calls");
        var lamp = Camera(room);
        var outside = room.Volume("Outside the cell", 35, 14.2f, new Vector3(9.4f, 3, 2)).Off()
            .With(new vedmoraClosePrisondoor { vedmora = her, noiceObjects = calls, camSound = lamp });
        // Reaches from z 19, a step inside the grating, to the back wall at 23.8, so standing in
        // the doorway does not count as being in the cell.
        room.Volume("In the cell", 35, (Line + 1 + BackWall) / 2, new Vector3(9.4f, 3, BackWall - Line - 1))
            .Add(new closePrisonDoorSimple { vedmora = her });

        // It is blind just inside the door, from where the hammer reaches it but the hand does not reach the bait.
        var view = room.Volume("Camera's view", 35, 22.2f, new Vector3(9.4f, 3, 3))
            .With(new BoxCollider(new(5.2f, 3, 2)) { IsTrigger = true, Centre = new Vector3(-2.2f, 1.5f, -2.3f) });

        // The heights match the hinge sleeves drawn in Front. The door's script takes both pins,
        // along with the sparkle each one carries.
        var (upper, lower) = (Pin(room, 1, up: 2.75f), Pin(room, 2, up: 1.25f));
        var door = Door(room).Add(new prisonDoorOpenClose
        {
            doorOpen = Sounds.CellDoorOpen, doorClose = Sounds.CellDoorClose, vedmora = her, camSound = lamp,
            sprint1 = upper.Owner, sprint2 = lower.Owner, sparcle1 = upper.sparcle1, sparcle2 = lower.sparcle1,
            galler = sheet, gallerColliders = bars, doorTrigger = outside, camSeeTrigger = view,
        });
        // The four calls sound from the same spot, and only the first brings the hint about the
        // pins along.
        view.Add(new cameraSeeTrigger
        {
            Vedmora = her, player = hand, cameraAlarm = lamp, prisonDoor = door.Owner.Get<ClipPlayer>(), doorTrigger = outside,
            noiceObject1 = Call().With(new BringsAlong(house.Hud.Notice("hint.cellPins").With(new TextInactive2()))),
            noiceObject2 = Call(), noiceObject3 = Call(), noiceObject4 = Call(),
        });

        (hand.prisonDoor, hand.kameraSeeTrigger, hand.galler, hand.gallerColliders) = (door, view, sheet, bars);
        var dayEnd = house.The<endDay>();
        (dayEnd.prisonDoor, dayEnd.cameraSee, dayEnd.prisonDoorTrigger) = (door.Owner, view, outside);
        (dayEnd.prisonGaller, dayEnd.prisonGallerColliders) = (sheet, bars);
        // The bait's spot is at the table's top, in the corner away from the door and within the
        // camera's view.
        room.Put(Tables.Side, 30.9f, 23.1f).Spot("cell", Vector3.UnitY * Tables.Top);

        SceneObject Call()
        {
            // Inside the cell, 3.5 behind the middle of the doorway, and silent until something
            // switches it on.
            var call = calls.Child("Alarm call", room.At(DoorMiddle, 21.5f, up: 0.6f)).Off();
            Noises.FallingNoise.Build(call);
            return call;
        }
    }

    /// <summary>
    /// Gives the grating two sets of colliders. The bars leave gaps of 0.3 between them, and the
    /// sheet, 5.9 wide, closes those gaps when enabled. It starts disabled.
    /// </summary>
    static (Collider Sheet, SceneObject Bars) Grating(Room room)
    {
        var grating = room.Put("Grating", (WestWall + DoorWest) / 2, Line, up: Height / 2);
        var bars = room.Put("Bars", 0, Line, up: Height / 2);
        // The same steps as in Bars, so that each collider sits on a drawn bar. The holder stands
        // at x 0, which lets the centres be given in room coordinates.
        for (var x = DoorWest - 0.1f; x > WestWall; x -= BarSpacing)
            bars.Add(new BoxCollider(new(0.12f, Height, 0.16f)) { Centre = Vector3.UnitX * x });
        return (grating.Add(new BoxCollider(new(DoorWest - WestWall, Height, 0.16f)) { Enabled = false }), bars);
    }

    /// <summary>Built standing open, facing out of the cell once it is shut.</summary>
    static SceneObject Door(Room room)
    {
        const float Ajar = 100, Slam = 0.35f;
        // Turns are counted from the pose the door is built in, so zero is open and 100 degrees is
        // shut. The locked clip shakes it one degree either way round shut, three times in its
        // half second, and ends where it began.
        var (centre, shut) = (new Vector3(0.08f + Leaf.X / 2, 0.06f + Leaf.Y / 2, 0), Vector3.UnitY * Ajar);
        // Carves from the start because the door is built open. The closing clip ends that as it
        // begins, and the opening clip restores it near its end.
        var inHerWay = new Obstacle(Leaf) { Centre = centre, Carves = true };
        var door = room.Put("prisonDoor", Hinge, Line - 0.05f, Facing.South - Ajar).Showing(DoorModel).With(
            new BoxCollider(Leaf) { Centre = centre },
            new BoxCollider(Leaf with { Z = 2 }) { Centre = centre, IsTrigger = true },
            new Body { Kinematic = true, Mass = 30 }, new SoundSource(), inHerWay,
            new ClipPlayer(
                Motions.Swing(prisonDoorOpenClose.CloseClip, shut, Slam).At(0, _ => inHerWay.Carves = false),
                Motions.Swing(prisonDoorOpenClose.OpenClip, default, 0.9f).At(0.8f, _ => inHerWay.Carves = true),
                new Clip("prisondoorLocked", 0.5f).Rotate("", time => shut + Vector3.UnitY * MathF.Sin(time * 6 * MathF.Tau))));
        // The trigger sits between 3.26 and 3.76 up the leaf, so it meets the floor only once the
        // door has come off and fallen over.
        return Rings(door, Box.Around(centre + Vector3.UnitY * 1.5f, new Vector3(Leaf.X, 0.5f, 0.3f)), Sounds.FallGrate);
    }

    /// <summary>Sounds when that part of it reaches the floor, without calling her.</summary>
    static SceneObject Rings(SceneObject iron, Box part, SoundClip sound)
    {
        iron.Child("Clang", part.Centre)
            .With(new BoxCollider(part.Size) { IsTrigger = true }, new SoundSource(), new onlySound { ObjectLjud = sound });
        return iron;
    }

    /// <summary>It can be pulled from either side, so that a cell left shut overnight still gives up its bait.</summary>
    static sprintScript Pin(Room room, int number, float up)
    {
        // Put in the room and not under the pin, so that it stays at the hinge when the pin is
        // drawn out.
        var sparkle = room.Put($"Sparkle{number}", Hinge, Line, up: up + 0.2f).Off().With(new Particles(Materials.Spark)
        {
            Rate = 9, Life = 0.8f, Speed = 0.25f, Spread = 3, Source = new(0.3f, 0.3f, 0.6f), Size = (0.3f, 0.05f),
        });
        // Straight up first, then aside: the shaft ends 0.3 below the pin's origin and the sleeve
        // 0.15 above it, so a rise of 0.6 clears the sleeve before the pin moves sideways.
        var pull = new Clip(sprintScript.PullClip, 0.9f)
            .Move("", (0, Vector3.Zero), (0.6f, new(0, 0.6f, 0)), (0.9f, new(0.35f, 0.65f, -0.6f))).Sounding(0, Sounds.PinPulled);
        // Set back by 0.05 like the door and the sleeves, which puts the pin on the axis the door
        // swings about.
        var pin = room.Put($"Sprint{number}", Hinge, Line - 0.05f, up: up).Showing(PinModel)
            .With(new Body { Kinematic = true }, new BoxCollider(new(0.1f, 0.6f, 0.1f)), new NeverUnderfoot())
            .AimedAt(Tags.Untagged, new(0.7f, 1, 0.7f), Vector3.UnitY * 0.1f).With(new ClipPlayer(pull));
        // The trigger stands out 0.05 beyond the pin's collider on each side, so it reaches the
        // floor however the pin lands.
        return Rings(pin, Box.Around(default, new Vector3(0.2f, 0.7f, 0.2f)), Sounds.LandMetal)
            .Add(new sprintScript { sparcle1 = sparkle });
    }

    static camLampBlink Camera(Room room)
    {
        var (hand, mount) = (room.House.Hand.Scanner, room.Put(Bracket, DoorWest - 0.1f, Line + 0.1f, up: 3.55f));
        // Both cameras hang from this one head, so the place to aim at stays the same when one is
        // swapped for the other.
        var head = mount.Child("Camera head", new Vector3(0.55f, 0, 0.75f), yaw: -35).AimedAt("camera", new(1, 0.9f, 1.3f));
        hand.kamera = head.Child("Camera").Showing(CameraModel);
        hand.kameraBroken = head.Child("Smashed camera").Showing(SmashedCamera).Off();
        // Only the whole camera is tilted here, as the smashed one has its tilt in its model.
        hand.kamera.LocalEuler = new Vector3(18, 0, 0);
        return mount.Child("Kameralampa", LampPlace)
            .With(new Visual(LampModel) { Texture = Unlit, CastsShadow = false }, new SoundSource())
            .Add(new camLampBlink { red = Lit, grey = Unlit, pipljud = Sounds.CameraBeep });
    }
}
