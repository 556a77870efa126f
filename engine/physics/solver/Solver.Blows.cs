namespace Vedmora.Engine;

internal sealed partial class Solver
{
    /// <summary>The solver holds a swept body just short of what it is about to hit.</summary>
    const float Touching = 0.05f;

    readonly List<Meeting> blows = [];
    readonly List<Collider> touched = [];

    /// <summary>Finds the solid things that the bodies touch now and did not before.</summary>
    public void FindBlows()
    {
        blows.Clear();
        foreach (var body in bodies)
        {
            if (!body.Stepped) continue;
            touched.Clear();
            foreach (var collider in body.Body.Colliders)
                foreach (var own in collider.Pieces) FindBlows(body, own);
            body.Touching.Clear();
            body.Touching.AddRange(touched);
        }
    }

    public void TellBlows()
    {
        foreach (var blow in blows) blow.Tell(static (component, other) => component.OnContact(other));
    }

    void FindBlows(LooseBody body, Piece own)
    {
        physics.Solids.Find(own.Bounds.Grown(Touching), near);
        foreach (var piece in near)
        {
            var other = piece.Collider;
            if (touched.Contains(other) || !Collide(own, piece) || own.Shape.GapTo(piece.Shape).Distance > Touching) continue;
            touched.Add(other);
            var told = body.Touching.Contains(other) || other.Carrier?.Loose?.Touching.Contains(own.Collider) == true;
            if (!told && !physics.IsLoading) blows.Add(new Meeting(own.Collider, other));
        }
    }
}
