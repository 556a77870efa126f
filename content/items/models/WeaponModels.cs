/*
 * Builds a dart, a shell, a spray can, a crossbow and a shotgun, each as a Model made from a
 * lambda that picks materials and adds solids to the builder m. Larger models include smaller
 * ones: the crossbow joins a stock to a bow, and the shotgun's barrels, action and stock are
 * modelled in one shared frame, so they fit without being moved. Static fields are set from top to
 * bottom, so one that reads another outside a lambda must stand below it.
 */
using static Vedmora.Content.ItemMaterials;

namespace Vedmora.Content;

/// <summary>The weapons and their ammunition. Crossbow and shotgun point along +x, and a dart along +z, the way it flies.</summary>
public static class WeaponModels
{
    const uint ShellRed = 0xC82820;

    /// <summary>
    /// Both points are in the frame of Barrels. The bores start at x 0.05 and run 0.9 along at
    /// height 0.03, which ends them at the muzzle's 0.95; change these together.
    /// </summary>
    public static readonly Vector3 BarrelHinge = new(0.1f, -0.05f, 0), Muzzle = new(0.95f, 0.03f, 0);

    public static readonly Model Dart = new(m =>
    {
        // Solids are built up along y, so this lays that axis along z. The dart is 0.64 long and
        // starts at z -0.32, which puts its middle at z 0.
        using var axis = m.Along(new(0, 0.05f, -0.32f), new(0, 0.05f, 1));
        m.Use(Steel).Cylinder(default, 0.013f, 0.3f, 6).Lathe([(0.032f, 0.46f), (0.03f, 0.49f), (0.008f, 0.51f), (0, 0.64f)], 8)
            .Cylinder(new(0, 0.27f, 0), 0.032f, 0.03f, 8);
        m.Use(Materials.Glowing, 0x58C868).Cylinder(new(0, 0.3f, 0), 0.028f, 0.16f, 8);
        m.Use(Matt, 0xF04030).Around(4, _ => m.Extrude([(0, 0), (0.065f, -0.005f), (0.06f, 0.1f), (0, 0.19f)], -0.004f, 0.004f));
    });

    public static readonly Model Shell = new(m =>
    {
        m.Use(Brass).Lathe([(0, 0), (0.07f, 0), (0.07f, 0.014f), (0.061f, 0.016f), (0.061f, 0.08f)]);
        m.Use(Lacquer, ShellRed).Lathe([(0.06f, 0.08f), (0.06f, 0.27f), (0.048f, 0.28f), (0, 0.265f)]);
    });

    public static readonly Model Spray = new(m =>
    {
        m.Use(Lacquer, 0xF07018).Lathe([(0, 0), (0.09f, 0), (0.096f, 0.02f), (0.096f, 0.36f)], 14);
        // The label is 0.002 wider than the can, so it shows over the lacquer, and it needs no
        // caps.
        m.Use(Matt, 0xF0E8D0).Cylinder(new(0, 0.15f, 0), 0.098f, 0.19f, 14, caps: false);
        m.Use(Steel).Lathe([(0.1f, 0.355f), (0.1f, 0.375f), (0.05f, 0.42f), (0, 0.42f)], 14);
        m.Use(Lacquer, 0x202020).Cylinder(new(0, 0.42f, 0), 0.048f, 0.06f).Rod(new(0, 0.455f, 0), new(0, 0.455f, -0.075f), 0.017f);
        m.Use(Lacquer, 0xE02020).Cylinder(new(0, 0.48f, 0), 0.04f, 0.035f);
        m.Around(3, _ =>
        {
            m.Use(Lacquer, 0xD01C14)
                .Tube([new(0.016f, 0.3f, 0.094f), new(0.02f, 0.24f, 0.094f), new(-0.03f, 0.175f, 0.094f)], 0.027f, 0.004f);
            m.Use(Matt, 0x38882C).Rod(new(0.016f, 0.295f, 0.1f), new(0, 0.332f, 0.1f), 0.016f, 0.006f);
        });
    });

    public static readonly Model CrossbowStock = new(m =>
    {
        m.Use(Walnut).Extrude([(-0.65f, 0.02f), (-0.65f, 0.2f), (-0.4f, 0.2f), (-0.2f, 0.26f), (0.52f, 0.26f), (0.52f, 0.18f),
            (-0.14f, 0.15f), (-0.23f, 0), (-0.32f, 0), (-0.33f, 0.11f)], -0.04f, 0.04f, 0.014f);
        m.Use(Brass).Box(-0.1f, 0.255f, -0.018f, 0.52f, 0.266f, 0.018f).Box(0.4f, 0.165f, -0.05f, 0.5f, 0.25f, 0.05f, 0.008f)
            .Box(-0.15f, 0.24f, -0.03f, -0.08f, 0.3f, 0.03f, 0.01f).Box(-0.66f, 0.015f, -0.042f, -0.64f, 0.205f, 0.042f);
        m.Use(Iron).Tube([new(-0.1f, 0.16f, 0), new(-0.11f, 0.1f, 0), new(-0.08f, 0.06f, 0)], 0.011f)
            .Torus(new(0.58f, 0.21f, 0), 0.07f, 0.012f);
    });

    /// <summary>
    /// The string keeps its length when drawn. Slack, tip and nock share x 0.33, so half the string
    /// is 0.55; drawn, it spans 0.27 back and 0.48 across, again about 0.55. Keep that balance when
    /// moving a tip or nock.
    /// </summary>
    public static readonly Model SlackBow = Bow(tip: new(0.33f, 0.27f, 0.55f), nock: 0.33f),
        DrawnBow = Bow(new(0.2f, 0.27f, 0.48f), -0.07f);
    public static readonly Model Crossbow = new(m => m.Include(CrossbowStock).Include(SlackBow));

    public static readonly Model Barrels = new(m =>
    {
        m.MirrorZ(() =>
        {
            using var bore = m.Along(new(0.05f, 0.03f, 0.036f), new(1, 0.03f, 0.036f));
            m.Use(Steel, 0x8890A0).Lathe([(0.031f, 0), (0.042f, 0), (0.037f, 0.2f), (0.034f, 0.9f), (0.026f, 0.9f)]);
            // The black core stops 0.002 short of each end of the tube, so its end faces don't
            // share a plane with the rims.
            m.Use(Materials.Matt, 0x040404).Cylinder(new(0, 0.002f, 0), 0.031f, 0.896f);
        });
        m.Use(Iron).Box(0.05f, 0.04f, -0.01f, 0.94f, 0.068f, 0.01f);
        m.Use(Brass).Sphere(new(0.92f, 0.075f, 0), 0.012f, 6);
        m.Use(Walnut).RoundedBox(new(0.33f, -0.03f, 0), new(0.42f, 0.09f, 0.14f), 0.04f);
    });

    static readonly Model Action = new(m =>
    {
        m.Use(Steel, 0x90949C).Extrude([(-0.22f, -0.085f), (-0.22f, 0.02f), (-0.08f, 0.045f), (-0.02f, 0.08f), (0.05f, 0.08f),
            (0.05f, -0.012f), (0.14f, -0.012f),
            (0.14f, -0.06f), (0.1f, -0.08f)], -0.065f, 0.065f, 0.014f);
        m.MirrorZ(() =>
        {
            m.Use(Brass).Extrude(Outlines.Ellipse(0.09f, 0.032f, 10, -0.08f, -0.025f), 0.06f, 0.072f);
            m.Use(Iron).Tube([new(-0.09f, 0.02f, 0.045f), new(-0.11f, 0.08f, 0.045f), new(-0.085f, 0.115f, 0.045f),
                new(-0.14f, 0.14f, 0.045f)], 0.016f, 0.01f);
        });
        m.Use(Brass).Tube([new(0, -0.08f, 0), new(-0.03f, -0.17f, 0), new(-0.14f, -0.185f, 0), new(-0.2f, -0.08f, 0)], 0.012f);
        m.Use(Steel).Tube([new(-0.11f, -0.08f, 0), new(-0.115f, -0.125f, 0), new(-0.085f, -0.155f, 0)], 0.01f);
    });

    static readonly Model Stock = new(m =>
    {
        // The front edge at x -0.22 meets the rear edge of Action, so the two outlines must change
        // together.
        m.Use(Walnut).Extrude([(-0.22f, 0.015f), (-0.38f, -0.03f), (-0.46f, -0.005f), (-0.91f, -0.04f), (-0.9f, -0.3f), (-0.48f, -0.15f),
            (-0.42f, -0.19f), (-0.35f, -0.17f), (-0.22f, -0.085f)], -0.05f, 0.05f, 0.022f);
        m.Use(Brass).Extrude([(-0.905f, -0.04f), (-0.93f, -0.04f), (-0.92f, -0.305f), (-0.895f, -0.3f)], -0.046f, 0.046f);
    });

    public static readonly Model StockAndAction = new(m => m.Include(Stock).Include(Action));

    public static readonly Model ChamberedShell = new(m =>
    {
        // The roll of -90 lays the upright shell along x, on the axis of the bore at z 0.036. At
        // half size its case has a radius of 0.0305 and fits the 0.031 bore, while the 0.035 rim
        // stays outside, between x 0.04 and the breech at 0.05.
        using (m.At(0.04f, 0.03f, 0.036f, roll: -90, scale: 0.5f)) m.Include(Shell);
    });

    public static readonly Model MuzzleFlash = new(m =>
    {
        m.Use(Materials.Halo, 0xFFB050).Quad(new(0, 0, 0.25f), 1.6f, 1.6f);
        // Each blade crosses the z axis, so three of them, at 15, 75 and 135 degrees, show six
        // evenly spaced rays.
        for (var blade = 0; blade < 3; blade++)
            using (m.At(0, 0, 0, roll: blade * 60 + 15))
                m.Use(Materials.Flame).Quad(new(0.4f, 0, 1.1f), new(-0.4f, 0, 1.1f), new(-0.4f, 0, -0.1f), new(0.4f, 0, -0.1f));
    });

    public static readonly Model LooseBarrels = new(m =>
    {
        // Brings the middle of the barrels, x 0.5, to the origin and lifts the underside of the
        // wood, at -0.075, to height 0.
        using (m.At(-0.5f, 0.075f, 0)) m.Include(Barrels);
    });

    /// <summary>
    /// The lift is half the part's thickness, 0.072 here and 0.05 for the stock; x and z bring its
    /// middle near the origin.
    /// </summary>
    public static readonly Model LooseAction = OnItsSide(new(0.04f, 0.072f, 0.03f), Action);
    public static readonly Model LooseStock = OnItsSide(new(0.575f, 0.05f, 0.14f), Stock);

    /// <summary>The three parts as they lie in the whole gun.</summary>
    public static readonly Model[] PartsLaidOut =
        [.. new[] { Barrels, Action, Stock }.Select(part => OnItsSide(new(0, 0.078f, 0.09f), part))];

    /// <summary>
    /// The parts share one shift, so they keep their fit. Its lift of 0.078 is the barrels' reach
    /// to the side, 0.036 + 0.042.
    /// </summary>
    public static readonly Model Shotgun = new(m => Array.ForEach(PartsLaidOut, part => m.Include(part)));

    static Model OnItsSide(Vector3 at, Model part) => new(m =>
    {
        using var laid = m.At(at, new Vector3(90, 0, 0));
        m.Include(part);
    });

    /// <summary>
    /// Makes one limb and half the string, and MirrorZ adds the rest. The limb bends 0.3 of the way
    /// from x 0.46 to the tip: for the drawn bow, 0.46 - 0.3 * 0.26 = 0.382.
    /// </summary>
    static Model Bow(Vector3 tip, float nock) => new(m => m.MirrorZ(() =>
    {
        m.Use(Steel).Tube([new(0.46f, 0.22f, 0), new(float.Lerp(0.46f, tip.X, 0.3f), 0.24f, tip.Z * 0.55f), tip], 0.03f, 0.014f, sides: 6,
            steps: 4);
        m.Use(Brass).Sphere(tip, 0.022f, 6);
        m.Use(Matt, 0xE0D4B0).Rod(tip, new(nock, 0.28f, 0), 0.007f);
    }));
}
