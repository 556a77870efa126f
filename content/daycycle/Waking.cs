/*
 * Builds the camera that stands in for the man's eyes in bed, with two eyelid pictures over it,
 * and the three clips that move them. Build turns the player's start into a pose in the bed's
 * space, and Stage adds the same ending to each clip's own keys, so the last frame matches the
 * standing player. The clips find the camera and lids by the names of their objects. Build looks
 * up startNewDay and endDay and writes through days.gameController, so DayCycle.Build must have
 * run first.
 */
using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The view of the man in the bed: he opens his eyes on the ceiling, looks about, sits up and gets to his feet.</summary>
static class Waking
{
    const string View = "Waking view", UpperLid = "Upper eyelid", LowerLid = "Lower eyelid";
    /// <summary>
    /// The last key falls here, after the stride at 10 seconds, which holds only while
    /// WakingSeconds is above 10.15.
    /// </summary>
    const float End = startNewDay.WakingSeconds - 0.15f;

    static readonly Texture UpperLidPicture = Eyelid("upper eyelid", flipped: false);
    static readonly Texture LowerLidPicture = Eyelid("lower eyelid", flipped: true);

    public static void Build(SceneObject bed, HouseScene house)
    {
        var start = house.Player.StartPos;
        // Wrapping round 180 puts the yaw in the same turn as the keys, which look between 104 and
        // 207: a start at -90 becomes 270, so the last turn from 138 takes the short way.
        var poses = new Poses(bed.ToLocal(start.Position + Vector3.UnitY * PlayerRig.HeadHeight), Turn.Wrap(start.Euler.Y - 180) + 180);
        var inBed = bed.Child("playerInBed");
        inBed.Child(View).Add(new Camera());
        // One below the black screen, which therefore still covers the lids.
        var lids = inBed.Child("Eyelids").With(new Canvas(Hud.BlackOrder - 1));
        AddEyelid(lids, UpperLid, Theme.Top, UpperLidPicture);
        AddEyelid(lids, LowerLid, Theme.Bottom, LowerLidPicture);
        var clips = inBed.Add(new ClipPlayer(Bewildered(poses), Startled(poses), Dazed(poses)));

        var (days, dayEnd) = (house.The<startNewDay>(), house.The<endDay>());
        days.playerInBed = dayEnd.playerInBedCam = days.gameController.playerInBed = inBed;
        days.animationHolder = dayEnd.playerBedAnim = clips;
        days.bloodOnBed = bed.Child("bloodOnBed").With(new Visual(BedModels.Blood) { CastsShadow = false }).Off();
    }

    /// <summary>The first morning: slow, and a long look at the room.</summary>
    static Clip Bewildered(Poses at) => Stage(startNewDay.WakingClip, at,
        [(0, 1), (1.2f, 1), (2, 0.55f), (2.35f, 0.95f), (3.1f, 0.2f), (3.5f, 0.2f), (3.65f, 0.8f), (4, 0)],
        (0, Poses.Pillow, new(-66, 180, 4)), (2.6f, Poses.Pillow, new(-58, 183, 2)), (3.9f, Poses.Pillow, new(-20, 205, -12)),
        (4.3f, Poses.Pillow, new(-18, 207, -12)), (5.5f, Poses.Elbow, new(-8, 122, 13)), (5.9f, Poses.Elbow, new(-7, 120, 12)),
        (7.1f, Poses.Sitting, new(9, 170, 1)), (7.6f, Poses.Sitting, new(4, 166, -1)));

    /// <summary>He jerks awake, bolt upright, and looks for her.</summary>
    static Clip Startled(Poses at) => Stage(startNewDay.HurtWakingClip, at,
        [(0, 1), (1.6f, 1), (2.3f, 0.6f), (2.8f, 0.9f), (3.3f, 0.7f), (3.45f, 0)],
        (0, Poses.Pillow, new(-48, 150, 22)), (3.3f, Poses.Pillow, new(-58, 176, 6)), (3.95f, Poses.Sitting, new(10, 180, -3)),
        (4.5f, Poses.Sitting, new(2, 178, 0)), (5.05f, Poses.Sitting, new(0, 112, 3)), (5.7f, Poses.Sitting, new(1, 108, 3)),
        (6.35f, Poses.Sitting, new(2, 198, -3)), (6.9f, Poses.Sitting, new(3, 196, -2)), (7.6f, Poses.Sitting, new(14, 160, 2)));

    /// <summary>He comes to on his side, and his first try at rising fails.</summary>
    static Clip Dazed(Poses at) => Stage(startNewDay.DazedWakingClip, at,
        [(0, 1), (1.5f, 1), (2.6f, 0.4f), (3.2f, 0.6f), (4, 0.25f), (4.9f, 0.9f), (5.7f, 0.3f), (7.2f, 0.35f), (8.4f, 0)],
        (0, Poses.Pillow, new(-8, 112, 62)), (2.8f, Poses.Pillow, new(-10, 116, 56)), (4.1f, Poses.Elbow, new(2, 126, 24)),
        (4.9f, Poses.Pillow, new(-26, 136, 44)), (5.6f, Poses.Pillow, new(-30, 142, 38)), (6.9f, Poses.Sitting, new(30, 164, -9)),
        (7.6f, Poses.Sitting, new(16, 152, 7)));

    /// <summary>Every waking closes the same way: legs over the side, a heave, two steps, and exactly the standing player's view.</summary>
    static Clip Stage(string name, Poses at, (float Time, float Shut)[] eyelids, params (float Time, Vector3 Eye, Vector3 Look)[] inBed)
    {
        // The stride is 0.62 of the way from the bed's edge to the standing eye, and 0.06 lower
        // than it, so the head dips in mid-step. Only this key and the last depend on where the
        // player starts.
        var stride = Vector3.Lerp(Poses.Edge, at.Standing, 0.62f) with { Y = at.Standing.Y - 0.06f };
        (float Time, Vector3 Eye, Vector3 Look)[] keys =
        [
            .. inBed,
            (8.6f, Poses.Edge, new(20, 108, -3)),
            (9.15f, Poses.Edge + new Vector3(0.4f, -0.2f, -0.05f), new(30, 104, 2)),
            (10, stride, new(5, 138, -2)),
            (End, at.Standing, new(0, at.Yaw, 0)),
        ];
        // Shut becomes the height of a lid: 1 is closed, 0 open. Each lid is pivoted on its own
        // screen edge, so it shrinks towards that edge.
        var shut = Clip.Through([.. eyelids.Select(key => (key.Time, new Vector3(1, key.Shut, 1)))]);
        return new Clip(name, End)
            .Move(View, [.. keys.Select(key => (key.Time, key.Eye))])
            .Rotate(View, [.. keys.Select(key => (key.Time, key.Look))])
            .Scale(UpperLid, shut).Scale(LowerLid, shut);
    }

    static void AddEyelid(SceneObject canvas, string name, Vector2 edge, Texture picture) =>
        canvas.Child(name).With(new Area { Anchor = edge, Pivot = edge, Stretch = new Vector2(1, 0.95f) }, new Image(picture));

    static Texture Eyelid(string name, bool flipped) => new(name, 128, 128, canvas =>
    {
        if (flipped) canvas.Scale(1, -1, 64, 64);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var paint = new SKPaint { Color = SKColors.Black, MaskFilter = soft };
        // The lid's curved edge is at y = 77 of 128 in the middle, so a lid 0.95 of the screen
        // high covers 0.57 of it there. The two therefore meet while Shut is above about 0.87. The
        // path runs 40 past the sides to keep the blur off them.
        using var lid = SKPath.ParseSvgPathData("M-40 -40 H168 V128 Q64 26 -40 128 Z");
        canvas.DrawPath(lid, paint);
    })
    { Tiles = false };

    /// <summary>Places for the eye, in the bed's own space: its head lies toward +z and he gets out toward +x.</summary>
    sealed record Poses(Vector3 Standing, float Yaw)
    {
        public static readonly Vector3 Pillow = new(0, 1.72f, 1.45f), Elbow = new(0.25f, 1.86f, 1.15f);
        public static readonly Vector3 Sitting = new(0.1f, 2.2f, 0.55f), Edge = new(1.15f, 2.1f, 0.05f);
    }
}
