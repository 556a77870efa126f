/*
 * Registers by tag the garage padlock and the fixtures where the car's parts go. Each use runs
 * after Target has checked the held item, then reports to car or doorRayHolder through a flag or a
 * count. Fit uses up the part that is placed, whereas the wrench and the padlock key are not used
 * up.
 */
namespace Vedmora.Game;

// The car's missing parts, and the padlock on the garage port.
public sealed partial class PickUp
{
    public checkTheCar car;
    public openDoors doorRayHolder;
    public SceneObject topplockInPlace, carbatteryInPlace, sparkPlugInPlace, sparkPlugCable;
    public SoundClip skruva;

    void AddCarTargets()
    {
        Target("hanglockgarage", ItemKind.hanglockKey, Hint.NeedhangLockKeyText, padlock =>
        {
            OpenPadlock(padlock);
            doorRayHolder.garageportLock = true;
        });
        Target("topplocksskruv", ItemKind.wrench, Hint.NeedWrenchText, bolt =>
        {
            bolt.Destroy();
            // Each bolt is destroyed as it is counted, so it adds one and no more.
            car.topplocksskruvar++;
            audio.PlayOnce(skruva);
        });
        Target("topplockPlace", ItemKind.topplock, Hint.NeedEnginePartText, place =>
        {
            Fit(topplockInPlace, drarIspak);
            place.Destroy();
            car.topplockOK = true;
        });
        Target("carbatteryPlace", ItemKind.carbattery, Hint.NeedCarBatteryText, place =>
        {
            Fit(carbatteryInPlace, drarIspak);
            place.Destroy();
            car.batteryOK = true;
        });
        Target("sparkplugPlace", ItemKind.sparkplug, Hint.NeedSparkPlugText, place =>
        {
            Fit(sparkPlugInPlace, drarIspak);
            place.Tag = Tags.Untagged;
            sparkPlugCable.Active = false;
            car.sparkplugOK = true;
        });

        // The tank is filled with the fuel button, so the interact button is there only to ask what is missing.
        handlers[fillingFuel.Filler] = _ =>
        {
            (mittenRing.Active, pickUpButton.Active) = (true, !Holds(ItemKind.gascan));
            // TakePress comes first, so it is called even with the can in hand; the hint then
            // stays away.
            if (TakePress() && !Holds(ItemKind.gascan)) ShowHint(Hint.NeedGasolineText);
        };
    }
}
