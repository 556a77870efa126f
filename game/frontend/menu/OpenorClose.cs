namespace Vedmora.Game;

/// <summary>Lets a button swap one set of objects for another.</summary>
public sealed class OpenorClose : Component
{
    public SceneObject[] OpenObjs = [], CloseObjs = [];

    public void OpenOrClose()
    {
        foreach (var closing in CloseObjs) closing.Active = false;
        foreach (var opening in OpenObjs) opening.Active = true;
    }
}
