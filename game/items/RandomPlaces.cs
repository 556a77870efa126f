namespace Vedmora.Game;

/// <summary>Chooses which of four places the tin can (dunk) lies in.</summary>
public sealed class RandomDunkPlace : Component
{
    public SceneObject[] dunkPlace;

    public int number;

    protected override void OnStart() => number = Places.SwitchOnOne(dunkPlace, World.Dice);
}

/// <summary>Chooses which of three places the rusty key lies in.</summary>
public sealed class RandomKeyPlace : Component
{
    public SceneObject[] keyPlace;

    public int number;

    protected override void OnStart() => number = Places.SwitchOnOne(keyPlace, World.Dice);
}

/// <summary>Chooses which of three places the crowbar (kofot) lies in.</summary>
public sealed class RandomKofotPlace : Component
{
    public SceneObject[] kofotPlace;

    public int number;

    protected override void OnStart() => number = Places.SwitchOnOne(kofotPlace, World.Dice);
}

file static class Places
{
    /// <summary>Returns the number of the chosen place, counting from 1.</summary>
    public static int SwitchOnOne(SceneObject[] places, Dice dice)
    {
        var number = dice.Roll(1, places.Length);
        places[number - 1].Active = true;
        return number;
    }
}
