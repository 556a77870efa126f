namespace Vedmora.Desktop;

/// <summary>A lamp as one site gets it: through its pane or some gaps, if any, and past what stands in some sites.</summary>
sealed record Source(Lamp Lamp, Box? Pane, Box[] Gaps, Site[] Passes);

/// <summary>What is baked in one go: a zone's fixed triangles, or all that lie outside the zones, with the lamps that reach them.</summary>
sealed class Site(Box? zone, bool outdoors, Color ambient, bool underSky, TextureStore textures)
{
    /// <summary>Raise it with any change to the bake, so that light stored by the old one is not used.</summary>
    const int BakeEdition = 6;

    /// <summary>What glows this much is a lamp's own shade or a pane, and lets the light through.</summary>
    const float SeeThroughGlow = 0.4f;

    /// <summary>Leaves outdoors cast shadows as triangles shrunk by this share, which dapples the ground.</summary>
    const float GapsInFoliage = 0.35f;

    readonly Lock tracing = new();
    readonly WeakReference<Tracer?> tracer = new(null);

    public Box? Zone => zone;
    public bool Outdoors => outdoors;
    public bool UnderSky => underSky;
    public Color Ambient => ambient;
    public List<Portion> Portions { get; } = [];
    public List<(Lamp Lamp, Box? Pane)> Lights { get; } = [];

    /// <summary>The openings that are never shut. Light is not baked through a door, where it would stay when the door closed.</summary>
    public List<(Site Beyond, Box Bounds)> Gaps { get; } = [];

    /// <summary>The other sites under the same sky, which share their lamps and shadows with this one.</summary>
    public List<Site> OpenAir { get; } = [];

    public Source[] Sources => field ??= [.. FindSources().OrderBy(source => default(Digest).With(source.Lamp).Value)];

    /// <summary>Stands for everything that its light depends on.</summary>
    public Digest Digest => field != default ? field : field = Sources.Aggregate(
        Shape.With(BakeEdition).With(zone ?? default).With(ambient).With(underSky ? 1 : 0),
        (digest, source) => digest.With(source.Lamp).With(source.Pane ?? default).WithAll<Box>(source.Gaps)
            .WithAll<Digest>([.. source.Passes.Select(site => site.Shape)]));

    /// <summary>Kept only while a bake is using it.</summary>
    public Tracer Tracer
    {
        get
        {
            lock (tracing)
            {
                if (!tracer.TryGetTarget(out var known)) tracer.SetTarget(known = new Tracer(Blockers()));
                return known;
            }
        }
    }

    Digest Shape => field != default ? field : field = Portions.Aggregate(
        default(Digest), (digest, portion) => digest.With(portion.Placed.Digest).With(portion.Part).With(portion.Triangles.Count));

    public void PaintTextures() =>
        Workers.Each([.. Portions.Select(portion => portion.Surface.Texture).Distinct()], texture => textures.Paint(texture));

    IEnumerable<Source> FindSources()
    {
        foreach (var (lamp, pane) in Lights) yield return new Source(lamp, pane, [], lamp.IsMoon ? [this, .. OpenAir] : [this]);
        foreach (var other in OpenAir)
            foreach (var (lamp, pane) in other.Lights)
                if (!lamp.IsMoon && (zone is not { } box || lamp.Reaches(box))) yield return new Source(lamp, pane, [], [this, other]);
        foreach (var gaps in Gaps.Where(gap => !OpenAir.Contains(gap.Beyond)).GroupBy(gap => gap.Beyond, gap => gap.Bounds))
            foreach (var (lamp, pane) in gaps.Key.Lights.Where(light => gaps.Any(light.Lamp.Reaches)))
                yield return new Source(lamp, pane, [.. gaps], [this, gaps.Key]);
    }

    Blocker[] Blockers()
    {
        List<Blocker> blockers = [];
        foreach (var portion in Portions)
        {
            var (material, mesh, matrix) = (portion.Surface, portion.Mesh, portion.Placed.Matrix);
            var foliage = outdoors && material.Shading == Shading.Cutout;
            if (!portion.Placed.CastsShadow || material.Glow >= SeeThroughGlow || !(foliage || material.Shading == Shading.Opaque))
                continue;
            var color = textures.Paint(material.Texture) * material.Color.Rgb;
            var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            foreach (var first in portion.Triangles)
            {
                var (a, b, c) = (Corner(first), Corner(first + second), Corner(first + third));
                var albedo = Lamp.Linear(Vector3.Min(color * mesh.Vertices[mesh.Indices[first]].Color.Rgb, Vector3.One));
                var (middle, gaps) = ((a + b + c) / 3, foliage ? GapsInFoliage : 0);
                blockers.Add(new Blocker(Vector3.Lerp(a, middle, gaps), Vector3.Lerp(b, middle, gaps), Vector3.Lerp(c, middle, gaps),
                    albedo, material.TwoSided || foliage));
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, matrix);
        }
        return [.. blockers];
    }
}
