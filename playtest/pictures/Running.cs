namespace Vedmora.Playtest;

/// <summary>Lets time pass in a world that nobody plays.</summary>
static class Running
{
    public static void Run(this World world, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Clock.Step); i++) world.Advance(Clock.Step);
    }
}
