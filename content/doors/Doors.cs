namespace Vedmora.Content;

/// <summary>
/// Hangs doors in doorways. Each is hung from the room that it swings into, with its hinges toward a point of the compass,
/// chosen so that the open leaf lies beside the ways through that room and not across them.
/// </summary>
public static class Doors
{
    /// <summary>From the middle of the wall to the hinges, which stand just clear of the casing.</summary>
    const float HingeOffset = 0.3f;

    public static SceneObject Inner(Room room, RoomPlan from, float hinges, Leaf? leaf = null, float opensTo = 92) =>
        Hang(room, room.DoorwayTo(from), hinges, leaf ?? DoorLeaves.Inner, new OpenCloseDoors(), opensTo);

    public static SceneObject Small(Room room, RoomPlan from, float hinges) =>
        Hang(room, room.DoorwayTo(from), hinges, DoorLeaves.Small, new OpenCloseSmallDoors());

    public static void Closet(Room room, RoomPlan from, float hinges)
    {
        var door = Small(room, from, hinges).Tagged(DoorKind.Small.LockedTag!);
        room.House.Later(() => room.House.The<UseRemote>().door = door);
    }

    /// <summary>Always locked: only she can force it.</summary>
    public static void Attic(Room room, RoomPlan from, float hinges) =>
        Hang(room, room.DoorwayTo(from), hinges, DoorLeaves.Attic, new OpenCloseDoorVind());

    public static void Sauna(Room room, RoomPlan from, float hinges)
    {
        var door = Inner(room, from, hinges, DoorLeaves.Sauna);
        room.House.Later(() =>
        {
            var (ray, vedmora) = (room.House.The<openDoors>(), room.House.The<EnemyAIVedmora>());
            ray.bastuDoor = vedmora.bastuDoor = door;
            ray.bastuDoorCarv = vedmora.bastuDoorCarv = door.Get<Obstacle>();
        });
    }

    /// <summary>It swings open for her from either side, and for the player only from outside.</summary>
    public static void Back(Room room, RoomPlan outside, float hinges)
    {
        var leaf = Hang(room, room.DoorwayTo(outside), hinges, DoorLeaves.Back, new OpenCloseBackdoor());
        var clips = leaf.Get<ClipPlayer>();

        // It bears an inner door's tags, so whoever tries it plays an inner door's clips. These hand on to its own.
        var (inner, back) = (DoorKind.Inner, DoorKind.Back);
        clips.Learn(Relay(inner.OpenClip, back.OpenClip));
        clips.Learn(Relay(inner.CloseClip, back.CloseClip));
        clips.Learn(Relay(inner.LockedClip!, back.LockedClip!));

        // Inside it must notice her before she stops in front of it.
        var porch = new BoxCollider(new Vector3(2.4f, 3, 5.6f)) { IsTrigger = true, Centre = new Vector3(0, 1.5f, -0.8f) };
        leaf.Parent!.Child("Door opener", yaw: 180)
            .With(porch, new DoorOpener { door = clips, fromFront = back, fromBehind = back, oneWayForPlayer = true });
    }

    /// <summary>It swings away from whoever walks up to it, and back when they have gone.</summary>
    public static void TwoWay(Room room, RoomPlan from, float hinges)
    {
        var (doorway, kind) = (room.DoorwayTo(from), DoorLeaves.TwoWay);
        var (frame, hinge, side) = Mount(room, doorway, hinges);
        var leaf = kind.Hang(frame, hinge with { Z = kind.Size.Z / 2 }, side).Tagged(DoorKind.SwingingRight.ClosedTag);
        var (inward, outward) = (DoorKind.SwingingRight, DoorKind.SwingingLeft);
        var clips = leaf.Add(new ClipPlayer(
            kind.Opening(inward.OpenClip, side, 88),
            kind.Opening(outward.OpenClip, side, -88),
            kind.Closing(inward.CloseClip),
            kind.Closing(outward.CloseClip),
            Motions.Swing(OpenCloseDoorV.SmashClip, new(89, 0, 0), 0.6f)));
        var opener = frame.Child("Door opener").With(
            new BoxCollider(new Vector3(3, 3, 5.6f)) { IsTrigger = true, Centre = Vector3.UnitY * 1.5f },
            new DoorOpener { door = clips, fromFront = outward, fromBehind = inward });
        leaf.Add(new OpenCloseDoorV { doorStop = opener, doorDeadLjud = Sounds.DoorSmash });
        doorway.Opening.IsShut = () => !leaf.Get<OpenCloseDoorV>().doorDead && leaf.IsShut();
    }

    /// <summary>One of the crypt's doors, which the follower opens. The side it is hung on decides its kind.</summary>
    public static void Old(Room room, RoomPlan from, float nearX, float hinges)
    {
        var doorway = room.DoorwayTo(from, nearX);
        var side = SideOf(room, doorway, hinges);
        var stop = new enableDisableCarve();
        var leaf = side == Hung.Left
            ? Hang(room, doorway, hinges, DoorLeaves.Old, new OpenCloseLeftOldDoor { doorStop = stop })
            : Hang(room, doorway, hinges, DoorLeaves.Old, new OpenCloseOldDoor { doorStop = stop });
        leaf.Child("Door stop").With(DoorLeaves.Old.ObstacleOf(side), stop);
    }

    static Clip Relay(string asked, string own) => new Clip(asked, 0.001f).At(0, door => door.Get<ClipPlayer>().Play(own));

    static SceneObject Hang<T>(Room room, Doorway doorway, float hinges, Leaf leaf, T door, float opensTo = 92) where T : Component, IDoor
    {
        var (frame, hinge, side) = Mount(room, doorway, hinges);
        var hung = leaf.Hang(frame, hinge, side, door, opensTo);
        doorway.Opening.IsShut = hung.IsShut;
        return hung;
    }

    /// <summary>A frame in the doorway that faces into the room, and where in it the hinges go.</summary>
    static (SceneObject Frame, Vector3 Hinge, Hung Side) Mount(Room room, Doorway doorway, float hinges)
    {
        var side = SideOf(room, doorway, hinges);
        var frame = doorway.Frame.Child("Door frame", yaw: TurnInto(room, doorway));
        return (frame, new Vector3(-(int)side * doorway.Way.Gap.Width / 2, 0, HingeOffset), side);
    }

    static float TurnInto(Room room, Doorway doorway) => doorway.Way.To == room.Plan ? 0 : 180;

    static Hung SideOf(Room room, Doorway doorway, float hinges) =>
        Turn.Wrap(hinges - doorway.Way.Heading - TurnInto(room, doorway)) > 0 ? Hung.Left : Hung.Right;
}
