namespace Vedmora.Game;

/// <summary>The sounds of the menu's buttons and of its bear trap.</summary>
public sealed class ButtonClicks : Component
{
    public SoundClip buttonclick, bearTrap;

    public void clickButton() => World.Audio.PlayAt(buttonclick, Owner.Position);

    public void beartrap() => World.Audio.PlayAt(bearTrap, Owner.Position);
}
