namespace Vedmora.Game;

/// <summary>The crossbow's shot: a dart sent toward whatever is in the middle of the view.</summary>
public sealed class ShootArrow : Component
{
    const float Range = 100, DartSpeed = 30;

    public SceneObject SeeRay, bulletSpawn;
    public Template arrow;
    public PickUp arrowCheckHolder;
    public soundEffects soundHolder;

    /// <summary>The trigger has been pulled. The shot waits until there is something to aim at.</summary>
    public bool shooting;

    protected override void OnSwitchedOff() => shooting = false;

    protected override void OnFrame()
    {
        if (!shooting || !World.Physics.Raycast(SeeRay, Range, out var hit)) return;
        shooting = false;
        var way = (hit.Point - bulletSpawn.Position).Unit();
        World.Spawn(arrow, bulletSpawn.Position, Turn.Look(way)).Get<Body>().Velocity = way * DartSpeed;
        arrowCheckHolder.SetCrossbow(loaded: false);
        soundHolder.CrossbowShoot();
    }
}
