namespace Vedmora.Content;

/// <summary>Switches another object on when its own first appears.</summary>
sealed class BringsAlong(SceneObject other) : Component
{
    protected override void OnStart() => other.Active = true;
}
