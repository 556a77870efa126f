namespace Vedmora.Game;

/// <summary>Ends the day on which she found the player under a bed; what he held is left lying beside it.</summary>
public sealed class playerCaughtUnderBed : Component
{
    public endDay dayEnd;
    public SceneObject allBedButtons, dropButton;
    public bedEyes bedCam1;
    public bedEyes2 bedCam2;
    public bedEyes3 bedCam3;

    public Routine EndDayUnderBed() => dayEnd.EndOnce(AfterHerLook());

    Routine AfterHerLook()
    {
        dayEnd.mittPrick.Active = false;
        yield return Wait.Seconds(1.7f);

        dayEnd.FadeToBlack(0.2f);
        yield return Wait.Seconds(2);

        dayEnd.soundHolder2.fadeDown = true;
        yield return Wait.Seconds(3);

        // He stands by the bed for a moment in the dark, so that the hand lets go there.
        LeaveTheBeds();
        dayEnd.Player.Owner.Active = true;
        dayEnd.FreezeHands(true);
        yield return Wait.Seconds(0.1f);
        // The hand acts only every few frames, and on a slow machine none of those may have come yet.
        while (dayEnd.PickUpHolder is { dropObject: true, Held: not null }) yield return Wait.Frame;

        (dropButton.Active, allBedButtons.Active, dayEnd.Vedmora.vedmoraLookUnderBed) = (false, true, false);
        dayEnd.BackToBed(startNewDay.PadAlpha);
    }

    void LeaveTheBeds()
    {
        bedCam1.lookAtVedmora = bedCam2.lookAtVedmora = bedCam3.lookAtVedmora = false;
        foreach (var eyes in (ReadOnlySpan<Component>)[bedCam1, bedCam2, bedCam3]) eyes.Owner.Get<BedView>().LookAway();
        foreach (var button in dayEnd.hideButtons) button.Vacate();
        foreach (var place in HidingPlace.All) place.Tell(dayEnd.Vedmora, false);
    }
}
