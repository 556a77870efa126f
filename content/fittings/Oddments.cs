namespace Vedmora.Content;

/// <summary>What is found in a drawer that holds nothing of use.</summary>
static class Oddments
{
    static readonly Model Keepsakes = new(m =>
    {
        m.Use(Materials.FamilyPhotograph).Decal(new(0.06f, 0, 0), Vector3.UnitY, 0.4f, 0.32f, roll: 168);
        m.Use(Materials.Wax).Rod(new(-0.25f, 0.035f, -0.15f), new(-0.2f, 0.035f, 0.18f), 0.035f);
        m.Use(Materials.Bone).Cylinder(new(0.22f, 0, 0.22f), 0.035f, 0.02f, 6).Cylinder(new(0.1f, 0, 0.24f), 0.03f, 0.02f, 6);
    });

    /// <summary>They lie loose in the furniture until the drawer under them takes them along.</summary>
    public static void LayIn(SceneObject drawer, Vector3 at) => drawer.Parent!.Child("Oddments", drawer.LocalPosition + at)
        .With(new Visual(Keepsakes) { CastsShadow = false }, new SphereCollider(0.1f) { IsTrigger = true }, new objectIsMoving());
}
