namespace Vedmora.Game;

/// <summary>Ends the winding for good when the end of the well's rope comes up.</summary>
public sealed class stopRopeTrigger : Component
{
    public const string RopeEndTag = "stoprope";

    public playerVevar vevaHolder;

    /// <summary>The crank.</summary>
    public SceneObject vev;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != RopeEndTag) return;
        vevaHolder.noMoreVev = true;
        vevaHolder.LetGo();
        vev.Tag = Tags.Untagged;
    }
}
