namespace Vedmora.Game;

public sealed partial class startNewDay
{
    const int ItemSets = 5;
    const float DarkSeconds = 5, ViewDistance = 40;

    /// <summary>The creaking floorboards, and the larger group for the extreme difficulty.</summary>
    public SceneObject KnarrandeGolv, KnarrandeGolvExtreme;

    /// <summary>What each item set switches on.</summary>
    public SceneObject[] OP1, OP2, OP3, OP4, OP5;

    public SceneObject tavla, tavelBitPlace1, tavelBitPlace2, tavelBitPlace3;
    public SceneObject VedmoraMessage, bloodHanging, rats, musicHolder, musicHolderNightmare;
    public Camera clipPlaneHolder;

    /// <summary>The item set, if it was drawn by chance, and the layout of the picture's pieces.</summary>
    public float RandomNR, RandomNRTavelbitar;

    protected override void OnStart() => Run(FirstMorning());

    Routine FirstMorning()
    {
        var stored = World.Preferences;
        // A window closed in the middle of the last game leaves this set, and it would give this game that one's ending.
        stored.Set(Stored.TeddyInPlace, 0);
        SetUpDifficulty();
        LayOutItems();
        if (daysCounter == 0) daysCounter = 1;
        World.View.Fog = stored.IsSet(Stored.FogOnExtreme) || stored.IsSet(Stored.Fog);
        yield return Wait.Seconds(DarkSeconds);

        yield return Run(TitleIn(day1));
        yield return Run(TitleOut(day1));
        Switch.To(World.IsNightmare, bloodHanging, rats);
        if (stored.GetInt(Stored.MusicOff) == 0) Switch.On(World.IsNightmare ? musicHolderNightmare : musicHolder);
        yield return Run(Wake(WakingClip));

        clipPlaneHolder.Far = ViewDistance;
        yield return Run(GetUp(afterALostDay: false));
    }

    void SetUpDifficulty()
    {
        var difficulty = World.Difficulty;
        KnarrandeGolv.Active = difficulty is not (Difficulty.Easy or Difficulty.Extreme);
        if (difficulty == Difficulty.Extreme) KnarrandeGolvExtreme.Active = true;
        if (difficulty == Difficulty.Practice) VedmoraMessage.Active = true;
        if (difficulty is Difficulty.Hard or Difficulty.Extreme) return;
        RandomNRTavelbitar = World.Dice.Roll(1, 3);
        Switch.On(tavla, RandomNRTavelbitar switch { 1 => tavelBitPlace1, 2 => tavelBitPlace2, _ => tavelBitPlace3 });
    }

    /// <summary>The very first game draws a set, the second repeats it, and from then on they take turns.</summary>
    void LayOutItems()
    {
        var set = World.Preferences.Choice(Stored.ItemSet, highest: ItemSets);
        var next = set % ItemSets + 1;
        if (set == 0) RandomNR = next = set = World.Dice.Roll(1, ItemSets);
        World.Preferences.Set(Stored.ItemSet, next);
        Switch.On(set switch { 1 => OP1, 2 => OP2, 3 => OP3, 4 => OP4, _ => OP5 });
    }
}
