namespace Vedmora.Engine;

/// <summary>
/// The world's bodies, contacts and casts. Casts, triggers and characters work on the colliders' own shapes;
/// the solver is only shown the loose bodies and what is near them.
/// </summary>
public sealed partial class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    const int UnseenLayer = 2;

    public const int DefaultLayers = ~(1 << UnseenLayer);

    readonly List<Collider> outdated = [], moved = [];
    readonly Triggers triggers;
    int lastId;

    internal Physics()
    {
        triggers = new Triggers(this);
        Solver = new Solver(this);
    }

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal PieceGrid Solids { get; } = new();
    internal PieceGrid Volumes { get; } = new();
    internal Solver Solver { get; }

    /// <summary>Until the scene's first step is over: what appears now is scenery that has always been there.</summary>
    internal bool IsLoading { get; private set; } = true;

    internal int NextId() => ++lastId;

    internal void Outdate(Collider collider)
    {
        collider.IsOutdated = true;
        outdated.Add(collider);
    }

    internal void Withdraw(Collider collider)
    {
        foreach (var piece in collider.Pieces) GridOf(collider).Remove(piece);
        if (!collider.IsTrigger) Solver.Withdraw(collider);
    }

    /// <summary>Brings the colliders up to date with their objects. Whoever is about to look at shapes calls it first.</summary>
    internal void CatchUp()
    {
        foreach (var collider in outdated)
        {
            collider.IsOutdated = false;
            if (collider.Id == 0) continue;
            if (!collider.HasMoved) moved.Add(collider);
            collider.HasMoved = true;
            collider.Measure();
            foreach (var piece in collider.Pieces) GridOf(collider).Put(piece);
        }
        outdated.Clear();
    }

    internal void Step()
    {
        CatchUp();
        Solver.Step(moved);
        CatchUp();
        triggers.Find(moved);
        Solver.FindBlows();
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            collider.SteppedAt = collider.MeasuredBounds.Centre;
        }
        moved.Clear();
        IsLoading = false;

        // Only now, with the books closed, may the game do as it likes.
        triggers.Tell();
        Solver.TellBlows();
    }

    internal void SceneEnded() => IsLoading = true;

    PieceGrid GridOf(Collider collider) => collider.IsTrigger ? Volumes : Solids;
}
