namespace Vedmora.Content;

/// <summary>
/// One copy of her, standing on an object: joints, skin, cloak, hair and bat. The game has one, every ragdoll is another, and a
/// cut-scene makes its own: <c>new VedmoraFigure(place).Animate(ownClips)</c>.
/// </summary>
public sealed partial class VedmoraFigure
{
    /// <summary>No clip moves "Stance", "Gaze", the legs, the locks or the cloak: the gait, her stare and their own weight do.</summary>
    public static readonly Skeleton Bones = new Skeleton()
        .Joint("Stance", null, 0, 1.72f, -0.2f)
        .Joint("Hips", "Stance", 0, 1.72f, -0.2f)
        .Joint("Spine", "Hips", 0, 2.1f, -0.24f)
        .Joint("Chest", "Spine", 0, 2.52f, -0.14f)
        .Joint("Neck", "Chest", 0, 2.84f, 0.08f)
        .Joint("Gaze", "Neck", 0, 2.9f, 0.36f)
        .Joint("Head", "Gaze", 0, 2.9f, 0.36f)
        .Joint("Jaw", "Head", 0, 2.85f, 0.38f)
        .Pair("Lock", "Head", 0.17f, 2.88f, 0.46f)
        .Joint("Cloak", "Spine", 0, 2.1f, -0.44f)
        .Pair("Arm", "Chest", 0.36f, 2.72f, 0.02f)
        .Pair("Forearm", "Arm", 0.5f, 2.06f, -0.02f)
        .Pair("Hand", "Forearm", 0.54f, 1.44f, 0.2f)
        .Pair("Fingers", "Hand", 0.55f, 1.26f, 0.25f)
        .Pair("Tips", "Fingers", 0.55f, 1.1f, 0.28f)
        .Pair("Thigh", "Hips", 0.16f, 1.68f, -0.18f)
        .Pair("Shin", "Thigh", 0.18f, 0.92f, 0.08f)
        .Pair("Foot", "Shin", 0.2f, 0.13f, -0.12f);

    /// <summary>The tint of her eyes in the cut-scenes in which she has him.</summary>
    public static readonly Color BurningEyes = Color.Hex(0xFF2010);

    readonly SceneObject[] joints;

    public VedmoraFigure(SceneObject root)
    {
        Root = root;
        joints = Bones.BuildOn(root);
        Skin = Jointed("Skin", BodyModel);
        Hair = Jointed("Hair", HairModel);
        Teeth = Jointed("Teeth", TeethModel);
        Face = this["Head"].Child("Face", HeadCentre + Vector3.UnitZ * EyeDepth - Bones["Head"]);
        Eyes = Face.Child("Eyes").Add(new Visual(EyesModel) { Tint = EnemyAIVedmora.CalmEyes, CastsShadow = false });
        Eyes.Bind([Face.Child("Left eye", EyeAt(-1)), Face.Child("Right eye", EyeAt(1))]);
        Bat = this["HandR"].Child("Bat", new Vector3(-0.04f, -0.2f, 0.06f)).Showing(BatModel);
        Bat.LocalEuler = new Vector3(138, 0, 0);
    }

    public SceneObject Root { get; }
    public Visual Skin { get; }
    public Visual Hair { get; }
    public Visual Teeth { get; }

    /// <summary>Tinted calm or angry. Each eye is a joint of this visual, so that it can be widened.</summary>
    public Visual Eyes { get; }

    /// <summary>Between her eyes, looking where she looks.</summary>
    public SceneObject Face { get; }

    public SceneObject Bat { get; }

    public SceneObject this[string joint] => joints[Bones.IndexOf(joint)];

    /// <summary>
    /// Brings her to life, idling, with her own clips and any others. Her feet then look after themselves: play "Walk" and move
    /// the root. Disable the <see cref="Gait"/> for a clip that poses the legs.
    /// </summary>
    public ClipPlayer Animate(params IEnumerable<Clip> more) => Animate(VedmoraClips.Idle, more);

    /// <summary>The same, for a scene that opens with her in the middle of something.</summary>
    public ClipPlayer AnimateFrom(Clip opening) => Animate(opening.Name, [opening]);

    /// <summary>Lets her hair and her cloak swing.</summary>
    public void LetHang()
    {
        this["LockL"].Add(new Dangle(0.9f) { Weight = 0.85f, Slack = 0.3f });
        this["LockR"].Add(new Dangle(1.1f) { Weight = 0.85f, Slack = 0.3f });
        this["Cloak"].Add(new Dangle(1.5f) { Weight = 0.3f, Slack = 0.45f });
    }

    /// <summary>At their true size her eyes would be less than a pixel at the far end of a passage.</summary>
    public void WidenEyesFor(Vector3 viewer) => Eyes.Joints[0].LocalScale = Eyes.Joints[1].LocalScale =
        new Vector3(Math.Clamp(Vector3.Distance(viewer, Face.Position) / 6, 1, 2.3f));

    ClipPlayer Animate(string opening, IEnumerable<Clip> more)
    {
        var clips = Root.Add(new ClipPlayer(VedmoraMotions.All.Concat(more)) { Default = opening });
        Root.Add(new Gait(clips, VedmoraMotions.Walk, this["Stance"], LegOn("L"), LegOn("R")));
        LetHang();
        return clips;
    }

    Leg LegOn(string side) => new(this["Thigh" + side], this["Shin" + side], this["Foot" + side]);

    Visual Jointed(string name, Model model)
    {
        var visual = Root.Child(name).Add(new Visual(model));
        visual.Bind(joints);
        return visual;
    }
}
