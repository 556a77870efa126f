namespace Vedmora.Game;

/// <summary>Marks the playhouse's cog lock. It has no behaviour.</summary>
public sealed class PlayHouseLock : Component;

/// <summary>Marks a place that was meant to be free of fog. It has no behaviour.</summary>
public sealed class turnOffFog : Component;
