/*
 * Builds the parts of the crossbow, shotgun and pepper spray that move, shoot or spray. Hold calls
 * these methods once per weapon while the hand is being built, after Scanner exists. What is seen
 * in the hand goes under the held object, while aims, mist and hiss hang from the eye and so
 * follow the look. The methods store what they build in Scanner, which is how the pick-up code
 * reaches it, and put a button component on the weapon's HUD button.
 */
namespace Vedmora.Content;

// The weapons have moving parts in the hand, and a trigger each.
public sealed partial class Hand
{
    /// <summary>
    /// The clips find the gun's parts by these names, and HoldShotgun gives its children the same
    /// constants. A part renamed in one place alone leaves FindChild with nothing, and the shot's
    /// timed steps then throw.
    /// </summary>
    const string Barrels = "Barrels", Flash = "Muzzle flash", Smoke = "Gun smoke", Shell = "Shell";

    /// <summary>
    /// The barrels' open angle, shared so that the clips join up: OpenEmpty and Shoot end on it and
    /// Load starts from it.
    /// </summary>
    static readonly Vector3 Broken = new(0, 0, -15);

    /// <summary>
    /// The times depend on each other. In Load the shell slides home by 0.35 s, before the barrels
    /// start to close at 0.42 s. In Shoot the barrels open from 0.8 to 1.1 s, and the spent shell
    /// vanishes just as they are fully open.
    /// </summary>
    static readonly Clip[] ShotgunClips =
    [
        new Clip("OpenEmpty", 0.4f).Rotate(Barrels, (0, default), (0.4f, Broken)),
        new Clip("Load", 0.7f)
            .Move(Shell, (0, new(-0.18f, 0, 0)), (0.35f, default))
            .Rotate(Barrels, (0, Broken), (0.42f, Broken), (0.54f, default))
            .Rotate("", (0, default), (0.42f, new(4, 0, 0)), (0.54f, new(-5, 0, 0)), (0.7f, default)),
        new Clip("Shoot", 1.2f)
            .Move("", (0, default), (0.05f, new(0, 0.03f, -0.16f)), (0.55f, default))
            .Rotate("", (0, default), (0.09f, new(-17, 0, 0)), (0.6f, default))
            .Rotate(Barrels, (0.8f, default), (1.1f, Broken))
            .At(0, gun => gun.FindChild(Flash)!.Active = gun.FindChild(Smoke)!.Active = true)
            .At(0.09f, gun => gun.FindChild(Flash)!.Active = false)
            .At(1.1f, gun => gun.FindChild(Smoke)!.Active = gun.FindChild(Shell)!.Active = false),
    ];

    /// <summary>
    /// Starts the bow slack and without a dart. Drawn, Slack and Dart are separate objects, so that
    /// loading is shown by switching them and no clip is needed.
    /// </summary>
    void HoldCrossbow(SceneObject held)
    {
        held.Add(Shown(WeaponModels.CrossbowStock));
        Scanner.Armborstladdad = held.Child("Drawn").With(Shown(WeaponModels.DrawnBow)).Off();
        Scanner.ArmborstOladdad = held.Child("Slack").With(Shown(WeaponModels.SlackBow));
        Scanner.arrowArmborst = held.Child("Dart", new Vector3(0.3f, 0.24f, 0), 90).With(Shown(WeaponModels.Dart)).Off();

        // The dart starts within the player's own reach of the walls, so that it never starts beyond one.
        var aim = Scanner.shootArrowRay = eye.Child("Crossbow aim").Off();
        var shot = aim.Add(new ShootArrow
        {
            SeeRay = eye, bulletSpawn = aim.Child("bulletSpawn", new Vector3(0.05f, -0.08f, 0.1f)), arrow = Items.FlyingDart,
            arrowCheckHolder = Scanner, soundHolder = house.Sound.Board,
        });
        hud.ShootCrossbow.Owner.Add(new shootArrowButton { shootHolder = shot, btn1 = hud.ShootCrossbow.Button });
    }

    void HoldShotgun(SceneObject arm, SceneObject held)
    {
        held.Add(Shown(WeaponModels.StockAndAction));
        // The barrels' object sits on the hinge and the bore is moved back by the same amount.
        // Closed, a model point p stays at hinge + (p - hinge) = p, and when opened it swings
        // about the hinge and not about the gun's origin. Shell, muzzle, flash and smoke lie under
        // the bore, so they swing along.
        var barrels = held.Child(Barrels, WeaponModels.BarrelHinge);
        var bore = barrels.Child("Bore", -WeaponModels.BarrelHinge).With(Shown(WeaponModels.Barrels));
        Scanner.ammo = bore.Child(Shell).With(Shown(WeaponModels.ChamberedShell)).Off();
        var muzzle = bore.Child("Muzzle", WeaponModels.Muzzle, 90);
        muzzle.Child(Flash).Off().With(new MomentaryFlash(), Shown(WeaponModels.MuzzleFlash),
            new Light { Color = Color.Hex(0xFFC070), Strength = 4, Range = 14, Baked = false });
        muzzle.Child(Smoke).Off().With(new MomentaryFlash(), new Particles(Materials.Smoke)
        {
            Burst = 14, Life = 0.9f, Speed = 5, Drag = 4, Spread = 0.3f, Size = (0.15f, 1.1f), Acceleration = new(0, 0.8f, 0),
            Color = (new(0.7f, 0.68f, 0.62f, 0.4f), new(0.5f, 0.5f, 0.5f, 0)),
        });
        // On the arm, not on the held gun, so that the recoil carries hand and gun together. It
        // must be set before the shot below, which copies the reference.
        Scanner.oldShotgunAnim = arm.Add(new ClipPlayer(ShotgunClips));

        var aim = Scanner.shootRay = eye.Child("Shotgun aim").Off();
        var shot = aim.Add(new shootGun
        {
            SeeRay1 = eye, shootButton = hud.ShootShotgun.Owner, ammoCheckHolder = Scanner, soundHolder = house.Sound.Board,
            shotgunAnim = Scanner.oldShotgunAnim, playerShootAnim = house.Player.Recoil,
            noiceDP = house.Player.Body,
        });
        hud.ShootShotgun.Owner.Add(new shootGunButton { shootHolder = shot, btn1 = hud.ShootShotgun.Button });
    }

    void HoldSpray()
    {
        var mist = eye.Child("Pepper mist", new Vector3(0.26f, -0.08f, 0.55f), -3).Off();
        // The cloud ignores the player's own layer, or it would strike the one who sprays. At
        // speed 15 for 0.75 s it gets less than 11.25 units far, as drag slows it.
        mist.With(new PepperSprayHit(), new Particles(Materials.Smoke)
        {
            Rate = 70, Life = 0.75f, Speed = 15, Drag = 1, Spread = 0.09f, Size = (0.06f, 1.3f), CollidesWith = Layers.AllButPlayer,
            Color = (new(1, 0.62f, 0.25f, 0.55f), new(0.9f, 0.5f, 0.25f, 0)),
        });
        // A second, finer jet near the nozzle: 3 × 0.3 s is 0.9 units at most. It shares the
        // mist's object, so one switch governs both.
        mist.Add(new Particles(Materials.SoftDot)
        {
            Rate = 120, Life = 0.3f, Speed = 3, Spread = 0.08f, Size = (0.02f, 0.2f),
            Color = (new(1, 0.7f, 0.35f, 0.6f), new(1, 0.6f, 0.3f, 0)),
        });
        var hiss = eye.Child("Spray sound").Off()
            .With(new SoundSource { Clip = Sounds.Spray, Loops = true, PlaysWhenSwitchedOn = true });
        // The counter sits with the scanner and not on the mist, which is switched on and off with
        // the spraying.
        var counter = Scanner.Owner.Add(new checkSprayCounter { sprayEmptyText = hud.Notice("sprayEmptyText") });
        Scanner.sprayButton = hud.Spray.Owner.Add(
            new sprayPepper { spray = mist, soundHolder = hiss, checkSpray = counter, btn1 = hud.Spray.Button });
    }

    /// <summary>Stays off once the gun is put away, or a gun dropped in mid-shot would flash when next taken.</summary>
    sealed class MomentaryFlash : Component
    {
        protected override void OnSwitchedOff() => Owner.Active = false;
    }
}
