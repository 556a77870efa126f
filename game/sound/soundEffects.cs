namespace Vedmora.Game;

public sealed class soundEffects : Component
{
    public void playerCaught() { }
    public void playerCaughtNightmare() { }
    public void openExitDoor() { }
    public void playerGetHit() { }
    public void hukarSig() { }
    public void standUp() { }
    public void underBed() { }
    public void fromBed() { }
    public void manakinLook() { }
    public void CrossbowShoot() { }
    public void CrossbowLoad() { }
    public void CoffinIn() { }
    public void CoffinUt() { }
    public void playerLandSound() { }
    public void playerLandBRSound() { }
    public void playerFallFloor() { }
    public void tavelbitPlace() { }
    public void GunShoot() { }
    public void CarIn() { }
    public void CarOut() { }
    public void loadShotgun() { }
    public void emptyShotgun() { }
    public void loadedPickup() { }
    public void clickRemote() { }
}
