namespace Vedmora.Game;

/// <summary>The music toggle; it starts and stops the menu's music at once.</summary>
public sealed class ClickOnOffMusic : Component
{
    public SoundSource musicHolder;

    protected override void OnStart()
    {
        var toggle = Owner.Get<Toggle>();
        toggle.Changed += ToggleValueChanged;
        if (World.Preferences.GetInt(Stored.MusicOff) is var off and (0 or 1)) toggle.IsOn = off == 0;
    }

    void ToggleValueChanged(bool on)
    {
        World.Preferences.Set(Stored.MusicOff, on ? 0 : 1);
        if (on) musicHolder.Play();
        else musicHolder.Stop();
    }
}
