namespace Vedmora.Playtest;

// Keeping away from her: he waits out of sight or hides while she has not seen him, and runs once she has.
sealed partial class Legs
{
    const float LongestRetreat = 14;

    /// <summary>Her reach, and a step more.</summary>
    const float SafeLead = 5.5f;

    /// <summary>For how long she stands beside a hiding place before she finds him.</summary>
    const float TimeToFind = 3;

    /// <summary>By the place from which each is entered.</summary>
    readonly Dictionary<int, Prompt> hidingPlaces = [];

    int? hiddenAt;

    /// <summary>Whether he can go on with what he is doing for some seconds more.</summary>
    public bool IsSafeFor(float seconds)
    {
        lookout.Refresh();
        return !IsWary || (!lookout.SheIsAfterHim && !lookout.Exposes(Here, 0, seconds));
    }

    /// <summary>Whether he could be out of her sight in time if he made a noise here and now.</summary>
    public bool CanAffordNoise()
    {
        lookout.Refresh(noise: player.Feet);
        return !IsWary || (!lookout.SheIsAfterHim && WayToSafety(Here, delay: 1.5f) is not null);
    }

    void LearnHidingPlaces()
    {
        var hud = game.House.Hud;
        foreach (var prompt in (Prompt[])[.. hud.Beds, hud.HouseCoffin, hud.YardCoffin, hud.Car])
            hidingPlaces[EntranceOf(prompt)] = prompt;
    }

    /// <summary>Where he stands to get into a hiding place.</summary>
    public int EntranceOf(Prompt hidingPlace) =>
        PlaceNear(hidingPlace.Owner.Get<HideToggle>().playerPosition.Position - Vector3.UnitY * PlayerRig.CentreHeight);

    Move KeepAway(int here)
    {
        if (!IsWary) return new Move(Doing.Stands, [here]);
        if (!lookout.SheIsAfterHim) return Retreat(here);
        var her = game.Vedmora;
        var shakenOff = her.playerInHole || (!her.seePlayer && !lookout.Exposes(here, 0, lookout.ChaseLeft + 1));
        return shakenOff && hiddenAt is null ? new Move(Doing.LiesLow, [here]) : Flee(here);
    }

    /// <summary>To the nearest place that stays out of her sight, or else to whichever stays so the longest.</summary>
    Move Retreat(int here)
    {
        const float WorthTheWalk = 1.5f;
        var (best, longest) = (FloorMap.None, WorthTheWalk);
        var way = WayToSafety(here, delay: 0, (place, respite) =>
        {
            if (respite > longest) (best, longest) = (place, respite);
        });

        if (way is null) return best == FloorMap.None ? Flee(here) : new Move(Doing.BacksAway, router.WayTo(best));
        var mustHide = lookout.Respite(way[^1], 0) < Lookout.Horizon && hidingPlaces.ContainsKey(way[^1]);
        return mustHide ? new Move(Doing.Hides, way, () => Hide(way[^1])) : new Move(Doing.Waits, way);
    }

    /// <param name="delay">How long it may be before he can set off.</param>
    /// <param name="weigh">Is told of each place that he can reach unseen, and how much time that would win him.</param>
    List<int>? WayToSafety(int here, float delay, Action<int, float>? weigh = null) => router.Find(here,
        (place, time) => time + delay > SecondsBetweenThoughts && lookout.Exposes(place, time + delay / 2, delay / 2) ? Router.Never : 0,
        (place, time) =>
        {
            var respite = lookout.Respite(place, time);
            weigh?.Invoke(place, respite - time / 4);
            return respite >= Lookout.Horizon || hidingPlaces.ContainsKey(place);
        }, LongestRetreat);

    /// <summary>Ahead of her to the window or a crawl space, or to a hiding place that she would not get to in time.</summary>
    Move Flee(int here)
    {
        if (hiddenAt is not null) return new Move(Doing.Hides, [here]);
        var her = game.Vedmora;
        var herWay = router.DistancesFrom(PlaceNear(her.Owner.Position), limit: 120);
        var way = router.Find(here, Risk, IsARefuge, float.MaxValue) ?? [here];
        var end = way[^1];
        return new Move(Doing.Runs, way, WindowAt(end)?.Take ?? (hidingPlaces.ContainsKey(end) ? () => Hide(end) : null));

        float Lead(int place, float time) => herWay[place] - her.vedmorasVarSpeed * time;

        // A short lead is a risk that he takes if he must; running past her is the last thing he tries.
        float Risk(int place, float time) =>
            Math.Clamp(SafeLead + 2 - Lead(place, time), 0, 8) * 0.15f + Math.Max(0, SafeLead + 1 - herWay[place]) * 4;

        bool IsARefuge(int place, float time) => lookout.Shelters.Contains(place) || WindowAt(place) is not null
            || (hidingPlaces.ContainsKey(place) && Lead(place, time + TimeToFind + her.timerBed) > SafeLead);
    }

    void Hide(int place)
    {
        if (!game.Passes(() => player.IsOffered(hidingPlaces[place]), within: 0.2f)) return;
        player.Press(Key.F);
        hiddenAt = place;
    }
}
