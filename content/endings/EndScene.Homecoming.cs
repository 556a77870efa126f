/*
 * Walks her from the trees to the porch. The outer object plays ComingHome, which moves and turns
 * her, while the figure below it plays the walk and the idle. MotionsBelow looks for that figure
 * as the first child, so nothing may be added before it.
 */
namespace Vedmora.Content;

// In practice. She comes out of the trees with her lantern, finds the door open, and looks round.
public static partial class EndScene
{
    const float SetsOut = 1.5f, GetsHome = 13.8f, LooksRound = 15.2f;

    static readonly Vector3 InTheTrees = new(16, 0, 9.5f), AtThePorch = new(1.2f, 0, 4.6f);

    /// <summary>
    /// Her heading starts at about -108 degrees, along the path; -50 makes it -158, toward the
    /// door, and 104 makes it -4, out to the drive. The path of some 15.6 units takes 12.3 seconds
    /// at an even pace.
    /// </summary>
    static readonly Clip ComingHome = new Clip("Coming home", ClosesInPractice + 4)
        .Move("", time => (AtThePorch - InTheTrees) * Math.Clamp((time - SetsOut) / (GetsHome - SetsOut), 0, 1))
        .Rotate("", (GetsHome - 1, default), (GetsHome + 0.3f, new(0, -50, 0)), (LooksRound, new(0, -50, 0)),
            (LooksRound + 0.5f, new(0, 104, 0)))
        .At(SetsOut, way => MotionsBelow(way).CrossFade(VedmoraClips.Walk))
        .At(GetsHome, way => MotionsBelow(way).CrossFade(VedmoraClips.Idle))
        .At(LooksRound + 0.2f, way =>
        {
            way.Get<endSound>().startEndSound();
            way.FindChild("Eyes")!.Get<Visual>().Tint = VedmoraFigure.BurningEyes;
        });

    static SceneObject Homecoming(SceneObject scene)
    {
        var way = scene.Child("Vedmora coming home", InTheTrees, Turn.YawOf(AtThePorch - InTheTrees)).Off()
            .With(new endSound { playerEnd = Sounds.EndSting }, ComingHome.Playing());
        var her = new VedmoraFigure(way.Child("Figure").With(
            Stagecraft.Loop(Sounds.HerHumming, 45),
            new VedmoraFootstep { footstepVedmora = Sounds.HerSteps, footstepGrusVedmora = Sounds.HerGravelSteps, walkGrus = true }));
        her.Animate();
        var lantern = her["FingersL"].Child("Lantern").With(new HangsPlumb());
        lantern.Child("Lamp", new Vector3(0, -0.9f, 0)).Showing(Lamps.Lantern.Model);
        her.Root.KeyLight(new Vector3(0.4f, 1.7f, 1.6f), Lamps.Warm, 0.9f, 7);
        return way;
    }

    sealed class HangsPlumb : Component
    {
        /// <summary>
        /// This overrides the turn her fingers give the lantern, so the lamp stays straight below
        /// them.
        /// </summary>
        protected override void OnAfterFrame() => Owner.Rotation = Quaternion.Identity;
    }
}
