/*
 * Each public method hands its clip to the private Play, which has the world's audio sound it at
 * the owner's position. The board keeps no playing state and stops nothing, so its methods can be
 * called in any order, and a new sound does not cut off an earlier one here.
 */
namespace Vedmora.Game;

/// <summary>The player's sound board: what he does and what is done to him, each played once where the board stands.</summary>
public sealed class soundEffects : Component
{
    public SoundClip PCaught, PCaughtNightmare, exitDoorOpen, playerHit, hukaSig, stand, bedNer, bedUpp, manakin;
    public SoundClip crossbowShoot, crossbowLoad, inCoffin, OutCoffin, landSound, landBRSound, fallFloor, placeTavelbit;
    public SoundClip gunShot, inCar, outCar, shotgunLoad, shotgunEmpty, pickUpLoaded, remoteSound;

    public void playerCaught() => Play(PCaught);

    /// <summary>
    /// Sounds the ordinary catch and the nightmare clip together, so a caller that also calls
    /// playerCaught would sound PCaught twice.
    /// </summary>
    public void playerCaughtNightmare()
    {
        Play(PCaught);
        Play(PCaughtNightmare);
    }

    public void openExitDoor() => Play(exitDoorOpen);

    public void playerGetHit() => Play(playerHit);

    public void hukarSig() => Play(hukaSig);

    public void standUp() => Play(stand);

    public void underBed() => Play(bedNer);

    public void fromBed() => Play(bedUpp);

    public void manakinLook() => Play(manakin);

    public void CrossbowShoot() => Play(crossbowShoot);

    public void CrossbowLoad() => Play(crossbowLoad);

    public void CoffinIn() => Play(inCoffin);

    public void CoffinUt() => Play(OutCoffin);

    public void playerLandSound() => Play(landSound);

    public void playerLandBRSound() => Play(landBRSound);

    public void playerFallFloor() => Play(fallFloor);

    public void tavelbitPlace() => Play(placeTavelbit);

    public void GunShoot() => Play(gunShot);

    public void CarIn() => Play(inCar);

    public void CarOut() => Play(outCar);

    public void loadShotgun() => Play(shotgunLoad);

    public void emptyShotgun() => Play(shotgunEmpty);

    public void loadedPickup() => Play(pickUpLoaded);

    public void clickRemote() => Play(remoteSound);

    /// <summary>
    /// The position is read at each call, and the owner's own SoundSource is left alone, so its
    /// clip and volume play no part.
    /// </summary>
    void Play(SoundClip clip) => World.Audio.PlayAt(clip, Owner.Position);
}
