namespace Vedmora.Game;

/// <summary>A text that is gone after three seconds.</summary>
public sealed class DestroyText : Component
{
    protected override void OnStart() => After(3, () => Owner.Destroy());
}
