namespace Vedmora.Content;

/// <summary>The dead mother, standing on an object in her burial dress and bridal crown. The dress hides her feet.</summary>
public sealed partial class MotherFigure
{
    /// <summary>No clip moves the skirt or the veil: their own weight does.</summary>
    static readonly Skeleton Bones = new Skeleton()
        .Joint("Hips", null, 0, 1.6f, 0)
        .Joint("Skirt", "Hips", 0, 1.6f, 0)
        .Joint("Spine", "Hips", 0, 1.9f, 0)
        .Joint("Chest", "Spine", 0, 2.2f, 0)
        .Joint("Neck", "Chest", 0, 2.52f, 0)
        .Joint("Head", "Neck", 0, 2.76f, 0.04f)
        .Joint("Jaw", "Head", 0, 2.79f, 0.05f)
        .Joint("Veil", "Head", 0, 2.8f, -0.02f)
        .Pair("Arm", "Chest", 0.29f, 2.44f, 0)
        .Pair("Forearm", "Arm", 0.38f, 1.88f, -0.03f)
        .Pair("Hand", "Forearm", 0.42f, 1.36f, 0.04f)
        .Pair("Fingers", "Hand", 0.425f, 1.21f, 0.05f);

    static readonly Vector3 HeadCentre = new(0, 2.85f, 0.07f);

    readonly SceneObject root;
    readonly SceneObject[] joints;

    MotherFigure(SceneObject root, params Model[] parts)
    {
        (this.root, joints) = (root, Bones.BuildOn(root));
        foreach (var part in parts) root.Child("Skin").Add(new Visual(part)).Bind(joints);
        this["Veil"].Add(new Dangle(1.2f) { Weight = 0.9f, Slack = 0.5f });
    }

    public SceneObject this[string joint] => joints[Bones.IndexOf(joint)];

    public ClipPlayer Clips => root.Get<ClipPlayer>();

    /// <summary>The sickle that was laid on her to keep her in her grave.</summary>
    public SceneObject Sickle => root.FindChild("Sickle")!;

    /// <summary>All of her, idling.</summary>
    public static MotherFigure Whole(SceneObject place)
    {
        var figure = new MotherFigure(place, HeadModel, BodyModel);
        place.Add(new ClipPlayer(MotherMotions.Body) { Default = AIfollow.Idle });
        figure["Neck"].Add(new ClipPlayer(MotherMotions.Twitch) { Default = AIfollow.HeadClip });
        figure["Skirt"].Add(new Dangle(1.6f) { Slack = 0.16f });
        figure["HandR"].Child("Sickle", new Vector3(-0.03f, -0.17f, 0.02f)).Showing(SickleModel);
        return figure;
    }

    /// <summary>Her head alone, with its middle at the object, opening its jaws.</summary>
    public static MotherFigure Severed(SceneObject place)
    {
        var figure = new MotherFigure(place.Child("Severed head", -HeadCentre), HeadModel);
        figure.root.Add(new ClipPlayer(MotherMotions.Gape) { Default = animationSpeed.Clip });
        return figure;
    }
}
