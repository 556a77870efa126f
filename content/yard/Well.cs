/*
 * Builds the well and wires up its winding. Build puts the head in the room, adds the winch, the
 * hidden crank and the bucket on its rope, then gives a playerVevar on the player's ray the winch
 * and the rope's end. The bucket hangs from that end, and a TautRope stretches the rope to follow
 * it. A trigger above the rim marks the end of the climb, so Depth, Rim and Bail have to fit
 * together.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The well: a winch that lacks its crank, and a bucket far down the shaft.</summary>
public static class Well
{
    /// <summary>How far the bucket rises.</summary>
    public const float Depth = 4;

    /// <summary>Half the width of the square shaft.</summary>
    public const float Mouth = 0.62f;

    const float Radius = 1.5f, Rim = 1.25f, Axle = 2.6f, Post = 1.3f, AxleEnd = 1.72f, Bail = 0.85f, Eaves = 3.55f;

    /// <summary>
    /// Starts at z 1.4, inside the stone ring, so that no gap shows between the two. This and
    /// PostSize must stay above Head, whose Solids read them as static fields are set.
    /// </summary>
    static readonly Box Trough = new(new(-0.75f, 0, Radius - 0.1f), new(0.75f, 0.75f, 2.3f));

    static readonly Vector3 PostSize = new(0.26f, Eaves, 0.24f);

    static readonly Piece Head = new("Well", new Model(m =>
    {
        m.Use(Fieldstone).Lathe([(Radius + 0.1f, 0), (Radius - 0.06f, Rim - 0.2f), (Radius + 0.04f, Rim - 0.2f),
            (Radius + 0.04f, Rim - 0.08f), (1.2f, Rim - 0.08f)], 14);
        m.Use(RoughPlanks).Slab(Outlines.Ellipse(1.4f, 1.4f, 14), Rim - 0.08f, Rim,
            holes: [[(-Mouth, -Mouth), (Mouth, -Mouth), (Mouth, Mouth), (-Mouth, Mouth)]]);
        // Darkens the stones with depth, from full light at the rim down to -3.5.
        m.Use(Fieldstone).Shade = at => Color.Grey(Ease.Ramp(-3.5f, Rim, at.Y));
        // Running x from +Mouth to -Mouth turns the faces inward, where they are seen. The four
        // rows give the shade heights to change at.
        m.Around(4, _ => m.Surface(1, 4, (u, v) => new(Mouth * (1 - 2 * u), float.Lerp(-Depth, Rim - 0.08f, v), Mouth)));
        m.Use(Matt, 0x020304).Box(-Mouth, -Depth - 0.1f, -Mouth, Mouth, -Depth, Mouth);

        m.Use(WeatheredWood).MirrorZ(() =>
        {
            m.Box(-0.13f, Rim, Post - 0.12f, 0.13f, Eaves + 0.85f, Post + 0.12f, 0.02f)
                .Box(-1.1f, Eaves, Post - 0.08f, 1.1f, Eaves + 0.16f, Post + 0.08f);
            m.MirrorX(() => m.Beam(new(0.08f, Eaves - 0.6f, Post), new(0.75f, Eaves + 0.03f, Post), 0.1f, 0.1f));
        });
        Cabin.Roof(m, RoughPlanks, 0x7A6A58, half: 1.4f, eaves: Eaves, rise: 0.95f, reach: 1.75f);

        var (min, max) = Trough;
        m.Use(Stone).Slab([(min.X, min.Z), (max.X, min.Z), (max.X, max.Z), (min.X, max.Z)], 0, max.Y, 0.04f,
            [[(-0.58f, 1.62f), (0.58f, 1.62f), (0.58f, 2.14f), (-0.58f, 2.14f)]]);
        // A little larger than the basin's hole, so the water's edges are buried in the stone, and
        // 0.15 below the trough's top.
        m.Use(Water).Box(-0.6f, 0.5f, 1.6f, 0.6f, 0.6f, 2.16f);
        m.Use(Moss).Around(5, i => m.Ellipsoid(new(0.7f, 0, 1.4f), new(0.55f, 0.25f + 0.1f * (i % 3), 0.25f), 6, 0.4f, i));
    }))
    { Solids = [Trough, Box.Around(new(0, Eaves / 2, Post), PostSize), Box.Around(new(0, Eaves / 2, -Post), PostSize)] };

    /// <summary>
    /// Modelled upright and laid along z by the pitch. Seven turns of rope 0.085 apart, each 0.084
    /// thick, lie almost touching. The square steel end runs out to AxleEnd, where FitCrank puts
    /// the crank.
    /// </summary>
    static readonly Model Winch = new(m =>
    {
        using var lengthwise = m.At(0, 0, 0, pitch: 90);
        m.Use(WeatheredWood).Cylinder(new(0, -1.1f, 0), 0.19f, 2.2f, 8);
        m.Use(Rope);
        for (var turn = -3; turn <= 3; turn++) m.Torus(new(0, turn * 0.085f, 0), 0.21f, 0.042f, 8, 4);
        m.Use(Iron).Cylinder(new(0, -1.5f, 0), 0.05f, 3, 6).Cylinder(new(0, Post + 0.13f, 0), 0.24f, 0.05f, 9);
        m.Use(Steel).Box(-0.055f, Post, -0.055f, 0.055f, AxleEnd, 0.055f);
    });

    static readonly Model Bucket = new(m =>
    {
        m.Use(WeatheredWood).Lathe([(0, -0.05f), (0.47f, -0.05f), (0.55f, 0.24f), (0.5f, 0.24f), (0.48f, 0.15f), (0, 0.15f)], 12);
        m.Use(Iron).Torus(new(0, 0.16f, 0), 0.535f, 0.02f, 12, 3);
        m.Tube([new(0, 0.18f, -0.54f), new(0, 0.62f, -0.42f), new(0, Bail, 0), new(0, 0.62f, 0.42f), new(0, 0.18f, 0.54f)], 0.02f,
            sides: 4);
    });

    /// <summary>
    /// Hangs from its origin down to -1, so stretching it in y moves only the lower end.
    /// </summary>
    static readonly Model UnitOfRope = new(m => m.Use(Rope).Cylinder(-Vector3.UnitY, 0.035f, 1, 5, caps: false));

    /// <summary>
    /// PickUp and the HUD's crank button must exist before this runs. The wall's four crossed boxes
    /// form an octagon 3 across, whose sides are 3 × tan 22.5° = 1.24, the width given to each box.
    /// </summary>
    public static void Build(Room room, float x, float z, float facing)
    {
        var (house, well) = (room.House, room.Put(Head, x, z, facing));

        // Solid right across, so that nothing falls in and no look reaches the bucket before it is up.
        for (var yaw = 0; yaw < 180; yaw += 45)
            well.Child("Well wall", Vector3.UnitY * Rim / 2, yaw).Add(new BoxCollider(new Vector3(1.24f, Rim, 2 * Radius)));

        var winch = well.Child("Winch", Vector3.UnitY * Axle).Showing(Winch);
        // Reaches from z -1.7 to 2.4, so a look at the drum or at either end of the axle counts.
        well.Child("Bare axle", new Vector3(0, Axle - 0.1f, 0.35f)).AimedAt("brunn", new(1.4f, 1.4f, 4.1f));
        var crank = FitCrank(well);
        var source = winch.Add(new SoundSource { Loops = true });
        var sound = winch.Add(new vevarBrunnLjud { audioSource = source, vevLjud = Sounds.WellCrank });

        var button = house.Hud.Crank;
        // LowerBucket builds the bucket and rope here and returns the rope's end, which is what
        // winding has to move.
        var winding = house.Player.Ray.Add(new playerVevar
        {
            brunnsVevButton = button.Owner,
            doorRay = house.Player.Ray,
            rope = LowerBucket(house, well),
            winch = winch,
            brunnsLjud = sound,
        });
        button.Owner.Add(new vevaBrunnsVev { brunnsVevScriptHolder = winding, brunnsLjud = sound, btn1 = button.Button });
        // The stop's underside is at 2.3. The rope's end starts at -1.8 and after a rise of Depth
        // is at 2.2, where its ball of radius 0.1 just touches. The bucket is then at 1.35, clear
        // of the rim at 1.25.
        well.Child("Rope stop", Vector3.UnitY * (Rim + Bail + 0.3f))
            .With(new BoxCollider(new Vector3(0.2f)) { IsTrigger = true }, new stopRopeTrigger { vevaHolder = winding, vev = crank });

        var hand = house.The<PickUp>();
        (hand.brunnsvevsHolder, hand.brunnsvevInPlace) = (winding, crank);
    }

    /// <summary>It is aimed at by a ball round the axle, so that it does not turn out from under the player's look.</summary>
    static SceneObject FitCrank(SceneObject well)
    {
        const float Scale = 1.3f;
        var crank = well.Child("Well crank", new Vector3(0, Axle, AxleEnd)).Tagged(playerVevar.CrankTag).Off();
        crank.Add(new SphereCollider(0.7f) { IsTrigger = true, IsTarget = true });
        // Only this child is scaled, so the ball on the crank keeps its radius of 0.7. The offset
        // is in the crank's unscaled units and has to be multiplied by hand.
        crank.Child("Handle", new Vector3(-0.18f, -0.065f, 0.34f) * Scale, yaw: 90).Showing(ToolModels.Crank)
            .LocalScale = new Vector3(Scale);
        return crank;
    }

    static SceneObject LowerBucket(HouseScene house, SceneObject well)
    {
        // The rope is wound in backward along its own length, so it faces down the shaft.
        var end = well.Child("Rope end", Vector3.UnitY * (Rim + 0.1f + Bail - Depth)).Tagged(stopRopeTrigger.RopeEndTag);
        end.Add(new SphereCollider(0.1f) { IsTrigger = true });
        end.LocalEuler = new Vector3(90, 0, 0);
        // The end's z points down the shaft, so this hangs the bucket 0.85 below it, the height of
        // its handle, and the turn of -90 sets it upright again.
        var bucket = end.Child("Bucket", Vector3.UnitZ * Bail).Showing(Bucket);
        bucket.LocalEuler = new Vector3(-90, 0, 0);
        bucket.Spot("well bucket", Vector3.UnitY * 0.16f);
        // A sibling of the rope's end, not its parent, so stretching the rope can't distort the
        // bucket. Its length goes from 2.6 + 1.8 = 4.4 at the bottom to 0.4 at the top.
        well.Child("Rope", Vector3.UnitY * Axle).Showing(UnitOfRope).Add(new TautRope(end));
        return end;
    }
}
