namespace Vedmora.Game;

/// <summary>The player's eyes under the first bed.</summary>
public sealed class bedEyes : Component
{
    public bool lookAtVedmora;

    protected override void OnFrame()
    {
        if (lookAtVedmora) Owner.Get<BedView>().StareAtHer();
    }
}

/// <summary>The player's eyes under the second bed.</summary>
public sealed class bedEyes2 : Component
{
    public bool lookAtVedmora;

    protected override void OnFrame()
    {
        if (lookAtVedmora) Owner.Get<BedView>().StareAtHer();
    }
}

/// <summary>The player's eyes under the third bed.</summary>
public sealed class bedEyes3 : Component
{
    public bool lookAtVedmora;

    protected override void OnFrame()
    {
        if (lookAtVedmora) Owner.Get<BedView>().StareAtHer();
    }
}
