namespace Vedmora.Game;

public sealed class CheckExitDoor : Component
{
    public bool lampa1ok, lampa2ok, planka1Bort, planka2Bort, hangLockBort, DpadlockBort, batteryLockOk, extremeLockOk;
    public Routine openExitdoor() { yield break; }
}
