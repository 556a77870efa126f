/*
 * Start and stop methods only raise and lower flags; each frame then adds one slide per raised
 * flag, along the axes of PlayerPos itself.
 */
namespace Vedmora.Game;

/// <summary>Older controls: four direction buttons that slide an object about for as long as they are held.</summary>
public sealed class PlayerMove : Component
{
    public SceneObject PlayerPos;
    public float moveSpeed = 5;

    public bool isMovingUP, isMovingDown, isMovingLift, isMovingRight;

    public void StartMovingUP() => isMovingUP = true;
    public void StopMovingUP() => isMovingUP = false;
    public void StartMovingDown() => isMovingDown = true;
    public void StopMovingDown() => isMovingDown = false;
    public void StartMovingLift() => isMovingLift = true;
    public void StopMovingLift() => isMovingLift = false;
    public void StartMovingRight() => isMovingRight = true;
    public void StopMovingRight() => isMovingRight = false;

    protected override void OnFrame()
    {
        // The slides add up: opposite buttons cancel out, and two at right angles give 5 * √2,
        // about 7.07 units a second.
        if (isMovingUP) Slide(PlayerPos.Forward);
        if (isMovingDown) Slide(-PlayerPos.Forward);
        if (isMovingLift) Slide(-PlayerPos.Right);
        if (isMovingRight) Slide(PlayerPos.Right);
    }

    /// <summary>
    /// Dt keeps the speed the same at any frame rate.
    /// </summary>
    void Slide(Vector3 direction) => PlayerPos.Position += direction * moveSpeed * Dt;
}
