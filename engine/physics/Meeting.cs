namespace Vedmora.Engine;

/// <summary>Two colliders in contact, for as long as neither is switched off.</summary>
internal readonly struct Meeting(Collider first, Collider second)
{
    public readonly Collider First = first, Second = second;

    /// <summary>The same whichever of the two comes first.</summary>
    public readonly (int, int) Key = KeyOf(first, second);

    public bool Stands => KeyOf(First, Second) == Key;

    /// <summary>Tells both objects and those that carry their bodies. All are told, whatever the first does about it.</summary>
    public void Tell(Action<Component, Collider> call)
    {
        if (!Stands) return;
        var (firstCarrier, secondCarrier) = (First.Carrier?.Owner, Second.Carrier?.Owner);
        TellSide(First.Owner, firstCarrier, Second, call);
        TellSide(Second.Owner, secondCarrier, First, call);
    }

    static (int, int) KeyOf(Collider one, Collider other) => (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id));

    static void TellSide(SceneObject owner, SceneObject? carrier, Collider other, Action<Component, Collider> call)
    {
        owner.World.Tell(owner, other, call);
        if (carrier is not null && carrier != owner) owner.World.Tell(carrier, other, call);
    }
}
