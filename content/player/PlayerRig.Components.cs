/*
 * Builds the components that look, sound, move, crouch and get caught, and hands them back to the
 * PlayerRig constructor, which keeps them in properties. The helpers read those same properties,
 * so the order of calls matters: HeadBob before AddFootsteps, Footsteps before AddPad, MovePad
 * before AddLegs, Controller before AddCrouch, and Crawl and Look before AddCatches. A helper
 * called too early would copy a null into its component without complaint. Links to objects
 * outside the rig are left for Introduce, which the constructor passes to house.Later instead of
 * calling.
 */
namespace Vedmora.Content;

public sealed partial class PlayerRig
{
    /// <summary>A look that the mouse works. It pitches only while the player is on his feet.</summary>
    public CameraFollowExample AddLook(SceneObject on, SceneObject turns, SceneObject pitches) => on.Add(new CameraFollowExample
    {
        RotateJoystick = house.Hud.LookPad.Get<TouchController>(),
        player = turns,
        playerHead = pitches,
        playerActive = Body,
        senseHolder = Sensitivity,
    });

    Footsteps AddFootsteps(SceneObject eye) => eye.With(new SoundSource { Placed = false }).Add(new Footsteps
    {
        footstepConcrete = Sounds.StepsWood,
        footstepConcreteSticky = Sounds.StepsSticky,
        footstepGrus = Sounds.StepsGravel,
        headBob = HeadBob,
    });

    /// <summary>The pads are laid out but not drawn: only keys ever touch them.</summary>
    Joystick AddPad(string name)
    {
        var ring = house.Hud.MovePad.Box($"{name} ring", 0, 0).Add(new Image { Enabled = false });
        return house.Hud.MovePad.Box(name, 0, 0).With(new Image { Enabled = false })
            .Add(new Joystick { joystickRing = ring, footstepScriptHolder = Footsteps, deadZone = new Vector2(0.05f) });
    }

    /// <summary>
    /// The jump pad is local to this method, and the same instance must reach both
    /// KeyboardAndMouse, as jumpPad, and the controller, as rotateTouchPad; two separate pads would
    /// break the link between key and jump.
    /// </summary>
    FPSControllerNEW AddLegs()
    {
        var jumpPad = AddPad("Jump pad");
        (jumpPad.touchPad, jumpPad.touchZone) = (true, new Rect(0, 0, 8, 8));
        house.Controller.Add(new KeyboardAndMouse { movePad = MovePad, jumpPad = jumpPad, trapButton = house.Hud.Trap.Button });
        Body.With(new pushRigidbody(), new playerResetFloor { player = Body, playerResetPos = StartPos });
        // Swaps the clip in the shared Footsteps as the ground changes. AddFootsteps starts it on
        // StepsWood, which is also what a false answer restores.
        Body.Add(new Underfoot(stone => Footsteps.footstepConcrete = stone ? Sounds.StepsStone : Sounds.StepsWood));
        var legs = Body.Add(new FPSControllerNEW
        {
            moveTouchPad = MovePad,
            rotateTouchPad = jumpPad,
            cameraPivot = Head,
            checkGround = GroundCheck,
            jumpSpeed = 12.5f,
            footstepScriptHolder = Footsteps,
            headBobAnimHolder = HeadBob,
            soundHolder = house.Sound.Board,
            FallsoundHolder = Body.Child("Wind").With(new SoundSource { Loops = true, Volume = 0 })
                .Add(new playerFallingSound { fallWindSound = Sounds.FallWind }),
        });
        legs.Release();
        return legs;
    }

    /// <summary>
    /// Sits on the crouch button's object, not on Body, so it reaches the player through Controller
    /// and Head, which must both be set by now.
    /// </summary>
    playerCrawl AddCrouch() => house.Hud.Crouch.Owner.Add(new playerCrawl
    {
        player = Controller,
        playerHead = Head,
        soundHolder = house.Sound.Board,
        standTexture = Theme.Cap,
        crouchTexture = Theme.LitCap,
        button = house.Hud.Crouch.Cap,
        btn1 = house.Hud.Crouch.Button,
    });

    /// <summary>
    /// Comes last because it gathers what the other helpers made. The constructor stores the result
    /// in Controller.Player as well as Caught, since the controller was built first and could not
    /// be given it then.
    /// </summary>
    playerCaught AddCatches()
    {
        var hud = house.Hud;
        return Body.Add(new playerCaught
        {
            playerEye = Head,
            speed = 9,
            joystick = hud.MovePad,
            swipe = hud.LookPad,
            duckaKnapp = hud.CrouchParent,
            optionButton = hud.Options.Owner,
            trapButton = hud.Trap.Owner,
            trapBar = hud.TrapBar,
            removeBar = hud.TrapFill,
            allBedButtons = hud.AllBedButtons,
            hideButtons = [.. hud.AllBedButtons.Children],
            playerHukaKnapp = Crawl,
            footstepScriptHolder = Footsteps,
            player = Controller,
            playerStop = Camera,
            playerStopscript = Look,
            MainCam = Death,
            soundHolder = house.Sound.Board,
            gameController = house.Controller,
        });
    }

    /// <summary>
    /// Until this has run, Controller and Caught have no vedmora, and Caught lacks its door,
    /// pick-up and restart links.
    /// </summary>
    void Introduce()
    {
        Controller.vedmora = Caught.vedmora = house.Vedmora.Mind;
        Caught.vedmoraEye = house.Vedmora.Figure.Face;
        Caught.herReturn = house.The<vedmoraRestart>();
        Caught.dooropener = house.The<openDoors>();
        Caught.seeHolder = house.The<PickUp>();
    }
}
