namespace Vedmora.Tests;

/// <summary>
/// Lays things where a door, a lid, a drawer or a piece of furniture comes to rest, works the fixture, and says what became of
/// each: whether it went through anything firm on the way, lies inside anything, lies on nothing, or is out of reach of E.
/// </summary>
public sealed class PutAside : IDisposable
{
    const int Layers = Vedmora.Game.Layers.AllButPlayer;

    /// <summary>Something that moves over things: how to find it, open it, shut it, and where along and across its line things lie.</summary>
    /// <param name="Spot">From a share along the line (0 to 1) and a distance across it, toward the inside where it has one.</param>
    public sealed record Mover(
        string Name,
        Func<Visit, SceneObject> Find,
        Action<Visit, SceneObject> Open,
        Action<Visit, SceneObject> Shut,
        Func<SceneObject, float, float, Vector3> Spot,
        bool Reopens = true,
        Func<Collider, bool>? Moves = null);

    /// <summary>What is laid, and where: a share along the line and a distance across it.</summary>
    public sealed record Lay(string Kind, float Along, float Across, float Yaw = 15);

    public Visit Visit { get; } = new();

    Playthrough Game => Visit.Game;

    public void Dispose() => Visit.Dispose();

    /// <summary>Works the mover over the things, and lists what went wrong with them; each thing is taken away afterwards.</summary>
    public List<string> Sweep(Mover mover, IReadOnlyList<Lay> lays)
    {
        var fixture = mover.Find(Visit);
        var (spots, facing) = (lays.Select(lay => mover.Spot(fixture, lay.Along, lay.Across)).ToList(), fixture.Rotation);
        Park();
        mover.Open(Visit, fixture);

        // Let fall onto whatever is under the spot, which may be inside the carcass that the fixture shuts.
        for (var i = 0; i < spots.Count; i++)
            if (Visit.World.Physics.Raycast(spots[i] + Vector3.UnitY * 0.4f, -Vector3.UnitY, 1.2f, out var under, Layers, IsFirm))
                spots[i] = under.Point + Vector3.UnitY * 0.1f;
        List<SceneObject> things = [.. lays.Select((lay, i) => Spawn(lay.Kind, spots[i], facing * Turn.Yaw(lay.Yaw)))];
        Game.Run(1.5f);
        var lying = things.Select(thing => thing.Position).ToList();
        var marks = things.Select(Marks).ToList();
        var within = things.Select(thing => Inside(thing)).ToList();
        var problems = new List<string>();
        void Note(int i, string what) => problems.Add($"{lays[i].Kind} at {lays[i].Along:F2}/{lays[i].Across:F2} {what}");

        // Every step of the way, each thing's middle must not cross anything firm but the mover itself.
        var crossed = new string?[things.Count];
        Game.Advanced += Watch;
        try
        {
            Park();
            mover.Shut(Visit, fixture);
            Game.Run(2);
        }
        finally
        {
            Game.Advanced -= Watch;
        }

        for (var i = 0; i < things.Count; i++)
        {
            var (thing, floor) = (things[i], MathF.Floor((lying[i].Y + 0.3f) / Plan.Storey) * Plan.Storey);
            if (crossed[i] is { } wall) Note(i, $"went through {wall}, from {lying[i]} to {thing.Position}");
            if (thing.Position.Y < floor - 0.05f) Note(i, $"lies under the floor, at {thing.Position}");
            if (!thing.Get<Body>().IsResting) Note(i, $"still moves, at {thing.Position}");
            // Clear of all that it lay clear of, and no deeper in what it lay in. What could not be put aside stays where it lay,
            // inside what came to rest over it.
            var stayed = Vector3.Distance(thing.Position, lying[i]) < Skin;
            foreach (var (solid, points) in Inside(thing))
                if (points > within[i].GetValueOrDefault(solid) && !(stayed && (mover.Moves ?? (collider => collider.Owner.IsUnder(fixture)))(solid)))
                    Note(i, $"lies inside {solid.Owner.Path}, at {thing.Position} (from {lying[i]})");
            if (!Supported(thing)) Note(i, $"lies on nothing, at {thing.Position}");
        }
        // What was moved and he cannot reach with it shut, he must be able to reach once it is open again.
        var left = Enumerable.Range(0, things.Count)
            .Where(i => Vector3.Distance(things[i].Position, lying[i]) > Skin && !Had(things[i], lays[i].Kind)).ToList();
        if (left.Count > 0 && mover.Reopens)
        {
            Park();
            mover.Open(Visit, fixture);
            left.RemoveAll(i => Had(things[i], lays[i].Kind));
            Park();
            mover.Shut(Visit, fixture);
        }
        foreach (var i in left) Note(i, $"cannot be had with E, at {things[i].Position} (from {lying[i]})");
        foreach (var thing in things.Where(thing => thing.Exists)) thing.Destroy();
        Game.Frames(2);
        return problems;

        void Watch()
        {
            for (var i = 0; i < things.Count; i++)
            {
                if (!things[i].Exists) continue;
                var now = Marks(things[i]);
                for (var m = 0; m < now.Length; m++)
                    crossed[i] ??= Crosses(marks[i][m], now[m], things[i], mover.Moves ?? (collider => collider.Owner.IsUnder(fixture)));
                marks[i] = now;
            }
        }
    }

    public const string Trap = "trap";

    /// <summary>Out in the yard, where he stands in the way of nothing that moves.</summary>
    void Park() => Game.House.Player.Body.Position = new Vector3(14, PlayerRig.CentreHeight + 0.02f, -8);

    /// <summary>How deep things that lie on or against each other may seem to be in each other.</summary>
    const float Skin = 0.04f;

    SceneObject Spawn(string kind, Vector3 at, Quaternion facing) => kind == Trap
        ? Visit.World.Spawn(BearTraps.Iron, at, facing)
        : Visit.World.Spawn(Items.Of(Enum.Parse<ItemKind>(kind)).Drop.Template, at, facing);

    /// <summary>
    /// Its middle and the middle of its foot, each lifted out of the skin in which it may lie sunk into what bears it: a tall
    /// thing's middle may pass over a low wall that its foot goes through.
    /// </summary>
    static Vector3[] Marks(SceneObject thing)
    {
        var own = thing.Below<BoxCollider>().First(box => !box.IsTrigger);
        var foot = own.Owner.ToWorld(own.Centre - Vector3.UnitY * (MathF.Abs(own.Size.Y) / 2 - Skin));
        return [Visit.MiddleOf(thing) + Vector3.UnitY * Skin, foot + Vector3.UnitY * Skin];
    }

    /// <summary>What firm thing, but itself and the mover, a line between two places of a mark on a thing meets.</summary>
    string? Crosses(Vector3 from, Vector3 to, SceneObject thing, Func<Collider, bool> moving)
    {
        if (Vector3.Distance(from, to) < 1e-4f) return null;
        List<RayHit> hits = [];
        Visit.World.Physics.RaycastAll(from, to - from, Vector3.Distance(from, to), hits, Layers);
        // A middle that rests on a face may flicker across it; what goes in by more than the skin has gone through.
        var length = Vector3.Distance(from, to);
        return hits.FirstOrDefault(hit => IsFirm(hit.Collider) && !hit.Collider.Owner.IsUnder(thing) && !moving(hit.Collider)
                && length - hit.Distance > Skin)
            is { Collider: { } wall } hit2 ? $"{wall.Owner.Path} at {hit2.Point}" : null;
    }

    static bool IsFirm(Collider collider) => !collider.IsTrigger && collider.Body is not { Kinematic: false };

    /// <summary>How many of a grid of points through the thing's own boxes lie inside each solid, firm or loose.</summary>
    Dictionary<Collider, int> Inside(SceneObject thing)
    {
        List<Collider> found = [];
        var inside = new Dictionary<Collider, int>();
        Visit.World.Physics.OverlapSphere(Visit.MiddleOf(thing), 1.2f, found, Layers);
        foreach (var own in thing.Below<BoxCollider>().Where(box => !box.IsTrigger))
            for (var i = 0; i <= 4; i++)
                for (var j = 0; j <= 4; j++)
                    for (var k = 0; k <= 2; k++)
                    {
                        // Within its skin, where lying on something or against it does not count.
                        var share = new Vector3(i / 4f - 0.5f, k / 2f - 0.5f, j / 4f - 0.5f);
                        var point = own.Owner.ToWorld(own.Centre + share * Vector3.Max(Vector3.Abs(own.Size) - new Vector3(Skin * 2), default));
                        foreach (var other in found)
                            if (!other.IsTrigger && !other.Owner.IsUnder(thing) && other.Nearest(point) == point)
                                inside[other] = inside.GetValueOrDefault(other) + 1;
                    }
        return inside;
    }

    /// <summary>Something lies under it within a hand's breadth of its lowest point.</summary>
    bool Supported(SceneObject thing)
    {
        var bottom = thing.Below<Collider>().Where(collider => !collider.IsTrigger).Min(collider => collider.Bounds.Min.Y);
        var middle = Visit.MiddleOf(thing);
        foreach (var offset in (ReadOnlySpan<Vector3>)[default, new(0.15f, 0, 0), new(-0.15f, 0, 0), new(0, 0, 0.15f), new(0, 0, -0.15f)])
        {
            var from = middle + offset with { Y = 0 };
            List<RayHit> hits = [];
            Visit.World.Physics.RaycastAll(from, -Vector3.UnitY, from.Y - bottom + 0.15f, hits, Layers);
            if (hits.Any(hit => !hit.Collider.IsTrigger && !hit.Collider.Owner.IsUnder(thing))) return true;
        }
        return false;
    }

    /// <summary>Whether from some place where he can stand the look ray meets the thing; if so he stands there, looking at it.</summary>
    bool Reachable(SceneObject thing)
    {
        var physics = Visit.World.Physics;
        var target = Visit.MiddleOf(thing);
        foreach (var distance in (ReadOnlySpan<float>)[1.4f, 2.2f, 3])
            foreach (var place in Visit.PlacesAround(target, distance))
            {
                var eye = place + Vector3.UnitY * (PlayerRig.CentreHeight + PlayerRig.HeadHeight);
                if (!physics.Raycast(eye, (target - eye).Unit(), PickUp.Reach, out var hit, Layers) || !hit.Collider.Owner.IsUnder(thing)) continue;
                Game.House.Player.Body.Position = place + Vector3.UnitY * (PlayerRig.CentreHeight + 0.02f);
                Game.Run(0.12f);
                Game.Player.LookAt(target);
                Game.Run(0.12f);
                return true;
            }
        return false;
    }

    /// <summary>
    /// Whether he takes it with E from a place where he can stand; a trap, which is not taken, is only looked at. The hand is
    /// emptied again, so that nothing is left over for the next case.
    /// </summary>
    bool Had(SceneObject thing, string kind)
    {
        if (!thing.IsLive || !Reachable(thing)) return false;
        if (kind == Trap) return true;
        Game.Tap(Key.E);
        var took = Game.Hand.Held == Enum.Parse<ItemKind>(kind);
        Game.Hand.UseUp();
        return took;
    }
}
