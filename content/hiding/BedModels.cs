/*
 * Builds three beds, and the blood that goes with them as a model of its own. Bed runs a callback
 * that draws the frame in each bed's style, then adds what they share, from slats to blanket. Each
 * callback calls an end helper twice, at +End for the head and -End for the foot, and joins the
 * ends with side rails. The parts meet only because they are all placed by the same constants,
 * with the floor at 0.
 */
namespace Vedmora.Content;

/// <summary>Three old bedsteads, high enough on their legs for a grown man to lie beneath. The head is toward +z.</summary>
static class BedModels
{
    public const float HalfWidth = 1.3f, HalfLength = 2.2f;
    /// <summary>
    /// Clearance is the underside of the frame and Top the height of the bedding. Post is measured
    /// sideways from the middle; that it equals Top has no bearing on either.
    /// </summary>
    const float Clearance = 0.72f, RailTop = 0.92f, Top = 1.22f, Post = 1.22f, End = 2.12f;

    public static readonly Piece Iron = Bed("Iron bed", Materials.Wool, 0x7A3A32, seed: 1, m =>
    {
        IronEnd(m, End, 2.75f);
        IronEnd(m, -End, 1.8f);
        // IronEnd leaves brass as the material, so iron is picked again.
        m.Use(Materials.Iron).MirrorX(() => m.Box(Post - 0.04f, Clearance, -End, Post + 0.04f, RailTop - 0.06f, End));
    });

    public static readonly Piece Oak = Bed("Oak bed", Materials.Velvet, 0x3F5644, seed: 2, m =>
    {
        // CarvedEnd, TurnedPosts and Rails pick no material, so this has to come first.
        m.Use(Materials.DarkOak);
        CarvedEnd(m, End, 2.7f);
        CarvedEnd(m, -End, 1.6f);
        Rails(m);
    });

    public static readonly Piece Painted = Bed("Painted bed", Materials.Gingham, 0x9AA6B4, seed: 3, m =>
    {
        m.Use(Materials.ChippedWood, 0x8C9A98);
        SpindleEnd(m, End, 2.3f);
        SpindleEnd(m, -End, 1.75f);
        Rails(m);
    });

    /// <summary>What the later mornings leave on the sheet and the floor.</summary>
    public static readonly Model Blood = new(m =>
    {
        m.Use(Materials.BloodSplash).Decal(new Vector3(0.15f, Top + 0.02f, 0.75f), Vector3.UnitY, 1.7f, 1.3f);
        m.Decal(new Vector3(0.1f, Top + 0.38f, 1.6f), Vector3.UnitY, 0.8f, 0.55f, 170);
        m.Decal(new Vector3(2, 0, 0.2f), Vector3.UnitY, 1.6f, 1.6f, 70);
        m.Use(Materials.BloodHand).Decal(new Vector3(0.85f, Top + 0.025f, 0.55f), Vector3.UnitY, 0.45f, 0.5f, 110);
    });

    /// <summary>
    /// The solid reaches down to the floor, so nobody walks in beneath the bed; hiding there is a
    /// matter of the view that Beds fits.
    /// </summary>
    static Piece Bed(string name, Material cover, uint colour, int seed, Action<ModelBuilder> bedstead) => new(name, new Model(m =>
    {
        bedstead(m);
        m.Use(Materials.Pine, 0x70604C);
        // Nine slats, from -1.8 to 1.8. The limit of 2 leaves room for float drift, so the last is
        // not lost.
        for (var z = -1.8f; z < 2; z += 0.45f) m.Box(new Vector3(0, Clearance + 0.08f, z), new Vector3(2 * Post, 0.05f, 0.2f));
        m.Use(Materials.Ticking, 0xA8A090).RoundedBox(new Vector3(0, 1, 0), new Vector3(2.36f, 0.34f, 4.1f), 0.12f);
        m.Use(Materials.Linen, 0xC8C0AC);
        Drape(m, 0.2f, 2.02f, lift: 0, hang: 0.2f, rumple: 0.012f, seed);
        using (m.At(0.05f, Top + 0.14f, 1.6f, yaw: 5 * seed - 9)) m.RoundedBox(default, new Vector3(1.5f, 0.2f, 0.85f), 0.09f, puff: 0.09f);
        m.Use(cover with { TwoSided = true }, colour);
        Drape(m, -2.02f, 0.3f, lift: 0.04f, hang: 0.5f, rumple: 0.1f, seed + 5);
        m.Use(Materials.Linen, 0xC8C0AC);
        // The sheet, turned down over the blanket. It shares the blanket's seed and rumple, so
        // their creases agree and it stays about 0.025 above.
        Drape(m, -0.15f, 0.34f, lift: 0.065f, hang: 0.42f, rumple: 0.1f, seed + 5);
    }))
    { Solids = [new Box(new(-HalfWidth, 0, -HalfLength), new(HalfWidth, Top + 0.1f, HalfLength))] };

    /// <summary>A cloth that lies across the mattress between two lengths and hangs in folds down both sides.</summary>
    static void Drape(ModelBuilder m, float from, float to, float lift, float hang, float rumple, int seed)
    {
        // A higher cloth is also wider, so it hangs outside the one beneath: 1.24, 1.28 and 1.305.
        var edge = 1.24f + lift;
        // Sorting by x turns the outline into a path from one hem to the other. That works only
        // while x grows all the way along the half profile, so the hem must stay further out than
        // the edge.
        var across = Outlines.Symmetric([(0.15f, 0), (0.45f, 0), (0.75f, 0), (edge - 0.18f, 0), (edge, -0.1f), (edge + 0.03f, -hang)])
            .OrderBy(point => point.X).ToArray();
        m.Surface(across.Length - 1, (int)MathF.Ceiling((to - from) * 6), (u, v) =>
        {
            var (x, y) = across[(int)MathF.Round(u * (across.Length - 1))];
            var z = float.Lerp(to, from, v);
            var crease = Math.Abs(Perlin.At(x * 1.1f + z * 0.8f, z * 1.6f, seed: seed)) * rumple * 1.6f;
            // Zero on top, where y is 0, and growing down the side. The sine term runs from 0 to
            // 2, so folds only push outward, by up to 0.5 * 0.1 * 2 = 0.1 at the blanket's hem.
            var fold = -y * 0.1f * (1 + MathF.Sin(z * 9 + seed));
            return new Vector3(x + Math.Sign(x) * fold, Top + lift + y + crease, z);
        });
    }

    static void Rails(ModelBuilder m) => m.MirrorX(() => m.Box(Post - 0.07f, Clearance, -End, Post + 0.03f, RailTop + 0.06f, End, 0.015f));

    static void IronEnd(ModelBuilder m, float z, float height)
    {
        m.Use(Materials.Iron);
        m.Rod(new(-Post, RailTop - 0.1f, z), new(Post, RailTop - 0.1f, z), 0.035f);
        m.Tube([.. Enumerable.Range(-3, 7).Select(i => new Vector3(i * Post / 3, Arch(i * Post / 3), z))], 0.04f);
        m.MirrorX(() => m.Use(Materials.Iron).Cylinder(new(Post, 0, z), 0.055f, height - 0.2f, 8).Use(Materials.Brass)
            .Lathe([(0.08f, 0), (0.04f, 0.06f), (0.105f, 0.15f), (0.1f, 0.22f), (0, 0.3f)], 10, new(Post, height - 0.22f, z))
            .Lathe([(0.08f, 0), (0.09f, 0.06f), (0.055f, 0.16f)], 8, new(Post, 0, z)));
        // Seven bars a quarter of Post apart, which makes eight equal gaps between the posts.
        for (var x = -0.915f; x < 1; x += 0.305f)
        {
            m.Use(Materials.Iron).Rod(new(x, RailTop - 0.1f, z), new(x, Arch(x), z), 0.02f, sides: 5, caps: false);
            m.Use(Materials.Brass).Ellipsoid(new(x, Arch(x) - 0.26f, z), new(0.04f, 0.07f, 0.04f), 6);
        }

        float Arch(float x) => height - 0.42f + 0.14f * (1 + MathF.Cos(x / Post * MathF.PI));
    }

    static void CarvedEnd(ModelBuilder m, float z, float height)
    {
        TurnedPosts(m, z, height, 0.11f);
        var crest = Outlines.Smooth(
            [(Post, height - 0.35f), (0.85f, height - 0.3f), (0.5f, height - 0.05f), (0.2f, height + 0.08f), (0, height + 0.1f)]);
        m.Extrude(Outlines.Symmetric([(0, Clearance), (Post, Clearance), .. crest]), z - 0.04f, z + 0.04f, 0.015f);
        // The panel's top comes out 0.48 below height: at 2.7 it is 1.36 tall and runs from 0.86
        // to 2.22. Being 0.13 deep, it stands 0.025 out of each face of the board.
        var panel = new Vector3(0.85f, height - Clearance - 0.62f, 0.13f);
        m.MirrorX(() => m.Box(new Vector3(0.55f, Clearance + 0.14f + panel.Y / 2, z), panel, 0.035f));
        m.Ellipsoid(new(0, height - 0.17f, z), new(0.2f, 0.13f, 0.09f));
    }

    static void SpindleEnd(ModelBuilder m, float z, float height)
    {
        TurnedPosts(m, z, height, 0.09f);
        m.Box(-Post, Clearance, z - 0.04f, Post, RailTop + 0.12f, z + 0.04f, 0.015f);
        m.Box(-Post, height - 0.36f, z - 0.04f, Post, height - 0.18f, z + 0.04f, 0.015f);
        // Spindles run from inside the lower board to inside the upper one, so both ends are
        // hidden. Their profile is in shares of this length and fits either end of the bed.
        var span = height - 0.3f - RailTop;
        for (var x = -0.9f; x < 1; x += 0.3f)
            m.Lathe([(0.025f, 0), (0.03f, span * 0.2f), (0.06f, span * 0.4f), (0.025f, span * 0.55f), (0.02f, span)],
                6, new(x, RailTop, z));
    }

    static void TurnedPosts(ModelBuilder m, float z, float height, float r) => m.MirrorX(() =>
    {
        m.Lathe([(r * 0.6f, 0), (r * 0.8f, 0.08f), (r * 0.55f, 0.14f), (r * 1.15f, 0.5f), (r * 0.6f, 0.6f), (r, 0.68f)],
            8, new(Post, 0, z));
        m.Box(Post - r, 0.68f, z - r, Post + r, height - 0.12f, z + r, 0.02f);
        m.Lathe([(r, 0), (r * 0.45f, 0.06f), (r * 1.05f, 0.16f), (r * 0.8f, 0.26f), (0, 0.32f)], 8, new(Post, height - 0.12f, z));
    });
}
