namespace Vedmora.Game;

/// <summary>The button that is held to turn the well's crank (brunnsvev).</summary>
public sealed class vevaBrunnsVev : Component
{
    public playerVevar brunnsVevScriptHolder;
    public vevarBrunnLjud brunnsLjud;
    public Button btn1;

    protected override void OnCreate()
    {
        btn1.Pressed += () => brunnsVevScriptHolder.playerHoldButton = true;
        btn1.Released += () => brunnsVevScriptHolder.playerHoldButton = brunnsLjud.PlayerVevar = false;
    }
}
