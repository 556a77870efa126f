namespace Vedmora.Game;

/// <summary>Flashes the dead mother's face before the player's eyes, once a game.</summary>
public sealed class MomHead : Component
{
    const float FlashSeconds = 0.1f;

    public SceneObject momFaceScare;

    public bool faceReady, faceNot;

    protected override void OnFrame()
    {
        if (faceReady && !faceNot) Run(Flash());
    }

    Routine Flash()
    {
        (faceReady, momFaceScare.Active) = (false, true);
        yield return Wait.Seconds(FlashSeconds);
        (momFaceScare.Active, faceNot) = (false, true);
    }
}
