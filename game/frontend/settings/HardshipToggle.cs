namespace Vedmora.Game;

/// <summary>Ties a toggle to the key of a hardship. Extreme shows it on, without touching the player's own choice.</summary>
sealed class HardshipToggle
{
    readonly Toggle toggle;
    readonly string key;

    public HardshipToggle(Toggle toggle, string key)
    {
        (this.toggle, this.key) = (toggle, key);
        toggle.Changed += Store;
        Synchronise();
    }

    Preferences Preferences => toggle.World.Preferences;
    bool IsForced => Preferences.GetInt(Stored.FogOnExtreme) != 0;

    public void Synchronise()
    {
        if (Preferences.IsSet(key)) toggle.IsOn = true;
        else if (Preferences.GetInt(key) == 0 && !IsForced) toggle.IsOn = false;
    }

    void Store(bool on)
    {
        if (!on || !IsForced) Preferences.Set(key, on ? 1 : 0);
    }
}
