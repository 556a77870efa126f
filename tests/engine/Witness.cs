/*
 * Keeps contacts as texts in the order they arrive, so that tests can compare whole lists. Stays
 * are only counted, since they repeat.
 */
namespace Vedmora.Tests;

/// <summary>Writes down the contacts that its object is told of.</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Action<Collider>? Entered { get; set; }

    protected override void OnEnter(Collider other)
    {
        Heard.Add($"enter {other.Owner.Name}");
        // Called after the note is made, so a handler that switches things off cannot lose it.
        Entered?.Invoke(other);
    }

    protected override void OnStay(Collider other) => Stays++;

    protected override void OnLeave(Collider other) => Heard.Add($"leave {other.Owner.Name}");

    protected override void OnContact(Collider other) => Heard.Add($"strike {other.Owner.Name}");
}
