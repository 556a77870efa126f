namespace Vedmora.Game;

/// <summary>One of the two pins (sprint) that the cell's door hangs on. Pulled out, it falls and is soon gone.</summary>
public sealed class sprintScript : Component
{
    public const string PullClip = "sprintAnim";
    const float SecondsToPull = 1, SecondsOnTheFloor = 5;

    public SceneObject sparcle1;

    public bool sprintGone;

    protected override void OnFrame()
    {
        if (sprintGone || !Owner.Get<ClipPlayer>().IsPlaying(PullClip)) return;
        sprintGone = true;
        Run(Fall());
    }

    Routine Fall()
    {
        yield return Wait.Seconds(SecondsToPull);
        Owner.Get<Body>().Kinematic = sparcle1.Active = false;
        Owner.Destroy(SecondsOnTheFloor);
    }
}
