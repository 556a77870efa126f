namespace Vedmora.Playtest;

/// <summary>Something that the game must never do, whatever is pressed.</summary>
sealed class GameFault(string what) : Exception(what);
