namespace Vedmora.Content;

/// <summary>The little girl whose nursery it was, who comes for her teddy.</summary>
public static class Ghost
{
    const float Hover = 1.35f, Visit = 21;

    static readonly Material Outline = new() { Color = Color.Hex(0x5078A0), Shading = Shading.Additive };

    /// <summary>She rises a little as she stays, and gutters like a candle when she is thinnest.</summary>
    static readonly Clip Drift = new Clip("Drift", Visit)
        .Move("", time => new(0.06f * MathF.Sin(time * 0.7f), 0.08f * MathF.Sin(time * 1.3f) + 0.6f * MathF.Pow(time / Visit, 3), 0))
        .Rotate("Hair", time => new(1.2f * MathF.Sin(time * 1.1f), 0, 0))
        .At(9.4f, Flare).At(9.55f, Settle).At(9.8f, Flare).At(10.05f, Settle)
        .Voicing(16.5f, Sounds.GhostVanish);

    /// <summary>Specks of cold light that rise round her. Her origin is at her toes.</summary>
    public static Particles Motes(SceneObject figure)
    {
        var source = figure.Child("Motes", Vector3.UnitY * 0.7f);
        source.LocalEuler = new Vector3(-90, 0, 0);
        return source.Add(new Particles(Materials.Spark)
        {
            Rate = 22, Life = 3.5f, Speed = 0.25f, Spread = 1.2f, Source = new(1.3f, 1.3f, 1.8f), Size = (0.07f, 0.02f),
            Color = (Color.Hex(0xB8DCFF, 0.8f), Color.Hex(0x78A8E0, 0)),
        });
    }

    /// <summary>Hangs her over the cradle, switched off.</summary>
    public static SceneObject Haunt(Room room, SceneObject cradle)
    {
        var ghost = cradle.Child("Quillaven", Vector3.UnitY * Hover).Off().With(Stagecraft.Loop(Sounds.GhostWhisper, 16));
        var figure = ghost.Child("Figure").With(
            Drift.Playing(), new SoundSource(), new GhostOutlineEffect { outlineMaterial = Outline },
            new GhostOutlineShader());
        var body = figure.Add(Unseen(GhostGirl.Body, layer: 1));
        var glow = figure.Child("Glow", new Vector3(0, 1, 0.6f));
        glow.Add(new Shines(glow.Add(new Light { Color = Color.Hex(0x90C0FF), Strength = 0, Range = 6, Baked = false }), body));
        ghost.Add(new quillavenAppear
        {
            quillavenTexture = body,
            quillavenHairTexture = figure.Child("Hair").Add(Unseen(GhostGirl.Hair, layer: 0)),
            particleSys = Motes(figure),
            fadeSpeed = 16,
        });
        ghost.Add(new TurnsToward(room.House.Player.Head));

        ghost.Child("Markers").Off().With(
            new playerRatBite(), new ManiacArmSmash(), new MovoToNavMesh(), new NPCMovement(), new SetRotationHead(),
                new LastPlayerSighting());

        // She does not stay for someone who has walked out on her. The zone comes with her, or he would spend it on his way in.
        var outside = room.House[Plan.SewingRoom].Volume("Out of the nursery", 29.5f, 5.5f, new Vector3(1, 3, 10));
        outside.Add(new deactivateQuillaven { quillaven = ghost });
        ghost.Add(new BringsAlong(outside.Off()));
        return ghost;
    }

    static Visual Unseen(Model model, int layer) =>
        new(model) { Tint = Color.White with { A = 0 }, CastsShadow = false, Queue = Visual.DefaultQueue + layer };

    static void Flare(SceneObject figure) => figure.Get<GhostOutlineEffect>().EnableOutline();

    static void Settle(SceneObject figure) => figure.Get<GhostOutlineEffect>().DisableOutline();

    /// <summary>She lights the room as far as she is there.</summary>
    public sealed class Shines(Light light, Visual body) : Component
    {
        protected override void OnFrame() => light.Strength = 0.4f * Math.Max(body.Tint.A, 0);
    }

    /// <summary>She keeps her face to him, a little late.</summary>
    sealed class TurnsToward(SceneObject watched) : Component
    {
        Quaternion Wanted => Turn.Yaw(Turn.YawOf(watched.Position - Owner.Position));

        protected override void OnStart() => Owner.Rotation = Wanted;

        protected override void OnFrame() => Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Wanted, Math.Min(Dt, 1));
    }
}
