namespace Vedmora.Desktop;

/// <summary>A fixed visual as it stood when the scene was surveyed.</summary>
sealed record Placed(Look Look, Matrix4x4 Matrix, bool CastsShadow, int Queue)
{
    public Box? Home { get; init; }

    public Digest Digest => field != default ? field : field = Enumerable.Range(0, Look.Model.Meshes.Count).Aggregate(
        Digest.Of(Look.Model).With(Matrix).With(CastsShadow ? Queue : -Queue).With(Look.TextureOffset),
        (digest, part) => digest.With(Look.SurfaceOf(part)));
}

/// <summary>The triangles of one mesh of a fixed visual that lie in one room. Each is the place of its first index.</summary>
sealed record Portion(Placed Placed, int Part, List<int> Triangles)
{
    public Mesh Mesh => Placed.Look.Model.Meshes[Part];
    public Surface Surface { get; } = Placed.Look.SurfaceOf(Part);
}

/// <summary>What the bake needs of a scene, copied at one moment so that workers need not touch the world.</summary>
sealed class Survey
{
    /// <summary>How far in front of a triangle a room may begin and still own it, as it does the back of a recess.</summary>
    const float Recess = 0.6f;

    /// <summary>How far a room's furnishing may stick out of it, as the end of a rafter does, without counting as outdoors.</summary>
    const float Overhang = 1.5f;

    readonly List<Placed> placed;

    public Survey(View view, TextureStore textures)
    {
        placed = [.. view.Visuals.Where(visual => visual.Fixed)
            .Select(visual =>
                new Placed(new Look(visual), visual.Owner.Matrix, visual.CastsShadow, visual.Queue) { Home = visual.Zone?.Bounds })];
        var moonlit = view.Moonlight != Vector3.Zero;
        Sites = [.. view.Zones.Select(zone => new Site(zone.Bounds, zone.Outdoors, zone.Ambient, moonlit && zone.Outdoors, textures)),
            new Site(null, true, (view.Zones.Find(zone => zone.Outdoors) ?? new Zone("", default)).Ambient, moonlit, textures)];

        foreach (var (zone, site) in view.Zones.Zip(Sites))
            foreach (var opening in zone.Openings.Where(opening => opening.IsShut is null))
                if (view.Zones.IndexOf(opening.Beyond(zone)) is >= 0 and var beyond) site.Gaps.Add((Sites[beyond], opening.Bounds));
        foreach (var light in view.Lights.Where(light => light.Baked))
            SiteAt(light.Through?.Centre ?? light.Owner.Position, Sites)!.Lights.Add((Lamp.Of(light), light.Through));
        foreach (var site in Sites.Where(site => site.Outdoors))
        {
            site.OpenAir.AddRange(Sites.Where(other => other.Outdoors && other != site));
            if (moonlit) site.Lights.Add((Lamp.Moon(view.Moonlight), null));
        }
    }

    /// <summary>One for each zone, in their order, and last one for everything outside them.</summary>
    public Site[] Sites { get; }

    /// <summary>Builds the models and deals their triangles out to the sites.</summary>
    public void Deal()
    {
        Workers.Each(placed, thing => _ = thing.Digest);

        // In an order that depends on nothing but content, so that light baked in one run fits the triangles of the next.
        placed.Sort((a, b) => a.Digest.Value.CompareTo(b.Digest.Value));
        var dealt = new List<(Site Site, Portion Portion)>[placed.Count];
        Workers.For(placed.Count, i => dealt[i] = Deal(placed[i]));
        foreach (var (site, portion) in dealt.SelectMany(portions => portions)) site.Portions.Add(portion);
    }

    List<(Site, Portion)> Deal(Placed thing)
    {
        var reach = thing.Look.Model.Bounds.Transformed(thing.Matrix).Grown(Recess);
        var near = Sites.Where(site => site.Zone?.Overlaps(reach) ?? false).ToArray();
        var home = thing.Home is { } zone ? near.First(site => site.Zone == zone) : null;
        var mostlyIn = near.FirstOrDefault(site => !site.Outdoors && IsMostlyIn(thing, site.Zone!.Value));
        var mirror = Math.Sign(thing.Matrix.GetDeterminant());
        List<(Site Site, Portion Portion)> dealt = [];
        foreach (var (part, mesh) in thing.Look.Model.Meshes.Index())
        {
            Dictionary<Site, List<int>> shares = [];
            for (var first = 0; first < mesh.Indices.Length; first += 3)
            {
                var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
                var (middle, normal) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Unit() * mirror);
                var site = home ?? SiteAt(middle + normal * 0.05f, near) ?? SiteAt(middle + normal * Recess, near)
                    ?? (mostlyIn?.Zone?.Grown(Overhang).Contains(middle) == true ? mostlyIn : Sites[^1]);
                if (!shares.TryGetValue(site, out var triangles))
                    dealt.Add((site, new Portion(thing, part, shares[site] = triangles = [])));
                triangles.Add(first);
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, thing.Matrix);
        }
        return dealt;
    }

    static bool IsMostlyIn(Placed thing, Box zone) =>
        thing.Look.Model.Meshes.SelectMany(mesh => mesh.Vertices)
            .Sum(vertex => zone.Contains(Vector3.Transform(vertex.Position, thing.Matrix)) ? 1 : -1) > 0;

    static Site? SiteAt(Vector3 point, Site[] among)
    {
        foreach (var site in among)
            if (site.Zone?.Contains(point) ?? true) return site;
        return null;
    }
}
