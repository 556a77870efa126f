namespace Vedmora.Game;

/// <summary>Remembers the floor that the player last came onto.</summary>
public sealed class checkMapFloor : Component
{
    public bool playerFloor1, playerFloor2, playerFloor3;

    internal void Entered(int floor, Collider who)
    {
        if (who.Tag == Tags.Player) (playerFloor1, playerFloor2, playerFloor3) = (floor == 1, floor == 2, floor == 3);
    }
}

/// <summary>Marks the cellar.</summary>
public sealed class floor1Trigger : Component
{
    public checkMapFloor gameController;

    protected override void OnEnter(Collider other) => gameController.Entered(1, other);
}

/// <summary>Marks the ground floor.</summary>
public sealed class floor2Trigger : Component
{
    public checkMapFloor gameController;

    protected override void OnEnter(Collider other) => gameController.Entered(2, other);
}

/// <summary>Marks the upper floor.</summary>
public sealed class floor3Trigger : Component
{
    public checkMapFloor gameController;

    protected override void OnEnter(Collider other) => gameController.Entered(3, other);
}
