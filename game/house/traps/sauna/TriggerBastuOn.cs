namespace Vedmora.Game;

/// <summary>Switches the steam of the sauna (bastu) on when the player comes near.</summary>
public sealed class TriggerBastuOn : Component
{
    public SceneObject bastuSteam;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) bastuSteam.Active = true;
    }
}
