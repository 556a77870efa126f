namespace Vedmora.Game;

/// <summary>Shows the fog and extra-lock toggles on and locked while extreme is chosen.</summary>
public sealed class DiffEasyTextCheck : Component
{
    public Toggle darkerToggle, extraLockToggle;

    protected override void OnStart() => Lock(World.Preferences.IsSet(Stored.FogOnExtreme));

    protected override void OnFrame() => Lock(World.Difficulty == Difficulty.Extreme);

    void Lock(bool locked)
    {
        if (locked) darkerToggle.IsOn = extraLockToggle.IsOn = true;
        darkerToggle.Interactable = extraLockToggle.Interactable = !locked;
    }
}
