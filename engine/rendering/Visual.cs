namespace Vedmora.Engine;

/// <summary>Shows a model at its object's pose. What play changes about its look is set here, never on the shared model.</summary>
public sealed class Visual(Model model) : Component
{
    public const int DefaultQueue = 2000;

    public Model Model { get; set; } = model;

    /// <summary>
    /// A promise that it is there from the scene's start and never moves, changes or goes:
    /// it is then merged with its room, lit by the bake, and casts baked shadows.
    /// </summary>
    public bool Fixed { get; init; }

    /// <summary>The zone that a fixed visual belongs to whole. Otherwise each triangle goes with the zone it lies in.</summary>
    public Zone? Zone { get; init; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Multiplies the colour of every material. Its opacity counts only under a blending <see cref="Shading"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the texture of the model's first material.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Replaces the texture of the model's second material.</summary>
    public Texture? SecondTexture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Replaces the shading of every material, so that a solid thing can fade.</summary>
    public Shading? Shading { get; set; }

    /// <summary>Replaces every material.</summary>
    public Material? Material { get; set; }

    /// <summary>A higher queue is drawn later.</summary>
    public int Queue { get; set; } = DefaultQueue;

    /// <summary>The objects that a jointed model's vertices follow; empty for a rigid one.</summary>
    public IReadOnlyList<SceneObject> Joints { get; private set; } = [];

    /// <summary>For each joint, from the model's space into the joint's as it stood when bound.</summary>
    public IReadOnlyList<Matrix4x4> BindPose { get; private set; } = [];

    /// <summary>Ties the model to joints that stand, at this moment, in the pose it was modelled in.</summary>
    public void Bind(IReadOnlyList<SceneObject> joints)
    {
        Joints = joints;
        BindPose = [.. joints.Select(Into)];

        Matrix4x4 Into(SceneObject joint) => Matrix4x4.Invert(joint.Matrix, out var inverse) ? Owner.Matrix * inverse : Matrix4x4.Identity;
    }

    protected internal override void OnSwitchedOn()
    {
        World.View.Visuals.Add(this);
        if (Fixed) World.View.FixedEdition++;
    }

    protected internal override void OnSwitchedOff()
    {
        World.View.Visuals.Remove(this);
        if (Fixed) World.View.FixedEdition++;
    }
}
