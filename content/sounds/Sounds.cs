using System.Reflection;

namespace Vedmora.Content;

/// <summary>Every sound of the game, each a recipe that follows how the thing makes its noise.</summary>
public static partial class Sounds
{
    /// <summary>The whole catalogue, variants included.</summary>
    public static IReadOnlyList<SoundClip> All => field ??=
    [
        .. typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(entry => entry.GetValue(null))
            .SelectMany(entry => entry as SoundClip[] ?? [(SoundClip)entry!]),
    ];
}
