namespace Vedmora.Content;

/// <summary>What the player thinks of a mechanism that no prompt explains; shown while he looks at it or at a part of it.</summary>
public sealed class Remark(SceneObject text, SceneObject ray) : Component
{
    const float Reach = 4, Near = 7;

    public static Remark Of(HouseScene house, string key) => new(house.Hud.Notice(key), house.Player.Ray);

    protected override void OnFrame() => text.Active = ray.IsLive && ray.DistanceTo(Owner) < Near
        && World.Physics.Raycast(ray, Reach, out var hit, Layers.AllButPlayer) && hit.Object.IsUnder(Owner);

    protected override void OnSwitchedOff() => text.Active = false;
}
