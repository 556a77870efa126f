/*
 * Stages the end of the car's escape in a set that stands in the garage's breach. Build makes the
 * set switched off, with its bricks, dust, light, camera, title and, outside practice, her figure.
 * Switching it on turns the sound over to the outdoors, books the fades to black and starts her
 * walk, and from then on OnAfterFrame picks the camera's place from the running time. The car's
 * own drive is not started here; its position is only read, to aim the lens.
 */
namespace Vedmora.Content;

/// <summary>
/// The getaway in three shots: the car bursts through the wall; she comes to the breach; past her shoulder, the tail lamps dwindle.
/// In practice there is nobody to see him off, and the second shot is left out.
/// </summary>
public sealed class CarEscape(HouseScene house, Car car, SceneObject lens, SceneObject driver, VedmoraFigure? her) : Component
{
    /// <summary>
    /// Seconds on the clock that time keeps: the first cut, the end of her walk, the second cut and
    /// the closing words. Dusk is counted on from Words.
    /// </summary>
    const float SheComes = 2.9f, SheStands = 5.2f, LastShot = 6.4f, Words = 10, Dusk = 4;
    const int Bricks = 44;

    /// <summary>Hunched at the wheel, and only ever seen through dusty glass.</summary>
    static readonly Model Driver = new(m =>
    {
        // Modelled about x = 0 and moved to DriverX by Build. The hands lie 0.32 from the steering
        // wheel's hub, close to its rim of 0.33, so they must move with it.
        m.Use(Materials.Wool, 0x4A5468).Ellipsoid(new(0, 1.4f, -0.15f), new(0.36f, 0.45f, 0.22f));
        m.MirrorX(() => m.Tube([new(0.3f, 1.62f, -0.12f), new(0.38f, 1.38f, 0.18f), new(0.28f, 1.55f, 0.54f)], 0.09f, 0.06f));
        m.Use(Materials.Skin, 0xD0A888).Ellipsoid(new(0, 1.96f, 0), new(0.14f, 0.18f, 0.16f))
            .MirrorX(() => m.Sphere(new(0.28f, 1.57f, 0.58f), 0.07f, 6));
        m.Use(Materials.Fur, 0x3A2A1C).Ellipsoid(new(0, 2.03f, -0.04f), new(0.16f, 0.15f, 0.17f));
    });

    /// <summary>
    /// One clip moves all the bricks. Throw names its tracks "Brick 0" and so on, and the children
    /// made in Build must bear the same names.
    /// </summary>
    static readonly Clip Burst = Enumerable.Range(0, Bricks).Aggregate(new Clip("Burst", 3), Throw);

    float time;

    /// <summary>The view, switched off. Its origin is on the ground in the middle of the breach.</summary>
    public static SceneObject Build(Car car, GaragePort port, HouseScene house, bool withHer)
    {
        var set = port.Breach.Child(withHer ? "Escape view" : "Escape view in practice").Off();
        var flying = set.Child("Flying bricks");
        for (var i = 0; i < Bricks; i++) flying.Child($"Brick {i}").Add(new Visual(BrickWall.Brick) { CastsShadow = false });
        flying.Add(Burst.Playing());
        set.Child("Dust", new Vector3(0, 1.8f, 0.6f)).Add(GaragePort.Cloud(burst: 14, speed: 3.5f));
        set.KeyLight(new Vector3(-1.2f, 2.2f, -3), Lamps.Warm, 1, 9);

        var her = withHer ? new VedmoraFigure(set.Child("Vedmora in the breach").Off()) : null;
        her?.Animate();
        her?.Root.With(new SoundSource(),
            new VedmoraFootstep { footstepVedmora = Sounds.HerStoneSteps, footstepGrusVedmora = Sounds.HerGravelSteps });
        her?.Eyes.Tint = VedmoraFigure.BurningEyes;
        // Hangs under her figure, which starts switched off, so the cackle waits until SeeHimOff
        // brings her on.
        her?.Face.Child("Cackle").Add(new SoundSource { Clip = Sounds.HerCackle, PlaysWhenSwitchedOn = true });

        // Hung from the car, so he drives off with it, and kept off until the getaway begins.
        var driver = car.Root.Child("Driver", Vector3.UnitX * CarModels.DriverX).Showing(Driver).Off();
        var words = Titles.Card(house.Hud.Titles, "car.end", withHer ? "car.end.line" : "car.end.practice", Theme.Bone).Owner.Off();
        return set.With(
            new CarEscape(house, car, set.Child("Lens").With(new Camera { FieldOfView = 50, Priority = 1 }), driver, her),
            new theEndCarEscape { GameController = house.The<FetchAds>(), theEndText = words, time = Words, time2 = Dusk + 2 });
    }

    protected override void OnSwitchedOn()
    {
        var (hud, sound) = (house.Hud, house.Sound);
        Switch.Off(hud.Root, hud.BloodOfLateDays);
        sound.Indoors.fadeDown = sound.Outdoors.fadeUp = driver.Active = true;
        sound.Indoors.fadeUp = sound.Outdoors.fadeDown = sound.ChaseMusic.startFade = sound.TeddyMusic.startFade = false;
        World.Audio.PlayAt(Sounds.CarBreakOut, Owner.ToWorld(new Vector3(0, 1, 6)));
        // The first fade starts at 9 s, just ahead of the words, and the second at 13 s.
        After(Words - 1, () => hud.BlackScreen.CrossFade(0.6f, 1));
        After(Words + Dusk - 1, () => hud.BlackScreen.CrossFade(1, 2));
        if (her is not null) Run(SeeHimOff(her.Root));
    }

    protected override void OnAfterFrame()
    {
        time += Dt;
        // How far the car has come past the breach; it is negative while the car is still inside.
        var ahead = Owner.ToLocal(car.Root.Position).Z;
        // The aim rests on the breach until the car is within 1 of it, then runs 1 ahead of the
        // car.
        if (time < SheComes) Frame(new(3.9f, 1.3f, 11.5f), new(0, 1.7f - 0.2f * time, MathF.Max(0, ahead + 1)));
        else if (her is null) Frame(new(-1.5f, 1 + 0.35f * time, 1 + 0.5f * time), new(0, 1.5f, ahead));
        else if (time < LastShot) Frame(new(-1.2f, 1.2f, 9.5f - 0.7f * time), new(0, 2.1f, 0));
        else Frame(new(-1.3f, 2.3f, -5.6f + 0.12f * time), new(0.4f, 1.6f, 24));
    }

    static Clip Throw(Clip clip, int brick)
    {
        const float Gravity = 14, Lies = 0.09f;
        var dice = new Dice(brick + 1);
        var from = new Vector3(dice.Between(-2.1f, 2.1f), dice.Between(0.6f, 3.5f), 0.3f);
        var speed = new Vector3(from.X * dice.Between(0.4f, 1.5f), dice.Between(0, 4.5f), dice.Between(3, 9));
        // The later root of the fall from from.Y to Lies. A brick at 1.84 with no upward speed
        // lands after sqrt(2 * 14 * 1.75) / 14 = 0.5 s. The highest and fastest need about 1.1 s,
        // well within the clip's 3.
        var lands = (speed.Y + MathF.Sqrt(speed.Y * speed.Y + 2 * Gravity * (from.Y - Lies))) / Gravity;
        var (tumble, yaw) = (dice.InSphere() * 600, dice.Between(0, 180));
        // Time stops at the landing, so the brick stays where it fell. The tumble runs down to
        // zero at the same moment, which leaves it flat, turned only by its yaw.
        return clip
            .Move($"Brick {brick}", time => from + (speed - Vector3.UnitY * Gravity / 2 * MathF.Min(time, lands)) * MathF.Min(time, lands))
            .Rotate($"Brick {brick}", time => tumble * MathF.Max(0, lands - time) + Vector3.UnitY * yaw);
    }

    Routine SeeHimOff(SceneObject figure)
    {
        const float Pace = 1.8f;
        yield return Wait.Seconds(SheComes - 0.3f);
        figure.Active = true;
        figure.Get<ClipPlayer>().Play(VedmoraClips.Walk);
        while (time < SheStands)
        {
            // Reckoned back from her arrival, so she walks at Pace whatever the frame rate: at 2.6
            // s she is at z = -4.28, at 5.2 s at 0.4.
            figure.LocalPosition = new Vector3(0.3f, 0, 0.4f + Pace * (time - SheStands));
            yield return Wait.Frame;
        }
        figure.Get<ClipPlayer>().CrossFade(VedmoraClips.Idle);
    }

    void Frame(Vector3 eye, Vector3 target)
    {
        lens.LocalPosition = eye;
        // The eye is local to the set, as the lens is its child, but LookAt wants a point in the
        // world.
        lens.LookAt(Owner.ToWorld(target));
    }
}
