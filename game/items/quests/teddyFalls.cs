namespace Vedmora.Game;

/// <summary>Keeps the teddy from under the player's feet, and brings it back if it falls out of the house.</summary>
public sealed class teddyFalls : Component
{
    public SceneObject ParentObject;

    protected override void OnStart()
    {
        if (World.Find("Player")?.Maybe<Character>() is { } player) ParentObject.Get<Collider>().Ignore(player);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) ParentObject.Get<Collider>().Ignore(other);
        else if (other.Tag == Tags.ResetFloor && World.Find("ObjectResetPoint") is { } home) ParentObject.Position = home.Position;
    }
}
