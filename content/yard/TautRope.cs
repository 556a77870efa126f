namespace Vedmora.Content;

/// <summary>Stretches a hanging rope, modelled one unit long, down to whatever it carries.</summary>
public sealed class TautRope(SceneObject load) : Component
{
    protected override void OnAfterFrame()
    {
        var length = Owner.Position.Y - load.Position.Y;
        if (length != Owner.LocalScale.Y) Owner.LocalScale = new Vector3(1, length, 1);
    }
}
