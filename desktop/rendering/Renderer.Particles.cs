/*
 * Puts living particle systems in the blended list, then builds each as quads that face the
 * camera. AddQuad appends world-space triangles to the shared corners list, and DrawQuads streams
 * and empties it, so a batch must be drawn before the next one begins. Contact shadows and the
 * rehearsal go through the same pair of methods.
 */
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

sealed partial class Renderer
{
    readonly List<GpuVertex> corners = [];
    readonly GpuMesh streamed = new();

    void GatherParticles()
    {
        // A system is sorted as one, by the distance of its first living particle; an empty one
        // fails the pattern and is left out.
        for (var i = 0; i < View.Particles.Count; i++)
            if (View.Particles[i].Alive is [var first, ..])
                blended.Add(new(Kind.Particles, Visual.DefaultQueue, Vector3.Distance(first.Position, lens.Position), i));
    }

    void DrawParticles(Particles particles)
    {
        var bounds = Box.Empty;
        for (var i = 0; i < particles.Alive.Count; i++) bounds = bounds.Including(particles.Alive[i].Position);
        // The box so far holds only centres, so half the larger size is added for the quads'
        // reach.
        bounds = bounds.Grown(Math.Max(particles.Size.Born, particles.Size.Dying) / 2);
        if (sight.RoomOf(bounds, bounds.Centre, out var inPicture) is not { } room || !inPicture) return;
        for (var i = 0; i < particles.Alive.Count; i++)
        {
            var particle = particles.Alive[i];
            var age = particle.Age / particle.Life;
            var half = float.Lerp(particles.Size.Born, particles.Size.Dying, age) / 2;
            var facing = lens.Rotation * Turn.Euler(0, 0, particle.Roll);
            var color = Color.Mix(particles.Color.Born, particles.Color.Dying, age);

            // Each eases in, and thins out before the eye rather than filling the picture.
            var nearness = Math.Clamp(Vector3.Distance(particle.Position, lens.Position) / (half * 1.5f) - 0.5f, 0, 1);
            // With half at 0.4, nearness is 0 up to a distance of 0.3 and reaches 1 at 0.9.
            if (nearness == 0) continue;
            AddQuad(particle.Position, Vector3.Transform(Vector3.UnitX, facing) * half, Vector3.Transform(Vector3.UnitY, facing) * half,
                color with { A = color.A * Math.Min(age * 12, 1) * nearness }, Rect.Whole);
        }
        var shader = Use(SurfaceOf(particles), Features.None);
        LightingAt(bounds.Centre, bounds, room).Scattered().Apply(shader);
        DrawQuads(shader);
    }

    static Surface SurfaceOf(Particles particles) => new Surface(particles.Material) with
    {
        Shading = particles.Material.Shading == Shading.Additive ? Shading.Additive : Shading.Transparent,
        TwoSided = true,
    };

    void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect picture)
    {
        // Right and up are half extents: corner 0 to 1 becomes -1 to 1, with Y turned over so that
        // the picture's top lies towards up.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            corners.Add(new GpuVertex(centre + right * (corner.X * 2 - 1) + up * (1 - corner.Y * 2),
                picture.At(corner), color, Vector3.UnitY));
    }

    void DrawQuads(Shader shader)
    {
        shader.Set(Uniform.Model, Matrix4x4.Identity);
        streamed.Stream(CollectionsMarshal.AsSpan(corners));
        corners.Clear();
    }
}
