namespace Vedmora.Game;

/// <summary>Has its object and all below it drawn just after the rest of the house.</summary>
public sealed class InvinsibleObj : Component
{
    const int LateQueue = 2002;

    protected override void OnStart()
    {
        foreach (var visual in Owner.Below<Visual>().Where(visual => visual.Owner.IsLive)) visual.Queue = LateQueue;
    }
}
