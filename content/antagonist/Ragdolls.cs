namespace Vedmora.Content;

/// <summary>Her knocked-out body: a copy of her figure whose joints are carried by falling bodies.</summary>
public static class Ragdolls
{
    /// <summary>Seconds it lies before it fades.</summary>
    public const float LyingTime = 25;

    /// <summary>Her knees give and she pitches forward.</summary>
    public static readonly Template Sinking = new("VedmoraRagdoll", root =>
    {
        var (fading, parts) = Build(root);
        root.Add(new RagdollFade { body = fading });
        parts["Chest"].Velocity = root.Forward * 1.2f + root.Right * root.World.Dice.Between(-1.2f, 1.2f);
    });

    /// <summary>She is thrown away from the player.</summary>
    public static readonly Template Thrown = new("VedmoraShotRagdoll", root =>
    {
        var (fading, parts) = Build(root);
        root.Add(new RagdollShotFade { body = fading });
        parts["Chest"].Owner.Add(new adForceToBody());
        parts["Hips"].Owner.Add(new adForceToBody());
    });

    /// <summary>
    /// A joint that gets a body, the joint that body reaches to, and the part it hangs from. Elbows and knees have limits.
    /// </summary>
    sealed record Limb(string Joint, string End, string? From, float Radius, float Mass, float Cone = 0, (float, float)? Bends = null);

    static IEnumerable<Limb> Limbs =>
    [
        new("Hips", "Chest", null, 0.22f, 14),
        new("Chest", "Neck", "Hips", 0.26f, 12, Cone: 25),
        new("Head", "Jaw", "Chest", 0.22f, 4, Cone: 40),
        .. Side("L"),
        .. Side("R"),
    ];

    static Limb[] Side(string side) =>
    [
        new("Arm" + side, "Forearm" + side, "Chest", 0.08f, 3, Cone: 85),
        new("Forearm" + side, "Fingers" + side, "Arm" + side, 0.08f, 2.5f, Bends: (-110, 10)),
        new("Thigh" + side, "Shin" + side, "Hips", 0.11f, 6, Cone: 55),
        new("Shin" + side, "Foot" + side, "Thigh" + side, 0.1f, 4, Bends: (-25, 85)),
    ];

    static (FadingBody Fading, Dictionary<string, Body> Parts) Build(SceneObject root)
    {
        root.Layer = Layers.Vedmora;
        var figure = new VedmoraFigure(root);
        figure["Jaw"].LocalEuler = new Vector3(14, 0, 0);
        figure["FingersR"].LocalEuler = figure["TipsR"].LocalEuler = new Vector3(0, 0, -85);
        figure.Eyes.Tint *= 0.35f;
        figure.LetHang();

        Dictionary<string, Body> parts = [];
        List<Collider> solids = [];
        foreach (var limb in Limbs)
        {
            var joint = figure[limb.Joint];
            var reach = VedmoraFigure.Bones[limb.End] - VedmoraFigure.Bones[limb.Joint];
            var shape = joint.Child("Shape", reach / 2);
            shape.LocalRotation = Turn.Between(Vector3.UnitY, reach);
            solids.Add(shape.Add(new CapsuleCollider(limb.Radius, reach.Length() + 2 * limb.Radius)));
            parts[limb.Joint] = joint.Add(new Body { Mass = limb.Mass });
            if (limb.From is null) continue;
            if (limb.Bends is null) joint.Add(new Socket { Other = parts[limb.From], Axis = reach.Unit(), Cone = limb.Cone });
            else joint.Add(new Hinge { Other = parts[limb.From], Limits = limb.Bends });
        }

        // Side by side rather than nested, so that no body is carried along by another's object.
        foreach (var part in parts.Values) part.Owner.Reparent(root);

        // Left where she stood, this joint would drag her shadow and her light back there.
        figure["Stance"].Reparent(figure["Hips"]);

        // She must not wall the player in where she falls in a doorway, nor trip over herself.
        var player = root.World.Registered<HouseScene>()?.Player.Character;
        foreach (var (index, solid) in solids.Index())
        {
            if (player is not null) solid.Ignore(player);
            foreach (var other in solids.Take(index)) solid.Ignore(other);
        }

        figure["Chest"].Child("Thud").With(new SphereCollider(0.45f) { IsTrigger = true }, new SoundSource(),
            new ragdollFallSound { ObjectLjud = Sounds.HerFall });
        return (new FadingBody
        {
            ragdollTexture = figure.Skin,
            Hair = figure.Hair,
            Eyes = figure.Eyes.Owner,
            Tand = figure.Teeth.Owner,
            Bat = figure.Bat,
            fadeStartTime = LyingTime,
        }, parts);
    }
}
