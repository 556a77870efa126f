namespace Vedmora.Game;

/// <summary>Lets a button tell the host that play has paused for a video.</summary>
public sealed class OpenvideoAnd : Component
{
    public void SetOpenvideo() => Constant.instance(World).changeState(ScreenState.InGameOptions);
}
