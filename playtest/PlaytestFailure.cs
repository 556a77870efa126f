namespace Vedmora.Playtest;

/// <summary>Something that a playthrough waited for and that never came.</summary>
public sealed class PlaytestFailure(string why) : Exception(why);
