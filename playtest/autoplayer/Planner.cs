namespace Vedmora.Playtest;

/// <summary>Works out, from how things stand now, which chore to turn to next.</summary>
sealed class Planner(Playthrough game, Chores chores)
{
    /// <summary>A change of storey means a walk to the stairs and back.</summary>
    const float StairsFactor = 5;

    /// <summary>Both outweigh any walk: a tool that is put down is heard and must be fetched again, and she may sit on a chore.</summary>
    const float ToolInHand = -500, GivenUp = 1000;

    PickUp Hand => game.House.Hand.Scanner;

    /// <summary>About how long a walk it is to a point that lies so far off.</summary>
    public static float Remoteness(Vector3 offset) => offset.Flat().Length() + MathF.Abs(offset.Y) * StairsFactor;

    /// <summary>The handiest of the chores that lead toward some goals and can be done at once; null when the goals are done.</summary>
    public Chore? Next(IEnumerable<Chore> goals, Chore? ratherNot = null)
    {
        if (chores.CellDoor.Site() is not null && game.Player.Room == Plan.CellRoom.Name) return chores.CellDoor;
        return goals.SelectMany(goal => Ready(goal, [])).MinBy(chore => Effort(chore) + (chore.Name == ratherNot?.Name ? GivenUp : 0));
    }

    /// <param name="wanted">The tools that are being fetched already, to notice one that is locked away behind itself.</param>
    IEnumerable<Chore> Ready(Chore chore, ItemKind[] wanted)
    {
        var first = chore.After.Where(earlier => !earlier.IsDone).ToList();
        if (first.Count > 0) return first.SelectMany(earlier => Ready(earlier, wanted));
        if (chore.Site() is null) return [];
        if (chore.Tool is not { } tool || Hand.Holds(tool)) return [chore];
        return wanted.Contains(tool)
            ? throw new PlaytestFailure($"The {tool.Tag} lies behind something that takes the {tool.Tag}.")
            : Ready(chores.Take(tool), [.. wanted, tool]);
    }

    /// <summary>First what the item in his hand is good for, and otherwise the nearest.</summary>
    float Effort(Chore chore) => Remoteness(chore.Site()!.Position - game.Player.Feet) + (chore.Tool is null ? 0 : ToolInHand);
}
