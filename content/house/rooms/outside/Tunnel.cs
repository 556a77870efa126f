/*
 * Builds the burrow as two matching layers: the visible models (Burrow, Kerb, Lid) and the unseen
 * colliders that Enclose sets along the same line. Course holds that line, and FloorAt reads the
 * floor from it at a given z, so a change to Course moves the earth, timbers, lights and colliders
 * together. Build runs Furnish for the shell, the opening to the yard and the lights, then Fit for
 * the crawl space and the grating.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A burrow from the root cellar up to the woodshed's floor, shored with old timber and too low for her.</summary>
public static class Tunnel
{
    /// <summary>
    /// The way runs towards smaller z: level from 0 to Level, climbing under a roof to Roofed, then
    /// open to the sky until End.
    /// </summary>
    const float X = 5.5f, Half = 1, Headroom = 2.2f, Level = -2.6f, Roofed = -13, End = -16.9f;

    /// <summary>The grating stands a little open, so that it is not taken for the end of the way.</summary>
    const float Ajar = 20;

    /// <summary>The hole in the woodshed's floor.</summary>
    public static readonly Box Mouth = new(new(X - Half, -Plan.Slab / 2, End), new(X + Half, -Plan.Slab / 2, Roofed));

    /// <summary>The middle of its floor, from the cellar to the woodshed.</summary>
    static readonly Vector3[] Course =
        [new(X, Plan.Cellar, 0), new(X, Plan.Cellar, Level), new(X, -Plan.Slab - Headroom - 0.1f, Roofed), new(X, 0, End)];

    static readonly Piece Burrow = Carpentry.Loose("Burrow", m =>
    {
        (float X, float Y)[] section = [(0, 0), (-0.85f, 0), (-1.1f, 0.5f), (-1.1f, 1.6f), (-0.7f, 2.2f), (0.7f, 2.2f), (1.1f, 1.6f),
            (1.1f, 0.5f), (0.85f, 0), (0, 0)];
        m.Use(Earth).Surface(section.Length - 1, 20, (u, v) =>
        {
            // Picks one of the ten outline points for each column, so the column count must stay
            // at section.Length - 1, here 9. The index runs backwards: u = 0 gives the last point
            // and u = 1 the first.
            var (x, y) = section[(int)MathF.Round((1 - u) * (section.Length - 1))];
            var point = FloorAt(v * Roofed) + new Vector3(x, y, 0);
            // Clearing Z keeps each ring in its own plane. The drift depends only on position, so
            // the first and last outline points, both (0, 0), move alike and the seam stays shut.
            // Points on the floor move far less, to keep it near the flat collider.
            return point + Perlin.Drift(point * 1.3f) with { Z = 0 } * (y > 0 ? 0.14f : 0.03f);
        });
        OpenPit(m);

        var dice = new Dice(7);
        foreach (var z in new[] { -0.12f, -3.4f, -6.6f, -9.8f, Roofed + 0.1f })
            using (m.At(FloorAt(z)))
            {
                m.Use(RottenWood).MirrorX(() => m.Box(0.93f, -0.2f, -0.12f, 1.3f, Headroom, 0.12f, 0.03f));
                m.Box(-1.3f, Headroom - 0.17f, -0.13f, 1.3f, Headroom + 0.17f, 0.13f, 0.03f);
            }
        // The negative x scale mirrors about half of these clusters, so that one set of numbers
        // serves both walls.
        for (var z = -2.8f; z > Roofed + 0.5f; z -= 0.42f)
            using (m.At(FloorAt(z), scale: new Vector3(dice.Next() < 0.5f ? -1 : 1, 1, 1)))
            {
                Overgrowth.Root(m, [new(dice.Between(-0.4f, 0.5f), 2.3f, 0), new(0.6f, 1.95f, 0), new(0.95f, 1.4f, 0.1f),
                    new(0.95f, dice.Between(0.2f, 0.9f), 0)], 0.07f, dice);
                using (m.At(dice.Between(0, 0.6f), 2.25f, 0, roll: 180)) m.Use(Twigs).Quad(new(0, 0.4f, 0), 0.9f, 0.8f);
                m.Use(Stone).Ellipsoid(new(0.85f, 0.03f, 0), new Vector3(dice.Between(0.06f, 0.18f)), 5, 0.3f);
            }
    });

    /// <summary>The timbers round the hole.</summary>
    static readonly Piece Kerb = Carpentry.Loose("Kerb", m => m.Use(WeatheredWood, 0xE8C898)
        .Box(0.04f - Half, -0.3f, End - 0.05f, Half - 0.04f, 0.02f, End + 0.3f, 0.02f)
        .MirrorX(() => m.Box(Half - 0.04f, -0.3f, End, Half + 0.2f, 0.05f, Roofed - 0.04f, 0.02f))
        .Box(-Half - 0.2f, -0.3f, Roofed - 0.04f, Half + 0.2f, 0.05f, Roofed + 0.2f, 0.02f));

    /// <summary>
    /// The origin is at the hinge edge: the centre's x, 0.92, is half the width. The frame in Lid
    /// must add up to this size, 1.64 + 2 * 0.1 = 1.84 across and 1.8 + 2 * 0.1 = 2 up, as Fit
    /// makes the colliders from it.
    /// </summary>
    static readonly Vector3 LidSize = new(1.84f, 2, 0.1f), LidCentre = new(0.92f, 1.02f, 0);

    static readonly Model Lid = new(m =>
    {
        m.Use(Rust).Surround([(0, -0.04f), (0, 0.04f), (0.1f, 0.04f), (0.1f, -0.04f), (0, -0.04f)], LidCentre, 1.64f, 1.8f);
        m.Box(LidCentre, new(1.64f, 0.08f, 0.05f));
        for (var bar = 1; bar < 8; bar++) m.Rod(new(bar * 0.23f, 0.1f, 0), new(bar * 0.23f, 1.94f, 0), 0.025f, sides: 4, caps: false);
    });

    /// <summary>
    /// Ajar is taken off each key because the grating already stands turned by it. The first key is
    /// 89 - 20 = 69, which brings it to 89; it then drops back to 84 and settles at 88.
    /// </summary>
    static readonly Clip SwingAside = new Clip(moveTunnellock.Clip, 0.9f)
        .Rotate("", (0, default), (0.6f, new(0, 89 - Ajar, 0)), (0.72f, new(0, 84 - Ajar, 0)), (0.9f, new(0, 88 - Ajar, 0)));

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        Burrow.BuildOn(room.Root.Child("Burrow"));
        // The first two stretches end at Level and at Roofed itself, so >= gives them a roof; the
        // last ends at End and stays open.
        for (var i = 1; i < Course.Length; i++) Enclose(room, Course[i - 1], Course[i], roofed: Course[i].Z >= Roofed);
        var yard = room.House[Plan.Yard];
        // Kerb is put into the yard, not into this room, and its x is measured from X, while
        // Burrow's points already contain X.
        Kerb.BuildOn(yard.Put(Kerb.Name, X, 0), yard.Zone);
        _ = new Opening(room.Zone, yard.Zone, Mouth);

        room.Zone.Ambient = Color.Hex(0x22221E);
        Lamps.Candles.Dimmed(0.45f).BuildOn(room.Root.Child("Candles", FloorAt(-2.35f) + Vector3.UnitX * 0.6f));
        Lamps.Lantern.Dimmed(0.35f).BuildOn(room.Root.Child("Lantern", FloorAt(-9.45f) + new Vector3(-0.7f, 1.2f, 0)));
    }

    static void Fit(Room room)
    {
        CrawlSpaces.Hole(room, new Box(new(X - Half, Plan.Cellar, Roofed), new(X + Half, -Plan.Slab, Plan.Slab / 2)));

        // Put at 5.5 - 0.92 = 4.58, so that the grating would be centred on the burrow if it stood
        // straight across. The trigger has the same face as the solid collider but is 0.5 deep
        // instead of 0.1.
        var lid = room.Put("Tunnel lock", X - LidCentre.X, -0.5f, Ajar).Showing(Lid).With(
            new BoxCollider(LidSize) { Centre = LidCentre, ShapesPaths = false },
            new BoxCollider(LidSize with { Z = 0.5f }) { Centre = LidCentre, IsTrigger = true },
            new SoundSource());
        // Inside the braces the first lid is the script's member and the second is the object
        // above. The clip player is therefore added before the script that receives it.
        lid.Add(new moveTunnellock { lid = lid.Add(new ClipPlayer(SwingAside)), ObjectLjud = Sounds.TunnelLock });
    }

    /// <summary>
    /// Finds the stretch that holds z and interpolates along it. For z = -7.8 the first point at or
    /// below is Roofed, so it goes half way from Level to Roofed: (-7.8 + 2.6) / -10.4 = 0.5. Max
    /// is for z = 0, which matches the first point and has none before it. Keep z between End and
    /// 0: below End the search gives -1 and the cellar stretch is used.
    /// </summary>
    static Vector3 FloorAt(float z)
    {
        var next = Math.Max(1, Array.FindIndex(Course, point => point.Z <= z));
        var (from, to) = (Course[next - 1], Course[next]);
        return Vector3.Lerp(from, to, (z - from.Z) / (to.Z - from.Z));
    }

    /// <summary>The last stretch, open to the woodshed: boarded sides, and battens across the slope for a foothold.</summary>
    static void OpenPit(ModelBuilder m)
    {
        var (foot, top) = (Course[^2], Course[^1]);
        var across = Vector3.UnitX * Half;
        m.Use(Earth).Polygon([foot - across, foot + across, top + across, top - across], Vector3.UnitY);
        m.Use(RoughPlanks);
        // Each side is a triangle between the slope and ground level. The normal, -side, points
        // inwards and has length 1 only because Half is 1.
        foreach (var side in new[] { across, -across }) m.Polygon([foot + side, top + side, foot with { Y = 0 } + side], -side);
        // Drops all faces but the back one, leaving a single upright panel that closes the strip
        // of earth above the burrow's roof.
        m.Box(X - Half, -Plan.Slab, Roofed, X + Half, 0, Roofed, without: Faces.All & ~Faces.Back);
        m.Use(WeatheredWood);
        for (var z = Roofed - 0.3f; z > End + 0.2f; z -= 0.55f) m.Beam(FloorAt(z) - across, FloorAt(z) + across, 0.14f, 0.14f);
    }

    /// <summary>The solid floor, sides and roof of one straight stretch. None of them reaches above the yard's ground.</summary>
    static void Enclose(Room room, Vector3 from, Vector3 to, bool roofed)
    {
        const float Thick = 0.2f;
        var length = Vector3.Distance(from, to);
        Sloping("Golv", (from + to) / 2, -Thick / 2).Tagged(Tags.Floor);
        // The offset of 0.05 puts the underside 0.05 below Headroom, since the slab reaches Thick
        // / 2 = 0.1 either way from its centre.
        if (roofed) Sloping("Roof", (from + to) / 2 + Vector3.UnitY * Headroom, Thick / 2 - 0.05f);
        foreach (var side in new[] { -1, 1 })
        {
            // The wall is an upright box, not a tilted one, so it starts below the height of from
            // and goes straight up. Pass the lower end as from, or the wall will not reach down to
            // the floor at the other end.
            var wall = Box.Between(from + new Vector3(side * Half, -Thick, 0), to with { X = X + side * (Half + Thick), Y = -Plan.Slab });
            room.Root.Child("Side", wall.Centre).Add(new BoxCollider(wall.Size));
        }

        // Turns the slab along the stretch and shifts it on its own up axis. With -Thick / 2 the
        // floor's top face lies exactly on the line of Course.
        SceneObject Sloping(string name, Vector3 middle, float offset)
        {
            var slab = room.Root.Child(name, middle);
            slab.Rotation = Turn.Look(to - from);
            return slab.With(new BoxCollider(new Vector3(2 * Half, Thick, length)) { Centre = Vector3.UnitY * offset });
        }
    }
}
