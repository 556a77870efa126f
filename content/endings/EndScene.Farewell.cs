/*
 * Stages the ending with the teddy, in a set that starts switched off. Parting for her, Leaving
 * for the child and Withdrawing for the camera run on separate objects and keep in step only
 * through the shared times Fades, Rises and Points. Farewell fills in fields of the startEndScene
 * it is given, so that has to exist first.
 */
namespace Vedmora.Content;

// With the teddy. She has put down her bat and holds the bear out to the child; when the child has gone, she points him to the road.
public static partial class EndScene
{
    const float Fades = 7, Rises = 8.4f, Points = 9.6f;

    static readonly Vector3 ChildAt = new(-1.15f, 0.25f, 7), MotherAt = new(1.35f, 0, 6.6f);

    /// <summary>
    /// Her hips stay 0.3 to 0.44 below their rest height until Rises, then come back to it by
    /// Points, 1.2 seconds later. The left arm lags behind: it lifts from 8.9 to 10 seconds, so it
    /// is fully out just at Closes.
    /// </summary>
    static readonly Clip Parting = new Clip("Parting", Closes + 4)
        .Move("Hips", (0, new(0, -0.3f, -0.1f)), (3, new(0, -0.42f, -0.12f)), (Rises, new(0, -0.44f, -0.12f)), (Points, default))
        .Rotate("Spine", (0, new(12, 0, 0)), (3, new(20, 0, 0)), (Rises, new(22, 0, 0)), (Points, new(-4, 26, 0)))
        .Rotate("Neck", (Rises, default), (Points, new(0, 14, 0)))
        .Rotate("Head", (0, new(-8, 18, 0)), (4, new(-10, 18, -16)), (Fades, new(-12, 16, -14)), (Rises, new(-26, 10, 0)),
            (Points, new(6, 16, -8)))
        .Rotate("ArmR", (0, new(-28, 0, 0)), (3.5f, new(-52, -8, 0)), (Rises, new(-50, -8, 0)), (Points, new(-6, -38, 0)))
        .Rotate("ForearmR", (0, new(-50, 0, 0)), (3.5f, new(-30, 0, 0)), (Rises, new(-30, 0, 0)), (Points, new(-84, 0, 0)))
        .Rotate("FingersR", _ => new(0, 0, -30))
        .Rotate("ArmL", (0, new(-12, 0, 0)), (Rises + 0.5f, new(-14, 0, 0)), (Points + 0.4f, new(-74, -14, 0)))
        .Rotate("ForearmL", (0, new(-30, 0, 0)), (Rises + 0.5f, new(-30, 0, 0)), (Points + 0.4f, new(6, 0, 0)));

    /// <summary>
    /// The bob of 0.06 never stops, and from 7 to 11 seconds a rise of 0.9 is added to it. First
    /// throws on an empty sequence, so a Particles must be below the child at 8.5.
    /// </summary>
    static readonly Clip Leaving = new Clip("Leaving", ClosesInPractice)
        .Move("", time => Vector3.UnitY * (0.06f * MathF.Sin(1.3f * time) + 0.9f * Ease.Ramp(Fades, Fades + 4, time)))
        .Voicing(Fades, Sounds.GhostVanish)
        .At(Fades + 1.5f, child => child.Below<Particles>().First().Emitting = false);

    /// <summary>It runs at half speed: in toward the two of them, and then away down the drive.</summary>
    static readonly Clip Withdrawing = new Clip("EndBookCamera", ClosesInPractice / 2 + 2)
        .Move("", (0, new(0.5f, 0, 2.6f)), (Rises / 2, default), (Points / 2, new(0, 0.1f, 0.1f)), (10, new(0, 0.4f, 6)))
        .Rotate("", (Rises / 2, default), (Points / 2, new(-3, -3, 0)));

    static void Farewell(SceneObject scene, startEndScene ending)
    {
        var set = ending.vedmora2 = scene.Child("With the teddy").Off();
        var child = set.Child("Quillaven", ChildAt, yaw: 55).With(new SoundSource(), Leaving.Playing());
        Ghost.Motes(child);
        ending.quillavenTexture = child.Add(new Visual(GhostGirl.Whole) { CastsShadow = false });
        ending.fadeSpeed = 1.3f;
        child.Add(new Ghost.Shines(child.KeyLight(new Vector3(-0.5f, 1.6f, 1), Color.Hex(0x90C0FF), 0, 6), ending.quillavenTexture));

        var teddy = Items.Of(ItemKind.teddy).Model;
        ending.VedmoraGoneTeddy = set.Child("Teddy on the gravel", new Vector3(-0.3f, 0, 6.2f), yaw: -15).Showing(teddy);

        ending.vedmora2Gone = set.Child("Vedmora at peace");
        ending.vedmora2Gone.KeyLight(new Vector3(0.6f, 2.6f, 9), Grounds.Moonlit, 0.4f, 5);
        var her = new VedmoraFigure(ending.vedmora2Gone.Child("Figure", MotherAt, yaw: -62));
        her.AnimateFrom(Parting);
        // Hung from the set and not from her figure, the bat lies still while Parting moves her.
        her.Bat.Reparent(ending.vedmora2Gone);
        her.Bat.Place(new Vector3(2.3f, 0.08f, 8), Turn.Euler(90, 70, 0));
        // This bear follows her right hand through Parting. The one on the gravel is a second
        // object with the same model, held in its own field.
        ending.teddy = her["HandR"].Child("Teddy", new Vector3(-0.16f, -0.2f, -0.2f)).Showing(teddy);
        ending.teddy.LocalEuler = new Vector3(75, 0, 0);

        ending.cam2 = scene.Child("Onlooker", new Vector3(0, 1.7f, 13), yaw: 180).Off();
        Lens(ending.cam2, 42);
        // Withdrawing's keys are in clip time: Rises / 2 is 4.2, which at half speed comes 8.4
        // seconds in, as she starts to get up.
        ending.cam2.Add(new animationSpeed1 { CameraAnim = ending.cam2.Add(new ClipPlayer(Withdrawing)) });
    }
}
