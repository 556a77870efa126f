/*
 * Draws the car's outside and puts the whole body together from small helpers. The right side, +x,
 * is modelled and the left comes from mirroring; +z is the nose. Body holds all that stays on the
 * car, while the lids, the right door and the front bumper are models of their own, drawn in place
 * so that Car can give them pivots. Wheel and TankCap are drawn about their own origins instead. A
 * material stays in use until the next is chosen, so the order of calls inside a model matters.
 */
using SkiaSharp;
using static Vedmora.Content.CarShape;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A round-shouldered two-door saloon that has stood since the house was shut up. Every part is modelled where it sits.</summary>
public static partial class CarModels
{
    /// <summary>
    /// The right-hand lamps only. Lamps draws the glass here and Glare the light, so both move
    /// together.
    /// </summary>
    public static readonly Vector3 Headlamp = new(0.98f, 1.08f, End + 0.14f), TailLamp = new(1.08f, 1.1f, -End - 0.1f);
    /// <summary>
    /// On the left flank. The target for filling and the cap's hinge are placed from it.
    /// </summary>
    public static readonly Vector3 Filler = new(-HalfWidth + 0.02f, 1.12f, -2.85f);

    const uint Black = 0x141414;

    // The corners of the windows on the right side.
    static readonly Vector3 ScreenFoot = new(1.29f, Waist, 1.24f), ScreenHead = new(1.09f, Eaves, 0.72f);
    /// <summary>
    /// Feet lie at Waist and heads at Eaves, and each head is nearer the middle than its foot, here
    /// 1.15 against 1.31, which leans the windows inward.
    /// </summary>
    static readonly Vector3 PostFoot = new(1.31f, Waist, DoorBack), PostHead = new(1.15f, Eaves, DoorBack);
    static readonly Vector3 BackFoot = new(1.17f, Waist, -1.93f), BackHead = new(1.07f, Eaves, -1.3f);

    public static readonly Model Body = new(m =>
    {
        m.MirrorX(() =>
        {
            // The flank stops 0.01 short of the doorway at both ends and the door 0.01 inside it,
            // which leaves a slit of 0.02 around the door.
            m.Painted().Flank(DoorFront + 0.01f, End, 22).Flank(-End, DoorBack - 0.01f, 28);
            m.Strip(DoorFront, End - 0.1f).Strip(-End + 0.1f, DoorBack);
            Lamps(m);
        });
        // The fixed deck stops 0.01 short of each hinge, where Bonnet and BootLid take over with
        // the same Deck curve.
        m.Painted().Deck(DoorFront, BonnetHinge - 0.01f, 2).Deck(BootHinge + 0.01f, -1.85f, 2);
        // Nose and tail share one outline, taken at End, so the body has to have the same section
        // at both ends.
        m.MirrorZ(() => m.Extrude(Face(), End - 0.06f, End + 0.08f, 0.05f));
        // Door draws the right one, so it is flipped for the left. The right doorway stays open
        // here, because BrokenDoor fills it.
        using (m.Scaled(-1, 1, 1)) Door(m);
        Grille(m);
        Top(m);
        Cabin(m);
        Bay(m);
        Boot(m);
        // Only the rear bumper belongs to the body. The front one can come off and has its own
        // model.
        using (m.At(0, 0, 0, yaw: 180)) Bar(m);
        m.Use(Matt, Black).Box(-1, 0.45f, -End + 0.1f, 1, 0.66f, End - 0.1f);
        m.Use(Rust).Rod(new(0.7f, 0.42f, -2.4f), new(0.75f, 0.36f, -End - 0.15f), 0.05f);
        // Ends 0.005 outside HalfWidth, so the dark hole shows on the flank. Its radius of 0.12 is
        // covered by the cap's 0.16.
        m.Use(Matt, Black).Rod(Filler, Filler - Vector3.UnitX * 0.025f, 0.12f, sides: 10);
    });

    public static readonly Model Bonnet = new(m =>
    {
        m.Painted().Deck(BonnetHinge, End, 8);
        // The strip is sampled from DeckAt at four places, so it follows the bonnet's curve and
        // changes with it.
        m.Use(Chrome).Tube([.. new[] { 1.7f, 2.4f, 2.9f, 3.3f }.Select(z => DeckAt(0, z))], 0.02f, 0.035f);
        m.Ellipsoid(DeckAt(0, 3.15f) + Vector3.UnitY * 0.06f, new(0.025f, 0.06f, 0.14f), 6);
    });

    public static readonly Model BootLid = new(m =>
    {
        m.Painted().Deck(-End, BootHinge, 6);
        var handle = DeckAt(0, -End + 0.12f);
        m.Use(Chrome).RoundedBox(handle, new(0.5f, 0.09f, 0.09f), 0.03f);
        m.Use(Glossy, 0xF07820).Cylinder(handle, 0.07f, 0.07f);
    });

    public static readonly Model BrokenDoor = new(m =>
    {
        Door(m);
        // Lies 0.005 outside the panel, so that the two surfaces do not flicker through each
        // other.
        m.Use(Scratches).Decal(new(HalfWidth + 0.005f, 1.08f, 0.45f), Vector3.UnitX, 0.9f, 0.5f, 60);
    });

    public static readonly Model Bumper = new(Bar);

    /// <summary>About its axle, with its outer face toward +x.</summary>
    public static readonly Model Wheel = new(m =>
    {
        // The axis is turned to +x, so each pair below is a radius and a distance along the axle.
        // It holds for the whole model.
        using var axle = m.Along(default, Vector3.UnitX);
        m.Use(Matt, 0x242424)
            .Lathe([(0, -0.16f), (0.47f, -0.16f), (WheelRadius, -0.1f), (WheelRadius, 0.1f), (0.48f, 0.16f), (0.42f, 0.17f)], 16);
        // Each of these rings starts at the point where the one before ended, such as (0.42,
        // 0.17), so no gap opens between tyre, rim and rust.
        m.Use(Matt, 0xB8B29C).Lathe([(0.42f, 0.17f), (0.33f, 0.15f)], 16);
        m.Use(Rust).Lathe([(0.33f, 0.15f), (0.3f, 0.09f), (0.22f, 0.11f)], 16);
        m.Use(Chrome).Lathe([(0.23f, 0.1f), (0.2f, 0.17f), (0.1f, 0.21f), (0, 0.22f)], 12);
    });

    /// <summary>About its hinge, which is at its top.</summary>
    public static readonly Model TankCap = new(m =>
    {
        // The disc hangs 0.15 below the hinge and grows toward -x, which is outward, since the
        // filler is on the left.
        m.Use(Chrome).Rod(new(0, -0.15f, 0), new(-0.05f, -0.15f, 0), 0.16f, sides: 12);
        m.Use(Glossy, 0xC42A1C).Rod(new(-0.05f, -0.15f, 0), new(-0.08f, -0.15f, 0), 0.12f, sides: 12);
        m.Use(Chrome).Box(-0.12f, -0.17f, -0.1f, -0.08f, -0.13f, 0.1f);
    });

    /// <summary>The lamps and the dials, lit.</summary>
    public static readonly Model Glare = new(m =>
    {
        m.MirrorX(() =>
        {
            // Slightly larger than the lamp's glass, 0.21 against 0.2, so the lit shape hides the
            // unlit one. The tail lamp below does the same.
            m.Use(Glowing, 0xFFF0C8).Ellipsoid(Headlamp, new(0.21f, 0.21f, 0.09f), 10);
            m.Use(Glowing, 0xFF2814).Ellipsoid(TailLamp, new(0.1f, 0.18f, 0.08f));
            m.Use(Halo, 0xFFE0A0).Quad(Headlamp + Vector3.UnitZ * 0.12f, 2, 2);
            m.Use(Halo, 0xFF2010).Quad(TailLamp - Vector3.UnitZ * 0.1f, 1.3f, 1.3f);
        });
        // Called outside the mirroring, because the dials are on the driver's side only.
        DialGlow(m);
    });

    /// <summary>The outline that closes the body at either end.</summary>
    static (float X, float Y)[] Face() => Outlines.Symmetric(
        [.. new[] { FlankAt(End, 0) with { X = 0 } }.Concat(Enumerable.Range(0, 8).Select(i => FlankAt(End, i / 7f)))
            .Concat([DeckAt(0.6f, End), DeckAt(0, End)]).Select(point => (point.X, point.Y))]);

    static void Door(ModelBuilder m)
    {
        m.Painted().Flank(DoorBack + 0.01f, DoorFront - 0.01f, 8).Strip(DoorBack + 0.02f, DoorFront - 0.02f);
        m.RoundedBox(new(HalfWidth + 0.03f, 1.2f, -0.22f), new(0.06f, 0.06f, 0.32f), 0.025f);
        // Heights and widths come from the shared corners, but z is drawn in, so the frame keeps
        // to the door and comes away with it.
        Pane(m, ScreenFoot with { Z = 1.16f }, ScreenHead with { Z = 0.66f }, PostHead with { Z = -0.43f }, PostFoot with { Z = -0.43f });
        // The divider and the mirror below take the chrome that Pane leaves behind, so they have
        // to come straight after it.
        m.Rod(new(1.3f, Waist, 0.62f), ScreenHead with { Z = 0.6f }, 0.014f, sides: 4);
        m.Rod(new(1.36f, 1.48f, 1), new(1.52f, 1.68f, 1), 0.015f).Ellipsoid(new(1.54f, 1.72f, 1), new(0.11f, 0.09f, 0.03f));
        m.Use(Leather, Hide).Box(1.24f, 0.66f, DoorBack + 0.03f, 1.3f, Waist - 0.02f, DoorFront - 0.03f);
        m.RoundedBox(new(1.21f, 1.15f, 0.1f), new(0.1f, 0.08f, 0.6f), 0.03f);
    }

    /// <summary>Glass in a chrome frame, which it leaves as the current material.</summary>
    static void Pane(ModelBuilder m, params Vector3[] corners)
    {
        // The glass uses the first four corners, so fewer than four would fail. They must go round
        // the edge in order, or the quad would cross itself.
        m.Use(Glass, Color.Hex(0x8CA0A0, 0.6f)).Quad(corners[0], corners[1], corners[2], corners[3]).Use(Chrome);
        // The remainder closes the frame: with four corners, the last rod runs from corner 3 back
        // to corner 0.
        for (var i = 0; i < corners.Length; i++) m.Rod(corners[i], corners[(i + 1) % corners.Length], 0.022f, sides: 4, caps: false);
    }

    static void Top(ModelBuilder m)
    {
        m.Painted(Cream).Surface(10, 10, (u, v) =>
        {
            // The cosines run across and along the roof from edge to edge and crowd the samples
            // near the rims, where the dome bends most.
            var (a, b) = (-MathF.Cos(u * MathF.PI), MathF.Cos(v * MathF.PI));
            // It is 1 in the middle, where the roof stands at Eaves + 0.22, and 0 along the edges,
            // at Eaves - 0.02. The inner Max keeps rounding from passing a negative number to the
            // root.
            var dome = MathF.Sqrt(MathF.Max(0, (1 - MathF.Pow(a, 4)) * (1 - MathF.Pow(b, 4))));
            // The last factors draw the corners in by 6 percent: half the width is 1.2 at the
            // middle but 1.128 at the front and back.
            return new(1.2f * a * (1 - 0.06f * b * b), Eaves - 0.02f + 0.24f * dome, -0.3f + 1.14f * b * (1 - 0.06f * a * a));
        });
        m.MirrorX(() =>
        {
            m.Painted(Cream).Rod(ScreenFoot, ScreenHead, 0.06f, 0.05f).Rod(PostFoot, PostHead, 0.055f);
            m.Tube([BackFoot with { Y = 1.45f }, Vector3.Lerp(BackFoot, BackHead, 0.55f) + new Vector3(0, 0.05f, -0.04f), BackHead],
                0.15f, 0.09f, sides: 7);
            Pane(m, PostFoot, PostHead, BackHead, BackFoot with { X = 1.27f, Z = -1.8f });
            m.Use(Matt, Black).Rod(new(0.5f, 1.64f, 1.28f), new(0.95f, 1.7f, 1.15f), 0.012f, sides: 4);
        });
        // The screen and the rear window span both sides, so they are drawn once, and their left
        // corners are mirrored by hand.
        Pane(m, ScreenFoot, ScreenHead, Mirrored(ScreenHead), Mirrored(ScreenFoot));
        Pane(m, BackFoot, BackHead, Mirrored(BackHead), Mirrored(BackFoot));

        static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
    }

    static void Lamps(ModelBuilder m)
    {
        m.Painted().Rod(Headlamp - Vector3.UnitZ * 0.6f, Headlamp - Vector3.UnitZ * 0.02f, 0.16f, 0.26f, 12);
        using (m.Along(Headlamp, Headlamp + Vector3.UnitZ)) m.Use(Chrome).Torus(default, 0.23f, 0.035f, 14, 4);
        m.Use(BottleGlass, 0xE8E4C8).Ellipsoid(Headlamp, new(0.2f, 0.2f, 0.07f), 10);
        m.Use(BottleGlass, 0xD88820).Ellipsoid(new(1, 0.76f, End + 0.08f), new(0.11f, 0.05f, 0.04f), 6);
        m.Use(BottleGlass, 0x901810).Ellipsoid(TailLamp, new(0.085f, 0.16f, 0.06f));
        m.Use(Chrome).Ellipsoid(TailLamp + Vector3.UnitZ * 0.03f, new(0.12f, 0.2f, 0.05f));
    }

    /// <summary>One wide, down-turned mouth with upright teeth.</summary>
    static void Grille(ModelBuilder m)
    {
        using var mouth = m.At(0, 1, End + 0.08f);
        var opening = Outlines.Symmetric([(0, -0.22f), (0.6f, -0.22f), (0.62f, -0.08f), (0.52f, 0.12f), (0.3f, 0.22f), (0, 0.24f)]);
        m.Use(Matt, Black).Extrude(opening, 0, 0.01f);
        // The rim is the opening enlarged by 1.09 and 1.2, with the opening itself cut out, so a
        // change of the mouth carries over to it.
        m.Use(Chrome).Extrude([.. opening.Select(point => (point.X * 1.09f, point.Y * 1.2f))], 0, 0.05f, 0.012f, [opening]);
        // The limit lies half a step past the last tooth at 0.5, so rounding in the sum cannot
        // drop it; eleven are drawn. Their tops follow the lip, from 0.24 in the middle down to
        // 0.135 at the ends.
        for (var x = -0.5f; x < 0.55f; x += 0.1f)
            m.Box(x - 0.014f, -0.22f, 0, x + 0.014f, 0.24f - 0.42f * x * x, 0.04f, without: Faces.Back);
    }

    static void Bar(ModelBuilder m)
    {
        const float Height = 0.6f, Face = Reach - 0.08f;
        // The tube starts at x = 0, so the mirrored halves meet in the middle without a gap.
        m.Use(Chrome).MirrorX(() => m
            .Tube([new(0, Height, Face), new(0.8f, Height, Face), new(1.24f, Height, Face - 0.08f), new(1.38f, Height, 3.1f)],
                0.075f, sides: 6)
            .Ellipsoid(new(0.62f, Height + 0.03f, Face + 0.02f), new(0.06f, 0.19f, 0.07f), 6));
        m.Use(Enamel, 0xD8D4C0).Box(-0.36f, Height - 0.13f, Face + 0.06f, 0.36f, Height + 0.07f, Face + 0.08f);
        // Stands 0.005 in front of its backing plate, which ends at Face + 0.08, so that the
        // picture is not hidden.
        m.Use(NumberPlate).Quad(new(0, Height - 0.03f, Face + 0.085f), 0.72f, 0.2f);
    }

    /// <summary>
    /// Painted once, when the class is initialised, and shared by the front and the rear bumper.
    /// </summary>
    static Material NumberPlate { get; } = new(Painting.Picture("number plate", 144, 40, p => p.Fill(Color.Hex(0xC8C4B0)).Draw(pen =>
    {
        using var ink = new SKPaint { Color = new SKColor(0xFF141414), IsAntialias = true };
        Typesetter.Draw(pen.Canvas, "W 4173", new TextStyle(22, Bold: true), SKRect.Create(100, 28), ink);
    }).Grime(0.2f, 0.05f)));
}
