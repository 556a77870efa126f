namespace Vedmora.Engine;

/// <summary>Where agents can walk, and the ways between places. The floor is surveyed once a scene, when it is first needed.</summary>
public sealed class Navigation(World world)
{
    /// <summary>All agents share the measures of the largest.</summary>
    public static readonly Walker AgentSize = new(Radius: 0.6f, Height: 3.2f);

    WalkGrid? grid;

    /// <summary>The agents' floor, with the carving obstacles cut out of it.</summary>
    WalkGrid Grid
    {
        get
        {
            grid ??= new WalkGrid(world, AgentSize);
            foreach (var obstacle in Obstacles) obstacle.Apply(grid);
            return grid;
        }
    }

    internal List<Agent> Agents { get; } = [];
    internal List<Obstacle> Obstacles { get; } = [];

    /// <summary>The nearest walkable place within a distance.</summary>
    public bool Nearest(Vector3 point, float within, out Vector3 place) => Grid.Nearest(point, within, out place);

    /// <summary>Fills in the corners of the way. False when it only leads to the nearest point that can be reached.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => Grid.FindPath(from, to, corners);

    internal void Step()
    {
        foreach (var obstacle in Obstacles) obstacle.Step();
        if (Agents.Count == 0) return;
        var floor = Grid;
        foreach (var agent in Agents) agent.Step(floor);
    }

    internal void SceneEnded()
    {
        foreach (var obstacle in Obstacles) obstacle.Uncarve();
        grid = null;
    }
}
