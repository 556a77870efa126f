namespace Vedmora.Game;

/// <summary>The music switch: plays its source or not, as the player has chosen, and remembers a new choice.</summary>
public sealed class stopMusik : Component
{
    public void turnOn()
    {
        World.Preferences.Set(Stored.MusicOff, 0);
        Owner.Speaker.Play();
    }

    public void turnOff()
    {
        World.Preferences.Set(Stored.MusicOff, 1);
        Owner.Speaker.Stop();
    }

    protected override void OnStart()
    {
        if (World.Preferences.GetInt(Stored.MusicOff) == 0) Owner.Speaker.Play();
        else Owner.Speaker.Stop();
    }
}
