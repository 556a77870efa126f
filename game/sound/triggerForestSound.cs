namespace Vedmora.Game;

/// <summary>A volume near the palisade that lets the forest be heard for half a minute.</summary>
public sealed class triggerForestSound : Component
{
    const float Lasts = 30;

    public SceneObject soundHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        soundHolder.Active = true;
        After(Lasts, () => soundHolder.Active = false);
    }
}
