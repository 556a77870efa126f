namespace Vedmora.Game;

/// <summary>The tags that more than one family of components tells contacts apart by.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Vedmora = "vedmora";
    public const string Floor = "golv";
    public const string Gravel = "grus";
    public const string Terrain = "Terrain";

    /// <summary>The catch volume under the whole level.</summary>
    public const string ResetFloor = "resetfloor";

    public const string Dart = "arrow";
    public const string Car = "car";
}

/// <summary>The layers of the two whom rays must be able to pass over, and the masks that do so.</summary>
public static class Layers
{
    public const int Player = 8;
    public const int Vedmora = 10;

    /// <summary>What the player's own look rays meet.</summary>
    public const int AllButPlayer = ~(1 << Player);

    public const int AllButVedmora = ~(1 << Vedmora);
}
