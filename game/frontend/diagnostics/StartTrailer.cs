namespace Vedmora.Game;

/// <summary>A trailer shot: five very slow seconds through one camera, then a cut to another at full speed.</summary>
public sealed class StartTrailer : Component
{
    public SceneObject Cam1, Cam2;

    protected override void OnStart()
    {
        World.Clock.Scale = 0.13f;
        After(5, () => (World.Clock.Scale, Cam2.Active, Cam1.Active) = (1, true, false));
    }
}
