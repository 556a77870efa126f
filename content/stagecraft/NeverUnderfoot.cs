namespace Vedmora.Content;

/// <summary>Lets the player walk through a loose thing from the moment it appears, even if it appears where he stands.</summary>
public sealed class NeverUnderfoot : Component
{
    protected override void OnCreate()
    {
        if (World.Registered<HouseScene>()?.Player.Character is not { } player) return;
        foreach (var collider in Owner.Components.OfType<Collider>().Where(collider => !collider.IsTrigger)) collider.Ignore(player);
    }
}
