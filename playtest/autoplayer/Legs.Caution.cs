namespace Vedmora.Playtest;

// He goes about his errand by a way that she will not see; failing that he waits out of sight or hides; and once seen, he runs.
sealed partial class Legs
{
    const float LongestDetour = 25, LongestRetreat = 14;

    /// <summary>Her reach, and a step more.</summary>
    const float SafeLead = 5.5f;

    readonly Lookout lookout;
    readonly List<Passage> climbs = [];

    /// <summary>By the place from which each is entered.</summary>
    readonly Dictionary<int, Prompt> hidingPlaces = [];

    int? hiddenAt;
    string doing = "";

    /// <summary>What he does next: a way to walk, and what to do at its end.</summary>
    sealed record Move(string Name, List<int> Way, Action? Then = null);

    /// <summary>He pays her no heed, because he means to lose.</summary>
    public bool Reckless { get; set; }

    /// <summary>She has kept him from his latest errand for so long that he had better try another.</summary>
    public bool RanOutOfPatience { get; private set; }

    public bool IsWary => lookout.SheIsAbout && !Reckless;

    /// <summary>Whether he can go on with what he is doing for some seconds more.</summary>
    public bool IsSafeFor(float seconds)
    {
        lookout.Refresh();
        return Reckless || (!lookout.SheIsAfterHim && !lookout.Exposes(Here, 0, seconds));
    }

    /// <summary>
    /// Walks to one of some places, at a time when he can stay there unseen for so many seconds. False if he runs out of patience.
    /// </summary>
    public bool GoTo(HashSet<int> goals, float stay, float patience = 60, Action? meanwhile = null)
    {
        var (left, giveUp, nextDoubt) = (router.SecondsTo(goals), Now + patience, Now);
        RanOutOfPatience = false;
        for (lastProgress = (player.Feet, Now); Now < giveUp;)
        {
            if (doing == "goes on") meanwhile?.Invoke();
            var (here, wary) = (TakeStock(), IsWary);
            var sheWouldCome = wary && Planner.Remoteness(game.Vedmora.Owner.Position - player.Feet) < 60;

            // It takes a wider margin to set off than to keep going, or he would dither on the brink of it.
            var margin = doing == "goes on" ? 0.6f : 1.5f;
            var errand = wary && lookout.SheIsAfterHim ? null : router.Find(here,
                (place, time) => (sheWouldCome && time < 5 && hindrances.IsHarmful(place)) || (wary && time > 0.2f && lookout.Exposes(place, time, 0, margin)) ? float.PositiveInfinity : 0,
                (place, time) => goals.Contains(place) && !(wary && lookout.Exposes(place, time, stay, margin)),
                left[here] * 1.02f + (wary ? LongestDetour : Hindrances.Barred), left);
            if (errand is null && (!wary || IsShutOut())) break;
            if (errand is null) Make(KeepAway(here));
            else if (Make(new Move("goes on", errand))) return true;
        }
        Stand(0.1f);
        doing = "";
        RanOutOfPatience = true;
        return false;

        bool IsShutOut()
        {
            if (Now < nextDoubt) return false;
            nextDoubt = Now + 1.5f;
            return !CanGetTo(goals);
        }
    }

    /// <summary>Whether he could be out of her sight in time if he made a noise here and now.</summary>
    public bool CanAffordNoise()
    {
        if (!IsWary) return true;
        lookout.Refresh(noise: player.Feet);
        return !lookout.SheIsAfterHim && WayToSafety(Here, delay: 1.5f, (_, _) => { }) is not null;
    }

    /// <summary>Whether any of some places could be walked to if she were not about.</summary>
    public bool CanGetTo(HashSet<int> goals)
    {
        hindrances.Refresh();
        return router.Find(hiddenAt ?? Here, (_, _) => 0, (place, _) => goals.Contains(place), float.MaxValue) is not null;
    }

    /// <summary>The spider does not leave him long in peace there.</summary>
    public void LeaveTheLoft()
    {
        if (player.Room == Plan.SpiderLoft.Name) GoTo([PlaceNear(Plan.LoftPorch.Bounds.Centre with { Y = Plan.Attic })], stay: 0);
    }

    /// <summary>Lets some time pass, out of her way.</summary>
    public void Linger(float seconds)
    {
        if (player.Rig.Body.Active) ShutDoorThatPensHimIn();
        for (var until = Now + seconds; Now < until;) Make(TakeStock() is var here && IsWary ? KeepAway(here) : new Move(doing, [here]));
        player.Halt();
    }

    /// <summary>Frees himself if he must, looks about, and tells where he is.</summary>
    int TakeStock()
    {
        PriseTrapOpen();
        hindrances.Refresh();
        lookout.Refresh();
        if (player.Rig.Body.Active) hiddenAt = null;
        return hiddenAt ?? Here;
    }

    void LearnRefuges()
    {
        var hud = game.House.Hud;
        foreach (var reach in game.World.All<bedTrigger>())
            if (hud.Beds.Append(hud.HouseCoffin).Append(hud.YardCoffin).Append(hud.Car).FirstOrDefault(p => p.Owner == reach.button) is { } prompt)
                hidingPlaces[PlaceNear(prompt.Owner.Get<HideToggle>().playerPosition.Position - Vector3.UnitY * PlayerRig.CentreHeight)] = prompt;
    }

    /// <summary>Gets on with a move, and tells whether he has come to the end of its way.</summary>
    bool Make(Move move)
    {
        if (move.Name != doing) note($"{doing = move.Name}");
        if (hiddenAt is not null && move.Name != "hides")
        {
            player.Press(Key.F);
            return false;
        }
        if (hiddenAt is null && !Follow(move.Way)) return false;
        if (hiddenAt is null && move.Then is not null) move.Then();
        else Stand(move.Name == "goes on" ? 0.05f : SecondsBetweenThoughts);
        return true;
    }

    Move KeepAway(int here)
    {
        if (!lookout.SheIsAfterHim) return Retreat(here);
        if (hiddenAt is not null) return new Move("hides", [here]);
        var outOfIt = game.Vedmora.playerInHole || (!game.Vedmora.seePlayer && !lookout.Exposes(here, 0, lookout.ChaseLeft + 1));
        return outOfIt ? new Move("lies low", [here]) : Flee(here);
    }

    /// <summary>To the nearest place that stays out of her sight, or else to whichever stays so the longest.</summary>
    Move Retreat(int here)
    {
        var (best, latest) = (here, 0f);
        var way = WayToSafety(here, delay: 0, (place, respite) =>
        {
            if (respite > latest) (best, latest) = (place, respite);
        });

        if (way is null) return latest > 1.5f && hiddenAt is null ? new Move("backs away", router.WayTo(best)) : Flee(here);
        var hides = hidingPlaces.ContainsKey(way[^1]) && lookout.FirstSighting(way[^1], 0) < Lookout.Horizon;
        return hides ? new Move("hides", way, () => Hide(way[^1])) : new Move("waits", way);
    }

    /// <param name="weigh">Is told of each place that he can reach unseen, and about how long it would be before she saw him there.</param>
    List<int>? WayToSafety(int here, float delay, Action<int, float> weigh) => router.Find(here,
        (place, time) => time + delay > 0.3f && lookout.Exposes(place, time + delay / 2, delay / 2) ? float.PositiveInfinity : 0,
        (place, time) =>
        {
            var seen = lookout.Respite(place, time);
            weigh(place, seen - time / 4);
            return seen >= Lookout.Horizon || hidingPlaces.ContainsKey(place);
        }, LongestRetreat);

    /// <summary>Ahead of her to the window or a crawl space, or to a hiding place that she would not get to in time.</summary>
    Move Flee(int here)
    {
        if (hiddenAt is not null) return new Move("hides", [here]);
        var her = game.Vedmora;
        var herWay = router.DistancesFrom(PlaceNear(her.Owner.Position), limit: 120);
        var way = router.Find(here, Risk, (place, time) => lookout.Shelters.Contains(place) || Window(place) is not null
            || (hidingPlaces.ContainsKey(place) && Lead(place, time) > SafeLead + her.vedmorasVarSpeed * (3 + her.timerBed)), limit: 3000);
        if (way is null) return new Move("is cornered", [here]);
        return new Move("runs", way, Window(way[^1])?.Take ?? (hidingPlaces.ContainsKey(way[^1]) ? () => Hide(way[^1]) : null));

        float Lead(int place, float time) => herWay[place] - her.vedmorasVarSpeed * time;

        float Risk(int place, float time) =>
            Math.Clamp(SafeLead + 2 - Lead(place, time), 0, 8) * 0.15f + Math.Max(0, SafeLead + 1 - herWay[place]) * 4;

        Passage? Window(int place) => climbs.Find(climb => climb.From == place);
    }

    void Hide(int place)
    {
        if (!game.Passes(() => player.IsOffered(hidingPlaces[place]), within: 0.2f)) hidingPlaces.Remove(place);
        else
        {
            player.Press(Key.F);
            hiddenAt = place;
        }
    }
}
