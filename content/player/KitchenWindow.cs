/*
 * Fits the kitchen's opening to the yard with a sash window and wires up the climb through it.
 * Build places the casing, the lower sash, a collider and moonlight, then a marker for each side
 * of the wall, which carries that side's landing place, camera and trigger. The window, cameras
 * and landing places go to one PlayerWindowController, which is also handed to the house's
 * openDoors; the triggers point to openDoors. The house must already have its yard, player,
 * Vedmora, HUD and sound, because Build reads them at once.
 */
namespace Vedmora.Content;

/// <summary>The one window without bars. Its lower sash slides up, and the player climbs through to the yard and back.</summary>
static class KitchenWindow
{
    const string Sash = "Sash";
    const float Landing = 2.3f;

    static readonly Gap Hole = Gap.Window;
    /// <summary>
    /// Half the opening plus 0.05, so the two sashes overlap by 0.1 when shut. Casing and SashModel
    /// depend on this value and on Hole, so the fields must keep their order.
    /// </summary>
    static readonly float SashHeight = Hole.Height / 2 + 0.05f;

    static readonly Model SashModel = new(m =>
    {
        var middle = new Vector3(0, SashHeight / 2, 0);
        // The frame adds 0.11 on each side, which brings the sash to its full height and to 0.12
        // less than the opening's width. Its edges thus reach 0.02 behind the jambs and leave no
        // gap.
        var (width, height) = (Hole.Width - 0.34f, SashHeight - 0.22f);
        m.Use(Materials.ChippedWood, 0xC4BEAC)
            .Surround([(0, -0.04f), (0, 0.04f), (0.11f, 0.04f), (0.11f, -0.04f), (0, -0.04f)], middle, width, height);
        m.MirrorX(() => m.Box(middle with { X = width / 6 }, new Vector3(0.05f, height, 0.06f)));
        m.Use(Materials.Glass).Quad(middle, width, height);
        m.Use(Materials.Brass).MirrorZ(() => m.MirrorX(() => m.Ellipsoid(new(0.6f, 0.06f, 0.06f), new(0.1f, 0.03f, 0.04f), 6)));
    });

    static readonly Piece Casing = new("Kitchen window", new Model(m =>
    {
        m.Use(Materials.ChippedWood, 0xB4AE9C).Box(new Vector3(0, -0.02f, 0), new Vector3(Hole.Width + 0.5f, 0.1f, 0.95f), 0.03f);
        m.MirrorX(() => m.Box(Hole.Width / 2 - 0.08f, 0, -0.14f, Hole.Width / 2, Hole.Height, 0.14f));
        // The upper sash is a fixed part of the casing. It sits at -0.05 and the moving one at
        // 0.05; each is 0.08 thick, so they pass with 0.02 to spare.
        using (m.At(0, Hole.Height - SashHeight, -0.05f)) m.Include(SashModel);
        m.Use(Materials.Scratches).Decal(new(0.3f, 0.03f, 0.28f), Vector3.UnitY, 0.8f, 0.35f);
    }));

    /// <summary>
    /// Up within 0.42 seconds, held until 1.35 and shut again at 1.6. The first key refers to the
    /// child named Sash in Build, and the sound event needs a SoundSource on the window itself.
    /// </summary>
    static readonly Clip OpenAndClose = new Clip("WindowOpenClose", 1.7f)
        .Move(Sash, (0, default), (0.1f, new(0, 0.08f, 0)), (0.42f, new(0, 1.22f, 0)), (1.35f, new(0, 1.22f, 0)), (1.6f, default))
        .At(0, window => window.Get<SoundSource>().Play());

    public static void Build(Room kitchen)
    {
        var (house, way) = (kitchen.House, kitchen.DoorwayTo(Plan.Yard).Way);
        var window = kitchen.Put(Casing, way.X, way.Z, up: Hole.Sill).Tagged("window");
        window.With(Pane(0.3f), new SoundSource { Clip = Sounds.WindowOpenClose });
        window.Child(Sash, new Vector3(0, 0.03f, 0.05f)).Add(new Visual(SashModel));
        var moon = window.Child("Moonlight", new Vector3(0, 2, 0.4f));
        moon.LocalEuler = new Vector3(38, 0, 0);
        moon.Add(new Light { Color = Color.Hex(0x8FB0E8), Strength = 1, Range = 13, Cone = 110 });

        // Both markers stand on the same spot in the opening, but the outer one faces south, so
        // for each of them +z leads away from the wall on its own side. One set of offsets and
        // camera keys therefore serves both directions.
        var (inside, outside) = (kitchen.Put("Inside", way.X, way.Z), house[Plan.Yard].Put("Outside", way.X, way.Z, Facing.South));
        var controller = window.Add(new PlayerWindowController
        {
            player = house.Player.Body,
            playerView = house.Player.Camera.Owner,
            vedmora = house.Vedmora.Mind,
            window = window.Add(new ClipPlayer(OpenAndClose)),
            camIndoor = Climber(outside, "CamInToOut", PlayerWindowController.OutSeconds),
            camOutdoor = Climber(inside, "CamOutToIn", PlayerWindowController.InSeconds),
            PlayerOutPos = outside.Child("PlayerOutPos", new Vector3(0, PlayerRig.CentreHeight, Landing)),
            PlayerInPos = inside.Child("PlayerInPos", new Vector3(0, PlayerRig.CentreHeight, Landing)),
            crouchButton = house.Hud.Crouch.Owner,
            holeCollider = window.Child("holeCollider").With(Pane(0.6f)).Off(),
            SoundOut = house.Sound.Indoors,
            SoundIn = house.Sound.Outdoors,
        });

        var useRay = house.The<openDoors>();
        useRay.winController = controller;
        // The trigger inside offers the way out, and the one outside the way in. Each reaches from
        // 0.4 to 4.2 from the opening, which leaves 0.8 between them.
        Reach(inside).Add(new CanJumpOut { player = useRay });
        Reach(outside).Add(new CanJumpIn { player = useRay });
    }

    static BoxCollider Pane(float thickness) =>
        new(new Vector3(Hole.Width, Hole.Height, thickness)) { Centre = Vector3.UnitY * Hole.Height / 2 };

    /// <summary>As deep as the use ray is long, so that the prompt never shows where the key would do nothing.</summary>
    static SceneObject Reach(SceneObject side) =>
        side.Child("Reach", new Vector3(0, 1, 2.3f)).With(new BoxCollider(new Vector3(8, 2, 3.8f)) { IsTrigger = true });

    /// <summary>A view that ducks under the sash, drops to the ground on the given side and straightens up there.</summary>
    static ClipPlayer Climber(SceneObject arrival, string name, float seconds)
    {
        const float Eye = PlayerRig.EyeHeight;
        (float Share, Vector3 Eye, Vector3 Look)[] keys =
        [
            (0, new(0, Eye, -1.7f), new(4, 0, 0)), (0.24f, new(0.05f, 2.05f, -0.95f), new(16, 0, -3)),
            (0.48f, new(-0.08f, 2.1f, 0.05f), new(26, -5, 8)), (0.7f, new(0.05f, 1.35f, 1.5f), new(38, 3, -5)),
            (0.97f, new(0, Eye, Landing), default),
        ];
        // Shares become seconds: a climb of 2 seconds has its second key at 0.48, which is also
        // where LeadIn ends. The view arrives at 0.97 and rests at eye height above the landing
        // place, because both use Landing.
        var clip = new Clip(name, seconds) { LeadIn = seconds * 0.24f }
            .Move("", [.. keys.Select(key => (key.Share * seconds, key.Eye))])
            .Rotate("", [.. keys.Select(key => (key.Share * seconds, key.Look))]);
        // The camera starts switched off.
        return arrival.Child(name).With(new Camera()).Off().Add(new ClipPlayer(clip));
    }
}
