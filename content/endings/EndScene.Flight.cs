/*
 * Stages the ending without the teddy on two timelines. Running carries the runner along the
 * drive, while Overtaking plays on the set above both figures, moving her and turning the lens
 * inside the runner, so that the two motions add up. Overtaking takes the set's first child to be
 * her, so Flight has to create her before the runner.
 */
namespace Vedmora.Content;

// Without the teddy. He runs down the drive and looks back at her in the door; when he turns to run on, she is in his way.
public static partial class EndScene
{
    /// <summary>
    /// Distance starts at 21 - 11 = 10, reaches StopsAt at 3 seconds (Stops + 0.6) and goes on to
    /// BacksTo between 5.5 and 9. Its Max keeps the base of the power from going negative, which
    /// would give NaN.
    /// </summary>
    const float Stops = 2.4f, StopsAt = 21, BacksTo = 23, Reach = 2.25f;

    /// <summary>
    /// The bob's Ramp has its times in falling order, so it fades out from 1.8 to 2.7 seconds. The
    /// runner turns by 180 from 2 to 3.4; Overtaking later turns the lens by another 180, and he
    /// faces down the drive again.
    /// </summary>
    static readonly Clip Running = new Clip("Running", ClosesInPractice + 4)
        .Move("", time => new(0, 0.07f * MathF.Abs(float.SinPi(3 * time)) * Ease.Ramp(Stops + 0.3f, Stops - 0.6f, time)
            + 0.015f * float.SinPi(1.4f * time), Distance(time)))
        .Rotate("", time => new Vector3(0, 180, 0) * Ease.Ramp(Stops - 0.4f, Stops + 1, time)
            + Vector3.UnitX * (4 - 11 * Ease.Ramp(Stops, Stops + 2, time)) + Perlin.Drift(new Vector3(time * 0.6f, 0.5f, 0.5f)) * 0.8f)
        .Footfalls(0.1f, 0.43f, 0.76f, 1.1f, 1.43f, 1.78f, 2.2f, 2.8f, 6.2f, 7.3f, 8.3f);

    /// <summary>One second, from her vanishing to the shock.</summary>
    static readonly Clip Overtaking = new Clip("VedmoraMoveCamera", 5)
        .Rotate("Lens", (0.4f, default), (0.95f, new(-12, 184, 0)), (1.15f, new(-19, 180, 3)), (4, new(-20, 180, 7)))
        .Move("Lens", (0.95f, default), (1.25f, new(0, -0.12f, 0.25f)))
        .At(0.01f, set =>
        {
            var her = set.Children[0];
            // That is z = 25.25, facing back at him: 2.25 beyond the 23 he has backed to by 9
            // seconds. Any sooner and the gap is wider.
            her.Place(new Vector3(0, 0, BacksTo + Reach), Turn.Yaw(180));
            her.Below<Light>().First().Color = Grounds.Moonlit;
            her.FindChild("Eyes")!.Get<Visual>().Tint = VedmoraFigure.BurningEyes;
        })
        .At(0.85f, set => MotionsBelow(set).CrossFade(Looming!.Name, 0.1f));

    /// <summary>She brings her face down to his, and lets him see her teeth.</summary>
    static readonly Clip Looming = new Clip("Looming", 4)
        .Move("Hips", (0, default), (0.3f, new(0, -0.25f, 0.1f)), (4, new(0, -0.3f, 0.3f)))
        .Rotate("Spine", (0, default), (0.3f, new(12, 0, 0)))
        .Rotate("Head", VedmoraMotions.Jerks((0, default), (0.2f, new(2, 0, 22)), (1.3f, new(4, 0, -30))))
        .Rotate("Jaw", time => Vector3.UnitX * (24 + 4 * float.SinPi(14 * time)) * Ease.Ramp(0.1f, 0.3f, time))
        .Rotate("ArmL", (0, default), (0.4f, new(-44, -6, 0)))
        .Rotate("ForearmL", (0, default), (0.4f, new(-62, 0, 0)))
        .Rotate("HandL", (0, default), (0.4f, new(0, 85, -50)))
        .Rotate("TipsL", (0.4f, new(0, 0, 15)), (2.5f, new(0, 0, 60)))
        .Gripping();

    static void Flight(SceneObject scene, startEndScene ending)
    {
        var set = scene.Child("Without the teddy");
        ending.vedmora1 = set.Child("Vedmora in the door", new Vector3(0, 0, 1)).Off();
        ending.vedmora1.KeyLight(new Vector3(0.5f, 1.9f, 1.7f), Lamps.Warm, 0.3f, 3.5f);
        var her = new VedmoraFigure(ending.vedmora1);
        // Her player is given Looming here because Overtaking cross-fades to it by name.
        ending.vedmoraAnim = her.Animate(Looming);

        ending.cam1 = set.Child("Runner", Vector3.UnitY * PlayerRig.EyeHeight).Off()
            .With(Stagecraft.Cue(Sounds.OutOfBreath, loops: true), Running.Playing());
        her.Face.Add(new FarEyes(her, Lens(ending.cam1, 46)));
        ending.vedmora1Anim = set.Add(new ClipPlayer(Overtaking));
        ending.soundEffects = set.Child("Shock").Off().With(Stagecraft.Cue(Sounds.EndSting), Stagecraft.Cue(Sounds.HerCackle));
    }

    /// <summary>He slows to a stop, and later backs away from her.</summary>
    static float Distance(float time) =>
        StopsAt - 11 * MathF.Pow(MathF.Max(0, 1 - time / (Stops + 0.6f)), 1.6f) + (BacksTo - StopsAt) * Ease.Ramp(5.5f, 9, time);

    /// <summary>
    /// Each time adds a voicing to the clip returned by the one before. The index wraps round the
    /// gravel sounds, so there may be more times than sounds.
    /// </summary>
    static Clip Footfalls(this Clip clip, params float[] times) => times.Index().Aggregate(clip, (so, step) =>
        so.Voicing(step.Item, Sounds.StepsGravel[step.Index % Sounds.StepsGravel.Length]));

    sealed class FarEyes(VedmoraFigure her, SceneObject lens) : Component
    {
        protected override void OnAfterFrame() => her.WidenEyesFor(lens.Position);
    }
}
