namespace Vedmora.Desktop;

// A driver finishes a shader only when it first draws with it, and anew for each kind of picture and of blending. That can take a
// third of a second, and would come just as she walks in. So each way of drawing is tried out, one a frame, behind the day's title.
sealed unsafe partial class Renderer
{
    readonly Queue<(Surface Surface, Features Features)> unrehearsed = [];
    readonly HashSet<Manner> rehearsed = [];
    (Scenery? Scenery, Detail? Detail) listed;

    public bool IsRehearsing => unrehearsed.Count > 0;

    void Rehearse()
    {
        // A set with one zone is seen whole from the start.
        if (!sceneries.Ahead || scenery is null || View.Zones.Count < 2 || sight.Rooms is not [var (room, _), ..]) return;
        if (listed != (scenery, detail))
        {
            listed = (scenery, detail);
            unrehearsed.Clear();
            foreach (var way in WaysOfDrawing().DistinctBy(MannerOf)) unrehearsed.Enqueue(way);
            Current(sky.Value.Shader);
            sky.Value.Draw(lens, default, Vector3.Zero, 0);
            return;
        }
        while (unrehearsed.TryDequeue(out var way))
        {
            if (!rehearsed.Add(MannerOf(way))) continue;
            if (way.Features.HasFlag(Features.Silhouette)) BeginSilhouette();
            var shader = Use(way.Surface, way.Features);
            scenery[room].Result.Uploaded.Lightmap.Bind(Uniform.Lightmap);
            if (way.Features.HasFlag(Features.Shadowed)) silhouette.Bind(Uniform.Shadow);
            AddQuad(default, default, default, Color.White, Rect.Whole);
            Gl.Switch(Gl.PolygonOffsetFill, way.Surface.Blends);
            DrawQuads(shader);
            Gl.Disable(Gl.PolygonOffsetFill);
            target.Bind();
            return;
        }
    }

    IEnumerable<(Surface Surface, Features Features)> WaysOfDrawing()
    {
        yield return (Contact, Features.Unlit);
        foreach (var particles in world.All<Particles>()) yield return (SurfaceOf(particles), Features.None);
        foreach (var visual in world.All<Visual>().Where(visual => !visual.Fixed || visual.Owner.IsLive))
            for (var part = 0; part < visual.Model.Meshes.Count; part++)
            {
                var surface = new Look(visual).SurfaceOf(part);
                var features = visual.Fixed ? Features.Baked | ShineOf(surface) | Mood : LooseFeatures(visual, surface);
                yield return (surface, features);
                if (!visual.Fixed && detail.FineLight && !surface.Blends) yield return (surface, SilhouetteOf(visual));
                if (!visual.Fixed) continue;
                yield return (surface, features | Features.Lamps);
                if (!detail.FineLight || surface.Blends) continue;
                yield return (surface, features | Features.Shadowed);
                yield return (surface, features | Features.Shadowed | Features.Lamps);
            }
    }

    Manner MannerOf((Surface Surface, Features Features) way) =>
        new(detail, Suited(way.Features, way.Surface.Shading), way.Surface.Shading, way.Surface.Texture?.Tiles ?? true);

    /// <summary>What a driver tells ways of drawing apart by.</summary>
    readonly record struct Manner(Detail Detail, Features Features, Shading Shading, bool Tiles);
}
