namespace Vedmora.Game;

/// <summary>The player's hand: it scans what the player looks at, takes and drops items, and uses them on the house.</summary>
public sealed partial class PickUp : Component
{
    public const float Reach = 5;
    const float FramesBetweenPasses = 3;

    public EnemyAIVedmora Vedmora;
    public SceneObject SeeRay;
    public SceneObject pickUpButton, mittenRing;
    public SoundSource audio;

    /// <summary>The player is held: nothing is scanned, though a drop is still carried out.</summary>
    public bool playerTaken;

    /// <summary>Requests from the buttons. Each waits for a pass that can act on it.</summary>
    public bool pickUp, dropObject, placeObject;

    /// <summary>What a pass does with the thing under the look ray, by its tag.</summary>
    readonly Dictionary<string, Action<RayHit>> handlers = [];
    RunningRoutine? scanning;

    protected override void OnCreate()
    {
        AddItems();
        AddAmmunition();
        AddFrontDoorTargets();
        AddHouseTargets();
        AddAtticTargets();
        AddYardTargets();
        AddCarTargets();
        handlers["smalldoorLocked"] = _ =>
        {
            pickUpButton.Active = false;
            if (nameShown == ItemName.RemoteControlText) ShowName(null);
        };
    }

    protected override void OnStart()
    {
        scanning = Run(Scan());
        World.Log.Write("PickUp协程启动！");
    }

    protected override void OnSwitchedOff() => scanning?.Stop();

    Routine Scan()
    {
        while (true)
        {
            Look();
            if (dropObject) Drop();
            else if (placeObject && plankaHighlighted) LayPlank();
            RunHintTimer();
            yield return Wait.RealSeconds(FramesBetweenPasses * Dt);
        }
    }

    void Look()
    {
        // A hidden or sleeping player's ray still points somewhere, but nobody is looking along it.
        if (playerTaken || !SeeRay.IsLive || !World.Physics.Raycast(SeeRay, Reach, out var hit, Layers.AllButPlayer))
        {
            HidePrompt();
            pickUp = false;
            return;
        }
        hit = ItemWithin(hit) ?? hit;
        if (handlers.TryGetValue(hit.Tag, out var handle)) handle(hit);
        else HidePrompt();
    }

    /// <summary>The aiming volume of a fixture or a trap is roomy, and must not swallow an item that has been dropped into it.</summary>
    RayHit? ItemWithin(RayHit volume)
    {
        const float Past = 0.01f;
        if (!volume.Collider.IsTrigger || ItemTable.IsItem(volume.Tag)) return null;
        if (Held is not null && WantedBy(volume.Tag) == Held) return null;

        var way = SeeRay.Forward;
        if (!World.Physics.Raycast(volume.Point + way * Past, way, Reach - volume.Distance, out var hit, Layers.AllButPlayer)) return null;
        var dropped = ItemTable.IsItem(hit.Tag) && hit.Object.Maybe<Body>() is not null;
        return dropped && volume.Collider.Bounds.Contains(hit.Point) ? hit : null;
    }

    /// <summary>Shows the prompt and tells whether it has been answered, which uses up the press.</summary>
    bool Offer(ItemName? name = null)
    {
        pickUpButton.Active = mittenRing.Active = true;
        ShowName(name);
        return TakePress();
    }

    bool TakePress()
    {
        var pressed = pickUp;
        pickUp = false;
        return pressed;
    }

    void HidePrompt()
    {
        pickUpButton.Active = false;
        HideAim();
    }

    void HideAim()
    {
        mittenRing.Active = false;
        ShowName(null);
    }
}
