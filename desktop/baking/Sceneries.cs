using System.Collections.Concurrent;

namespace Vedmora.Desktop;

/// <summary>Keeps the latest scenery of each scene, so that coming back to one costs next to nothing.</summary>
sealed class Sceneries(TextureStore textures)
{
    readonly ConcurrentDictionary<string, Scenery> latest = [];
    (View? View, int Scene, int Edition) surveyed;
    Scenery? current;

    public bool Ahead { get; set; }

    /// <summary>The scenery of a world as it stands now.</summary>
    public Scenery Of(World world)
    {
        var now = (world.View, world.View.SceneNumber, world.View.FixedEdition);
        if (current is null || surveyed != now) (current, surveyed) = (Survey(world, Ahead), now);
        return current;
    }

    /// <summary>Makes a scene ready for the world that will come to it.</summary>
    public Task Prepare(World rehearsal) => Survey(rehearsal, ahead: true).Whole;

    Scenery Survey(World world, bool ahead)
    {
        var name = world.Scene?.Name ?? "";
        return latest[name] = new Scenery(world, textures, latest.GetValueOrDefault(name), ahead);
    }
}
