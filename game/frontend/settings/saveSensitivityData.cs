namespace Vedmora.Game;

/// <summary>Carries the look sensitivity from scene to scene.</summary>
public sealed class saveSensitivityData : Component
{
    public const int Usual = 150, Least = 10, Most = 600;

    public float sliderValue = Usual;

    public void Store() => World.Preferences.Set(Stored.Sensitivity, (int)sliderValue);

    protected override void OnStart()
    {
        // Each scene brings its own holder and uses only that one; the last scene's would otherwise pile up, game after game.
        World.Registered<saveSensitivityData>()?.Owner.Destroy();
        World.Register(this).Owner.KeptAcrossScenes = true;
        sliderValue = World.Preferences.GetInt(Stored.Sensitivity) is var stored and not 0 ? Math.Clamp(stored, Least, Most) : Usual;
    }
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class SaveSensitivityData : Component
{
    protected override void OnCreate() => Owner.KeptAcrossScenes = true;
}
