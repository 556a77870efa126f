namespace Vedmora.Game;

/// <summary>Logs whether a touch lands to the left or to the right of where the last one lifted.</summary>
public sealed class SwipeScript : Component
{
    public float minSwipeDist = 50, maxSwipeTime = 3.5f;

    double fingerStartTime;
    Vector2 fingerStartPos;
    bool isSwipe;

    protected override void OnFrame()
    {
        foreach (var touch in World.Input.Touches)
            if (touch.Phase == TouchPhase.Cancelled) isSwipe = false;
            else if (touch.Phase == TouchPhase.Ended) (isSwipe, fingerStartTime, fingerStartPos) = (true, World.Clock.Time, touch.Position);
            else if (touch.Phase == TouchPhase.Began && isSwipe && World.Clock.Time - fingerStartTime < maxSwipeTime)
                Judge(touch.Position - fingerStartPos);
    }

    void Judge(Vector2 swipe)
    {
        if (swipe.Length() > minSwipeDist && Math.Abs(swipe.X) > Math.Abs(swipe.Y)) World.Log.Write(swipe.X > 0 ? "Right" : "Left");
    }
}
