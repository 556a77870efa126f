namespace Vedmora.Game;

/// <summary>A kind of item as the hand knows it: the model it shows while it holds one, and what it lets fall.</summary>
public sealed record HandItem(SceneObject HandModel, Droppable Drop);

// The hand slot. It holds one item; taking another puts the first one down.
public sealed partial class PickUp
{
    public readonly Dictionary<ItemKind, HandItem> items = [];
    public DropPoint dropPoint, dropPointPlanka;
    public SceneObject dropObjectButton, placeObjectButton, useRemoteButton;
    public SoundClip plockaUppObject, plockaUppNyckel, plockaUppCrossbow, pickUpTeddy, pickUpGascan;

    public bool haveSeenMelonText;

    /// <summary>What is in the hand slot.</summary>
    public ItemKind? Held { get; private set; }

    public bool Holds(ItemKind kind) => Held == kind;

    /// <summary>Empties the hand of an item that has found its place in the house.</summary>
    public void UseUp()
    {
        if (Held is { } kind) LetGo(kind);
        dropObjectButton.Active = false;
    }

    void AddItems()
    {
        foreach (var kind in Enum.GetValues<ItemKind>())
            handlers[kind.Tag] = hit =>
            {
                if (kind == ItemKind.avbitare) World.Log.Write("射线碰撞avbitare！");
                if (Offer(kind.Name)) Take(kind, hit.Object);
            };
    }

    void Take(ItemKind kind, SceneObject lying)
    {
        // What is held must find a place first; where nothing of its size can lie, the new thing stays where it is.
        if (Held is { } before && !PutDown(before, dropPoint)) return;
        lying.Destroy();
        Held = kind;
        items[kind].HandModel.Active = dropObjectButton.Active = true;
        ShowHolding(kind, true);
        HideAim();
        audio.PlayOnce(kind switch
        {
            ItemKind.safeKey or ItemKind.exitKey or ItemKind.hanglockKey or ItemKind.playhouseKey => plockaUppNyckel,
            ItemKind.armborst => plockaUppCrossbow,
            ItemKind.teddy => pickUpTeddy,
            ItemKind.gascan => pickUpGascan,
            _ => plockaUppObject,
        });
        if (kind == ItemKind.oldShotgun) RaiseShotgun();
        else if (kind == ItemKind.melon) WeighMelon();
    }

    void Drop()
    {
        if (Held is not { } kind) return;
        var dropped = PutDown(kind, kind == ItemKind.planka ? dropPointPlanka : dropPoint);
        pickUp = dropObject = false;
        if (dropped) dropObjectButton.Active = mittenRing.Active = false;
    }

    /// <summary>Lets go of the held thing, unless there is no room for it here, as for a plank in the duct.</summary>
    bool PutDown(ItemKind kind, DropPoint at)
    {
        var dartFalls = kind == ItemKind.armborst && armborstArrowOK;
        if (at.Drop(items[kind].Drop) is null) return false;
        LetGo(kind);
        if (dartFalls) at.Drop(newArrow);
        return true;
    }

    void LetGo(ItemKind kind)
    {
        Held = null;
        items[kind].HandModel.Active = false;
        ShowHolding(kind, false);
    }

    /// <summary>What else changes when a kind comes into the hand or leaves it.</summary>
    void ShowHolding(ItemKind kind, bool held)
    {
        switch (kind)
        {
            case ItemKind.teddy:
                Vedmora.playerHaveTeddy = held;
                break;
            case ItemKind.carKey:
                car.playerHaveCarKey = held;
                break;
            case ItemKind.remote:
                useRemoteButton.Active = held;
                break;
            case ItemKind.pepperspray:
                sprayButton.Stop();
                sprayButton.Owner.Active = held;
                break;
            case ItemKind.armborst:
                SetCrossbow(loaded: false);
                break;
            case ItemKind.oldShotgun:
                shootButton.Active = shootRay.Active = held && oldShotgunLoaded;
                break;
            case ItemKind.planka when !held:
                placeObject = placeObjectButton.Active = false;
                break;
        }
    }

    void WeighMelon()
    {
        textTimer = 0;
        if (!haveSeenMelonText) Mention(Hint.somethingInsideMelonText);
        haveSeenMelonText = true;
    }
}
