namespace Vedmora.Game;

/// <summary>Tells the player that the remote control is too far from its lock.</summary>
public sealed class remoteTextScript : Component
{
    public SceneObject needToGetCloserText;

    public bool textTimerOnOff;
    public float textTimer;

    public void Show() => (textTimer, textTimerOnOff, needToGetCloserText.Active) = (0, true, true);

    protected override void OnFrame() => Notice.Run(needToGetCloserText, ref textTimerOnOff, ref textTimer, Dt);
}
