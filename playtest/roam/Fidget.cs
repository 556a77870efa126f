namespace Vedmora.Playtest;

/// <summary>An uneven machine and a nervous hand: frame times that change, a window that is resized, and bursts of keys.</summary>
sealed class Fidget(Playthrough game, Dice dice)
{
    const float SlowestRate = 20, FastestRate = 240;

    static readonly float[] SteadyRates = [SlowestRate, 24, 30, 30, 45, 60, 60, 60, 75, 144, FastestRate];
    static readonly Vector2[] Windows = [new(960, 540), new(1280, 720), new(1024, 768), new(960, 1200), new(3440, 1440), new(3840, 2160)];

    static readonly Key[] Keys =
        [.. Enum.GetValues<Key>().Except([Key.Delete]), Key.E, Key.E, Key.F, Key.F, Key.F, Key.C, Key.Q, Key.Space, Key.Mouse];

    double nextChange, burstEnds;
    bool erratic, bursting;
    Key[] mashed = [];
    int moment;

    /// <summary>No burst begins by itself while he is getting on with something.</summary>
    public bool Calm { get; set; }

    World World => game.World;

    /// <summary>Some bursts are of one or two keys, so that a pause does not cut every one of them short.</summary>
    public void Burst(float seconds)
    {
        mashed = [.. Enumerable.Range(0, dice.Pick([1, 2, 4, 12])).Select(_ => dice.Pick(Keys))];
        (bursting, burstEnds) = (true, World.Clock.RealTime + seconds);
    }

    /// <summary>Called between frames.</summary>
    public void Stir()
    {
        if (World.Clock.RealTime >= nextChange) ChangeTheMachine();
        if (erratic) game.FrameSeconds = UnevenFrame();

        var before = moment;
        moment = Moment();
        if (!Calm && dice.Chance(moment != before ? 0.4f : game.FrameSeconds / 40)) Burst(dice.Between(0.1f, dice.Pick([1, 1, 8])));
        if (bursting) Mash();
    }

    void ChangeTheMachine()
    {
        nextChange = World.Clock.RealTime + dice.Between(2, 90);
        erratic = dice.Chance(0.35f);
        game.FrameSeconds = 1 / dice.Pick(SteadyRates);
        if (dice.Chance(0.3f)) World.Screen.Size = dice.Pick(Windows);

        // This is all that the game knows of a lost focus.
        if (dice.Chance(0.2f)) World.Input.ReleaseAll();
    }

    /// <summary>Now and then a hitch, or a frame of no length at all, as in a minimised window.</summary>
    float UnevenFrame() =>
        dice.Chance(0.01f) ? dice.Pick([0, Clock.LongestFrame]) : 1 / (SlowestRate * MathF.Pow(FastestRate / SlowestRate, dice.Next()));

    /// <summary>Changes at the moments when a key is the most likely to do harm.</summary>
    int Moment()
    {
        var moment = World.SceneIndex << 8 | (World.Clock.Scale == 0 ? 1 : 0);
        if (game.Scene != HouseScene.Scene.Name) return moment;
        var her = game.Vedmora;
        ReadOnlySpan<bool> signs =
        [
            game.House.Player.Body.Active, her.playerGetCaught, her.Enabled, her.timerBed > 2.6f, her.seePlayer && her.distance < 6,
            game.The<endDay>().enDayStart, game.House.Player.Controller.IsHeld,
        ];
        for (var i = 0; i < signs.Length; i++) moment |= signs[i] ? 2 << i : 0;
        return moment;
    }

    void Mash()
    {
        var input = World.Input;
        if (World.Clock.RealTime >= burstEnds)
        {
            bursting = false;
            foreach (var key in mashed) input.Release(key);
            return;
        }
        foreach (var key in mashed)
            if (!dice.Chance(Math.Min(0.6f, 14 * game.FrameSeconds))) continue;
            else if (input.IsDown(key)) input.Release(key);
            else input.Press(key);
        if (mashed.Length > 2) input.MoveMouse(new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)) * 4000 * game.FrameSeconds);
    }
}
