namespace Vedmora.Game;

/// <summary>The one way a noise reaches her: it breaks off her search and leaves a marker. The properties are how noises differ.</summary>
public sealed record NoiseReport
{
    const float OldMarkerLingers = 0.5f;

    /// <summary>She gets her full time to reach this noise, even if she was already on her way to another.</summary>
    public bool RestartsApproach { get; init; }

    public bool RestartsSearch { get; init; } = true;

    /// <summary>The marker it displaces stays in the house.</summary>
    public bool KeepsOldMarker { get; init; }

    /// <summary>It leaves a marker even where it finds only an old one to clear away.</summary>
    public bool AlwaysMarks { get; init; }

    /// <summary>Tells her and leaves the marker at once; the routine is over when the displaced marker is gone.</summary>
    /// <param name="marked">Called if a new marker is left, with what was there before.</param>
    public Routine Make(SceneObject at, Template spawnObject, Action<NoiseMarker.Found>? marked = null)
    {
        Alert(at.World);
        return Mark(at, spawnObject, marked);
    }

    /// <summary>The marker alone, for whoever tells her in a way of its own.</summary>
    public Routine Mark(SceneObject at, Template spawnObject, Action<NoiseMarker.Found>? marked = null)
    {
        var found = NoiseMarker.MakeWay(at.World);
        if (found == NoiseMarker.Found.OnlyOld && !AlwaysMarks) yield break;
        at.World.Spawn(spawnObject, at);
        marked?.Invoke(found);
        if (found != NoiseMarker.Found.Current || KeepsOldMarker) yield break;
        yield return Wait.Seconds(OldMarkerLingers);
        at.World.Find(NoiseMarker.Old)?.Destroy();
    }

    /// <summary>Whoever is there to hear. Copies made in play have no reference to her, so she is found by name.</summary>
    public static EnemyAIVedmora? Listener(World world) => world.Find("VedmoraParent")?.Maybe<EnemyAIVedmora>();

    void Alert(World world)
    {
        if (Listener(world) is not { } vedmora) return;
        vedmora.vedmoraHearObject = true;
        vedmora.startTimerSearch = false;
        vedmora.VedmoraSearching = false;
        if (RestartsApproach) vedmora.resetSafeTimer = false;
        if (RestartsSearch) vedmora.timerSearch = 0;
    }
}
