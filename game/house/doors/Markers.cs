namespace Vedmora.Game;

/// <summary>Marks a metal box that can be opened. It has no behaviour.</summary>
public sealed class OpenMetalBox : Component;
