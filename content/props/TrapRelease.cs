namespace Vedmora.Content;

/// <summary>Gives the player the means to prise a bear trap open: a look ray, a prompt and a bar.</summary>
static class TrapRelease
{
    public static void Build(HouseScene house)
    {
        var (rig, hud) = (house.Player, house.Hud);
        var ray = rig.Ray.Child("Trap ray").With(new SoundSource { Placed = false }).Add(new seeBearTrap
        {
            SeeRay = rig.Ray,
            player = rig.Controller,
            crawl = rig.Crawl,
            button = hud.Trap.Cap,
            removeBar = hud.TrapFill,
            joystick = hud.MovePad,
            crawlButton = hud.CrouchParent,
            allBedButtons = hud.AllBedButtons,
            removeBeartrapSound = Sounds.TrapRelease,
            removeBeartrapOrganicSound = Sounds.TrapReleaseFlesh,
        });
        hud.Trap.Cap.Owner.Add(new removeBeartrap { removeBar = hud.TrapFill, rayHolder = ray });
    }
}
