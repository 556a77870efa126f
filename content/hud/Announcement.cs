namespace Vedmora.Content;

/// <summary>Shows a notice, which must go again by itself, when its own object first appears.</summary>
public sealed class Announcement(SceneObject notice) : Component
{
    protected override void OnStart() => notice.Active = true;
}
