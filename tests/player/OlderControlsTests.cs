/*
 * Exercises movement, tilt and footstep scripts: the first and last on a bare stage, the tilting
 * one on the player's rig in the house. Each sets input or calls the script's methods, lets time
 * run and compares positions, angles or sound counts.
 */
namespace Vedmora.Tests;

public sealed class OlderControlsTests
{
    readonly Stage stage = new();

    [Fact]
    public void The_direction_buttons_slide_the_body_the_way_the_mouse_has_turned_it()
    {
        var body = stage.Create("Body").With(new PlayerHealthOwn(), new FlashlightButton(), new checkplayerPos());
        var (buttons, look) = (body.Add(new PlayerMove { PlayerPos = body }), body.Child("Eye").Add(new MouseLook { playerBody = body }));
        stage.World.Input.MoveMouse(new Vector2(540, 9000));
        stage.Frames();
        // The huge upward travel stops at -90, while the sideways travel has turned the body to
        // face along +X.
        Assert.Equal(-90, look.xRotation);

        buttons.StartMovingUP();
        buttons.StartMovingLift();
        stage.Run(1);
        buttons.StopMovingLift();
        stage.Run(1);
        // Two seconds of the first button give 10 units along X, and one second of the second
        // gives 5 along Z, both at 5 units a second.
        Assert.True(Vector3.Distance(new Vector3(10, 0, 5), body.Position) < 0.01f);
    }

    [Fact]
    public void Without_a_second_pad_tilting_the_device_turns_the_player_and_pitches_his_head()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var rig = game.House.Player;
        // The yaw is noted first because the expected -25 degrees are a change from it.
        var yaw = rig.Body.Euler.Y;
        (rig.Controller.rotateTouchPad, rig.Look.Enabled) = (null, false);

        game.World.Input.Tilt = new Vector3(-0.8f, 0.55f, -0.2f);
        game.Run(1);
        Assert.Equal(-25, Turn.Wrap(rig.Body.Euler.Y - yaw), 0.5);
        Assert.Equal(-12.5, rig.Head.LocalEuler.X, 0.5);
    }

    [Fact]
    public void The_older_footsteps_keep_their_own_beat_until_stopped()
    {
        var steps = stage.Create("Feet").With(new SoundSource()).Add(new FootstepScript { footstepConcrete = Sounds.StepsWood });
        var heard = 0;
        stage.World.Audio.Played += _ => heard++;
        stage.Run(1);
        steps.stopwalk();
        stage.Run(1);
        // Three steps in the first second and none in the next, when stopwalk has taken effect.
        Assert.Equal(3, heard);

        steps.walk();
        stage.Frames();
        Assert.Equal(4, heard);
    }
}
