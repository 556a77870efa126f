namespace Vedmora.Playtest;

/// <summary>A camera of the tools' own, which takes over from a scene's.</summary>
sealed class Tripod(World world)
{
    const float EyeHeight = 2.4f;

    readonly Camera camera = world.Create("Tripod").Add(new Camera { Priority = int.MaxValue });

    /// <summary>Views across a room from each of its corners, at the height of the player's eyes.</summary>
    public static IEnumerable<(Vector3 Eye, Vector3 Target)> CornersOf(Zone zone) =>
        new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) }.Select(corner => Across(zone, corner));

    public World Aim(Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        camera.Owner.Position = eye;
        camera.Owner.LookAt(target);
        camera.FieldOfView = fieldOfView;
        camera.Near = Math.Min(0.1f, Vector3.Distance(eye, target) / 4);
        return world;
    }

    /// <summary>Stands where the most of a room's things are in the picture, and nothing is close in front of the lens.</summary>
    public World AimAcross(Zone zone)
    {
        var things = world.View.Visuals.Select(visual => visual.Model.Bounds.Transformed(visual.Owner.Matrix))
            .Where(bounds => zone.Bounds.Contains(bounds.Centre)).ToList();
        float[] shares = [-1, -0.5f, 0, 0.5f, 1];
        var round = from x in shares from z in shares where Math.Abs(x) == 1 || Math.Abs(z) == 1 select Across(zone, new Vector3(x, 0, z));
        var (eye, target) = round.MaxBy(view =>
        {
            Aim(view.Eye, view.Target);
            var shown = things.Where(thing => camera.ToViewport(thing.Centre) is { X: > 0.05f and < 0.95f, Y: > 0 and < 1, Z: > 2 })
                .Sum(thing => Math.Min(thing.Size.Length(), 3));
            return (shown + 1) * Clearance() * (world.Physics.Raycast(view.Eye, -Vector3.UnitY, EyeHeight + 0.5f, out _) ? 1 : 0.3f);
        });
        return Aim(eye, target);
    }

    /// <summary>The view toward a room's middle from a place in it, each axis from -1 to 1.</summary>
    static (Vector3 Eye, Vector3 Target) Across(Zone zone, Vector3 place)
    {
        var middle = zone.Bounds.Centre with { Y = zone.Bounds.Min.Y + EyeHeight };
        var offset = place * Vector3.Max(zone.Bounds.Size / 2 - new Vector3(1.6f), zone.Bounds.Size / 5);
        return (middle + offset, middle - Vector3.UnitY * offset.Length() * 0.04f);
    }

    /// <summary>Near 1 when the whole picture is of things some steps away.</summary>
    float Clearance()
    {
        const float Clear = 5.5f;
        var (clearance, eye) = (1f, camera.Owner.Position);
        for (var i = 0; i < 15; i++)
        {
            var direction = camera.DirectionThrough(world.Screen.Size * new Vector2(i % 5 * 0.2f + 0.1f, i / 5 * 0.25f + 0.3f));
            if (world.Physics.Raycast(eye, direction, Clear, out var hit)) clearance *= MathF.Pow(hit.Distance / Clear, 0.5f);
            if (world.Physics.Raycast(eye + direction * 0.5f, -direction, 0.5f, out _)) clearance *= 0.5f;
        }
        return clearance;
    }
}
