/*
 * The shooting flag, raised by the trigger button, is used up in the next frame. The gun is
 * emptied and the noise made before the ray is cast, so a miss costs the shot as well. On a hit,
 * the struck body is pushed and Strike picks the effect by the target's tag.
 */
namespace Vedmora.Game;

/// <summary>The shotgun's shot: short in range, loud whatever it hits.</summary>
public sealed class shootGun : Component
{
    const float Range = 13, power = 500;

    public SceneObject SeeRay1, noiceDP, shootButton;
    public PickUp ammoCheckHolder;
    [Plays("Shoot")] public ClipPlayer shotgunAnim;
    [Plays("shootGun")] public ClipPlayer playerShootAnim;
    public soundEffects soundHolder;
    public Template vedmoraHearSound;
    public EnemyAIVedmora Vedmora;
    public spiderControll Spider;
    public ratController rat1, rat2;

    public bool shooting, shootingOnGascan;

    protected override void OnFrame()
    {
        if (!shooting) return;
        shooting = shootButton.Active = ammoCheckHolder.oldShotgunLoaded = false;
        shotgunAnim.Play("Shoot");
        playerShootAnim.Play("shootGun");
        soundHolder.GunShoot();
        World.Spawn(vedmoraHearSound, noiceDP);
        if (!World.Physics.Raycast(SeeRay1, Range, out var hit)) return;
        // The force acts at the point struck, so an off-centre hit can also spin the body; a
        // collider without a body is not pushed.
        hit.Collider.Body?.AddForce(SeeRay1.Forward * power, hit.Point);
        Strike(hit.Object);
    }

    void Strike(SceneObject target)
    {
        switch (target.Tag)
        {
            case Tags.Vedmora:
                Vedmora.HitByShot();
                break;
            case BearTrap.SetTag:
                target.Get<BearTrap>().beartrapShot = true;
                break;
            case "shootbutton":
                target.Get<shootSpiderButton>().closeSpiderlucka();
                break;
            // While the spider is biting the player this case does not match, and shooting the
            // nest sets off nothing.
            case "spidernest" when !Spider.SpiderBitePlayer:
                Spider.huntPlayer = true;
                break;
            case "Spider":
                Spider.spiderIsDead();
                break;
            // The flag belongs to the gun, not the can: while it stands, a hit on any other can
            // does nothing either.
            case "gascan" when !shootingOnGascan:
                shootingOnGascan = true;
                target.Get<explode>().explodeNow();
                break;
            case "rat1":
                rat1.Waittimer = ratController.Scare;
                break;
            case "rat2":
                rat2.Waittimer = ratController.Scare;
                break;
        }
    }
}
