using System.Runtime.CompilerServices;

namespace Vedmora.Tests;

/// <summary>An empty world in which a test sets up just the objects it is about.</summary>
public sealed class Stage
{
    public Stage(int seed = 1, Cartridge? cartridge = null)
    {
        World = new World(cartridge ?? new Cartridge([new Scene("Stage", _ => { })]), seed) { Strict = true };
        World.Log.Written += Log.Add;
        World.Launch();
    }

    public World World { get; }
    public List<string> Log { get; } = [];

    public SceneObject Create(string name, Vector3 position = default) => World.Create(name, position);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) World.Advance(Clock.Step);
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Runs until something holds and returns the seconds it took; fails the test if it never does.</summary>
    public float Until(Func<bool> condition, float within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = World.Clock.RealTime;
        while (!condition())
        {
            Assert.True(World.Clock.RealTime - start < within, $"Not within {within} s: {what}");
            Frames();
        }
        return (float)(World.Clock.RealTime - start);
    }
}
