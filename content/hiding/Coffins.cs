/*
 * Places two coffins and makes each a hiding place with a moving lid. InTheHouse and InTheYard
 * pass Build their look, prompt, place and opening angle, then hand the view, hinge, stand-up
 * point and target to Vedmora's mind, which must exist by then. Look holds the chest and lid
 * models, both cut from the outline that Shape gives. The lid is modelled about its hinge, so its
 * frames and the hinge's position in Build have to change together.
 */
namespace Vedmora.Content;

/// <summary>The two open coffins. Whoever lies in one sees out northward, under a lid that does not quite shut.</summary>
static class Coffins
{
    const float HalfWidth = 0.74f, Bottom = 0.5f, Rim = 1.28f, Shoulder = 0.75f;

    /// <summary>The degrees by which each side runs in from the shoulder toward the foot.</summary>
    const float Taper = 6.6f;

    /// <summary>How far the lid stands up when open, and when lowered.</summary>
    const float Open = 100, Ajar = 6.5f;

    static readonly Look Black = new("Coffin", Materials.DarkOak, 0x9A9088, Materials.Velvet, 0x5A1C1E, Materials.Brass);
    static readonly Look Unearthed = new("Yard coffin", Materials.WeatheredWood, 0xB8B0A0, Materials.Burlap, 0x5C5444, Materials.Rust);

    public static void InTheHouse(Room room, float x, float z)
    {
        var her = room.House.Vedmora.Mind;
        // Build sets coffinLock before it returns, which is why the null check can be waived
        // below.
        var toggle = Build<coffinButton>(room, x, z, Black, room.House.Hud.HouseCoffin, HidingPlace.HouseCoffin,
            EnemyAIVedmora.HouseCoffinLidOpen);
        (her.coffinHead1, her.coffinLock, her.PlayerCoffinPos) = (toggle.view, toggle.coffinLock!, toggle.playerPosition);
        her.coffintargetTemp4 = Hiding.HerTarget(toggle, HalfWidth);
    }

    public static void InTheYard(Room room, float x, float z)
    {
        var her = room.House.Vedmora.Mind;
        var toggle = Build<coffinButtonBackyard>(room, x, z, Unearthed, room.House.Hud.YardCoffin, HidingPlace.YardCoffin,
            EnemyAIVedmora.BackyardCoffinLidOpen);
        (her.coffinHead2, her.coffinLockBY, her.PlayerCoffinBYPos) = (toggle.view, toggle.coffinLock!, toggle.playerPosition);
        her.coffintargetTempBY = Hiding.HerTarget(toggle, HalfWidth);
    }

    /// <summary>She throws each hinge to an angle of its own; the lid is mounted on it so that this angle is wide open.</summary>
    static HideToggle Build<TButton>(Room room, float x, float z, Look look, Prompt prompt, HidingPlace place, float openAngle)
        where TButton : Component, new()
    {
        var coffin = room.Put(look.Chest, x, z);
        // The hinge sits at the shoulder on the -z side. The yaw goes on its parent, so the
        // hinge's own x axis runs along the tapered side and LocalEuler.X alone swings the lid.
        var hinge = coffin.Child("Long side", new Vector3(Shoulder, Rim, -HalfWidth), Taper).Child("Hinge");
        hinge.LocalEuler = new Vector3(openAngle, 0, 0);
        // Both turns are about the same axis, so they add up. With an openAngle of 30 the lid is
        // at -130 and stands at -100 in all; lowered, the hinge is at 30 + 100 - 6.5 = 123.5,
        // which leaves the lid at -6.5.
        hinge.Child("Lid").Showing(look.Lid).LocalEuler = new Vector3(-Open - openAngle, 0, 0);

        prompt.Owner.Add(new TButton());
        // The eye is given in the frame of the open side, which Hiding.Fit turns to the place's
        // LeaveYaw, and not along the coffin's own axes. It lies 0.05 above the rim, level with
        // the gap under the lowered lid.
        var toggle = Hiding.Fit(room.House, coffin, prompt, place, "CoffinCam", new Vector3(0.7f, Rim + 0.05f, 0.22f), HalfWidth);
        toggle.underBedCam.Add(new coffinEyes());
        (toggle.coffinLock, toggle.lockRotXUpp, toggle.lockRotXNer) = (hinge, openAngle, openAngle + Open - Ajar);
        return toggle;
    }

    /// <summary>Widest at the shoulders, which lie toward +x.</summary>
    static (float X, float Y)[] Shape(float inset) =>
    [
        (-1.85f + inset, -0.44f + inset), (Shoulder, -HalfWidth + inset), (1.85f - inset, -0.5f + inset),
        (1.85f - inset, 0.5f - inset), (Shoulder, HalfWidth - inset), (-1.85f + inset, 0.44f - inset),
    ];

    sealed class Look(string name, Material wood, uint stain, Material lining, uint dye, Material metal)
    {
        public Piece Chest { get; } = new(name, new Model(m =>
        {
            m.Use(Materials.WeatheredWood);
            m.MirrorX(() => m.Box(1.02f, Bottom - 0.14f, -0.7f, 1.2f, Bottom, 0.7f, 0.02f)
                .MirrorZ(() => m.Beam(new(1.11f, Bottom - 0.1f, 0.42f), new(1.11f, 0, 0.62f), 0.14f, 0.12f)));
            m.Use(wood, stain).Slab(Shape(-0.04f), Bottom, Bottom + 0.12f, 0.03f);
            // A larger inset gives a smaller outline, so cutting the one at 0.1 out of the one at
            // 0.03 leaves a wall 0.07 thick. The lining below starts at that same 0.1 and so lies
            // against the wall.
            m.Slab(Shape(0.03f), Bottom + 0.12f, Rim - 0.1f, holes: [Shape(0.1f)]);
            m.Slab(Shape(-0.02f), Rim - 0.1f, Rim, 0.02f, [Shape(0.1f)]);
            m.Use(lining, dye).Slab(Shape(0.1f), Bottom + 0.12f, Rim - 0.04f, holes: [Shape(0.15f)]);
            m.Slab(Shape(0.15f), Bottom + 0.12f, Bottom + 0.26f);
            m.Use(Materials.Linen, 0xA09884).RoundedBox(new(1.35f, Bottom + 0.36f, 0), new(0.55f, 0.16f, 0.7f), 0.07f, puff: 0.05f);
            m.Use(metal);
            foreach (var x in new[] { -1.15f, -0.35f, 0.4f })
                m.MirrorZ(() =>
                {
                    // Follows the wall, which widens by 0.3 over the 2.6 from foot to shoulder: a
                    // slope of 0.1154, or Taper in degrees. At x = -0.35 this gives z = 0.41 + 1.5
                    // * 0.1154 = 0.583. It holds only for x below Shoulder.
                    using var side = m.At(x, Bottom + 0.46f, 0.41f + (x + 1.85f) * 0.1154f, yaw: -Taper);
                    m.Tube([new(-0.17f, 0, 0), new(-0.15f, -0.13f, 0.06f), new(0.15f, -0.13f, 0.06f), new(0.17f, 0, 0)], 0.02f);
                    m.MirrorX(() => m.Ellipsoid(new(0.17f, 0, 0), new(0.06f, 0.06f, 0.03f), 6));
                });
        }))
        { Solids = [new Box(new(-1.85f, 0, -HalfWidth - 0.3f), new(1.85f, Rim, HalfWidth))] };

        /// <summary>Hollow, and hinged along the x axis.</summary>
        public Model Lid { get; } = new(m =>
        {
            // These two frames undo the hinge's yaw and then its offset, in that order, so that
            // Shape lies over the chest when the lid is shut, with y = 0 at the rim.
            using var straight = m.At(0, 0, 0, yaw: -Taper);
            using var centred = m.At(-Shoulder, 0, HalfWidth);
            m.Use(wood, stain).Slab(Shape(-0.02f), 0, 0.1f, 0.02f, [Shape(0.09f)]);
            m.Slab(Shape(0.05f), 0.1f, 0.22f, holes: [Shape(0.12f)]);
            m.Slab(Shape(0.06f), 0.22f, 0.32f, 0.05f);
            m.Use(lining, dye).Slab(Shape(0.12f), 0.19f, 0.22f);
            m.Use(metal).Box(-0.3f, 0.32f, -0.05f, 1.2f, 0.35f, 0.05f, 0.01f).Box(0.7f, 0.32f, -0.32f, 0.8f, 0.35f, 0.32f, 0.01f);
            // Faces down from the underside of the lining, where whoever lies inside can see it.
            m.Use(Materials.Scratches).Decal(new(0.5f, 0.19f, 0), -Vector3.UnitY, 1, 0.9f, 80);
        });
    }
}
