namespace Vedmora.Game;

/// <summary>The names of the clips that her figure must know.</summary>
public static class VedmoraClips
{
    public const string Idle = "idle", Walk = "Walk", Look = "Look", Hit = "Hit";
    public const string ArrowHit = "arrowHit", LookBed = "lookBed", PepperHit = "pepperHit";
}
