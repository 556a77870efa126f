/*
 * Crosses a table of fixtures with a table of ways to lay things, and checks that shutting the
 * fixture leaves each thing clear and within reach. PutAsideCases holds both tables, the helpers
 * that find and work each fixture, and the functions that turn a share along and a distance across
 * into a place. The theories pass only names; Holds looks them up, hands them to PutAside.Sweep
 * and fails if any problem comes back. Sweep asks for the places before it opens the fixture, so
 * Find must give it shut. Cases of one test class share one PutAside and thus one world, so each
 * case has to leave the fixture fit for the next.
 */
using static Vedmora.Tests.PutAside;

namespace Vedmora.Tests;

/// <summary>
/// Whatever a fixture comes to rest over is put aside where it can be had again, whichever fixture it is, whatever the thing,
/// and wherever along or across the fixture's line it lay.
/// </summary>
public static class PutAsideCases
{
    /// <summary>The fixtures, by name. Along is a share of the leaf from its hinges; across is a distance toward its inside.</summary>
    public static readonly Dictionary<string, Mover> Movers = new Mover[]
    {
        Swinging("inner door", visit => Door(visit, "Hall/Way to Dining room")),
        Swinging("small door", visit => Door(visit, "Living room/Way to Back stairs")),
        Swinging("sauna door", visit => Door(visit, "Boiler room/Way to Sauna")),
        Swinging("crypt door", visit => Door(visit, "Vestry/Way to Crypt", DoorKind.OldLeft)),
        Swinging("two-way door", visit => visit.Door(Plan.CellarHall, Plan.RootCellar), DoorKind.SwingingRight),
        Swinging("low cupboard", visit => Door(visit, "Kitchen/Kitchen units/Cupboard door", DoorKind.Cupboard1)),
        Swinging("wall cupboard", visit => Door(visit, "Kitchen/Kitchen units/Cupboard door", DoorKind.Cupboard2)),
        Swinging("wardrobe", visit => Door(visit, "Bedroom 1/Wardrobe/Wardrobe door")),
        Swinging("glass cabinet", visit => Door(visit, "Hall/Glass cabinet/Glass door")),
        Swinging("fridge", visit => Door(visit, "Kitchen/Fridge/Fridge door")),
        Drawer("kitchen drawer", visit => Door(visit, "Kitchen/Kitchen units/Loda", DoorKind.Drawer1, z: 2.9f)),
        Drawer("chest of drawers", visit => Door(visit, "Bedroom 2/Chest of drawers/ByroLoda", DoorKind.Drawer2)),
        Lid("bonnet", visit => Door(visit, "Garage/Car/MotorhuvCar")),
        Lid("boot lid", visit => Door(visit, "Garage/Car/Baklucka")),
        new("sliding door", visit => visit.Game.The<doorSlide>().Owner, (visit, door) => Slide(visit, door, open: true),
            (visit, door) => Slide(visit, door, open: false), SlideSpot),
        Swinging("cell door", Cell, clips: (prisonDoorOpenClose.OpenClip, prisonDoorOpenClose.CloseClip)),
        new("reset of a piece", visit => Piece(visit), (visit, piece) => Upset(piece), (visit, _) => Reset(visit), PieceSpot,
            Reopens: false, Moves: collider => collider.Owner.Name.StartsWith(Box)),
    }.ToDictionary(mover => mover.Name);

    /// <summary>The ways things are laid along and across a fixture's line.</summary>
    public static readonly Dictionary<string, Lay[]> Lays = new()
    {
        ["a row on the line"] = [new("safeKey", 0.15f, 0, 90), new("hammare", 0.45f, 0, 80), new("vas", 0.8f, 0)],
        ["a row just inside"] = [new("teddy", 0.25f, 0.15f), new("vas", 0.75f, 0.15f)],
        ["a long thing just inside"] = [new("oldShotgun", 0.5f, 0.15f, 0)],
        ["a row just outside"] = [new("vas", 0.2f, -0.15f), new("hammare", 0.55f, -0.1f, 100), new("teddy", 0.85f, -0.15f)],
        ["two keys side by side"] = [new("safeKey", 0.3f, 0.08f, 0), new("exitKey", 0.7f, 0.42f, 0)],
        ["two keys along the line"] = [new("safeKey", 0.3f, 0.02f, 90), new("exitKey", 0.6f, 0.02f, 90)],
        ["a trap on the line"] = [new(Trap, 0.55f, 0, 10)],
        ["a trap by the hinges"] = [new(Trap, 0.2f, -0.45f, 10)],
    };

    /// <summary>
    /// Pairs each mover with each of its own lays, so ("inner door", OnFloors) becomes five cases.
    /// Names are passed rather than the records, because xUnit can list and run rows of plain
    /// strings one by one. A misspelt name shows only when Holds looks it up and the dictionary
    /// throws.
    /// </summary>
    static TheoryData<string, string> Rows(params (string Mover, string[] Lays)[] rows)
    {
        var data = new TheoryData<string, string>();
        foreach (var (mover, lays) in rows)
            foreach (var lay in lays) data.Add(mover, lay);
        return data;
    }

    static readonly string[] OnFloors =
        ["a row on the line", "a row just outside", "two keys along the line", "a trap on the line", "a long thing just inside"];

    /// <summary>The shotgun is longer than a cupboard or a drawer is wide, and is only laid where it fits.</summary>
    static readonly string[] InStorage = ["a row on the line", "a row just inside", "two keys side by side", "two keys along the line"];

    /// <summary>
    /// Built anew at each call, so the static arrays above are already filled. Six doors by five
    /// lays make 30 cases.
    /// </summary>
    public static TheoryData<string, string> Doors => Rows(
        ("inner door", OnFloors), ("small door", OnFloors), ("sauna door", OnFloors), ("crypt door", OnFloors),
        ("two-way door", OnFloors), ("cell door", OnFloors));

    public static TheoryData<string, string> Cupboards => Rows(
        ("low cupboard", InStorage), ("wall cupboard", InStorage), ("glass cabinet", InStorage), ("fridge", InStorage),
        ("wardrobe", [.. InStorage, "a long thing just inside", "a trap by the hinges"]));

    /// <summary>
    /// The reset gets only lays within 0.02 of the piece's middle line, so the things lie under the
    /// piece that comes back.
    /// </summary>
    public static TheoryData<string, string> Drawers => Rows(
        ("kitchen drawer", InStorage), ("chest of drawers", InStorage), ("sliding door", OnFloors),
        ("reset of a piece", ["a row on the line", "two keys along the line", "a trap on the line"]));

    public static TheoryData<string, string> Car => Rows(("bonnet", InStorage), ("boot lid", [.. InStorage, "a row just outside"]));

    /// <summary>
    /// The clips are chosen when the fixture is worked, since there is no world yet when the table
    /// is built. Clips given outright win, and then IDoor is not asked at all, as with the cell
    /// door; next comes a kind given here, as for the two-way door; otherwise the door's own kind
    /// decides. A kind passed to Door only narrows the search and does not reach this choice.
    /// </summary>
    static Mover Swinging(string name, Func<Visit, SceneObject> find, DoorKind? kind = null, (string Open, string Close)? clips = null)
    {
        (string, string) Clips(SceneObject door)
        {
            if (clips is { } given) return given;
            var of = kind ?? door.Get<IDoor>().Door.Kind;
            return (of.OpenClip, of.CloseClip);
        }
        return new(name, find, (visit, door) => Play(visit, door, Clips(door).Item1), (visit, door) => Play(visit, door, Clips(door).Item2),
            SwingSpot);
    }

    /// <summary>
    /// Only the place of the things differs from a swinging door; finding and playing stay the
    /// same.
    /// </summary>
    static Mover Drawer(string name, Func<Visit, SceneObject> find) => Swinging(name, find) with { Spot = DrawerSpot };

    static Mover Lid(string name, Func<Visit, SceneObject> find) => Swinging(name, find) with { Spot = LidSpot };

    /// <summary>
    /// Plays the clip directly, with nobody pressing E, so the player can stay parked in the yard.
    /// The clip must end within the 2.5 seconds, or Sweep would lay things under a leaf that still
    /// moves.
    /// </summary>
    static void Play(Visit visit, SceneObject door, string clip)
    {
        door.Get<ClipPlayer>().Play(clip);
        visit.Game.Run(2.5f);
    }

    /// <summary>
    /// The path is a prefix, so it may match several doors: the low and the wall cupboard share one
    /// and are told apart by kind. With z the nearest along Z wins; without it the sort keeps the
    /// world's order and the first is taken. If nothing matches, First throws, and the case fails
    /// rather than passing untested.
    /// </summary>
    static SceneObject Door(Visit visit, string path, DoorKind? kind = null, float? z = null) => visit.World.All<IDoor>()
        .Where(door => ((Component)door).Owner is { IsLive: true } owner && owner.Path.StartsWith(path) && (kind is null || door.Door.Kind == kind))
        .Select(door => ((Component)door).Owner).OrderBy(door => z is null ? 0 : MathF.Abs(door.Position.Z - z.Value)).First();

    /// <summary>
    /// Only colliders on the fixture itself count, not those of its children. The places are
    /// measured from this one, so a second solid collider set before it would shift them all.
    /// </summary>
    static Collider Leaf(SceneObject fixture) => fixture.Components.OfType<Collider>().First(collider => !collider.IsTrigger);

    /// <summary>Toward the carcass that the leaf shuts, if it shuts one; otherwise along its own forward.</summary>
    static float Inward(SceneObject fixture, Vector3 shut)
    {
        var carcass = fixture.Parent?.Components.OfType<Collider>().FirstOrDefault(solid => !solid.IsTrigger);
        if (carcass is null) return 1;
        // Example: with the carcass 0.3 behind the leaf along its forward, the dot product is
        // negative and the sign -1, so an across of 0.15 becomes -0.15 in the leaf's own Z. A zero
        // counts as 1, or across would be lost and every row would fall on the line.
        return MathF.Sign(Vector3.Dot(fixture.ToWorld(Vector3.UnitZ) - fixture.Position, carcass.Bounds.Centre - shut)) is var sign and not 0 ? sign : 1;
    }

    /// <summary>On the floor or shelf under a leaf that swings on upright hinges, which lie at its origin.</summary>
    static Vector3 SwingSpot(SceneObject fixture, float along, float across)
    {
        var leaf = Leaf(fixture);
        var middle = fixture.ToWorld(leaf.Centre);
        // The hinges are at the origin, so twice the centre's X is the full width, with its sign:
        // a centre at 0.45 and a share of 0.8 give 0.72 from the hinges, and a leaf that runs
        // toward negative X works alike.
        var local = new Vector3(leaf.Centre.X * 2 * along, 0, leaf.Centre.Z + across * Inward(fixture, middle));
        // The height is only a start; Sweep casts down from a little above it and lays the thing
        // on what it meets.
        return fixture.ToWorld(local) with { Y = leaf.Bounds.Min.Y + 0.12f };
    }

    /// <summary>In the drawer, across its front: toward the inside is into the carcass.</summary>
    static Vector3 DrawerSpot(SceneObject fixture, float along, float across)
    {
        var size = ((BoxCollider)Leaf(fixture)).Size;
        // The share is counted from the middle: in a drawer 0.6 wide, 0.15 along gives -0.21. The
        // carcass lies toward negative Z here, hence the minus.
        return fixture.ToWorld(new Vector3((along - 0.5f) * size.X, 0.15f, -across));
    }

    /// <summary>Under a lid on level hinges: along is across the car, across is from the hinges toward the lid's edge.</summary>
    static Vector3 LidSpot(SceneObject fixture, float along, float across)
    {
        var leaf = Leaf(fixture);
        // Across works as a share of the lid's depth here, not as a distance: 0 lies at 55 percent
        // from the hinges, 0.42 at 97 and -0.15 at 40. So a row just outside is still under the
        // lid, only nearer the hinges. Along spreads over a fixed 1.6, whatever the lid's width.
        return fixture.ToWorld(new Vector3((along - 0.5f) * 1.6f, -0.35f, leaf.Centre.Z * 2 * (0.55f + across)));
    }

    static void Slide(Visit visit, SceneObject door, bool open)
    {
        // He may just have stepped off its plate, which lets it go when it hears of that.
        visit.Game.Frames(2);
        var slide = door.Get<doorSlide>();
        // Sets the plate's state by hand, then waits for the end stop that belongs to the
        // direction.
        slide.plattaTryck = open;
        visit.Game.Until(() => open ? slide.maxH : slide.maxV, within: 5);
        visit.Game.Run(0.5f);
    }

    static Vector3 SlideSpot(SceneObject door, float along, float across)
    {
        var bounds = door.Get<Collider>().Bounds;
        // Bounds follow the world's axes, so along is world X and across world Z, whichever way
        // the door is turned.
        return new Vector3(bounds.Min.X + bounds.Size.X * along, bounds.Min.Y + 0.2f, bounds.Centre.Z + across);
    }

    /// <summary>
    /// Shuts the door first if it stands open, because the places are measured from the leaf as it
    /// is found.
    /// </summary>
    static SceneObject Cell(Visit visit)
    {
        var door = visit.Game.The<prisonDoorOpenClose>();
        if (door.DoorOpen) Play(visit, door.Owner, prisonDoorOpenClose.CloseClip);
        return door.Owner;
    }

    /// <summary>
    /// A prefix, because copies carry a mark after the name. The reset's Moves goes by it too: what
    /// comes to rest is a fresh piece, which does not lie under the one that was found.
    /// </summary>
    const string Box = "WoodenBox";

    static furnitureControlls Furniture(Visit visit) => visit.Game.The<furnitureControlls>();

    static SceneObject Piece(Visit visit) => visit.World.All<Body>().Select(body => body.Owner).First(piece => piece.Name.StartsWith(Box));

    /// <summary>Knocked out of its place, so that the reset stands a fresh one there.</summary>
    static void Upset(SceneObject piece)
    {
        piece.Position += Vector3.UnitX * 3;
        piece.Name += Template.CopyMark;
    }

    /// <summary>
    /// Runs the clean-up to its end. The mover has Reopens false, so what cannot be reached with
    /// the fresh piece standing counts as lost at once.
    /// </summary>
    static void Reset(Visit visit)
    {
        var reset = Furniture(visit).Run(Furniture(visit).cleanUp());
        visit.Game.Until(() => reset.IsOver, within: 3);
    }

    /// <summary>Over the piece's footprint: along it, and across from its middle.</summary>
    static Vector3 PieceSpot(SceneObject piece, float along, float across)
    {
        var bounds = Leaf(piece).Bounds;
        return new Vector3(bounds.Min.X + bounds.Size.X * along, bounds.Min.Y + 0.2f, bounds.Centre.Z + across);
    }
}

/// <summary>
/// Each class below names the fixture itself and so gets a PutAside of its own. xUnit runs the
/// cases within a class one after another, which the shared world needs; separate classes may run
/// side by side.
/// </summary>
public abstract class PutAsideSweepTests(PutAside sweep)
{
    protected void Holds(string mover, string lays)
    {
        var problems = sweep.Sweep(PutAsideCases.Movers[mover], PutAsideCases.Lays[lays]);
        // Lists every problem of the case at once, so one run shows all the things that went
        // wrong.
        Assert.True(problems.Count == 0, $"{mover}, {lays}:\n{string.Join("\n", problems)}");
    }
}

public sealed class PutAsideByDoorsTests(PutAside sweep) : PutAsideSweepTests(sweep), IClassFixture<PutAside>
{
    [Theory]
    [MemberData(nameof(PutAsideCases.Doors), MemberType = typeof(PutAsideCases))]
    public void A_door_shut_over_things_leaves_each_clear_on_the_floor_and_within_reach(string mover, string lays) => Holds(mover, lays);
}

public sealed class PutAsideByCupboardsTests(PutAside sweep) : PutAsideSweepTests(sweep), IClassFixture<PutAside>
{
    [Theory]
    [MemberData(nameof(PutAsideCases.Cupboards), MemberType = typeof(PutAsideCases))]
    public void A_cupboard_shut_over_things_leaves_each_clear_on_its_shelf_or_the_floor_and_within_reach(string mover, string lays) =>
        Holds(mover, lays);
}

public sealed class PutAsideByDrawersTests(PutAside sweep) : PutAsideSweepTests(sweep), IClassFixture<PutAside>
{
    [Theory]
    [MemberData(nameof(PutAsideCases.Drawers), MemberType = typeof(PutAsideCases))]
    public void A_drawer_the_sliding_door_or_a_reset_leaves_each_thing_clear_and_within_reach(string mover, string lays) =>
        Holds(mover, lays);
}

public sealed class PutAsideByTheCarTests(PutAside sweep) : PutAsideSweepTests(sweep), IClassFixture<PutAside>
{
    [Theory]
    [MemberData(nameof(PutAsideCases.Car), MemberType = typeof(PutAsideCases))]
    public void A_lid_of_the_car_shut_over_things_keeps_them_in_the_car_or_clear_of_it_and_within_reach(string mover, string lays) =>
        Holds(mover, lays);
}
