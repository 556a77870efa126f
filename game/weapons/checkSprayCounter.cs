namespace Vedmora.Game;

/// <summary>Counts the pepper spray's charges, and says when the can is empty.</summary>
public sealed class checkSprayCounter : Component
{
    public SceneObject sprayEmptyText;

    public float sprayCounter = 5;
    public bool textTimerOnOff;
    public float textTimer;

    public void checkingSpray() => (textTimer, textTimerOnOff, sprayEmptyText.Active) = (0, true, true);

    protected override void OnFrame() => Notice.Run(sprayEmptyText, ref textTimerOnOff, ref textTimer, Dt);
}
