namespace Vedmora.Game;

/// <summary>The button sound (knappljud) of the touch controls. It also sets time and sound going when the menu opens.</summary>
public sealed class soundEffectsMenu : Component
{
    public SoundClip knappLjud;

    public void buttonClick() => Owner.Get<SoundSource>().PlayOnce(knappLjud);

    protected override void OnStart() => (World.Clock.Scale, World.Audio.Paused, World.Audio.Volume) = (1, false, 1);
}
