namespace Vedmora.Game;

/// <summary>Lets the flying head loose five seconds after it is itself switched on.</summary>
public sealed class startMomHead : Component
{
    public SceneObject head;

    protected override void OnStart() => After(5, () => head.Active = true);
}
