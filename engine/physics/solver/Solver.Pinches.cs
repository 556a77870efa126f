namespace Vedmora.Engine;

internal sealed partial class Solver
{
    /// <summary>How squarely something must stand against the push for a body to be caught between the two.</summary>
    const float Opposed = -0.5f;

    /// <summary>
    /// What the game moves cannot be stopped, so a body caught between it and something that holds firm would be pressed into
    /// that, or down through the floor. The body stays where it is, and what presses it passes through it until they are clear;
    /// so does whatever the game has moved into a body, whether the body could not get out of its way or it was put there.
    /// </summary>
    /// <remarks>Looks among the pieces near the body that <see cref="Surround"/> has just found.</remarks>
    void Unpinch(LooseBody body, Piece own)
    {
        foreach (var mover in near)
        {
            if (!Presses(mover) || !Collide(own, mover)) continue;

            // Where it stands at the start of the step, from which it sweeps to where the game has put it.
            var push = own.Shape.GapTo(mover.StandIn!.Placed(mover.Shape));
            if (push.Distance > Touching || !(push.Distance < -Tangled || IsHeldAgainst(own, push))) continue;
            body.Tangles.Add((own, mover));
            mover.StandIn.LetGo(body.Rigid!);
        }
    }

    bool IsHeldAgainst(Piece own, Gap push)
    {
        foreach (var holder in near)
        {
            if (holder.Collider.Carrier is { IsLoose: true } || Presses(holder) || !Collide(own, holder)) continue;
            var hold = own.Shape.GapTo(holder.Shape);
            if (hold.Distance < -Tangled || (hold.Distance <= Touching && Vector3.Dot(push.Normal, hold.Normal) < Opposed)) return true;
        }
        return false;
    }

    /// <summary>Whether a piece is one that the game has moved since the last step, and would shove what lies in its way.</summary>
    static bool Presses(Piece piece) => piece.Collider is { HasMoved: true, Carrier: not { IsLoose: true } } and not Character;
}
