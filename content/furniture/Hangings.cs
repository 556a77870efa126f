/*
 * Makes pictures, a mirror, a trophy, pans and torn wallpaper as shared static pieces without
 * solids. The wall is the plane z = 0 and +z points into the room, so small steps in z decide what
 * covers what. Gilt and Plain choose a moulding and pass it as a callback to Framed, which lays
 * the picture first and then the frame, tilted together.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What hangs on a wall. The origin is on the wall, behind the thing's middle.</summary>
public static class Hangings
{
    /// <summary>1.4 by 1.75 within the frame.</summary>
    public static readonly Piece Lady = Gilt(PortraitLady, 1.4f, 1.75f), Squire = Gilt(PortraitSquire, 1.4f, 1.75f),
        Child = Gilt(PortraitChild, 1.4f, 1.75f), Widow = Gilt(PortraitWidow, 1.4f, 1.75f, tilt: 4);

    /// <summary>The gallery's, 1.9 by 2.4 within the frame.</summary>
    public static readonly Piece Pastor = Gilt(PortraitPastor, 1.9f, 2.4f), Bride = Gilt(PortraitBride, 1.9f, 2.4f),
        Captain = Gilt(PortraitCaptain, 1.9f, 2.4f, tilt: -2), Twins = Gilt(PortraitTwins, 1.9f, 2.4f);

    /// <summary>2.4 by 1.6 within the frame.</summary>
    public static readonly Piece Tarn = Gilt(LandscapeTarn, 2.4f, 1.6f), Manor = Gilt(LandscapeManor, 2.4f, 1.6f),
        Birches = Gilt(LandscapeBirches, 2.4f, 1.6f, tilt: -2);

    public static readonly Piece Photograph = Plain(FamilyPhotograph, 1, 0.8f, -3), Needlework = Plain(Sampler, 0.9f, 0.9f, 2);

    /// <summary>A cracked pier glass, 1.1 by 2.</summary>
    public static readonly Piece PierGlass = Carpentry.Loose("Pier glass", m =>
    {
        // The crack lies 0.01 in front of the glass, so that the two don't flicker. The back face
        // is against the wall and left out.
        m.Use(Mirror).Box(-0.55f, -1, 0, 0.55f, 1, 0.05f, without: Faces.Back).Use(Crack).Quad(new(0, 0.1f, 0.06f), 1.1f, 1.8f);
        m.Use(Brass).Surround([(0, 0), (0, 0.08f), (0.06f, 0.12f), (0.13f, 0.07f), (0.13f, 0)], default, 1.1f, 2);
        // Half an outline, from the right edge to the tip, which Symmetric mirrors. It starts at
        // 1.12, just under the frame's top at 1 + 0.13, so no gap shows between them. It keeps the
        // brass set above.
        m.Extrude(Outlines.Symmetric([(0.66f, 1.12f), (0.58f, 1.3f), (0.4f, 1.22f), (0.2f, 1.44f), (0.1f, 1.38f), (0, 1.6f)]), 0, 0.07f,
            0.02f);
    });

    /// <summary>An elk's skull and antlers on a shield, 3 across.</summary>
    public static readonly Piece Antlers = Carpentry.Loose("Antlers", m =>
    {
        m.Use(DarkOak)
            .Extrude(Outlines.Symmetric([(0, -0.7f), (0.32f, -0.4f), (0.42f, 0.3f), (0.2f, 0.32f), (0, 0.45f)]), 0, 0.08f, 0.025f);
        // The bell curve swells the skull at the brow: the radius is about 0.13 at the crown, 0.24
        // at share 0.27 and 0.07 at the muzzle.
        m.Use(Bone).Tube([new(0, 0.24f, 0.14f), new(0, 0, 0.26f), new(0, -0.35f, 0.38f), new(0, -0.75f, 0.48f)],
            share => 0.07f + 0.17f * MathF.Exp(-14 * (share - 0.27f) * (share - 0.27f)), 8);
        m.MirrorX(() =>
        {
            // Black lumps set into the bone pass for the hollows of eyes and nostrils.
            m.Use(Matt, 0x0C0A08).Ellipsoid(new(0.14f, 0.03f, 0.4f), new(0.065f, 0.08f, 0.05f), 6)
                .Ellipsoid(new(0.03f, -0.6f, 0.5f), new(0.02f, 0.1f, 0.03f), 5);
            m.Use(Bone, 0xC8B898).Tube([new(0.1f, 0.16f, 0.2f), new(0.35f, 0.2f, 0.27f), new(0.6f, 0.28f, 0.32f)], 0.055f, steps: 1);
            // The palm starts at x 0.5, inside the stem that ends at 0.6, so they join. Its
            // outline goes out to a tine and back to a notch, six tines in turn.
            using (m.At(0.5f, 0.22f, 0.3f, yaw: -18, pitch: 22))
                m.Extrude([(0, -0.04f), (0.35f, -0.08f), (0.82f, 0), (0.52f, 0.1f), (1.02f, 0.32f), (0.62f, 0.3f),
                    (0.98f, 0.66f), (0.58f, 0.48f), (0.74f, 0.95f), (0.44f, 0.6f), (0.42f, 1.05f), (0.27f, 0.56f),
                    (0.08f, 0.82f), (0.12f, 0.3f), (0, 0.1f)], -0.025f, 0.025f);
        });
    });

    /// <summary>Copper pans on a rail, 2 wide.</summary>
    public static readonly Piece Pans = Carpentry.Loose("Pans", m =>
    {
        m.Use(DarkOak).Box(-1, 0.5f, 0, 1, 0.66f, 0.06f, 0.015f);
        // The radii are 0.3, 0.25 and 0.2. Taking the radius from 0.22 sets the centres at -0.08,
        // -0.03 and 0.02, which brings the pans' upper edges level. Pitch -90 turns their mouths
        // to the wall.
        for (var i = 0; i < 3; i++)
            using (m.At(i * 0.66f - 0.66f, 0.22f - (0.3f - i * 0.05f), 0.24f, pitch: -90))
                m.Use(i == 1 ? Iron : Copper).Pan(default, 0.3f - i * 0.05f, 0.15f);
    });

    /// <summary>Where the paper has come away from the boards and hangs in a curl.</summary>
    public static readonly Piece TornPaper = Carpentry.Loose("Torn paper", m =>
    {
        Vector3[] tear = [new(-0.5f, 0.9f, 0), new(-0.1f, 1, 0), new(0.15f, 0.84f, 0), new(0.55f, 0.95f, 0), new(0.44f, 0.4f, 0),
            new(0.5f, 0.1f, 0), new(0.3f, -0.4f, 0), new(-0.25f, -0.4f, 0), new(-0.3f, 0, 0), new(-0.52f, 0.3f, 0)];
        // The outline is enlarged and roughened so that a ragged rim of paper shows round the
        // boards, which lie in front at 0.024. Z is set last because the drift may move it, and
        // the polygon must stay flat.
        m.Use(Paper, 0xB0A890).Polygon([.. tear.Select(point => point * 1.07f + Perlin.Drift(point * 3) * 0.04f)
            .Select(point => point with { Z = 0.012f })], Vector3.UnitZ);
        m.Use(RoughPlanks).Polygon([.. tear.Select(point => point with { Z = 0.024f })], Vector3.UnitZ);
        Vector3[] curl = [new(0, -0.4f, 0.03f), new(0, -0.28f, 0.14f), new(0, -0.55f, 0.28f), new(0.1f, -1.15f, 0.2f)];
        // At v = 0 the strip runs from x -0.26 to 0.3, which matches the foot of the tear. It
        // narrows from 0.56 to 0.16 at its end. Both sides are drawn, since the curl shows its
        // back.
        m.Use(Paper with { TwoSided = true }, 0xB0A890)
            .Surface(1, 6, (u, v) => Spline.Through(curl, v) + Vector3.UnitX * (u - 0.47f) * (0.56f - 0.4f * v * v));
    });

    /// <summary>
    /// The moulding adds 0.2 on each side, so a picture 1.4 by 1.75 takes up 1.8 by 2.15 of wall.
    /// Its inner lip, at 0.07, stands just proud of the picture at 0.05.
    /// </summary>
    static Piece Gilt(Material picture, float width, float height, float tilt = 0) => Framed(picture, width, height, tilt, m => m
        .Use(Brass, 0xC8B8A0).Surround([(0, 0), (0, 0.07f), (0.04f, 0.09f), (0.07f, 0.07f), (0.15f, 0.15f), (0.2f, 0.13f), (0.2f, 0)],
            default, width, height));

    static Piece Plain(Material picture, float width, float height, float tilt) => Framed(picture, width, height, tilt, m =>
        m.Use(DarkOak).Surround([(0, 0), (0, 0.06f), (0.05f, 0.09f), (0.09f, 0.07f), (0.09f, 0)], default, width, height));

    /// <summary>
    /// The callback gets the builder with the picture still as its material, so it must call Use
    /// before it adds a shape. It runs inside the tilted frame and needs no tilt of its own.
    /// </summary>
    static Piece Framed(Material picture, float width, float height, float tilt, Action<ModelBuilder> frame) =>
        Carpentry.Loose("Picture", m =>
        {
            using (m.At(0, 0, 0, roll: tilt)) frame(m.Use(picture).Quad(Vector3.UnitZ * 0.05f, width, height));
        });
}
