namespace Vedmora.Game;

/// <summary>Treats the solid colliders on an object as one, however many shapes it is made of.</summary>
public static class Solids
{
    public static void SetSolid(this SceneObject thing, bool solid)
    {
        for (var i = 0; i < thing.Components.Count; i++)
            if (thing.Components[i] is Collider { IsTrigger: false } shape) shape.Enabled = solid;
    }

    public static void LetThrough(this SceneObject thing, Collider other, bool through = true)
    {
        for (var i = 0; i < thing.Components.Count; i++)
            if (thing.Components[i] is Collider { IsTrigger: false } shape) shape.Ignore(other, through);
    }
}
