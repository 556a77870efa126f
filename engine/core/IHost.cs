namespace Vedmora.Engine;

/// <summary>The publisher's host around the game. Its methods are called by name; it answers through <see cref="World.Send"/>.</summary>
public interface IHost
{
    /// <summary>Arguments are ints and strings; the result is an int, a bool, a string or nothing.</summary>
    object? Call(World world, string method, params object[] arguments);
}
