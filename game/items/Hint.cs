namespace Vedmora.Game;

/// <summary>The texts that say what is missing, or give a clue. Each is shown under the key of its name.</summary>
public enum Hint
{
    ShotgunLoadedText, NeedShotgunText, NeedhangLockKeyText, NeedpadlockCodeText, NeedhammerText, NeedsafeKeyText, NeedAvbitarTongText,
    NeedHusnyckelText, NeedCrossbowText, NeedweaponKeyText, NeedscrewdriverText, NeedbatteryText, NeedplayhouseKeyText, cutThingsHereText,
    NeedWinchhandleText, NeedFindSwitchText, missinTavelbitarText, NeedcarKeyText, NeedCarBatteryText, NeedSparkPlugText, emptyPlateText,
    NeedEnginePartText, NeedWrenchText, NeedGasolineText, NeedSpecialKeyText, NeedRemoteControlText, MaybePutSomethingHereText,
    CantopenDoorYetText, somethingInsideMelonText, SomethingMissingHereText,
}
