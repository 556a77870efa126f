namespace Vedmora.Game;

// A hiding place is safe unless she was following: then she walks up to it, stands there a moment, and finds the player.
public sealed partial class EnemyAIVedmora
{
    const float BesideHidingPlace = 4, TimeToFind = 3;
    public const float HouseCoffinLidOpen = -153.846f, BackyardCoffinLidOpen = 165.669f;

    /// <summary>The spots beside the three beds, the two coffins and the car that she walks to.</summary>
    public SceneObject bedtargetTemp1, bedtargetTemp2, bedtargetTemp3, coffintargetTemp4, coffintargetTempBY, cartargetTemp;

    public bedEyes bedCam1;
    public bedEyes2 bedCam2;
    public bedEyes3 bedCam3;
    public soundEffectsBeds soundHolder1, soundHolder2, soundHolder3;
    public playerCaughtUnderBed underBedEnding;

    /// <summary>The player's views from inside the coffins and the car.</summary>
    public SceneObject coffinHead1, coffinHead2, carHead;

    /// <summary>Where she stands a player whom she has dragged out.</summary>
    public SceneObject PlayerCoffinPos, PlayerCoffinBYPos, PlayerCarPos;

    /// <summary>The coffins' lids.</summary>
    public SceneObject coffinLock, coffinLockBY;

    public SceneObject allBedButtons, optionButton;
    public checkTheCar car;
    public SceneObject startCarButton, forwardButton, reverseButton, engineOnSound, engineOffSound, engineStartSound;

    /// <summary>What the item buttons hang under, hidden while the player sits in the car.</summary>
    public SceneObject ObjectHolder;

    /// <summary>The kind of place in which the player hides.</summary>
    public bool playerHidingUnderBed, playerHidingInCoffin, playerHidingInCoffinBackyard, playerHidingInCar;

    /// <summary>Which one it is.</summary>
    public bool hidingUnderBed1, hidingUnderBed2, hidingUnderBed3, hidingInCoffin4, hidingInCoffinBY, hidingInCar;

    public bool vedmoraStandBesideCar, vedmoraLookUnderBed;

    /// <summary>Time spent standing beside the hiding place.</summary>
    public float timerBed;

    bool IsShutIn => playerHidingInCoffin || playerHidingInCoffinBackyard || playerHidingInCar;

    SceneObject? BedTarget => hidingUnderBed3 ? bedtargetTemp3 : hidingUnderBed2 ? bedtargetTemp2 : hidingUnderBed1 ? bedtargetTemp1 : null;

    public void facePlayerBed()
    {
        var spot = hidingInCar ? cartargetTemp : hidingInCoffinBY ? coffintargetTempBY : hidingInCoffin4 ? coffintargetTemp4 : BedTarget;
        if (spot is not null) FaceAtOnce(spot);
    }

    void CheckHidingPlaces()
    {
        if (!vedmoraIsFollow) return;
        if (!playerHidingUnderBed && !IsShutIn)
        {
            // A player she has dragged out is in the open again, but she finishes her blow.
            if (!animationHolder.IsPlaying(VedmoraClips.Hit)) followPlayer();
            return;
        }
        if (distanceWaypoint >= BesideHidingPlace || (playerHidingInCar && (!vedmoraStandBesideCar || car.carMoving))) return;

        Halt();
        facePlayerBed();
        if (vedmoraLookUnderBed) return;
        if (navComponent.IsMoving) Idle();
        timerBed += Dt;
        if (timerBed < TimeToFind) return;
        if (playerHidingUnderBed) LookUnderBed();
        else
        {
            LeaveNoWayOut();
            if (playerHidingInCar) startCarButton.Active = forwardButton.Active = reverseButton.Active = false;
            Run(Playercaught());
        }
    }

    void FollowIntoHidingPlace()
    {
        if (!vedmoraIsFollow || !seePlayer) return;
        if (playerHidingUnderBed)
        {
            target = BedTarget ?? target;
            seePlayer = droppingBeartrap = false;
            navComponent.StoppingDistance = ChaseStoppingDistance;
        }
        else if (playerHidingInCoffin) target = coffintargetTemp4;
        else if (playerHidingInCoffinBackyard) target = coffintargetTempBY;
        else if (playerHidingInCar) target = cartargetTemp;
    }

    void LeaveNoWayOut()
    {
        optionButton.Active = allBedButtons.Active = false;
        (timerBed, safeTimer) = (0, 0);
    }

    void LookUnderBed()
    {
        LeaveNoWayOut();
        // Found, he is hauled out on his feet, as from anywhere else.
        if (playerHukaKnapp.PlayerHukarSig) playerHukaKnapp.standUp();
        animationHolder.CrossFade(VedmoraClips.LookBed);
        vedmoraLookUnderBed = true;
        if (hidingUnderBed1) bedCam1.lookAtVedmora = true;
        if (hidingUnderBed2) bedCam2.lookAtVedmora = true;
        if (hidingUnderBed3) bedCam3.lookAtVedmora = true;
        (hidingUnderBed1 ? soundHolder1 : hidingUnderBed2 ? soundHolder2 : hidingUnderBed3 ? soundHolder3 : null)?.playerCaught();
        Run(underBedEnding.EndDayUnderBed());
    }

    void DragOut()
    {
        if (playerHidingInCoffin)
        {
            StandPlayerAt(PlayerCoffinPos, coffinHead1);
            coffinLock.LocalEuler = new Vector3(HouseCoffinLidOpen, 0, 0);
        }
        else if (playerHidingInCoffinBackyard)
        {
            StandPlayerAt(PlayerCoffinBYPos, coffinHead2);
            coffinLockBY.LocalEuler = new Vector3(BackyardCoffinLidOpen, 0, 0);
        }
        else StandPlayerAt(PlayerCarPos, carHead);
    }

    void StandPlayerAt(SceneObject spot, SceneObject hiddenView)
    {
        Player.Position = spot.Position;
        Player.Active = true;
        hiddenView.Active = false;
    }

    void StopTheCar()
    {
        playerSounds.CarOut();
        playerStartCar = vedmoraStandBesideCar = car.engineOn = false;
        engineOnSound.Active = engineStartSound.Active = false;
        engineOffSound.Active = ObjectHolder.Active = true;
    }
}
