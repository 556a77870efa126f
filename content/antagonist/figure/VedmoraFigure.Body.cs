namespace Vedmora.Content;

public sealed partial class VedmoraFigure
{
    const float EyeDepth = 0.125f;
    static readonly Vector3 HeadCentre = new(0, 2.95f, 0.46f);
    static readonly Model BodyModel = new(ModelBody);

    static void ModelBody(ModelBuilder m)
    {
        m.Use(Materials.Birch).Follow(Bones.Rigid("Head")).Ellipsoid(HeadCentre, new Vector3(0.15f, 0.28f, 0.14f));
        BothSides(m, side =>
        {
            m.Follow(Bones.Chain(0.1f, "Arm" + side, "Forearm" + side)).Tube([Bones["ArmR"], Bones["ForearmR"], Bones["HandR"]], 0.06f);
            m.Follow(Bones.Chain(0.1f, "Thigh" + side, "Shin" + side)).Tube([Bones["ThighR"], Bones["ShinR"], Bones["FootR"]], 0.07f);
        });
        m.Use(Materials.ForestFloor).Follow(Bones.Chain(0.1f, "Hips", "Spine", "Chest")).Tube([Bones["Hips"], Bones["Chest"], Bones["Neck"]], 0.3f);
    }

    static readonly Model HairModel = new(_ => { }), TeethModel = new(_ => { }), EyesModel = new(_ => { }), BatModel = new(_ => { });
}
