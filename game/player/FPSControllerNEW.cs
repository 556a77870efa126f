/*
 * Moves the player on each physics step from the touch pads and the device's tilt. OnPhysicsStep
 * works out the walk, adds a jump or gathered fall speed, moves the character once, and then acts
 * on whether that move left him grounded: landing and turning if so, the fall clock if not. The
 * velocity field holds the jump and fall, while the walk is computed afresh. Falls are timed while
 * fallTimerStarted is set, which this class clears but does not raise.
 */
namespace Vedmora.Game;

/// <summary>Walks, jumps and drops the player, and kills him at the end of a long fall.</summary>
public sealed class FPSControllerNEW : Component
{
    const float DeadlyFallSeconds = 0.5f, GroundRayLength = 5, SlowBob = 0.6f, EasyBob = 0.7f;

    public Joystick moveTouchPad;

    /// <summary>Where there is a second pad it takes the jump taps, and turns the player in place of the device's tilt.</summary>
    public Joystick? rotateTouchPad;

    public SceneObject cameraPivot, checkGround;
    public Footsteps footstepScriptHolder;
    [Plays("HeadBobAnimation", "HeadBobAnimation2", "HeadBobAnimation3")] public ClipPlayer headBobAnimHolder;
    public soundEffects soundHolder;
    public playerFallingSound FallsoundHolder;
    public EnemyAIVedmora vedmora;
    public playerCaught Player;
    public float jumpSpeed = 8, inAirMultiplier = 0.25f;
    public Vector2 rotationSpeed = new(50, 25);
    public float tiltPositiveYAxis = 0.6f, tiltNegativeYAxis = 0.4f, tiltXAxisMinimum = 0.1f;

    public float forwardSpeed = 4, backwardSpeed = 1, sidestepSpeed = 1;
    public bool day2, day3, playerCrouch, PlayerIsGrounded = true, fallTimerStarted;
    public float timeInAir;

    Character character;
    Vector3 velocity;
    bool canJump = true;

    /// <summary>
    /// Reads forwardSpeed alone, so code that zeroes just that speed also makes him count as held.
    /// </summary>
    public bool IsHeld => forwardSpeed == 0;

    public void Hold() => (forwardSpeed, backwardSpeed, sidestepSpeed) = (0, 0, 0);

    public void Creep() => (forwardSpeed, backwardSpeed, sidestepSpeed) = (1, 1, 1);

    public void Release() => (forwardSpeed, backwardSpeed, sidestepSpeed) = (5, 4, 5);

    public void OnEndGame()
    {
        moveTouchPad.Disable();
        rotateTouchPad?.Disable();
        Enabled = false;
    }

    protected override void OnStart()
    {
        character = Owner.Get<Character>();
        if (World.Find("PlayerSpawn") is { } spawn) Owner.Position = spawn.Position;
    }

    /// <summary>A jump that was cut short by hiding does not go on when he comes out.</summary>
    protected override void OnSwitchedOff() => velocity = default;

    protected override void OnPhysicsStep()
    {
        var walk = Walk(moveTouchPad.position);
        if (character.IsGrounded) JumpIfAsked();
        else
        {
            // Adds to the constant gravity in Move below: half a second after stepping off a ledge
            // he drops at 1.5 times gravity's figure.
            velocity.Y += World.Physics.Gravity.Y * Dt;
            walk *= inAirMultiplier;
        }

        // Gravity counts as a speed even on the ground, which keeps his feet on it going down stairs.
        character.Move((walk + velocity + World.Physics.Gravity) * Dt);
        PlayerIsGrounded = character.IsGrounded;
        if (PlayerIsGrounded)
        {
            Land();
            TurnBy(rotateTouchPad?.position ?? TiltLook(World.Input.Tilt));
        }
        else if (fallTimerStarted)
        {
            timeInAir += Dt;
            FallsoundHolder.playerFalling();
        }
        FeelTheGround();
    }

    Vector3 Walk(Vector2 pad)
    {
        var direction = Vector3.Transform(new Vector3(pad.X, 0, pad.Y), Owner.Rotation).Flat().Unit();
        // Levels a tilted body before the early return, so it happens with the pad at rest too.
        if (Owner.Euler is not { X: 0, Z: 0 } and var tilted) Owner.Rotation = Turn.Yaw(tilted.Y);
        if (pad == Vector2.Zero) return default;

        var push = Vector2.Abs(pad);
        // The stronger axis picks the speed, and a tie goes to the sidestep. With the default
        // speeds, a pad of (0.3, 0.9) gives 0.9 * 4 = 3.6 and the full bob, while (0, -0.5) gives
        // 0.5 * 1 = 0.5 and the slow bob.
        var (speed, bob) = push.X >= push.Y ? (push.X * sidestepSpeed, EasyBob) : pad.Y switch
        {
            >= 0.8f => (push.Y * forwardSpeed, 1),
            >= 0.4f => (push.Y * forwardSpeed, EasyBob),
            > -0.3f => (push.Y * forwardSpeed, SlowBob),
            _ => (push.Y * backwardSpeed, SlowBob),
        };
        headBobAnimHolder.SetSpeed(Footsteps.HeadBobClip(day2, day3), playerCrouch ? SlowBob : bob);
        return direction * speed;
    }

    void JumpIfAsked()
    {
        var pad = rotateTouchPad ?? moveTouchPad;
        // A finger must lift before the next jump, or a tap count still at two would make him jump
        // again on landing.
        canJump |= !pad.IsFingerDown();
        if (!canJump || pad.tapCount < 2) return;
        canJump = false;
        // Starting from the present velocity carries his run into the jump, where the pad then has
        // a quarter of its usual effect by default.
        velocity = character.Velocity with { Y = jumpSpeed };
    }

    void Land()
    {
        velocity = default;
        FallsoundHolder.playerFallingNot();
        // Land runs on each grounded step, so the usual case ends here; a count of exactly half a
        // second is survived.
        if (timeInAir <= DeadlyFallSeconds) return;
        (timeInAir, fallTimerStarted) = (0, false);
        soundHolder.playerLandSound();
        vedmora.playerGetCaught = vedmora.playerFallDeath = true;
        Run(Player.fallingDead());
        Hold();
    }

    Vector2 TiltLook(Vector3 tilt)
    {
        if (tilt.Z >= 0 || tilt.X >= 0) return default;
        var lean = -tilt.X;
        // A dead zone lies between the two thresholds: with the defaults, a lean of 0.8 gives (0.8
        // - 0.6) / 0.4 = 0.5, a lean of 0.5 gives 0, and a lean of 0.2 gives -0.2 / 0.4 = -0.5.
        var up = lean >= tiltPositiveYAxis ? (lean - tiltPositiveYAxis) / (1 - tiltPositiveYAxis)
            : Math.Min(lean - tiltNegativeYAxis, 0) / tiltNegativeYAxis;
        var right = Math.Abs(tilt.Y) >= tiltXAxisMinimum ? -(tilt.Y - tiltXAxisMinimum) / (1 - tiltXAxisMinimum) : 0;
        return new Vector2(right, up);
    }

    void TurnBy(Vector2 look)
    {
        if (look == Vector2.Zero) return;
        var degrees = look * rotationSpeed * Dt;
        Owner.TurnRight(degrees.X);
        cameraPivot.TurnLocally(new Vector3(-degrees.Y, 0, 0));
    }

    void FeelTheGround()
    {
        footstepScriptHolder.isWalking = character.Velocity.Flat() != Vector3.Zero;
        // With no ground in reach, or ground of another tag, the last known surface stays in
        // force.
        if (!World.Physics.Raycast(checkGround.Position, -Vector3.UnitY, GroundRayLength, out var ground, Physics.AllLayers)) return;
        if (ground.Tag is Tags.Gravel or Tags.Floor) footstepScriptHolder.walkGrus = ground.Tag == Tags.Gravel;
    }
}
