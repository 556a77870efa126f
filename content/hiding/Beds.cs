/*
 * Places the beds and makes a hiding place of each. First, Second and Third differ in model,
 * prompt, place and component types; each lets Fit do the work and stores the view, target and
 * sounds it returns in the fields of Vedmora's mind kept for that bed. She must therefore exist
 * before they run.
 */
namespace Vedmora.Content;

/// <summary>The three beds that can be hidden under. Each faces the way its head lies.</summary>
static class Beds
{
    public static SceneObject First(Room room, float x, float z, float head)
    {
        var (bed, her) = (room.Put(BedModels.Iron, x, z, head), room.House.Vedmora.Mind);
        (her.bedCam1, her.bedtargetTemp1, her.soundHolder1) = Fit<bedButton, bedEyes>(room.House, bed, 0, HidingPlace.Bed1);
        return bed;
    }

    public static void Second(Room room, float x, float z, float head)
    {
        var (bed, her) = (room.Put(BedModels.Oak, x, z, head), room.House.Vedmora.Mind);
        (her.bedCam2, her.bedtargetTemp2, her.soundHolder2) = Fit<bedButton2, bedEyes2>(room.House, bed, 1, HidingPlace.Bed2);
    }

    public static void Third(Room room, float x, float z, float head)
    {
        var (bed, her) = (room.Put(BedModels.Painted, x, z, head), room.House.Vedmora.Mind);
        (her.bedCam3, her.bedtargetTemp3, her.soundHolder3) = Fit<bedButton3, bedEyes3>(room.House, bed, 2, HidingPlace.Bed3);
    }

    static (TEyes, SceneObject Target, soundEffectsBeds) Fit<TButton, TEyes>(
        HouseScene house, SceneObject bed, int index, HidingPlace place)
        where TButton : Component, new() where TEyes : Component, new()
    {
        var prompt = house.Hud.Beds[index];
        prompt.Owner.Add(new TButton());
        var toggle = Hiding.Fit(house, bed, prompt, place, $"BedCam{index + 1}", new Vector3(0, 0.3f, -0.1f), BedModels.HalfWidth);
        var eyes = toggle.underBedCam;
        // The CameraFollowExample is looked up on the view that Hiding.Fit returned, so this has
        // to follow that call.
        eyes.Add(new BedView { vedmora = house.Vedmora.LowGaze, playerStopscript = eyes.Get<CameraFollowExample>(), speed = 5 });
        var sounds = bed.Add(new soundEffectsBeds { PCaught = Sounds.CaughtUnderBed });
        // The target lies 1.3 - 0.5 = 0.8 from the bed's middle, on the open side.
        return (eyes.Add(new TEyes()), Hiding.HerTarget(toggle, BedModels.HalfWidth), sounds);
    }
}
