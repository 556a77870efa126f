namespace Vedmora.Game;

public sealed partial class EnemyAIVedmora : Component
{
    public bool hidingUnderBed1, hidingUnderBed2, hidingUnderBed3, hidingInCoffin4, hidingInCoffinBY, hidingInCar;
    public bool playerHidingUnderBed, playerHidingInCoffin, playerHidingInCoffinBackyard, playerHidingInCar, playerHiding, playerInHole;
    public bool vedmoraInBastu, bastuswitchOn, bastuBomNere, bastuTimeOff;
    public float bastuTimer, bastuDoorTimer, bastuSafeTimer, timerSearch, timerBed, blindTimer;
    public bool seePlayer, resetSafeTimer, startTimerSearch, VedmoraSearching, attackingPlayer, huntPlayer, vedmoraIsFollow, vedmoraHearObject;
    public bool vedmoraStandBesideCar, vedmoraLookUnderBed, playerGetCaught, playerFallDeath, dontHitPlayer, playerCaughtLastTime;
    public bool hitByArrow, hitByGun, hitByCar, hitByPepper, hitByPepperStart, vedmoraPepperReact, bastuKilled, ragdollSpawn;
    public bool playerInPrison, prisondoorClosed, playerNearVedmora, VedmoraGonnaSmack, playerHaveTeddy, spiderIsDead, playerStartCar;
    
    /// <summary>Puts her somewhere else at once, ending whatever routines she had running.</summary>
    public void PutAt(Vector3 position) { }
    
    /// <summary>Gives her back her eye and her body, however the blindness ends.</summary>
    public void EndBlindness() { }
}
