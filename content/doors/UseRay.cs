/*
 * Builds the player's use ray as a child of the rig's ray and gives its openDoors component the
 * rig parts, notices and sounds it works with. Build then puts a pressOpenDoor on the hud button
 * that points back at that component, so the ray and the button each hold the other.
 */
namespace Vedmora.Content;

/// <summary>Puts the use ray on the player's view and gives it its button. Each fixture that it works itself hands itself over.</summary>
static class UseRay
{
    public static void Build(HouseScene house)
    {
        var (rig, hud) = (house.Player, house.Hud);
        var ray = rig.Ray.Child("Use ray").With(new SoundSource { Placed = false }).Add(new openDoors
        {
            doorRay = rig.Ray,
            openDoorButton = hud.OpenDoor.Owner,
            footstepScriptHolder = rig.HeadBob,
            bloodScreenHolder = rig.Blood,
            checkPcrouch = rig.Crawl,
            needCarkeyText = hud.Notice("hint.bootLocked"),
            garageportLockedText = hud.Notice("hint.portLocked"),
            microDoor = Sounds.MicrowaveDoor,
            fingerFan = Sounds.FanCut,
            giljotinLjud = Sounds.Guillotine,
            doorLockedLjud = Sounds.CellDoorLocked,
            secretDoorButton = Sounds.ButtonPress,
            garagePortSound = Sounds.GaragePortOpen,
            bakluckaLocked = Sounds.CarLocked,
            brokenCarDoor = Sounds.CarDoorJammed,
            switchOnOff = Sounds.Lever,
            bastuBomNer = Sounds.BarDrop,
            bokhyllaLjud = Sounds.BookshelfMove,
        });
        hud.OpenDoor.Owner.Add(new pressOpenDoor { doorScriptHolder = ray, btn1 = hud.OpenDoor.Button });
        // Both are looked up when this callback runs, not while Build does, so neither has to
        // exist yet when Build is called.
        house.Later(() => (ray.vedmora, ray.objectsHolder) = (house.The<EnemyAIVedmora>(), house.The<PickUp>()));
    }
}
