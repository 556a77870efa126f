namespace Vedmora.Game;

/// <summary>Winds up the well's rope while the player looks at the crank and holds its button (vevar: cranks).</summary>
public sealed class playerVevar : Component
{
    public const string CrankTag = "brunnsvev";
    public const float RopeSpeed = 0.5f;

    const float DegreesPerSecond = 100;

    public SceneObject brunnsVevButton, doorRay, rope, winch;
    public vevarBrunnLjud brunnsLjud;

    public bool vevInPlace, playerHoldButton, noMoreVev;

    /// <summary>Takes the button away and silences the winch.</summary>
    public void LetGo() => brunnsVevButton.Active = playerHoldButton = brunnsLjud.PlayerVevar = false;

    /// <summary>The ray goes off with the player, and neither the button nor the squeal may outlast him.</summary>
    protected override void OnSwitchedOff() => LetGo();

    protected override void OnFrame()
    {
        if (!vevInPlace || noMoreVev) return;
        var sees = World.Physics.Raycast(doorRay, openDoors.Reach, out var hit, Layers.AllButPlayer);
        if (!sees || hit.Object.Tag is Tags.Gravel or Tags.Untagged) LetGo();
        else if (hit.Object.Tag == CrankTag)
        {
            brunnsVevButton.Active = true;
            if (playerHoldButton) Wind(hit.Object);
        }
    }

    void Wind(SceneObject crank)
    {
        var turn = Vector3.UnitZ * DegreesPerSecond * Dt;
        crank.TurnLocally(turn);
        winch.TurnLocally(turn);
        rope.Position -= rope.Forward * RopeSpeed * Dt;
        brunnsLjud.PlayerVevar = true;
    }
}
