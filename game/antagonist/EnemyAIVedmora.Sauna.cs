namespace Vedmora.Game;

// Barred in the sauna (bastu) with the steam on, she faints. Without steam she works the door loose in the end.
public sealed partial class EnemyAIVedmora
{
    public const float SaunaEndurance = 15, SaunaDoorEndurance = 20;

    const float SaunaDoorGivesWay = 30;

    public SceneObject bastuDoor;
    public Obstacle bastuDoorCarv;

    /// <summary>She is inside; the steam is on; the bar is down; the door has been worked loose; the heat has taken her.</summary>
    public bool vedmoraInBastu, bastuswitchOn, bastuBomNere, bastuTimeOff, bastuKilled;

    /// <summary>What is left until she faints, and until the door comes loose.</summary>
    public float bastuTimer, bastuDoorTimer;

    /// <summary>Counts up until a loosened door opens by itself.</summary>
    public bool StartbastuSafeTimer;
    public float bastuSafeTimer;

    public void ForgetTheSauna()
    {
        vedmoraInBastu = bastuTimeOff = false;
        (bastuTimer, bastuDoorTimer) = (SaunaEndurance, SaunaDoorEndurance);
    }

    void EndureSauna()
    {
        if (!vedmoraInBastu) return;
        if (!bastuswitchOn) WaitInTheCold();
        else if (bastuBomNere) Swelter();
    }

    void Swelter()
    {
        bastuTimer -= Dt;
        bastuDoorTimer -= Dt;
        if (bastuTimer <= 0)
        {
            (vedmoraInBastu, bastuKilled) = (false, true);
            Stagger();
        }
        if (!bastuTimeOff && bastuDoorTimer <= 0) LoosenSaunaDoor();
    }

    void WaitInTheCold()
    {
        if (!bastuBomNere)
        {
            bastuDoorTimer = SaunaDoorEndurance;
            return;
        }
        if (!bastuTimeOff)
        {
            bastuDoorTimer -= Dt;
            if (bastuDoorTimer <= 0)
            {
                LoosenSaunaDoor();
                StartbastuSafeTimer = true;
            }
        }
        if (!StartbastuSafeTimer) return;
        bastuSafeTimer += Dt;
        if (bastuSafeTimer < SaunaDoorGivesWay) return;
        StartbastuSafeTimer = false;
        Move(bastuDoor, InnerDoorOpen);
    }

    /// <summary>From now on it is a locked door like any other, which she can walk up to and force.</summary>
    void LoosenSaunaDoor()
    {
        bastuTimeOff = true;
        bastuDoor.Tag = LockedDoorTag;
        bastuDoorCarv.Carves = false;
    }
}
