/*
 * Defines the rules that PropLanding carries out, each pairing a shared report with timings and
 * switches. Static fields are initialised from top to bottom and "with" copies a record already
 * built, so the reports must stay above the rules, and Carton above Plank and Scrap.
 */
namespace Vedmora.Game;

/// <summary>How each kind of noise maker lands.</summary>
static class LandingRules
{
    static readonly NoiseReport Plain = new();
    static readonly NoiseReport Urgent = new() { RestartsApproach = true };
    static readonly NoiseReport Marking = Plain with { AlwaysMarks = true };
    static readonly NoiseReport UrgentMarking = Urgent with { AlwaysMarks = true };

    public static readonly LandingRule Furniture = new(UrgentMarking) { Once = true, FallsSilent = true, SettlesAfter = 5 };
    public static readonly LandingRule Candlestick = new(UrgentMarking) { FallsSilent = true, SettlesAfter = 3 };
    public static readonly LandingRule Picture = new(Urgent) { SettlesAfter = 6 };
    public static readonly LandingRule Clatter = new(Marking) { SoundsWithMarker = true, FallsSilent = true, SettlesAfter = 5 };
    /// <summary>
    /// Both times run from the same moment, so it lies frozen for 13 - 3 = 10 seconds.
    /// </summary>
    public static readonly LandingRule Breakable = new(Marking) { Once = true, FallsSilent = true, SettlesAfter = 3, GoneAfter = 13 };
    public static readonly LandingRule Carton = new(Urgent) { PassableAfter = 2 };
    /// <summary>
    /// Where only an old marker is left, its report clears that and leaves none, so the board stays
    /// silent.
    /// </summary>
    public static readonly LandingRule Plank = Carton with { SoundsWithMarker = true };
    public static readonly LandingRule Scrap = Carton with { GoneAfter = 10 };
    public static readonly LandingRule Dart = new(Plain) { SoundsWithMarker = true, ComesBack = true };
    public static readonly LandingRule Item = new(Urgent) { AlwaysPassable = true, ComesBack = true };
}
