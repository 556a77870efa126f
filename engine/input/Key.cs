namespace Vedmora.Engine;

/// <summary>The keys that the game knows, by their place on the keyboard, and the left mouse button.</summary>
public enum Key { W, A, S, D, Up, Left, Down, Right, E, F, Q, C, Space, Escape, Delete, F11, Mouse }
