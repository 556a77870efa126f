namespace Vedmora.Engine;

/// <summary>Everything that a renderer needs to know of a world, and the settings it draws by.</summary>
public sealed class View
{
    public const float DefaultFogEnd = 22;

    public List<Camera> Cameras { get; } = [];
    public HashSet<Visual> Visuals { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Particles> Particles { get; } = [];

    /// <summary>Where zones overlap, the one listed first holds.</summary>
    public List<Zone> Zones { get; } = [];

    /// <summary>0, 1 or 2.</summary>
    public int Quality { get; set; } = 1;

    public bool Fog { get; set; }
    public float FogEnd { get; set; } = DefaultFogEnd;
    public Color FogColor { get; set; }

    /// <summary>What shows where nothing is, and what far things sink into when there is no fog.</summary>
    public Color Backdrop { get; set; }

    /// <summary>Counts the scenes that have begun.</summary>
    public int SceneNumber { get; private set; }

    /// <summary>Changes whenever a fixed visual or a baked light comes or goes.</summary>
    public int FixedEdition { get; internal set; }

    /// <summary>The direction in which moonlight travels; zero in a scene without a moon.</summary>
    public Vector3 Moonlight { get; set; }

    /// <summary>Multiplies the whole picture, for a change of mood.</summary>
    public Color Grade { get; set; } = Color.White;

    /// <summary>Turns the sky, the moonlight and the dark red, and leaves the pools of the lamps a sickly white.</summary>
    public bool BloodMoon { get; set; }

    /// <summary>Pictures that are shown in place of others, on every surface that bears them. The baked light stays as it was.</summary>
    public Dictionary<Texture, Texture> Swaps { get; } = [];

    /// <summary>The camera that is shown, and that the player hears from.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in Cameras)
                if (shown is null || camera.Priority >= shown.Priority) shown = camera;
            return shown;
        }
    }

    public Zone? ZoneAt(Vector3 point)
    {
        foreach (var zone in Zones)
            if (zone.Bounds.Contains(point)) return zone;
        return null;
    }

    internal void SceneEnded()
    {
        Zones.Clear();
        Swaps.Clear();
        (Fog, FogEnd, FogColor, Moonlight, Grade) = (false, DefaultFogEnd, Color.Hex(0x1E2526), Vector3.Zero, Color.White);
        (Backdrop, BloodMoon) = (Color.Hex(0x040609), false);
        SceneNumber++;
    }
}
