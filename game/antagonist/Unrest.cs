namespace Vedmora.Game;

/// <summary>The parts of her going after the player that can be put to rest, each by the paths that need it.</summary>
[Flags]
public enum Unrest
{
    /// <summary>A search being timed where she stands.</summary>
    Search = 1,

    /// <summary>Hunting and following him, and her sight of him.</summary>
    Hunt = 2,

    /// <summary>What she has heard, and the markers that would lead her to it.</summary>
    Noises = 4,

    /// <summary>A count of lost sight, the chase music, the teddy's alarm, and an errand other than her patrol.</summary>
    Leftovers = 8,

    /// <summary>All that a day can leave on her.</summary>
    Yesterday = Search | Hunt | Noises | Leftovers,
}
