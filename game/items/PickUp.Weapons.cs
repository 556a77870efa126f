namespace Vedmora.Game;

// Darts and shells never fill the hand slot: they load the weapon that is in it.
public sealed partial class PickUp
{
    public soundEffects soundHolder;
    public SceneObject arrowButton, shootArrowRay, arrowArmborst, Armborstladdad, ArmborstOladdad;
    public Droppable newArrow;
    public SceneObject shootButton, shootRay, ammo;
    [Plays("Load", "OpenEmpty")] public ClipPlayer oldShotgunAnim;
    public sprayPepper sprayButton;

    /// <summary>Kept by the hand, not by the gun, so that it outlasts a drop.</summary>
    public bool oldShotgunLoaded;

    /// <summary>A dart lies on the crossbow.</summary>
    public bool armborstArrowOK { get; private set; }

    /// <summary>Draws or slackens the crossbow's string, with its dart and its button.</summary>
    public void SetCrossbow(bool loaded)
    {
        armborstArrowOK = arrowButton.Active = shootArrowRay.Active = arrowArmborst.Active = Armborstladdad.Active = loaded;
        ArmborstOladdad.Active = !loaded;
    }

    void AddAmmunition()
    {
        handlers[Tags.Dart] = hit =>
        {
            if (Offer(ItemName.TranquilizerDartText)) LoadCrossbow(hit.Object);
        };
        handlers[ItemTable.ShellTag] = hit =>
        {
            if (Offer(ItemName.AmmoText)) LoadShotgun(hit.Object);
        };
    }

    void LoadCrossbow(SceneObject dart)
    {
        if (!Holds(ItemKind.armborst))
        {
            Mention(Hint.NeedCrossbowText);
            return;
        }
        TakeRound(dart);
        if (armborstArrowOK) dropPoint.Drop(newArrow);
        else soundHolder.CrossbowLoad();
        SetCrossbow(loaded: true);
    }

    void LoadShotgun(SceneObject shell)
    {
        if (!Holds(ItemKind.oldShotgun)) Mention(Hint.NeedShotgunText);
        else if (oldShotgunLoaded) Mention(Hint.ShotgunLoadedText);
        else
        {
            TakeRound(shell);
            oldShotgunLoaded = shootButton.Active = shootRay.Active = ammo.Active = true;
            oldShotgunAnim.Play("Load");
            soundHolder.loadShotgun();
        }
    }

    void TakeRound(SceneObject round)
    {
        round.Destroy();
        HideAim();
        audio.PlayOnce(plockaUppObject);
    }

    void RaiseShotgun()
    {
        ammo.Active = oldShotgunLoaded;
        oldShotgunAnim.Play(oldShotgunLoaded ? "Load" : "OpenEmpty");
        if (oldShotgunLoaded) soundHolder.loadedPickup();
        else soundHolder.emptyShotgun();
    }
}
