namespace Vedmora.Desktop;

sealed partial class Renderer
{
    /// <summary>Below this a baked surface is drawn as matt: a highlight costs as much as the rest of its pixel.</summary>
    const float LeastShine = 0.2f;

    /// <summary>The lights that are not baked, each with the zone that it stands in.</summary>
    readonly List<(Lamp Lamp, Zone? Zone)> lamps = [];

    readonly Lazy<Sky> sky = new();

    void GatherLamps()
    {
        lamps.Clear();
        foreach (var light in View.Lights)
            if (!light.Baked && light.Strength > 0) lamps.Add((Lamp.Of(light), View.ZoneAt(light.Owner.Position)));
    }

    /// <summary>They cast no shadows, so they are kept to their own room and to those that open onto it close by.</summary>
    void AddLamps(ref Lighting lighting, int room, Box lit)
    {
        var zone = room < View.Zones.Count ? View.Zones[room] : null;
        foreach (var (lamp, home) in lamps)
            if (lamp.Reaches(lit) && (home == zone || (IsOpenAir(home) && IsOpenAir(zone)) || Spills(lamp, home)))
                lighting.Add(lamp, lit.Size.Length() / 2);

        static bool IsOpenAir(Zone? place) => place?.Outdoors ?? true;

        bool Spills(Lamp lamp, Zone? home)
        {
            for (var i = 0; i < home?.Openings.Count; i++)
                if (home.Openings[i] is var opening && opening.Beyond(home) == zone && opening.IsShut?.Invoke() != true
                    && (lamp with { Range = lamp.Range / 3 }).Reaches(opening.Bounds)) return true;
            return false;
        }
    }

    void DrawRooms()
    {
        if (scenery is null) return;
        foreach (var (zone, region) in sight.Rooms)
        {
            target.Confine(region);
            var batches = scenery[zone].Result.Batches;
            for (var batch = 0; batch < batches.Length; batch++) DrawBatch(zone, batch, region);
        }
        target.Confine(Lens.Whole);
    }

    /// <summary>Runs that are in sight and lie side by side in the buffer go in one call.</summary>
    void DrawBatch(int zone, int index, Vector4 region)
    {
        var batch = scenery![zone].Result.Batches[index];
        var (seen, first) = (Box.Empty, batch.Runs.Length);
        Span<bool> shows = batch.Runs.Length <= 1024 ? stackalloc bool[batch.Runs.Length] : new bool[batch.Runs.Length];
        for (var i = 0; i < shows.Length; i++)
        {
            var bounds = batch.Runs[i].Bounds;
            if (!(shows[i] = lens.Sees(bounds, region))) continue;
            (seen, first) = (seen.Including(bounds), Math.Min(first, i));
            if (batch.Surface.Blends)
                blended.Add(new(Kind.Room, batch.Queue, Vector3.Distance(bounds.Centre, lens.Position), zone, index, i));
        }
        if (batch.Surface.Blends || first == shows.Length) return;
        var mesh = UseRoom(zone, batch.Surface, seen);
        for (var i = first; i < shows.Length; i++)
        {
            if (!shows[i]) continue;
            var start = batch.Runs[i].Start;
            while (i + 1 < shows.Length && shows[i + 1]) i++;
            mesh.Draw(start, batch.Runs[i].Start + batch.Runs[i].Count - start);
            Triangles += (batch.Runs[i].Start + batch.Runs[i].Count - start) / 3;
        }
    }

    void DrawRun(int zone, int index, int run)
    {
        var batch = scenery![zone].Result.Batches[index];
        var (start, count, bounds) = batch.Runs[run];
        UseRoom(zone, batch.Surface, bounds).Draw(start, count);
        Triangles += count / 3;
    }

    GpuMesh UseRoom(int zone, in Surface surface, Box drawn)
    {
        var room = scenery![zone].Result;
        var (mesh, lightmap) = room.Uploaded;
        var lighting = new Lighting(drawn.Centre);
        AddLamps(ref lighting, zone, drawn);
        var shadowed = shadow?.Room == zone && !surface.Blends;
        var shader = Use(surface, Features.Baked | (lighting.Count > 0 ? Features.Lamps : 0) | (shadowed ? Features.Shadowed : 0)
            | ShineOf(surface) | Mood);
        lightmap.Bind(Uniform.Lightmap);
        lighting.Apply(shader);
        shader.Set(Uniform.Glints, room.Glints);
        if (shadowed) ApplyFigureShadow(shader);
        return mesh;
    }

    Features ShineOf(in Surface surface) => detail.FineLight && surface.Shine >= LeastShine ? Features.Shine : 0;

    /// <summary>In fog there is a sky without a moon even indoors, so that what is too far to draw matches what nearly is.</summary>
    void DrawSky()
    {
        var moonlight = sight.OpenAir is null ? Vector3.Zero : View.Moonlight;
        if (moonlight == Vector3.Zero && !View.Fog) return;
        Current(sky.Value.Shader);
        sky.Value.Draw(lens, View.Fog ? Lens.Whole : sight.OpenAir!.Value, moonlight, (float)world.Clock.Time);
    }
}
