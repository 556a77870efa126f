/*
 * Stores 1 or 0 when the toggle changes, and sets the toggle from the stored value each frame, so
 * a change made elsewhere shows too.
 */
namespace Vedmora.Game;

/// <summary>The nightmare-mode toggle.</summary>
public sealed class nightmareOnOff : Component
{
    Toggle m_Toggle;

    protected override void OnStart()
    {
        m_Toggle = Owner.Get<Toggle>();
        m_Toggle.Changed += on => World.Preferences.Set(Stored.NightmareMode, on ? 1 : 0);
    }

    protected override void OnFrame() => m_Toggle.IsOn = World.Preferences.GetInt(Stored.NightmareMode) != 0;
}
