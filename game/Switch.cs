namespace Vedmora.Game;

/// <summary>Switches several objects at once, in the order given.</summary>
public static class Switch
{
    public static void On(params ReadOnlySpan<SceneObject> objects) => To(true, objects);

    public static void Off(params ReadOnlySpan<SceneObject> objects) => To(false, objects);

    public static void To(bool on, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var member in objects) member.Active = on;
    }
}
