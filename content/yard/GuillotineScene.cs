using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The game-over scene at the guillotine, seen by the one who lies on his back beneath it.</summary>
static class GuillotineScene
{
    /// <summary>When she has reached the lever and stoops to look, when she pulls it, and when the screen goes black.</summary>
    const float Looks = 9.5f, Pulls = 11.6f, Ends = 12.5f;

    const float Sets = 3.2f, Arrives = 8.8f;

    static readonly Vector3 Eye = new(0, Guillotine.Bench + 0.62f, 1.15f), FarOff = new(7, 0, -3.6f), AtTheLever = new(2.95f, 0, 0.55f);

    /// <summary>The board that holds his neck, and beyond it his own feet, roped together.</summary>
    static readonly Model Victim = new(m =>
    {
        const float Span = Guillotine.Span;
        using var onTheBench = m.At(0, Guillotine.Bench, 0);
        m.Use(WeatheredWood, 0xA08070)
            .Extrude([(-Span, 0), .. Outlines.Arc(0, 0, 0.25f, 180, 0, 8), (Span, 0), (Span, 0.42f), (-Span, 0.42f)], 0.1f, 0.2f, 0.015f);
        m.Use(BloodHand).Decal(new(-0.46f, 0.21f, 0.2f), Vector3.UnitZ, 0.34f, 0.38f);
        m.Use(Wool, 0x66788C).Ellipsoid(new(0, 0.16f, -0.7f), new(0.48f, 0.3f, 0.8f), 10, 0.1f);
        m.MirrorX(() =>
        {
            m.Use(Wool, 0x54504A).Tube([new(0.2f, 0.2f, -1.2f), new(0.22f, 0.62f, -1.95f), new(0.16f, 0.2f, -2.7f)], 0.2f, 0.13f, 8);
            m.Use(Skin, 0xE0B8A0).Ellipsoid(new(0.2f, 0.4f, -2.85f), new(0.11f, 0.3f, 0.1f));
        });
        using (m.At(0, 0.5f, -1.7f, pitch: 60))
        using (m.Scaled(1, 1, 0.55f))
            for (var turn = 0; turn < 3; turn++) m.Use(Rope).Torus(new(0, turn * 0.07f, 0), 0.42f, 0.035f);
    });

    /// <summary>He comes to facing the blade, looks down his own body, sees her coming, and cannot keep his eyes off either.</summary>
    static readonly Clip Glances = new Clip("Glances", Ends + 1)
        .Rotate("", (0, new(-66, 0, 8)), (3.6f, new(-58, 0, -3)), (5, new(-6, -6, 2)), (5.7f, new(-6, -8, 2)),
            (6.5f, new(-8, -46, -3)), (Looks, new(-20, -54, -5)),
            (Pulls - 0.3f, new(-22, -56, -8)), (Pulls + 0.35f, new(-24, -50, -4)), (Pulls + 0.62f, new(-46, -8, 0)), (Ends, new(-30, 0, 0)))
        .Move("", time => Perlin.Drift(new Vector3(time * 2.5f, 0.5f, 0.5f)) * 0.003f * time);

    static readonly Clip Approach = new Clip("Approach", Looks)
        .Move("", time => (AtTheLever - FarOff) * Math.Clamp((time - Sets) / (Arrives - Sets), 0, 1))
        .Rotate("", (Arrives - 1, default), (Arrives + 0.4f, new(0, -38, 0)))
        .At(Sets, path => path.Children[0].Get<ClipPlayer>().CrossFade(VedmoraClips.Walk))
        .At(Arrives, path => path.Children[0].Get<ClipPlayer>().CrossFade(VedmoraClips.Idle));

    static readonly Vector3 Reaching = new(-62, -10, 0), Stooped = new(14, 8, 0);

    /// <summary>She stoops to see his face, cocks her head, and feels for the lever.</summary>
    static readonly Clip Looking = new Clip("VedmoraLooking", Pulls - Looks)
        .Rotate("Spine", (0, default), (0.6f, Stooped))
        .Rotate("Head", VedmoraMotions.Jerks((0, default), (0.5f, new(2, 4, 34)), (1.4f, new(0, 4, -22))))
        .Rotate("Jaw", time => Vector3.UnitX * (12 + 8 * float.SinPi(12 * time)) * Ease.Ramp(0.3f, 0.6f, time))
        .Rotate("ArmL", (0.5f, default), (1.7f, Reaching))
        .Rotate("ForearmL", (0.5f, default), (1.7f, new(-52, 0, 0)))
        .Rotate("FingersL", (1.6f, default), (2, new(0, 0, 70)))
        .Gripping()
        .Voicing(0.3f, Sounds.HerCackle);

    static readonly Clip Pulling = new Clip("VedmoraPullGiljotin", Ends - Pulls)
        .Move("Hips", (0, default), (0.3f, new(0, -0.22f, 0)))
        .Rotate("Spine", (0, Stooped), (0.3f, Stooped + new Vector3(10, 0, 6)))
        .Rotate("Head", (0, new(0, 4, -22)), (0.3f, new(-18, 4, 6)))
        .Rotate("Jaw", _ => new(28, 0, 0))
        .Rotate("ArmL", (0, Reaching), (0.3f, Reaching with { X = -52 }))
        .Rotate("ForearmL", (0, new(-52, 0, 0)), (0.3f, new(-35, 0, 0)))
        .Rotate("FingersL", _ => new(0, 0, 70))
        .Gripping();

    /// <summary>The fall is slowed to end as the screen goes black, so its sound must wait to strike with it.</summary>
    static readonly Clip LateSound = new Clip("Late sound", 1)
        .At(Ends - Pulls - Guillotine.Strikes, holder => holder.Get<SoundSource>().Play());

    /// <param name="block">What lies under the blade in play, and is cleared away for the scene.</param>
    public static void Build(HouseScene house, ClipPlayer guillotine, SceneObject block)
    {
        var set = guillotine.Owner.Child("Guillotine scene").Off().Showing(Victim);
        var heart = set.Add(Stagecraft.Cue(Sounds.Heartbeat, loops: true));
        set.Add(new Clip("First and last", Ends).At(0, _ =>
        {
            block.Active = false;
            guillotine.SetSpeed(Guillotine.Fall, Guillotine.Strikes / (Ends - Pulls));
        }).At(Ends, _ => heart.Stop()).Playing());
        set.Child("His eyes", Eye, yaw: 180).With(new Camera { FieldOfView = 72, Priority = 10 }, Glances.Playing());
        set.Child("Lantern light", new Vector3(1.3f, 1.5f, 1.7f))
            .Add(new Light { Color = Lamps.Warm, Strength = 0.35f, Range = 7, Baked = false });

        var her = set.Child("Her way", FarOff, yaw: -44).With(Approach.Playing()).Child("Executioner").With(new SoundSource { Range = 45 });
        her.Add(new VedmoraFootstep { footstepVedmora = Sounds.HerSteps, footstepGrusVedmora = Sounds.HerGravelSteps, walkGrus = true });
        var ending = house.The<playerDead>();
        (ending.endScene2, ending.giljoAnimHolder) = (set, guillotine);
        ending.vedmoraAnimHolder = new VedmoraFigure(her).Animate(Looking, Pulling);
        ending.giljoSoundHolder = set.Child("Blade sound").Off()
            .With(new SoundSource { Clip = Sounds.Guillotine, Placed = false }, LateSound.Playing());
    }
}
