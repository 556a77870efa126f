namespace Vedmora.Game;

/// <summary>The template of a loose item, and the size of the box that it fills. Its origin is in the middle of its underside.</summary>
public sealed record Droppable(Template Template, Vector3 Size);

/// <summary>
/// Where things leave the hand: a little ahead of the eye, drawn back and turned until they are clear of walls and furniture,
/// come there from his own body without passing a wall or a bar, and will land where a hand reaches them.
/// </summary>
public sealed class DropPoint : Component
{
    /// <summary>Where nothing fits ahead of him, as with his nose to a wall, a long thing may fit behind him.</summary>
    const int Distances = 5, Behind = 2, Headings = 6;

    const float BelowEye = 0.3f, Margin = 0.04f;

    /// <summary>How much room a thing needs round it where it lands, or it falls into a slot where it wedges or no hand reaches.</summary>
    const float Elbow = 0.15f;

    /// <summary>As far as a thing may fall from the drop point.</summary>
    const float LongestFall = 8;

    /// <summary>In the tunnel and on the stairs a plank fits only along the slope.</summary>
    static readonly float[] Tilts = [0, 20, -20, 40, -40];

    /// <summary>On the floor a long thing may also lie beside him.</summary>
    static readonly float[] Beside = [0, 0.6f, -0.6f];

    /// <summary>How far a place is held to where the thing comes to rest, from the best to none.</summary>
    enum Landing { InTheOpen, Steady, Anyhow }

    public SceneObject eye;
    public float ahead = 1.3f;

    /// <summary>Lets the thing fall here, or tells that there is no room for it and lets nothing fall.</summary>
    public SceneObject? Drop(Droppable thing) =>
        MoveClear(thing.Size / 2 + new Vector3(Margin))
            ? World.Spawn(thing.Template, Owner.Position - Owner.Up * thing.Size.Y / 2, Owner.Rotation)
            : null;

    /// <summary>
    /// A place where it lands in the open if there is one, else where it lands steady, else any place where it fits; first at
    /// the height of his hand, then just over the floor round his feet, which has room where a low roof or a stairway leaves
    /// none higher up, and then anywhere round him. Where all that lies ahead of him is the edge of a table, a steady place
    /// on the table beside him is better than one over the edge, off which the thing tips into whatever gap lies below.
    /// </summary>
    bool MoveClear(Vector3 half) => Enum.GetValues<Landing>().Any(landing => MoveClear(half, landing, low: false)
        || MoveClear(half, landing, low: true) || landing != Landing.InTheOpen && Search(half, landing));

    /// <summary>
    /// Anywhere round him, nearest first, between his hand and the floor: for a thing that would tip off the edge ahead of
    /// him, and as the last resort for a long thing in a cramped place, such as a plank in the duct. Only where this finds
    /// nothing does nothing leave his hand.
    /// </summary>
    bool Search(Vector3 half, Landing landing)
    {
        const float Step = 0.5f, Round = 1.5f;
        var hand = eye.Position - Vector3.UnitY * BelowEye;
        var floor = Floor(hand, LongestFall) ?? hand.Y - LongestFall;

        // A steady place is looked for at the height of his hand only, where the table beside him offers one: lower down,
        // over a stairwell or a shaft, the search takes long enough to be felt.
        var lowest = landing == Landing.Anyhow ? floor + half.Y + Margin : hand.Y;
        var spots = new List<Vector3>();
        for (var x = -Round; x <= Round; x += Step)
            for (var z = -Round; z <= Round; z += Step)
                for (var y = lowest; y <= hand.Y; y += Step)
                    if (Reaches(hand, y, half)) spots.Add(new Vector3(hand.X + x, y, hand.Z + z));
        foreach (var place in spots.OrderBy(spot => Vector3.Distance(spot, hand)))
            foreach (var tilt in Tilts)
                for (var heading = 0; heading < Headings; heading++)
                {
                    var turn = Turn.Euler(0, heading * 180f / Headings, tilt);
                    if (Fits(place, turn, half, hand, landing)) return Place(place, turn);
                }
        return false;
    }

    bool MoveClear(Vector3 half, Landing landing, bool low)
    {
        var yaw = Turn.YawOf(eye.Right) - 90;
        var (forward, right) = (Vector3.Transform(Vector3.UnitZ, Turn.Yaw(yaw)), Vector3.Transform(Vector3.UnitX, Turn.Yaw(yaw)));
        var hand = eye.Position - Vector3.UnitY * BelowEye;
        var floor = Floor(hand, low ? LongestFall : half.X);
        var level = hand;
        if (low)
        {
            if (floor is not { } under) return false;
            level.Y = under + half.Y + Margin;
            if (!Reaches(hand, level.Y, half)) return false;
        }
        foreach (var tilt in Tilts)
            for (var step = 0; step < Distances + Behind; step++)
                foreach (var side in low ? Beside : Beside[..1])
                    for (var heading = 0; heading < Headings; heading++)
                    {
                        var place = level + forward * ahead * (1 - step / (Distances - 1f)) + right * side;
                        var turn = Turn.Euler(0, yaw + heading * 180f / Headings, tilt);
                        if (Fits(place, turn, half, level, landing)) return Place(place, turn);
                    }

        // Too long for the place: stood on end, it takes no more floor than the player does.
        var end = hand with { Y = (floor ?? hand.Y - half.X) + half.X };
        var upright = Turn.Euler(0, yaw, 90);
        return !low && Fits(end, upright, half, end, landing) && Place(end, upright);
    }

    /// <summary>Whether his hand reaches down to a height by his own side, and not through the table that he stands on.</summary>
    bool Reaches(Vector3 hand, float height, Vector3 half) =>
        hand.Y - height < 0.01f || !World.Physics.SphereCast(
            hand, MathF.Min(half.Y, MathF.Min(half.X, half.Z)), -Vector3.UnitY, hand.Y - height, out _, Layers.AllButPlayer);

    bool Place(Vector3 place, Quaternion turn)
    {
        Owner.Place(place, turn);
        return true;
    }

    /// <summary>The height of the floor under a point, if it is near enough.</summary>
    float? Floor(Vector3 point, float reach) =>
        World.Physics.Raycast(point, -Vector3.UnitY, reach, out var hit, Layers.AllButPlayer, solid => !solid.IsTrigger) ? hit.Point.Y : null;

    /// <summary>
    /// Whether the box is clear of every solid there, and could have been carried there out of his own body without passing
    /// through anything; and, if asked, whether it lands in the open. A box and not a few rays, since rays slip between the
    /// bars of a grating and past the edge of a wall.
    /// </summary>
    bool Fits(Vector3 place, Quaternion turn, Vector3 half, Vector3 level, Landing landing)
    {
        var physics = World.Physics;
        if (physics.OverlapBox(place, half, turn, layers: Layers.AllButPlayer)) return false;
        var (start, way) = (level with { Y = place.Y }, place - (level with { Y = place.Y }));
        if (way.Length() > 0.01f && physics.BoxCast(start, half, turn, way, way.Length(), out _, Layers.AllButPlayer)) return false;
        return landing == Landing.Anyhow || Lands(place, turn, half, landing == Landing.InTheOpen);
    }

    /// <summary>
    /// Whether the thing comes down with its middle over what it lands on, so that it does not tip off an edge, and, if asked,
    /// with room round it, so that it does not slip into a gap that it barely fits.
    /// </summary>
    bool Lands(Vector3 place, Quaternion turn, Vector3 half, bool inTheOpen)
    {
        var physics = World.Physics;
        if (!physics.BoxCast(place, half, turn, -Vector3.UnitY, LongestFall, out var landing, Layers.AllButPlayer)) return false;
        var bottom = place.Y - landing.Distance - Depth(half, turn);

        // On stairs or a slope the middle lies farther down than the lowest corner, by as much as the slope rises under it.
        var rise = MathF.Sqrt(MathF.Max(0, 1 - landing.Normal.Y * landing.Normal.Y)) / MathF.Max(0.5f, MathF.Abs(landing.Normal.Y));
        var slope = 0.05f + rise * MathF.Min(half.X, half.Z);
        if (Floor(place, LongestFall) is not { } underMiddle || underMiddle < bottom - slope) return false;
        if (!inTheOpen) return true;
        var roomy = half + new Vector3(Elbow, 0, Elbow);
        return !physics.BoxCast(place, roomy, turn, -Vector3.UnitY, landing.Distance, out var open, Layers.AllButPlayer)
            || open.Distance >= landing.Distance - 0.1f;
    }

    /// <summary>How far a turned box reaches down from its middle.</summary>
    static float Depth(Vector3 half, Quaternion turn) =>
        MathF.Abs(Vector3.Transform(Vector3.UnitX, turn).Y) * half.X + MathF.Abs(Vector3.Transform(Vector3.UnitY, turn).Y) * half.Y
        + MathF.Abs(Vector3.Transform(Vector3.UnitZ, turn).Y) * half.Z;
}
