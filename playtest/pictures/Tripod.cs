namespace Vedmora.Playtest;

/// <summary>A camera of the tools' own, which takes over from a scene's.</summary>
sealed class Tripod(World world)
{
    const float EyeHeight = 2.4f;

    readonly Camera camera = world.Create("Tripod").Add(new Camera { Priority = int.MaxValue });

    /// <summary>Views across a room from each of its corners, at the height of the player's eyes.</summary>
    public static IEnumerable<(Vector3 Eye, Vector3 Target)> CornersOf(Zone zone)
    {
        var middle = zone.Bounds.Centre with { Y = zone.Bounds.Min.Y + EyeHeight };
        var reach = Vector3.Max(zone.Bounds.Size / 2 - new Vector3(1.8f), zone.Bounds.Size / 8);
        return new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) }
            .Select(corner => (middle + corner * reach, middle - Vector3.UnitY * 0.2f));
    }

    public World Aim(Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        camera.Owner.Position = eye;
        camera.Owner.LookAt(target);
        camera.FieldOfView = fieldOfView;
        camera.Near = Math.Min(0.1f, Vector3.Distance(eye, target) / 4);
        return world;
    }

    public void PutAway() => camera.Owner.Off().Destroy();
}

static class Running
{
    public static void Run(this World world, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Clock.Step); i++) world.Advance(Clock.Step);
    }
}
