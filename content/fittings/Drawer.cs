namespace Vedmora.Content;

/// <summary>
/// A kind of drawer. Its origin is the middle of its lower front edge, on the face of the furniture that it slides out of.
/// </summary>
sealed class Drawer(Vector3 size, Func<ModelBuilder, ModelBuilder> front, Action<ModelBuilder> handles)
{
    const float Front = 0.07f, Side = 0.04f, Seconds = 0.42f;

    readonly Model model = new(m =>
    {
        var half = size.X / 2;
        front(m).Box(-half, 0, 0, half, size.Y, Front * 0.7f, 0.015f)
            .Box(0.07f - half, 0.07f, 0, half - 0.07f, size.Y - 0.07f, Front, 0.018f);
        using (m.At(0, size.Y / 2, Front)) handles(m);
        m.Use(Materials.Pine).MirrorX(() => m.Box(half - 2 * Side, 0.01f, -size.Z, half - Side, size.Y * 0.72f, 0));
        m.Box(2 * Side - half, 0.01f, -size.Z, half - 2 * Side, size.Y * 0.72f, Side - size.Z);
        m.Use(Materials.Newsprint, 0xE0D8C0).Box(2 * Side - half, 0.01f, -size.Z, half - 2 * Side, Side, 0);
    });

    float Travel => size.Z * 0.85f;

    /// <summary>Where an item lies in it.</summary>
    public Vector3 Floor => new(0, Side, -Travel * 0.55f);

    /// <summary>The dark hole that shows in the furniture while the drawer is out.</summary>
    public void Slot(ModelBuilder m, Vector3 at) =>
        m.Use(Materials.Matt, 0x0A0806).Quad(at + new Vector3(0, size.Y / 2, 0.004f), size.X - Side, size.Y - Side);

    /// <summary>
    /// Only its front is solid, so that nothing dropped can be shut into the furniture. The look rays meet its bottom too.
    /// </summary>
    public SceneObject Fit<T>(SceneObject furniture, Vector3 at, string name = objectIsMoving.Drawer) where T : Component, IDoor, new()
    {
        var drawer = new T { Door = { doorOpen = Sounds.DrawerOpen, doorClose = Sounds.DrawerClose } };
        var kind = drawer.Door.Kind;
        return furniture.Child(name, at).Tagged(kind.ClosedTag).With(
            new Visual(model) { CastsShadow = false },
            new BoxCollider(size with { Z = Front }) { Centre = new Vector3(0, size.Y, Front) / 2, ShapesPaths = false },
            new BoxCollider(size with { Y = Side }) { Centre = new Vector3(0, Side, -size.Z) / 2, IsTrigger = true, IsTarget = true },
            new ClipPlayer(Slide(kind.OpenClip, Travel), Slide(kind.CloseClip, 0)),
            new SoundSource { Range = 20 },
            drawer);
    }

    static Clip Slide(string clip, float to) => new Clip(clip, Seconds) { LeadIn = Seconds }.Move("", _ => Vector3.UnitZ * to);
}
