namespace Vedmora.Content;

/// <summary>Tells the scene whenever its object is switched on or off.</summary>
sealed class WhenSwitched(Action<bool> act) : Component
{
    protected override void OnSwitchedOn() => act(true);

    protected override void OnSwitchedOff() => act(false);
}
