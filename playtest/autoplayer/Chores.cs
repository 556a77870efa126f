using static Vedmora.Game.ItemKind;

namespace Vedmora.Playtest;

/// <summary>What opens each place that an item can lie in, and what opens the two ways out.</summary>
sealed partial class Chores
{
    static readonly string[] FrontDoorLocks = ["bluekabel", "bluekabelcellar", "planka", "hanglock", "dpadlock", "batteryholder", "spak"];

    readonly Playthrough game;
    readonly Legs legs;
    readonly Hands hands;
    readonly PickUp hand;

    /// <summary>By the name of the spot. The other spots are open, or in furniture that only has to be opened.</summary>
    readonly Dictionary<string, Chore> locks;

    public Chores(Playthrough game, Legs legs, Hands hands)
    {
        (this.game, this.legs, this.hands, hand) = (game, legs, hands, game.House.Hand.Scanner);
        var playhouse = Use("phpadlock");
        Loft = Use("vind2lock") with { After = [LayPlank()] };
        locks = new()
        {
            ["safe"] = Use("safedoor"),
            ["weapon cabinet"] = Use("vapenskopdoor"),
            ["two-screw plate"] = Use("screw1", "screw2"),
            ["four-screw plate"] = Use("screwout1", "screwout2", "screwout3", "screwout4"),
            ["fan niche"] = Use("bluekabelvind"),
            ["well bucket"] = WindUpTheBucket() with { After = [Until(() => hand.brunnsvevInPlace.Active, "brunn")] },
            ["inside the melon"] = DropTheBlade() with { After = [Use("giljocutarea")] },
            ["playhouse"] = playhouse,
            ["playhouse hatch"] = All(FitCog(kugg1, () => hand.kugg1OK, playhouse), FitCog(kugg2, () => hand.kugg2OK, playhouse)),
            ["locked closet"] = PressTheRemote(),
            ["car boot"] = Use(DoorKind.Boot.ClosedTag) with { After = [Use(DoorKind.Boot.LockedTag!) with { Tool = carKey }] },
            ["glove box"] = Use("handskfack") with { After = [Use("brokencardoor")] },
            ["loft chest"] = Use("platevind") with { After = [Loft] },
            ["crypt"] = WakeTheFollower() with { After = [Use("bookplace")] },
            ["plate box"] = SlideThePlates(),
            ["nursery"] = Use("tavelspak"),
            ["hidden room"] = Use("secretdoorbutton"),
            ["microwave"] = Use("microdoor"),
        };
        CellDoor = Use("sprint1", "sprint2");
    }

    /// <summary>The way to the spider and the hoist shaft.</summary>
    public Chore Loft { get; }

    /// <summary>There is something to do only while the cell is shut.</summary>
    public Chore CellDoor { get; }

    public Chore FrontDoor() => Until(() => hand.playerTaken && !game.Vedmora.Enabled, "exitdoor") with
    {
        After = [.. FrontDoorLocks.Select(tag => Use(tag))],
    };

    public Chore Car()
    {
        var bonnet = Use(DoorKind.Bonnet.ClosedTag);
        var bolts = Use("topplocksskruv") with { After = [UnderTheBonnet("topplockPlace")] };
        var port = Use("garageport") with { After = [Use("hanglockgarage")] };
        var engine = All(bolts, UnderTheBonnet("carbatteryPlace"), UnderTheBonnet("sparkplugPlace"));
        return DriveAway() with { After = [engine, FillTheTank(), port] };

        Chore UnderTheBonnet(string tag) => Use(tag) with { After = [bonnet] };
    }

    /// <summary>Undoing whatever shuts a spot away.</summary>
    public Chore Open(string spot) => locks[spot];

    /// <summary>Taking an item from wherever it lies now.</summary>
    public Chore Take(ItemKind kind)
    {
        if (hand.Holds(kind) && Tagged(kind.Tag) is null) return All();
        foreach (var (name, spot) in game.House.Spots)
            if (spot.Children.FirstOrDefault(child => child.Active && child.Tag == kind.Tag) is { } untouched)
                return From(untouched) with { After = [locks.GetValueOrDefault(name) ?? OpenFurniture(spot)] };
        var loose = Tagged(kind.Tag) ?? throw new PlaytestFailure($"The {kind.Tag} is nowhere to be found.");
        return From(loose) with { After = [OpenWhatShutsIn(loose)] };

        Chore From(SceneObject item) => new($"take {kind.Tag}", () => hand.Holds(kind) ? null : item, hands.Use);
    }

    static Chore All(params Chore[] chores) => new("", () => null, _ => { }) { After = chores };

    /// <summary>Pressing the key on whatever bears one of some tags, with the item that it asks for, until nothing does.</summary>
    Chore Use(params string[] tags) =>
        new(tags[0], () => tags.Select(Tagged).FirstOrDefault(thing => thing is not null), hands.Use) { Tool = hand.WantedBy(tags[0]) };

    /// <summary>The same for a thing that keeps its tag.</summary>
    Chore Until(Func<bool> done, string tag) => Use(tag) with { Site = () => done() ? null : Tagged(tag) };

    SceneObject? Tagged(string tag) => game.World.FindTagged(tag).MinBy(thing => Vector3.Distance(thing.Position, game.Player.Feet));

    /// <summary>The shut door of the furniture that a loose item has come to lie in, such as a wardrobe shut on it.</summary>
    Chore OpenWhatShutsIn(SceneObject item) => new("open what shuts it in", () => game.World.All<IDoor>()
        .Where(door => door.Door is { DoorOpen: false, Kind.LockedTag: null })
        .Select(door => ((Component)door).Owner)
        .Where(leaf => leaf.IsLive && leaf.Parent is { } piece && !game.World.Roots.Contains(piece)
            && Holds(piece.Components.OfType<Collider>().Where(solid => !solid.IsTrigger).ToList(), item.Position))
        .MinBy(leaf => Vector3.Distance(leaf.Get<Collider>().Bounds.Centre, item.Position)), hands.Use);

    static bool Holds(List<Collider> solids, Vector3 point) => solids.Count > 0
        && new Box(solids.Select(solid => solid.Bounds.Min).Aggregate(Vector3.Min), solids.Select(solid => solid.Bounds.Max).Aggregate(Vector3.Max))
            .Contains(point);

    /// <summary>The drawer that a spot is in, or else the nearest door of its furniture.</summary>
    Chore OpenFurniture(SceneObject spot)
    {
        var standsInTheOpen = game.World.Roots.Contains(spot.Parent);
        var doors = standsInTheOpen ? [] : spot.Parent!.Children.Where(child => child.Maybe<IDoor>() is not null);
        var door = (spot.Above<IDoor>() as Component)?.Owner
            ?? doors.MinBy(leaf => Vector3.Distance(leaf.Get<Collider>().Bounds.Centre, spot.Position));
        return new Chore($"open {door?.Name}", () => door?.Get<IDoor>().Door.DoorOpen == false ? door : null, hands.Use);
    }
}
