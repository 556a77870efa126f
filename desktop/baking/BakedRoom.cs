/*
 * Prepares a room's mesh, light map and probes, taking the light from LightCache if it is there
 * and baking it otherwise. The constructor does the slow work and leaves plain arrays in waiting,
 * which the first read of Uploaded turns into graphics objects.
 */
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>A room's fixed things with their light, made on a worker and moved to the graphics card between frames.</summary>
sealed class BakedRoom
{
    (GpuVertex[] Vertices, int[] Indices, Pixels Lightmap)? waiting;
    (GpuMesh Mesh, GpuTexture Lightmap) uploaded;

    public BakedRoom(Site site)
    {
        site.PaintTextures();
        var layout = new RoomLayout(site.Portions);
        Batches = layout.Batches;
        // Without a zone the probes fill the bounds of the layout, or a box about the origin when
        // there is nothing to draw.
        Probes = new ProbeGrid(site.Zone ?? (Batches.Length > 0 ? layout.Bounds : Box.Around(default, new Vector3(20))),
            [.. site.Sources.Select(source => source.Lamp)]);
        var (lightmap, vertexLight) = (new uint[layout.Size.Width * layout.Size.Height], new uint[layout.Vertices.Count]);
        // This is the list's own storage, so what Bake writes to Extra shows here. Nothing may be
        // added to the list meanwhile.
        var vertices = CollectionsMarshal.AsSpan(layout.Vertices);
        if (LightCache.TryRead(site.Digest, lightmap, vertexLight, Probes.Bounced, Probes.Sight))
            for (var i = 0; i < vertices.Length; i++) vertices[i].Extra = vertexLight[i];
        else
        {
            new Bake(site, layout, Probes, lightmap).Run();
            for (var i = 0; i < vertices.Length; i++) vertexLight[i] = vertices[i].Extra;
            LightCache.Write(site.Digest, lightmap, vertexLight, Probes.Bounced, Probes.Sight);
        }
        // Copies the vertices, so their light must be in place by now.
        waiting = ([.. vertices], [.. layout.Indices], new Pixels(layout.Size.Width, layout.Size.Height, lightmap));

        var glinting = site.Lights.Select(light => light.Lamp).OrderByDescending(lamp => Lamp.Brightness(lamp.Tone)).Take(2);
        // With fewer than two lamps the remaining entries stay zero.
        foreach (var (index, lamp) in glinting.Index())
            (Glints[index * 2], Glints[index * 2 + 1]) = (lamp.Position.AsVector4(), lamp.Tone.Unit().AsVector4());
        // Reading the property is the whole chore: it uploads the room ahead of its first drawing.
        GlChores.OfTheWindow?.Add(() => _ = Uploaded);
    }

    public Batch[] Batches { get; }
    public ProbeGrid Probes { get; }

    /// <summary>The position and colour of the two lamps that its polished things mirror.</summary>
    public Vector4[] Glints { get; } = new Vector4[4];

    /// <summary>For the drawing thread only.</summary>
    public (GpuMesh Mesh, GpuTexture Lightmap) Uploaded
    {
        get
        {
            if (waiting is var (vertices, indices, lightmap)) uploaded = (new GpuMesh(vertices, indices), new GpuTexture([lightmap]));
            // Prevents a second upload and lets the arrays be collected.
            waiting = null;
            return uploaded;
        }
    }
}
