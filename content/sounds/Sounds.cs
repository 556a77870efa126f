using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vedmora.Content;

/// <summary>
/// Every sound of the game, each a recipe that follows how the thing makes its noise. A clip is given its seconds and its level:
/// about -11 for a shock, -20 for a door, -28 for the player's own feet. Sources need no volume of their own.
/// </summary>
public static partial class Sounds
{
    /// <summary>Longer clips have notes in them, or keep time with a scene, and are always played as they were made.</summary>
    const float LongestUntuned = 2;

    /// <summary>The whole catalogue, variants included.</summary>
    public static IReadOnlyList<SoundClip> All => field ??=
    [
        .. typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(entry => entry.GetValue(null))
            .SelectMany(entry => entry as SoundClip[] ?? [(SoundClip)entry!]),
    ];

    static SoundClip Once(float seconds, float level, Action<Tape> record, [CallerMemberName] string name = "") =>
        new(name, seconds, record) { Level = level, Variation = seconds <= LongestUntuned ? 0.05f : 0 };

    static SoundClip Loop(float seconds, float level, Action<Tape> record, [CallerMemberName] string name = "") =>
        new(name, seconds, record) { Level = level, Seamless = true };

    static SoundClip Surrounding(float seconds, float level, Action<Tape> record, [CallerMemberName] string name = "") =>
        new(name, seconds, record) { Level = level, Seamless = true, Surrounds = true };

    /// <summary>Several takes of one recipe, which is told the take's number from 0.</summary>
    static SoundClip[] Takes(int count, float seconds, float level, Action<Tape, int> record, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(take => Once(seconds, level, tape => record(tape, take), $"{name}{take + 1}"))];
}
