namespace Vedmora.Game;

// What she hears, what she feels underfoot, and a player who brushes against her. Her sight is EnemyEye's.
public sealed partial class EnemyAIVedmora
{
    const string PlayerMarker = "TempNav(Clone)";
    const float GroundRayLength = 5, ReachOnFloor = 4, ReachOnStairs = 4.5f, CloseEnoughToFace = 4, NoLongerNear = 6;

    public SceneObject checkGround;

    public bool seePlayer, seeStairs;

    /// <summary>The player is in a wardrobe, a crawl space, the sauna or the cell; is in a crawl space.</summary>
    public bool playerHiding, playerInHole;

    /// <summary>The player is in the attic's cell; she has come and found it shut.</summary>
    public bool playerInPrison, prisondoorClosed;

    public bool vedmoraHearPlayer, vedmoraHearObject;

    /// <summary>The noise she is heading for has already been given her full patience.</summary>
    public bool resetSafeTimer;

    /// <summary>The player has touched her and is still close; is touching her now.</summary>
    public bool playerNearVedmora, VedmoraGonnaSmack;

    public void VedmoraDecisions()
    {
        if (IsOutOfAction) return;
        if (vedmoraIsFollow && distance < CloseEnoughToFace) facePlayer();
        else if (distance > NoLongerNear && (vedmoraIsFollow || (target != Player && !VedmoraGonnaSmack))) playerNearVedmora = false;
    }

    public void facePlayer()
    {
        if (!IsOutOfAction && target is not null) TurnToward(target);
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Player || IsOutOfAction || playerHiding) return;
        playerNearVedmora = VedmoraGonnaSmack = true;
        target = Player;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) VedmoraGonnaSmack = false;
    }

    void TurnOnNearPlayer()
    {
        if (playerNearVedmora && !playerGetCaught && !playerHiding) TurnToward(playerPos);
    }

    void Listen()
    {
        if (seePlayer || vedmoraIsFollow) return;
        if (vedmoraHearPlayer)
        {
            HurryTo(PlayerMarker);
            vedmoraHearObject = false;
        }
        if (!vedmoraHearObject) return;
        HurryTo(NoiseMarker.Current);
        if (resetSafeTimer) return;
        resetSafeTimer = true;
        safeTimer = 0;
    }

    void HurryTo(string marker)
    {
        target = World.Find(marker) ?? waypoints[0];
        Hurry();
        droppingBeartrap = false;
    }

    void ForgetNoises() => vedmoraHearPlayer = vedmoraHearObject = false;

    void DropPlayerMarkers()
    {
        World.Find(PlayerMarker)?.Destroy();
        World.Find(PlayerMarker + "Old")?.Destroy();
    }

    void DropNoiseMarkers()
    {
        var markers = World.FindTagged(NoiseMarker.Tag);
        for (var i = 0; i < markers.Count; i++) markers[i].Destroy();
    }

    void FeelTheGround()
    {
        if (!World.Physics.Raycast(checkGround.Position, -Vector3.UnitY, GroundRayLength, out var ground)) return;
        if (ground.Object.Name == "StairColliderC" && !seeStairs) (seeStairs, attackDistance) = (true, ReachOnStairs);
        else if (ground.Object.Name == "Golv" && seeStairs) (seeStairs, attackDistance, footsteps.walkGrus) = (false, ReachOnFloor, false);
        if (ground.Tag is Tags.Gravel or Tags.Floor) footsteps.walkGrus = ground.Tag == Tags.Gravel;
    }
}
