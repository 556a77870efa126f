namespace Vedmora.Game;

/// <summary>What the cell's camera sees. The first sight of the player slams the door and calls Vedmora, four times over.</summary>
public sealed class cameraSeeTrigger : Component
{
    const float SecondsBetweenCalls = 15;

    public EnemyAIVedmora Vedmora;
    public PickUp player;
    public camLampBlink cameraAlarm;
    [Plays(prisonDoorOpenClose.CloseClip)] public ClipPlayer prisonDoor;
    public SceneObject doorTrigger, noiceObject1, noiceObject2, noiceObject3, noiceObject4;

    /// <summary>The boards over the attic's window, which the alarm takes away.</summary>
    public SceneObject planka1, planka2, planka3;

    public bool camSee, camActivated, doorClosed;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !camSee) Run(RaiseAlarm());
        else if (other.Tag == Tags.Vedmora) Vedmora.playerInPrison = false;
    }

    Routine RaiseAlarm()
    {
        Vedmora.playerInPrison = player.playerInPrison = Vedmora.playerHiding = doorTrigger.Active = true;
        if (!camActivated) cameraAlarm.startBlink = true;
        if (!doorClosed) prisonDoor.Play(prisonDoorOpenClose.CloseClip);
        foreach (var board in stopVedmora.StillThere(planka1, planka2, planka3)) board.Active = false;
        camSee = camActivated = doorClosed = noiceObject1.Active = true;
        foreach (var call in new[] { noiceObject2, noiceObject3, noiceObject4 })
        {
            yield return Wait.Seconds(SecondsBetweenCalls);
            call.Active = true;
        }
        cameraAlarm.soundOff = true;
    }
}
