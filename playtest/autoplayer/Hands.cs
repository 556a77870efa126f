namespace Vedmora.Playtest;

/// <summary>Walks the player to where the look ray really meets a thing, aims at it and presses.</summary>
sealed class Hands(Playthrough game, Legs legs)
{
    /// <summary>The shorter of the two look rays.</summary>
    const float Reach = openDoors.Reach;

    /// <summary>Long enough for the prompts to follow the view.</summary>
    const float Glance = 0.1f;

    /// <summary>How often he waits for her to be farther off before he makes a noise all the same.</summary>
    const int MostHesitations = 25;

    const float CrouchedEye = PlayerRig.CrouchedEyeHeight;

    /// <summary>The height of his eye and the farthest he stands off, from the most comfortable to the least.</summary>
    static readonly (float Eye, float Distance)[] Stances = [(PlayerRig.EyeHeight, 3.2f), (PlayerRig.EyeHeight, 3.8f), (CrouchedEye, 3.8f)];

    static readonly HashSet<string> ItemTags = [.. Enum.GetValues<ItemKind>().Select(kind => kind.Tag)];

    readonly Player player = game.Player;

    /// <summary>Places from which a thing seemed to be in view and was not.</summary>
    readonly HashSet<(SceneObject, int)> disappointments = [];

    int hesitations;

    public void Use(SceneObject thing)
    {
        var needsAFreeHand = legs.IsWary && ItemTags.Contains(thing.Tag) && Lookout.IsInADeadEnd(thing.Position);
        if (!Face(thing, stay: 1.5f, needsAFreeHand ? DropAsADecoy : null)) return;
        if (IsNoisy(thing) && !legs.CanAffordNoise() && ++hesitations < MostHesitations)
        {
            legs.Linger(2);
            return;
        }
        hesitations = 0;
        player.Press(Key.E);
        game.Run(Glance);
    }

    /// <summary>Holds the key on a thing until the work is done or she is about to come.</summary>
    public void Work(SceneObject thing, Func<bool> done)
    {
        if (!Face(thing, stay: 5)) return;
        var frame = 0;
        player.HoldUntil([Key.E], () => done() || (++frame % 15 == 0 && !legs.IsSafeFor(3.5f)), within: 12);
    }

    public void Click(SceneObject thing)
    {
        if (!Face(thing, stay: 2)) return;
        player.Press(Key.Mouse);
        game.Run(Glance);
    }

    /// <summary>Lets her come running to where he no longer is, and not to where he is going.</summary>
    void DropAsADecoy()
    {
        if (game.House.Hand.Scanner.Held is not null && !Lookout.IsInADeadEnd(player.Feet) && legs.CanAffordNoise()) player.Press(Key.Q);
    }

    /// <summary>Whether there is any place to stand or crouch from which he would see an item, were all the doors open.</summary>
    public bool CouldTake(SceneObject item) => legs.Map.Near(item.Position, PickUp.Reach + 2).Any(place =>
        AimingPoints(item).Any(point => HasLine(legs.Map[place] + Vector3.UnitY * CrouchedEye, point)
            || (!legs.Map.IsLow(place) && HasLine(legs.Map[place] + Vector3.UnitY * PlayerRig.EyeHeight, point))));

    bool HasLine(Vector3 eye, Vector3 point) => Vector3.Distance(eye, point) < PickUp.Reach
        && Math.Abs(Turn.PitchOf(point - eye)) < CameraFollowExample.SteepestPitch
        && !game.World.Physics.SphereCast(eye, 0, point - eye, Vector3.Distance(eye, point) - 0.1f, out _,
            counts: shape => !shape.IsTrigger && WalkGrid.IsScenery(shape));

    /// <summary>Something will fall: the thing itself, the blade, or what he has in his hand.</summary>
    bool IsNoisy(SceneObject thing) => ItemTags.Contains(thing.Tag)
        ? game.House.Hand.Scanner.Held is not null
        : thing.Tag == giljotinTrigger.LeverTag || thing.Below<INoiseMaker>().Any();

    bool Face(SceneObject thing, float stay, Action? onTheWay = null)
    {
        var points = AimingPoints(thing).ToList();
        foreach (var (eye, distance) in Stances)
        {
            var views = legs.Map.Near(points[0] - Vector3.UnitY * eye, distance + 1).Where(place => legs.CanStandOn(place)
                && (eye == CrouchedEye || !legs.Map.IsLow(place)) && !disappointments.Contains((thing, place))
                && Aim(legs.Map[place] + Vector3.UnitY * eye, thing, points, distance) is not null).ToHashSet();
            if (views.Count == 0 || !legs.CanGetTo(views)) continue;
            if (!legs.GoTo(views, stay, meanwhile: onTheWay) || !thing.Exists) return false;

            if (player.IsOffered(game.House.Hud.Crouch)) player.Crouch(eye == CrouchedEye);
            if (Aim(player.Rig.Ray.Position, thing, [.. AimingPoints(thing)], Reach) is { } point) player.LookAt(point);
            game.Run(Glance);
            if (player.Sees(thing, Reach)) return true;
            disappointments.UnionWith(legs.Map.Near(player.Feet, 0.5f).Select(place => (thing, place)));
            return false;
        }

        // It may be behind a door that is still swinging.
        disappointments.RemoveWhere(known => known.Item1 == thing);
        legs.Linger(0.6f);
        return false;
    }

    /// <summary>The middle of each shape that a ray can meet, and then points toward its corners.</summary>
    static IEnumerable<Vector3> AimingPoints(SceneObject thing)
    {
        var shapes = thing.Components.OfType<Collider>().Where(shape => shape is { IsTrigger: false } or { IsTarget: true }).ToList();
        foreach (var shape in shapes) yield return shape.Bounds.Centre;
        foreach (var shape in shapes)
            for (var corner = 0; corner < 8; corner++)
            {
                var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                yield return Vector3.Lerp(shape.Bounds.Centre, shape.Nearest(shape.Bounds.Centre + side * shape.Bounds.Size / 2), 0.65f);
            }
    }

    Vector3? Aim(Vector3 eye, SceneObject thing, List<Vector3> points, float reach)
    {
        foreach (var point in points)
            if (Math.Abs(Turn.PitchOf(point - eye)) < CameraFollowExample.SteepestPitch - 2
                && game.World.Physics.Raycast(eye, point - eye, reach, out var hit, Layers.AllButPlayer) && hit.Object == thing)
                return point;
        return null;
    }
}
