namespace Vedmora.Game;

/// <summary>A touch leads from the difficulty panel back to the main panel.</summary>
public sealed class ClickBackButton : Component
{
    public SceneObject Menu, difficultyMenu;
    public soundEffectsMenu ljudHolder;

    protected override void OnFrame()
    {
        if (!World.Input.Any(TouchPhase.Ended)) return;
        ljudHolder.buttonClick();
        (difficultyMenu.Active, Menu.Active) = (false, true);
    }
}
