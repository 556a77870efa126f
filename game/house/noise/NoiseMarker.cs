namespace Vedmora.Game;

/// <summary>The empty object that a noise leaves where it happened, for her to walk to. Markers are known only by their names.</summary>
public static class NoiseMarker
{
    public const string TemplateName = "TempNavObjects", Tag = "noiseobject";

    /// <summary>The one she heads for.</summary>
    public const string Current = TemplateName + Template.CopyMark;

    public const string Old = Current + "Old";

    /// <summary>What a new noise came upon.</summary>
    public enum Found { Nothing, Current, OnlyOld }

    /// <summary>Makes way for a new marker: the current one becomes the old one, and an old one left alone is removed.</summary>
    public static Found MakeWay(World world)
    {
        if (world.Find(Current) is { } current)
        {
            current.Name = Old;
            return Found.Current;
        }
        if (world.Find(Old) is not { } old) return Found.Nothing;
        old.Destroy();
        return Found.OnlyOld;
    }
}
