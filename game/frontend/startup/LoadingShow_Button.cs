namespace Vedmora.Game;

/// <summary>Lets a button show the loading overlay.</summary>
public sealed class LoadingShow_Button : Component
{
    public void OpenLoding() => LoadingShow.Instance(World)?.ActivateAndHideWithProgress();
}
