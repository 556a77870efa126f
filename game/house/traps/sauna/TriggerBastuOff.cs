namespace Vedmora.Game;

/// <summary>Switches the steam of the sauna (bastu) off when the player has gone.</summary>
public sealed class TriggerBastuOff : Component
{
    public SceneObject bastuSteam;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) bastuSteam.Active = false;
    }
}
