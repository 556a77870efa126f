namespace Vedmora.Game;

// The doors that she can open: the crypt's two, and the double wardrobe's.
public sealed partial class AIfollow
{
    const float DoorRayLength = 6, DoorSeconds = 3;

    /// <summary>Where she feels for doors from, along its forward axis.</summary>
    public SceneObject yellowRay2;

    public float seeClosedDoorTimer = DoorSeconds, seeClosedGarderobDoorTimer = DoorSeconds;

    void LookForDoors()
    {
        if (!World.Physics.Raycast(yellowRay2, DoorRayLength, out var hit)) return;
        if (hit.Tag == DoorKind.Old.ClosedTag) Force(hit.Object, DoorKind.Old.OpenClip, ref seeClosedDoorTimer);
        else if (!seePlayer)
        {
            if (hit.Tag == DoorKind.OldLeft.ClosedTag) Force(hit.Object, DoorKind.OldLeft.OpenClip, ref seeClosedDoorTimer);
        }
        else if (hit.Tag == DoubleWardrobe.ShutTagV) Force(hit.Object, DoubleWardrobe.OpenV, ref seeClosedGarderobDoorTimer);
        else if (hit.Tag == DoubleWardrobe.ShutTagH) ForceRightWardrobeDoor(hit.Object);
        else seeClosedDoorTimer = DoorSeconds;
    }

    void ForceRightWardrobeDoor(SceneObject door)
    {
        if (seeClosedGarderobDoorTimer == DoorSeconds && Dt > 0) World.Log.Write("See garderobDoor");
        if (!Force(door, DoubleWardrobe.OpenH, ref seeClosedGarderobDoorTimer)) return;
        World.Log.Write("See Closed Door");
        World.Log.Write("Öppnar flera ggr!!!");
    }

    /// <summary>Works at a door for a frame, and tells whether it gave way.</summary>
    bool Force(SceneObject door, string clip, ref float secondsLeft)
    {
        halted = true;
        secondsLeft -= Dt;
        if (secondsLeft >= 0) return false;
        secondsLeft = DoorSeconds;
        door.Get<ClipPlayer>().Play(clip);
        return true;
    }
}
