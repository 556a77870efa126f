using System.Runtime.CompilerServices;

namespace Vedmora.Desktop;

/// <summary>The light on one thing: the few lamps that matter most where it stands, and all the rest as a cube.</summary>
struct Lighting(Vector3 at)
{
    public const int MostLamps = 4;

    public AmbientCube Ambient;
    Lamps lamps;
    Ranks ranks;

    public int Count { get; private set; }

    public readonly Lamp Strongest => lamps[0];

    /// <summary>The share of the light that would go with the strongest lamp; none while another is about to take its place.</summary>
    public readonly float StrongestShare
    {
        get
        {
            if (Count == 0) return 0;
            var second = Count > 1 ? ranks[1] : 0;
            return Math.Min((ranks[0] - second) * 3, ranks[0]) / (ranks[0] + second + Lamp.Brightness(Ambient.Toward(Vector3.UnitY)) / 2);
        }
    }

    /// <summary>Even light with just enough direction to show form, for judging a model.</summary>
    public static Lighting Work(Vector3 at)
    {
        var lighting = new Lighting(at);
        lighting.Ambient.Add(new Vector3(0.27f));
        lighting.Ambient.Add(new Vector3(0.1f, 0.1f, 0.11f), new Vector3(0.6f, 0.1f, -0.8f));
        lighting.Add(Lamp.Distant(new Vector3(0.45f, -0.7f, -0.55f), new Vector3(0.48f, 0.45f, 0.41f)));
        return lighting;
    }

    /// <summary>Adds a lamp, judged by what reaches a ball about the thing. The weakest of too many joins the cube.</summary>
    public void Add(Lamp lamp, float radius = 0)
    {
        var nearest = at + (lamp.Position - at).Unit() * Math.Min(radius, Vector3.Distance(lamp.Position, at));
        var unshaded = (lamp with { Axis = default, BeamOffset = 1 }).Reaching(nearest, out _);
        var rank = Lamp.Brightness(lamp.Reaching(at, out _) + unshaded * 0.1f);
        if (rank < 0.0003f) return;

        // On a threshold both rooms bring their share of the same lamp.
        for (var i = 0; i < Count; i++)
        {
            if (lamps[i] with { Energy = lamp.Energy } != lamp) continue;
            (lamp, rank, Count) = (lamp with { Energy = lamp.Energy + lamps[i].Energy }, rank + ranks[i], Count - 1);
            for (; i < Count; i++) (lamps[i], ranks[i]) = (lamps[i + 1], ranks[i + 1]);
        }
        for (var i = 0; i < Count; i++)
            if (rank > ranks[i]) (lamps[i], ranks[i], lamp, rank) = (lamp, rank, lamps[i], ranks[i]);
        if (Count == MostLamps) Ambient.Add(lamp.Reaching(at, out var from), from);
        else (lamps[Count], ranks[Count], Count) = (lamp, rank, Count + 1);
    }

    /// <summary>The same light without a direction, for smoke and spray.</summary>
    public readonly Lighting Scattered()
    {
        var scattered = new Lighting(at);
        scattered.Ambient.Add(Ambient.Toward(Vector3.UnitY));
        for (var i = 0; i < Count; i++) scattered.Ambient.Add(lamps[i].Reaching(at, out _) * 0.6f);
        return scattered;
    }

    public readonly void Apply(Shader shader)
    {
        Span<Vector4> packed = stackalloc Vector4[Count * 3];
        for (var i = 0; i < Count; i++)
        {
            packed[i * 3] = new Vector4(lamps[i].Position, 1 / (lamps[i].Range * lamps[i].Range));
            packed[i * 3 + 1] = new Vector4(lamps[i].Energy, lamps[i].BeamOffset);
            packed[i * 3 + 2] = lamps[i].Axis.AsVector4();
        }
        shader.Set(Uniform.Lamps, packed);
        shader.Set(Uniform.LampCount, Count);
        shader.Set(Uniform.Ambient, Ambient);
    }

    [InlineArray(MostLamps)]
    struct Lamps
    {
        Lamp first;
    }

    [InlineArray(MostLamps)]
    struct Ranks
    {
        float first;
    }
}
