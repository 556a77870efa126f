namespace Vedmora.Tests;

/// <summary>A place where the player stands or crouches.</summary>
public readonly record struct Stance(Vector3 Feet, bool Crouched)
{
    public override string ToString() => $"({Feet.X:F2}, {Feet.Y:F2}, {Feet.Z:F2}){(Crouched ? " crouched" : "")}";
}

/// <summary>Where he looks as he drops: at the nearest wall, away from it, or as far down or up as his neck allows.</summary>
public enum Gaze { Wall, Away, Down, Up }

public enum Motion { Still, Walking, Jumping }

/// <summary>
/// Drops an item with Q from a stance and judges where it comes to lie: on his side of every wall and bar, clear of every
/// solid, at rest on something, heard if it lies on a floor, and within reach of E from a place where he can stand or crouch.
/// </summary>
public sealed class DropTrial : IDisposable
{
    /// <summary>Every kind of item that some way out needs, from the smallest to the longest.</summary>
    public static readonly ItemKind[] Kinds =
    [
        ItemKind.exitKey, ItemKind.planka, ItemKind.oldShotgun, ItemKind.screwdriver, ItemKind.battery, ItemKind.gascan,
        ItemKind.pepperspray, ItemKind.hammare, ItemKind.teddy,
    ];

    /// <summary>Every place that the player's capsule can walk, crawl or jump to, found once for all trials.</summary>
    static readonly Lazy<Stance[]> Reachable = new(() =>
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        return [.. new Sweep(game, spacing: 0.5f, headings: 8).Stances.Select(stance => new Stance(stance.Feet, stance.Crouched))];
    });

    const int Fresh = 25;

    Visit visit = new(new GameSetup(Difficulty.Practice));
    int trials;

    public static Stance[] Stances => Reachable.Value;

    Playthrough Game => visit.Game;
    Physics Physics => visit.World.Physics;
    PlayerRig Rig => Game.House.Player;

    /// <summary>The trials that could not be made, and why: somewhere he could not take a stance or turn.</summary>
    public List<string> Skipped { get; } = [];

    /// <summary>
    /// What is wrong with the drop, or null if nothing is. The gaze is taken from the nearest wall, or from the way given as the
    /// wall's. A stance that this house does not let him take is skipped.
    /// </summary>
    public string? Drop(ItemKind kind, Stance stance, Gaze gaze, Motion motion, Vector3? wall = null)
    {
        try
        {
            return Try(kind, stance, gaze, motion, wall);
        }
        catch (PlaytestFailure failure)
        {
            // Whatever held him there may hold him still, so the next trial starts in a fresh house.
            Skipped.Add($"{kind} at {stance}: {failure.Message}");
            Renew();
            return null;
        }
        finally
        {
            // Things that he knocks over and doors that E works on a miss pile up; now and then the house is laid anew.
            if (++trials % Fresh == 0) Renew();
        }
    }

    void Renew()
    {
        visit.Dispose();
        visit = new Visit(new GameSetup(Difficulty.Practice));
    }

    string? Try(ItemKind kind, Stance stance, Gaze gaze, Motion motion, Vector3? towardWall)
    {
        Clear();
        Game.Fetch(kind);
        if (!Take(stance)) return null;
        var name = $"The {kind} dropped at {stance} looking {gaze}, {motion}";

        var wall = towardWall ?? NearestWall();
        var look = gaze switch
        {
            Gaze.Wall => wall,
            Gaze.Away => -wall,
            Gaze.Down => wall - Vector3.UnitY * 4,
            _ => wall + Vector3.UnitY * 4,
        };
        Game.Player.LookAt(Rig.Ray.Position + look);
        var input = visit.World.Input;
        // A jump is taken on the run, toward where he looks.
        if (motion != Motion.Still) input.Press(Key.W);
        if (motion == Motion.Jumping && !stance.Crouched) Game.Player.Press(Key.Space);
        Game.Run(0.25f);
        var (eye, feet) = (Rig.Ray.Position, Game.Player.Feet + Vector3.UnitY * 0.3f);
        visit.Heard.Clear();
        Game.Player.Press(Key.Q);
        SceneObject? item = null;
        for (var frame = 0; frame < 12 && (item = visit.World.Find(Items.Of(kind).Drop.Template.CopyName)) is null; frame++) Game.Frames();
        input.Release(Key.W);
        if (item is null) return HasRoomFor(Items.Of(kind).Size, eye) is { } room ? $"{name} stays in his hand, though it fits at {room:F2}." : null;
        var size = Items.Of(kind).Size;
        if (Leaves(item, size, eye, feet) is { } leaves) return $"{name} {leaves}, at {item.Position:F2}.";

        // Down a flight of stairs a thing may slide for a long while before it stops.
        Game.Passes(() => item.Get<Body>().IsResting, within: 60);
        Game.Run(0.5f);

        // The teddy's cradle takes in a teddy that falls into it, and then it is no longer an item to take. Taking it away
        // here before it has faded would leave the cradle to fade the next teddy dropped anywhere, so the house is laid anew.
        if (item.Tag != kind.Tag)
        {
            Renew();
            return null;
        }
        return Judge(item, size) is { } fault ? $"{name} {fault}, at {item.Position:F2}." : TakeAgain(kind, item, name, stance);
    }

    /// <summary>
    /// As it leaves his hand it must be clear of everything and in sight of his eye or his feet, which it may be put down
    /// beside: not across a wall or a bar.
    /// </summary>
    string? Leaves(SceneObject item, Vector3 size, Vector3 eye, Vector3 feet)
    {
        var middle = item.ToWorld(Vector3.UnitY * size.Y / 2);
        bool Hidden(Vector3 from, out RayHit hit) =>
            Physics.SphereCast(from, 0.03f, middle - from, Vector3.Distance(from, middle), out hit, Layers.AllButPlayer, Other(item));
        if (Hidden(eye, out var hit) && Hidden(feet, out _)) return $"leaves his hand beyond {hit.Object.Path}";
        return Inside(item, size) is { } solid ? $"leaves his hand inside {solid.Owner.Path}" : null;
    }

    static Func<Collider, bool> Other(SceneObject item) => solid => !solid.Owner.Path.StartsWith(item.Path, StringComparison.Ordinal);

    Collider? Inside(SceneObject item, Vector3 size)
    {
        List<Collider> inside = [];
        Physics.OverlapBox(item.ToWorld(Vector3.UnitY * size.Y / 2), size / 2 - new Vector3(0.02f), item.Rotation, inside, Layers.AllButPlayer);
        return inside.FirstOrDefault(Other(item));
    }

    string? Judge(SceneObject item, Vector3 size)
    {
        var (middle, half, turn) = (item.ToWorld(Vector3.UnitY * size.Y / 2), size / 2, item.Rotation);
        if (visit.World.View.ZoneAt(middle) is null) return "lies in no room";
        if (Inside(item, size) is { } solid) return $"lies inside {solid.Owner.Path}";

        if (!item.Get<Body>().IsResting && item.Get<Body>().Velocity.Length() > 0.05f) return "is still moving";
        if (!Physics.BoxCast(middle, half - new Vector3(0.01f), turn, -Vector3.UnitY, 0.12f, out var under, Layers.AllButPlayer, Other(item)))
            return "hangs in the air";
        var landing = item.Below<HandObjectFalls>().Single().Landing.ObjectLjud;
        if (under.Tag == Tags.Floor && !visit.Heard.Any(landing.Contains)) return "lies on the floor without a sound";
        return null;
    }

    /// <summary>
    /// Tries E from where he dropped it, and then from the nearest places to stand or crouch that look at it, but not so near
    /// that he looks over it.
    /// </summary>
    string? TakeAgain(ItemKind kind, SceneObject item, string name, Stance dropped)
    {
        var middle = Visit.MiddleOf(item);
        var length = Vector3.Transform(Vector3.UnitX * MathF.Max(0, Items.Of(kind).Size.X / 2 - 0.3f), item.Rotation);
        Vector3[] marks = [middle, middle + length, middle - length];
        var near = Stances.Select(stance => (stance, away: Vector3.Distance(stance.Feet.Flat(), middle.Flat())))
            .Where(near => near.away is > 0.9f and < PickUp.Reach - 1 && marks.Any(mark => Sees(near.stance, mark, item)))
            .OrderBy(near => near.away).Select(near => near.stance).Take(12);
        foreach (var stance in near.Prepend(dropped))
        {
            if (!Take(stance)) continue;
            foreach (var mark in marks)
            {
                // E only where the prompt offers a take, so that no door or fixture is worked by a miss.
                Game.Player.LookAt(mark);
                Game.Run(0.25f);
                if (!Game.Hand.pickUpButton.Active) continue;
                Game.Tap(Key.E);
                if (Game.Hand.Held == kind) return null;
            }
        }
        return $"{name} cannot be taken again with E where it lies, at {item.Position:F2}.";
    }

    bool Sees(Stance stance, Vector3 point, SceneObject item)
    {
        var eye = stance.Feet + Vector3.UnitY * (stance.Crouched ? PlayerRig.CrouchedEyeHeight : PlayerRig.EyeHeight);
        var seen = Physics.Raycast(eye, point - eye, Vector3.Distance(eye, point), out var hit, Layers.AllButPlayer,
            solid => !solid.IsTrigger || solid.Owner == item);
        return !seen || hit.Object == item;
    }

    /// <summary>Empties the hand and takes away what earlier trials left lying.</summary>
    void Clear()
    {
        Game.Hand.UseUp();
        Game.Teleport(Plan.Yard, 14, -6);
        Game.Player.Crouch(false);
        foreach (var kind in Kinds)
            while (visit.World.Find(Items.Of(kind).Drop.Template.CopyName) is { } left)
            {
                left.Active = false;
                left.Destroy();
            }
    }

    /// <summary>Stands or crouches there, if the house lets him.</summary>
    bool Take(Stance stance)
    {
        Game.Teleport(Plan.Yard, 14, -6);
        Game.Player.Crouch(stance.Crouched);
        var height = Rig.Character.Height;
        var centre = stance.Feet + Vector3.UnitY * (height / 2 + 0.02f);
        // Loose things, which may have been knocked over on to the spot, give way to him or are pushed aside.
        List<Collider> blocking = [];
        Physics.OverlapCapsule(centre, Rig.Character.Radius - 0.05f, height - 0.1f, blocking, Layers.AllButPlayer);
        if (blocking.Any(solid => solid.Body is not { Kinematic: false })) return false;
        Rig.Body.Place(centre, Quaternion.Identity);
        Game.Run(0.2f);
        return Vector3.Distance(Game.Player.Feet, stance.Feet) < 0.3f;
    }

    /// <summary>
    /// Some place round him in the room he is in where the thing's box fits, if there is one. A thing may stay in his hand only
    /// where there is none.
    /// </summary>
    Vector3? HasRoomFor(Vector3 size, Vector3 eye)
    {
        var zone = visit.World.View.ZoneAt(eye);
        var floor = Physics.Raycast(eye, -Vector3.UnitY, 4, out var under, Layers.AllButPlayer, solid => !solid.IsTrigger) ? under.Point.Y : eye.Y - 2;
        for (var x = -1.5f; x <= 1.5f; x += 0.25f)
            for (var z = -1.5f; z <= 1.5f; z += 0.25f)
                for (var y = floor + size.Y / 2 + 0.02f; y < eye.Y; y += 0.25f)
                    for (var yaw = 0; yaw < 180; yaw += 15)
                        for (var tilt = 0; tilt <= 60; tilt += 15)
                        {
                            var (middle, turn) = (new Vector3(eye.X + x, y, eye.Z + z), Turn.Euler(0, yaw, tilt));
                            if (!Enumerable.Range(0, 8).All(corner => visit.World.View.ZoneAt(middle + Vector3.Transform(size / 2 * Corner(corner), turn)) == zone))
                                continue;
                            if (!Physics.OverlapBox(middle, size / 2, turn, layers: Layers.AllButPlayer)) return middle;
                        }
        return null;
    }

    static Vector3 Corner(int corner) => new((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);

    /// <summary>The way to the nearest solid round him, at the height of his eye.</summary>
    Vector3 NearestWall()
    {
        var (best, nearest) = (Vector3.UnitZ, float.MaxValue);
        for (var bearing = 0; bearing < 360; bearing += 15)
        {
            var way = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(bearing));
            if (Physics.Raycast(Rig.Ray.Position, way, 6, out var hit, Layers.AllButPlayer) && hit.Distance < nearest)
                (best, nearest) = (way, hit.Distance);
        }
        return best;
    }

    public void Dispose() => visit.Dispose();
}
