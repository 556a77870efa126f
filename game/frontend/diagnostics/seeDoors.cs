namespace Vedmora.Game;

/// <summary>Logs when something other than a closed door stands just in front of an object.</summary>
public sealed class seeDoors : Component
{
    public SceneObject myTransform;

    protected override void OnPhysicsStep()
    {
        if (World.Physics.Raycast(myTransform, 3, out var hit, Physics.AllLayers) && hit.Tag != "innerdoorclosed")
            World.Log.Write("There is something in front of the object!");
    }
}
