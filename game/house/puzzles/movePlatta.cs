namespace Vedmora.Game;

/// <summary>Pushes the sliding plate (platta) that the player touches.</summary>
public sealed class movePlatta : Component
{
    public const float Reach = 8;

    protected override void OnFrame()
    {
        // The plates' edge sensors stand still with the clock, so a click on the options menu would push one plate into another.
        if (World.Clock.Scale == 0) return;
        var touches = World.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i] is { Finger: Input.MouseFinger, Phase: TouchPhase.Began } touch) Push(touch.Position);
    }

    void Push(Vector2 screenPosition)
    {
        if (World.View.Camera is not { } camera) return;
        var way = camera.DirectionThrough(screenPosition);
        if (!World.Physics.Raycast(camera.Owner.Position, way, Reach, out var hit, Layers.AllButPlayer)) return;
        if (hit.Object.Maybe<plattaflyttas>() is not { } plate) return;
        plate.MovePlatta();
        World.Log.Write("Moving platta");
    }
}
