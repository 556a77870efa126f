namespace Vedmora.Game;

/// <summary>Hides the player under the first bed.</summary>
public sealed class bedButton : Component
{
    protected override void OnStart() => Owner.Get<HideToggle>().Serve(HidingPlace.Bed1);
}

/// <summary>Hides the player under the second bed.</summary>
public sealed class bedButton2 : Component
{
    protected override void OnStart() => Owner.Get<HideToggle>().Serve(HidingPlace.Bed2);
}

/// <summary>Hides the player under the third bed.</summary>
public sealed class bedButton3 : Component
{
    protected override void OnStart() => Owner.Get<HideToggle>().Serve(HidingPlace.Bed3);
}

/// <summary>Hides the player in the coffin in the cellar.</summary>
public sealed class coffinButton : Component
{
    protected override void OnStart() => Owner.Get<HideToggle>().Serve(HidingPlace.HouseCoffin);
}

/// <summary>Hides the player in the coffin in the yard.</summary>
public sealed class coffinButtonBackyard : Component
{
    protected override void OnStart() => Owner.Get<HideToggle>().Serve(HidingPlace.YardCoffin);
}
