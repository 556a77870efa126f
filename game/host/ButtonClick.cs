namespace Vedmora.Game;

/// <summary>Lets any button report a screen state.</summary>
public sealed class ButtonClick : Component
{
    public void OnClick(int Num) => Constant.instance(World).changeState(Num);
}
