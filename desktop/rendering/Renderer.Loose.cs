using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

sealed partial class Renderer
{
    /// <summary>As many as the surface shader has room for.</summary>
    const int MostJoints = 72;

    /// <summary>A thing that would take less than this share of the picture's half height is left out.</summary>
    const float Speck = 0.004f;

    /// <summary>A glow up to this is there so that a thing is found in a dark corner, and must not cost it its form.</summary>
    const float FaintGlow = 0.35f;

    /// <summary>What is in the hand, or larger than this, is seen anyway: with all of its glow it would look pasted on.</summary>
    const float EasilyMissed = 1.1f, LeastGleam = 0.4f;

    static readonly Vector3 OverTheShoulder = new Vector3(-0.45f, 0.5f, -0.7f).Unit(), GleamColor = new(1.3f, 1.2f, 1.05f);

    readonly ConditionalWeakTable<Model, GpuModel> models = [];
    readonly List<Loose> loose = [];
    readonly Vector4[] joints = new Vector4[MostJoints * 3];

    void GatherLoose(Camera camera)
    {
        loose.Clear();
        figure = null;
        foreach (var visual in View.Visuals)
        {
            if (visual.Fixed && scenery is not null) continue;
            var matrix = visual.Owner.DrawMatrix;
            var bounds = BoundsOf(visual, matrix);
            var (distance, radius) = (Vector3.Distance(bounds.Centre, lens.Position), bounds.Size.Length() / 2);
            var foreground = camera.Foreground is { } held && visual.Owner.IsUnder(held);

            // A door stands in two rooms, and takes the light of the one that it is seen from.
            var litAt = foreground ? lens.Position : bounds.Centre + (lens.Position - bounds.Centre).Unit() * Math.Min(radius / 3, 0.5f);
            if (sight.RoomOf(bounds, litAt, out var inPicture) is not { } room) continue;
            var thing = new Loose(visual, matrix, bounds, distance, foreground, room);
            ConsiderForShadow(thing);
            if (foreground || (inPicture && radius * lens.Zoom > Speck * distance))
                loose.Add(thing with { Lighting = LightingAt(litAt, bounds, room, roams: foreground || visual.Joints.Count > 0) });
        }
        loose.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    static Box BoundsOf(Visual visual, Matrix4x4 matrix)
    {
        if (visual.Joints.Count == 0) return visual.Model.Bounds.Transformed(matrix);
        var bounds = Box.Empty;
        for (var i = 0; i < visual.Joints.Count; i++) bounds = bounds.Including(visual.Joints[i].Position);
        return bounds.Grown((visual.Model.Bounds.Size * visual.Owner.Scale).Length() * 0.15f);
    }

    Lighting LightingAt(Vector3 point, Box bounds, int room, bool roams = false)
    {
        if (scenery is null) return Lighting.Work(point);
        var (lighting, radius, own) = (new Lighting(point), bounds.Size.Length() / 2, 1f);
        if (roams && NextDoor(point, room) is var (next, share))
        {
            next.Probes.Light(ref lighting, point, radius, share);
            own -= share;
        }
        scenery[room].Result.Probes.Light(ref lighting, point, radius, own);
        AddLamps(ref lighting, room, bounds);
        return lighting;
    }

    /// <summary>The room beyond a nearby opening and its share in the light, so that what passes through changes by degrees.</summary>
    (BakedRoom Room, float Share)? NextDoor(Vector3 point, int room)
    {
        const float Reach = 1.2f;
        if (room == View.Zones.Count) return null;
        foreach (var opening in View.Zones[room].Openings)
        {
            var distance = Vector3.Distance(opening.Bounds.Nearest(point), point);
            if (distance > Reach || opening.IsShut?.Invoke() == true) continue;
            if (View.Zones.IndexOf(opening.Beyond(View.Zones[room])) is >= 0 and var beyond && scenery!.Ready(beyond) is { } next)
                return (next, (1 - distance / Reach) / 2);
        }
        return null;
    }

    void DrawLoose()
    {
        for (var i = 0; i < loose.Count; i++)
        {
            ref var thing = ref CollectionsMarshal.AsSpan(loose)[i];
            var look = new Look(thing.Visual);
            for (var part = 0; part < look.Model.Meshes.Count; part++)
                if (!look.SurfaceOf(part).Blends) DrawPart(thing, part);
                else if (look.SurfaceOf(part).Color.A > 0) blended.Add(new(Kind.Loose, thing.Visual.Queue, thing.Distance, i, part));
        }
    }

    void DrawPart(in Loose thing, int part)
    {
        var visual = thing.Visual;
        var surface = new Look(visual).SurfaceOf(part);
        var features = LooseFeatures(visual, surface);
        var lighting = thing.Lighting;
        if (Gleams(surface))
        {
            var toward = Vector3.Transform(OverTheShoulder, lens.Rotation);
            var need = thing.Foreground ? LeastGleam
                : visual.Joints.Count > 0 ? 1 : Math.Clamp(EasilyMissed / thing.Bounds.Size.Length(), LeastGleam, 1);
            lighting.Add(Lamp.Distant(-toward, GleamColor * surface.Glow * need));
            surface = surface with { Glow = 0 };
        }
        var shader = Use(surface, features, visual.TextureOffset, thing.Matrix.GetDeterminant() < 0, thing.Foreground);
        lighting.Apply(shader);
        Pose(shader, visual, thing.Matrix).Draw(part);
        Triangles += visual.Model.Meshes[part].Indices.Length / 3;
    }

    static bool Gleams(in Surface surface) => surface.Glow is > 0 and <= FaintGlow;

    /// <summary>What gleams is spared the blood moon: keys and locks are matched by their colours.</summary>
    Features LooseFeatures(Visual visual, in Surface surface) => (visual.Joints.Count > 0 ? Features.Jointed : 0)
        | (detail.FineLight ? Features.PerPixel : 0) | ShineOf(surface) | (Gleams(surface) ? 0 : Mood);

    GpuModel Pose(Shader shader, Visual visual, Matrix4x4 matrix)
    {
        shader.Set(Uniform.Model, matrix);
        var count = Math.Min(visual.Joints.Count, MostJoints);
        for (var i = 0; i < count; i++)
        {
            var rows = Matrix4x4.Transpose(visual.BindPose[i] * visual.Joints[i].DrawMatrix);
            (joints[i * 3], joints[i * 3 + 1], joints[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        shader.Set(Uniform.Joints, joints.AsSpan(0, count * 3));
        return models.GetValue(visual.Model, static model => new GpuModel(model));
    }

    /// <summary>A visual that is not baked, as it stands in this frame.</summary>
    readonly record struct Loose(Visual Visual, Matrix4x4 Matrix, Box Bounds, float Distance, bool Foreground, int Room)
    {
        public Lighting Lighting { get; init; }
    }
}
