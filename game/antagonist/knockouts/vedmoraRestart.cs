namespace Vedmora.Game;

/// <summary>Counts the time she stays away once her ragdoll has faded, and brings her back at one of four places.</summary>
public sealed class vedmoraRestart : Component
{
    public EnemyAIVedmora Vedmora;
    public SceneObject VedmoraBody;
    public SceneObject VedmoraStartPos1, VedmoraStartPos2, VedmoraStartPos3, VedmoraStartPos4;

    public float timerCount;

    /// <summary>The count runs after a dart, the car or the sauna; after a shot or the blast.</summary>
    public bool startTimer, startTimer2;

    public int RandomNR;

    /// <summary>The day is ending by another death, so she must be back for the morning.</summary>
    public bool playerFallDead;

    /// <summary>Seconds from the fading of her ragdoll to her return.</summary>
    public static float DelayOn(Difficulty difficulty, bool shot) => difficulty switch
    {
        Difficulty.Normal => shot ? 60 : 30,
        Difficulty.Easy => shot ? 120 : 90,
        Difficulty.Hard => shot ? 30 : 0,
        Difficulty.Extreme => shot ? 15 : 0,
        _ => 0,
    };

    public void setTime() => timerCount = DelayOn(World.Difficulty, shot: false);

    public void setTime2() => timerCount = DelayOn(World.Difficulty, shot: true);

    public void noArrow() => Vedmora.Recover();

    protected override void OnFrame()
    {
        if (!startTimer && !startTimer2) return;
        timerCount -= Dt;
        if (timerCount >= 0 && !playerFallDead) return;
        startTimer = startTimer2 = playerFallDead = false;
        RandomNR = World.Dice.Roll(1, 4);
        ReadOnlySpan<SceneObject> places = [VedmoraStartPos1, VedmoraStartPos2, VedmoraStartPos3, VedmoraStartPos4];
        Vedmora.PutAt(places[RandomNR - 1].Position);
        VedmoraBody.Active = true;
        noArrow();
    }
}
