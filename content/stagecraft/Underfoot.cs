namespace Vedmora.Content;

/// <summary>Tells a walker when the floor changes between boards and the stone of the cellar and the garage.</summary>
sealed class Underfoot(Action<bool> changed) : Component
{
    /// <summary>Above the middle of whoever stands on the cellar's floor.</summary>
    const float CellarWaist = Plan.Cellar + 1.7f;

    bool onStone;

    protected override void OnFrame()
    {
        var stone = Owner.Position.Y < CellarWaist || Owner.Position.X > Plan.Garage.X.From;
        if (stone != onStone) changed(onStone = stone);
    }
}
