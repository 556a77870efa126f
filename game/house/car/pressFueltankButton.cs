namespace Vedmora.Game;

/// <summary>The button that is held to fill the car's tank.</summary>
public sealed class pressFueltankButton : Component
{
    public fillingFuel brunnsVevScriptHolder;

    protected override void OnCreate()
    {
        var button = Owner.Get<Button>();
        button.Pressed += () => brunnsVevScriptHolder.playerHoldButton = true;
        button.Released += () => brunnsVevScriptHolder.playerHoldButton = false;
    }
}
