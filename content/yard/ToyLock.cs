/*
 * Builds a cupboard with a compartment behind a sliding hatch, and the clip that opens it. Build
 * makes the hatch and three wheels as children of the cupboard, with the red and yellow wheels
 * switched off, and hands those two and the clip's player to PickUp. The clip finds the moving
 * parts by name, so the names in Open and in Build must agree.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A child's painted cupboard, whose hatch drops when the two missing cogwheels are back on their pegs.</summary>
static class ToyLock
{
    /// <summary>
    /// Sill and Lintel bound the opening, 0.95 to 1.8, and Axles is the height of the wheels'
    /// centres above it.
    /// </summary>
    const float Half = 0.95f, Front = 0.5f, Sill = 0.95f, Lintel = 1.8f, Top = 3, Axles = 2.38f;
    const uint Paint = 0x6C94A8, Red = 0xC8402C, Yellow = 0xE8B830;

    static readonly Vector3 RedPeg = new(0.55f, Axles, Front), YellowPeg = new(-0.5f, Axles, Front);

    /// <summary>
    /// Five boxes leave the compartment open only at the front. They are both drawn and solid, so
    /// the look and the collision can't drift apart.
    /// </summary>
    static readonly Box[] Carcass =
    [
        new(new(-Half, 0, -Front), new(Half, Sill, Front)), new(new(-Half, Lintel, -Front), new(Half, Top, Front)),
        new(new(-Half, Sill, -Front), new(-0.7f, Lintel, Front)), new(new(0.7f, Sill, -Front), new(Half, Lintel, Front)),
        new(new(-0.7f, Sill, -Front), new(0.7f, Lintel, -0.35f)),
    ];

    static readonly Piece Cupboard = new("Toy lock", new Model(m =>
    {
        m.Use(ChippedWood, Paint);
        foreach (var part in Carcass) m.Box(part);
        m.Use(ChippedWood, 0xE0D8C0).Extrude([(-Half - 0.1f, Top), (Half + 0.1f, Top), (0, Top + 0.5f)], -Front, Front + 0.08f, 0.02f);
        // The mirrored rails begin at x 0.76, half the hatch's width of 1.52, so it slides exactly
        // between them.
        m.Panel(new(0, Axles, Front), 1.72f, 0.85f).MirrorX(() => m.Box(0.76f, 0.05f, Front, 0.84f, Lintel + 0.05f, Front + 0.12f));

        // A ring of each missing wheel's colour shows what belongs on the peg.
        foreach (var (peg, colour, radius) in new[] { (RedPeg, Red, 0.22f), (YellowPeg, Yellow, 0.18f) })
            using (m.At(peg, new Vector3(90, 0, 0)))
                m.Use(PaintedWood, colour).Lathe([(radius, 0), (radius, 0.008f), (radius - 0.04f, 0.008f)], 14)
                    .Use(Brass).Cylinder(default, 0.03f, 0.16f, 6);
    }))
    { Solids = Carcass };

    /// <summary>
    /// Overlaps the opening of 1.4 by 0.85 by 0.06 on each side and 0.03 above and below, so no gap
    /// shows.
    /// </summary>
    static readonly Vector3 HatchSize = new(1.52f, Lintel - Sill + 0.06f, 0.08f);

    static readonly Model Hatch = new(m =>
    {
        m.Use(ChippedWood, 0xE0D8C0).Box(default, HatchSize, 0.02f);
        m.Use(PaintedWood, Red).Extrude(Playhouse.Heart(0.28f), 0, 0.055f);
    });

    static readonly Model GreatWheel = ToolModels.Cog(0x4C8C58, radius: 0.33f, teeth: 14, holes: 6);

    /// <summary>
    /// The hatch drops 0.89, from a centre of 1.375 to 0.485, which brings its top to 0.94, just
    /// under the sill. Negative teeth turn the small wheels against the great one, as meshing
    /// needs: 12 teeth go by in 309 degrees on the great wheel, 360 on the red and 432 on the
    /// yellow.
    /// </summary>
    static readonly Clip Open = new Clip("openToyLock", 1.8f)
        .Move("Hatch", (0.2f, default), (1.8f, new(0, Sill - Lintel - 0.04f, 0)))
        .Rotate("Great wheel", Spin(14))
        .Rotate("Red wheel", Spin(-12))
        .Rotate("Yellow wheel", Spin(-10))
        .At(0.2f, toy => toy.Get<SoundSource>().Play());

    public static void Build(HouseScene house, SceneObject place)
    {
        var (toy, hand) = (Cupboard.BuildOn(place).With(new PlayHouseLock()), house.The<PickUp>());
        toy.Child("Hatch", new Vector3(0, (Sill + Lintel) / 2, Front + 0.05f)).Showing(Hatch)
            .Add(new BoxCollider(HatchSize) { ShapesPaths = false });
        // One target as wide as the cupboard covers the great wheel and both pegs.
        toy.Child("Works", new Vector3(0, Axles, Front)).AimedAt("stortkugg", new(2 * Half, 1, 0.3f));
        Wheel("Great wheel", GreatWheel, new Vector3(0, Axles, Front));
        hand.kugg1inPlace = Wheel("Red wheel", ToolModels.RedCog, RedPeg).Off();
        hand.kugg2inPlace = Wheel("Yellow wheel", ToolModels.YellowCog, YellowPeg).Off();
        hand.playHouseLucka = toy.Add(new ClipPlayer(Open));
        // Open plays this source at 0.2 seconds through the cupboard itself, so it must sit on the
        // same object as the player.
        toy.Add(new SoundSource { Clip = Sounds.Clockwork });
        toy.Spot("playhouse hatch", new Vector3(0, Sill + 0.01f, 0.1f));

        SceneObject Wheel(string name, Model model, Vector3 peg)
        {
            // The models lie flat with their axle along y. The pitch of 90 stands them up facing
            // out, and Spin's turn about y then runs round the peg.
            var wheel = toy.Child(name, peg + Vector3.UnitZ * 0.02f).Showing(model);
            wheel.LocalEuler = new Vector3(90, 0, 0);
            return wheel;
        }
    }

    /// <summary>Every wheel turns by the same number of teeth.</summary>
    static Curve Spin(int teeth) => Clip.Through((0, default), (1.8f, Vector3.UnitY * 360 * 12 / teeth));
}
