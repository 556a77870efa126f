namespace Vedmora.Game;

// The sauna (bastu): its steam lever (spak) and the bar (bom) that shuts her in.
public sealed partial class openDoors
{
    public const string SteamOff = "bastuspakOff", SteamOn = "bastuspakOn";
    public const string BarUp = "bastubomUppe", BarDown = "bastubomNere", BarredDoor = "bastudoorLocked";

    const float BarSwings = 1, SecondsSheBearsSteam = 20;

    [Plays("BastuSpakOn", "BastuSpakOff")]
    public ClipPlayer bastuSpak;

    [Plays("BastuBomNer", "BastuBomUpp")]
    public ClipPlayer bastuBom;

    public EnemyAIVedmora vedmora;
    public Particles bastuSteam;
    public SceneObject bastuDoor, noiceObjectBastu;
    public Obstacle bastuDoorCarv;
    public SoundClip switchOnOff, bastuBomNer;

    void SwitchSteam(SceneObject lever, bool on)
    {
        bastuSpak.Play(on ? "BastuSpakOn" : "BastuSpakOff");
        Sound(switchOnOff);
        lever.Tag = on ? SteamOn : SteamOff;
        bastuSteam.Emitting = on;
        vedmora.bastuswitchOn = on;
        if (!on) vedmora.bastuTimer = SecondsSheBearsSteam;
    }

    void LowerBar()
    {
        bastuBom.Play("BastuBomNer");
        Sound(bastuBomNer);
        bastuDoor.Tag = BarredDoor;
        if (vedmora.vedmoraInBastu)
        {
            bastuDoorCarv.Carves = true;
            noiceObjectBastu.Active = true;
        }
        Run(bastuBommenNere());
        vedmora.bastuBomNere = true;
    }

    void RaiseBar()
    {
        bastuBom.Play("BastuBomUpp");
        bastuDoorCarv.Carves = false;
        Run(bastuBommenUppe());
        vedmora.bastuBomNere = false;
        vedmora.bastuSafeTimer = 0;

        // Barred again, the door must come loose again, or she would be shut in for good.
        vedmora.bastuTimeOff = false;
    }

    Routine bastuBommenNere()
    {
        yield return Wait.Seconds(BarSwings);
        bastuBom.Owner.Tag = BarDown;
        noiceObjectBastu.Active = false;
    }

    Routine bastuBommenUppe()
    {
        yield return Wait.Seconds(BarSwings);
        bastuBom.Owner.Tag = BarUp;

        // She may have forced the door while the bar was rising, and an open door that is called closed could never be shut.
        if (bastuDoor.Tag == BarredDoor || bastuDoor.Tag == DoorKind.Inner.LockedTag) bastuDoor.Tag = DoorKind.Inner.ClosedTag;
    }
}
