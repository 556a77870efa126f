namespace Vedmora.Playtest;

/// <summary>Saves a picture of a game every few seconds, and more often while she is after him and in the cut-scenes.</summary>
sealed class Film(string folder) : IDisposable
{
    const float CalmSeconds = 4, EventfulSeconds = 0.75f;
    const int LastDay = 5;

    readonly Display display = new();
    double latest = double.MinValue;

    public int Pictures { get; private set; }

    public void Shoot(Playthrough game)
    {
        Directory.CreateDirectory(folder);
        game.Advanced += () =>
        {
            var now = game.World.Clock.RealTime;
            if (now - latest < (IsEventful(game) ? EventfulSeconds : CalmSeconds)) return;
            latest = now;
            display.Save(game.World, Path.Combine(folder, $"{++Pictures:0000}-{TimeSpan.FromSeconds(now):mm\\mss\\s}.png"));
        };
    }

    public void Dispose() => display.Dispose();

    static bool IsEventful(Playthrough game) => game.Scene == HouseScene.Scene.Name
        ? game.Vedmora is { vedmoraIsFollow: true } or { playerGetCaught: true } or { playerStartCar: true }
            || game.The<startNewDay>().daysCounter > LastDay
        : game.Scene != MenuScene.Scene.Name;
}
