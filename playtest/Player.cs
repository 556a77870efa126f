namespace Vedmora.Playtest;

/// <summary>Someone at the keyboard. He may read the world, but acts on it only through keys and mouse.</summary>
public sealed class Player(Playthrough game)
{
    /// <summary>Degrees off a point that count as looking at it.</summary>
    const float Aimed = 0.2f;

    /// <summary>Degrees a second.</summary>
    const float TurnSpeed = 1080;

    public PlayerRig Rig => game.House.Player;

    /// <summary>The point on the floor beneath him.</summary>
    public Vector3 Feet => Rig.Body.Position - Vector3.UnitY * Rig.Character.Height / 2;

    public bool IsCrouching => Rig.Crawl.PlayerHukarSig;
    public string? Room => game.RoomOf(Rig.Controller);

    Input Input => game.World.Input;

    /// <summary>Whichever camera is shown: his own, or a hiding place's.</summary>
    SceneObject View => game.World.View.Camera?.Owner ?? Rig.Camera.Owner;

    /// <summary>Whether the key would press that prompt now.</summary>
    public bool IsOffered(Prompt prompt) => game.World.Screen.ButtonFor(prompt.Button.Keys[0]) == prompt.Button;

    /// <summary>A tap: one frame down and one frame up.</summary>
    public void Press(Key key)
    {
        Input.Press(key);
        game.Frames();
        Input.Release(key);
        game.Frames();
    }

    public void Hold(Key key, float seconds) => Hold([key], seconds);

    public void Hold(IReadOnlyList<Key> keys, float seconds) => HoldUntil(keys, () => false, seconds);

    /// <summary>Holds keys until something is so, for at most so many seconds, and tells whether it came about.</summary>
    public bool HoldUntil(IReadOnlyList<Key> keys, Func<bool> done, float within)
    {
        foreach (var key in keys) Input.Press(key);
        var came = game.Passes(done, within);
        foreach (var key in keys) Input.Release(key);
        game.Frames();
        return came;
    }

    public void Crouch(bool down = true)
    {
        if (IsCrouching == down) return;
        Press(Key.C);
        if (IsCrouching != down) throw new PlaytestFailure($"He cannot {(down ? "crouch" : "stand up")} at {Feet}.");
        game.Run(0.3f);
    }

    /// <summary>Turns until the centre dot is on a point, or as near it as his neck allows.</summary>
    public void LookAt(Vector3 point)
    {
        if (!game.Passes(() => TurnToward(point - View.Position) < Aimed, within: 1 + 360 / TurnSpeed))
            throw new PlaytestFailure($"He cannot turn to {point} from {Feet}.");
    }

    /// <summary>Walks straight at a point, whatever its height, and fails if he does not get there.</summary>
    public void WalkTo(Vector3 point)
    {
        if (!TryWalkTo(point)) throw new PlaytestFailure($"He is stuck at {Feet} on the way to {point}.");
    }

    public void WalkTo(float x, float z) => WalkTo(new Vector3(x, 0, z));

    /// <summary>Gives up when he has come no nearer for a second, or when told to stop.</summary>
    public bool TryWalkTo(Vector3 point, float near = 0.15f, Func<bool>? stop = null)
    {
        var (nearest, stalled) = (float.MaxValue, 0f);
        near = Math.Max(near, Rig.Controller.forwardSpeed * game.FrameSeconds * 0.75f);
        while (Way().Length() is var left && left > near && stalled < 1 + 180 / TurnSpeed && stop?.Invoke() != true)
        {
            (nearest, stalled) = left < nearest - 0.05f ? (left, 0) : (nearest, stalled + game.FrameSeconds);
            if (TurnToward(Way()) < 20) Input.Press(Key.W);
            else Input.Release(Key.W);
            game.Frames();
        }
        Input.Release(Key.W);
        var arrived = Way().Length() <= near;
        game.Frames();
        return arrived;

        Vector3 Way() => (point - Rig.Body.Position).Flat();
    }

    /// <summary>Holds the walking keys that take him most nearly in a direction, whichever way he is looking.</summary>
    public void Stride(Vector3 direction)
    {
        const float HalfADiagonal = 0.383f;
        var way = direction.Flat().Unit();
        var (ahead, right) = (Vector3.Dot(way, Rig.Body.Forward), Vector3.Dot(way, Rig.Body.Right));
        foreach (var (key, share) in (ReadOnlySpan<(Key, float)>)[(Key.W, ahead), (Key.S, -ahead), (Key.D, right), (Key.A, -right)])
            if (share > HalfADiagonal) Input.Press(key);
            else Input.Release(key);
    }

    public void Halt() => Stride(Vector3.Zero);

    /// <summary>Whether a thing is under the centre dot, and no farther off than that.</summary>
    public bool Sees(SceneObject thing, float within) =>
        game.World.Physics.Raycast(Rig.Ray, within, out var hit, Layers.AllButPlayer) && hit.Object == thing;

    /// <summary>Moves the mouse for the coming frame toward a direction, and tells by how many degrees the view is off it now.</summary>
    public float TurnToward(Vector3 direction)
    {
        const float Steepest = CameraFollowExample.SteepestPitch;
        var up = Rig.Body.Active ? Turn.PitchOf(View.Forward) - Math.Clamp(Turn.PitchOf(direction), -Steepest, Steepest) : 0;
        var off = new Vector2(Turn.Wrap(Turn.YawOf(direction) - Turn.YawOf(View.Forward)), up);
        if (off.Length() < Aimed) return 0;
        var degrees = off * Math.Min(1, TurnSpeed * game.FrameSeconds / off.Length());
        Input.MoveMouse(degrees / (MouseLookPad.DegreesPerCount * Rig.Sensitivity.sliderValue / saveSensitivityData.Usual));
        return off.Length();
    }
}
