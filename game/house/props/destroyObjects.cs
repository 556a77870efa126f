namespace Vedmora.Game;

/// <summary>Removes an object a set time after this one appears.</summary>
public sealed class destroyObjects : Component
{
    public SceneObject @object;
    public float timer;

    protected override void OnStart() => After(timer, () => @object.Destroy());
}
