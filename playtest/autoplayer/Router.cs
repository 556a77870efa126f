namespace Vedmora.Playtest;

/// <summary>A way from one place to another that the floor map does not show, such as the kitchen window.</summary>
sealed record Passage(int From, int To, float Seconds, Func<bool> IsOpen, Action Take);

/// <summary>Finds ways over the floor map. Every cost is in seconds.</summary>
sealed class Router(FloorMap map, Hindrances hindrances)
{
    public const float Pace = 5;

    /// <summary>The risk that rules a place out.</summary>
    public const float Never = float.PositiveInfinity;

    const float CrawlingPace = 1, RimToll = 0.05f;

    /// <summary>Overrating the way that is left a little settles the ties between the many ways across a room.</summary>
    const float Haste = 1.02f;

    readonly PriorityQueue<int, float> open = new();
    readonly Visit[] visits = new Visit[map.Count];
    int search;

    record struct Visit(int Search, int From, float Cost, float Time, bool Done);

    public List<Passage> Passages { get; } = [];

    /// <summary>How long it takes from each place to the nearest of some goals. What is barred today only counts as a long delay.</summary>
    public float[] SecondsTo(IEnumerable<int> goals) => Spread(goals, float.MaxValue, forPlayer: true);

    /// <summary>How far one who can neither crawl nor climb has to walk from a place to each other place.</summary>
    public float[] DistancesFrom(int start, float limit) => Spread([start], limit, forPlayer: false);

    /// <summary>The cheapest way to a place that will do, or null.</summary>
    /// <param name="risk">The further cost of being in a place so many seconds from now.</param>
    /// <param name="willDo">Asked of each place reached, the cheapest first, with the time of arrival.</param>
    /// <param name="left">The cost from each place on, if it is known.</param>
    public List<int>? Find(int start, Func<int, float, float> risk, Func<int, float, bool> willDo, float limit, float[]? left = null)
    {
        search++;
        open.Clear();
        visits[start] = new Visit(search, FloorMap.None, 0, 0, false);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var place, out var estimate) && estimate <= limit)
        {
            if (visits[place].Done) continue;
            visits[place].Done = true;
            if (willDo(place, visits[place].Time)) return WayTo(place);
            var around = map.Around(place);
            for (var side = 0; side < FloorMap.Sides; side++)
                if (around[side] is var next and not FloorMap.None && !hindrances.IsBarred(next)) Reach(next, place, Walk(next, side));
            foreach (var passage in Passages)
                if (passage.From == place && passage.IsOpen()) Reach(passage.To, place, passage.Seconds);
        }
        return null;

        void Reach(int place, int from, float seconds)
        {
            ref var visit = ref visits[place];
            if (visit.Search == search && visit.Done) return;
            var time = visits[from].Time + seconds;
            var cost = visits[from].Cost + seconds + Toll(place) + risk(place, time);
            if (float.IsInfinity(cost) || (visit.Search == search && visit.Cost <= cost)) return;
            visit = new Visit(search, from, cost, time, false);
            open.Enqueue(place, cost + (left?[place] ?? 0) * Haste);
        }
    }

    /// <summary>The way to a place that the latest search reached.</summary>
    public List<int> WayTo(int place)
    {
        List<int> way = [];
        for (; place != FloorMap.None; place = visits[place].From) way.Add(place);
        way.Reverse();
        return way;
    }

    float Walk(int onto, int side) => FloorMap.StepTo(side) / (map.IsLow(onto) ? CrawlingPace : Pace);

    float Toll(int place) => Math.Min(hindrances.TollAt(place), 20) + (map.IsRim(place) ? RimToll : 0);

    float[] Spread(IEnumerable<int> sources, float limit, bool forPlayer)
    {
        var costs = new float[map.Count];
        Array.Fill(costs, float.PositiveInfinity);
        open.Clear();
        foreach (var source in sources) Reach(source, 0);
        while (open.TryDequeue(out var place, out var cost) && cost <= limit)
        {
            if (cost > costs[place]) continue;
            var around = map.Around(place);
            for (var side = 0; side < FloorMap.Sides; side++)
            {
                if (around[side] is not (var next and not FloorMap.None)) continue;
                if (forPlayer) Reach(next, cost + Walk(place, side) + Toll(place));
                else if (!map.IsLow(next)) Reach(next, cost + FloorMap.StepTo(side));
            }
            foreach (var passage in Passages)
                if (forPlayer && passage.To == place && passage.IsOpen()) Reach(passage.From, cost + passage.Seconds);
        }
        return costs;

        void Reach(int place, float cost)
        {
            if (cost < costs[place]) open.Enqueue(place, costs[place] = cost);
        }
    }
}
