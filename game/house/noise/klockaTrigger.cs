namespace Vedmora.Game;

/// <summary>The tripwire that rings the bell (klocka) each time the player walks into it.</summary>
public sealed class klockaTrigger : Component
{
    static readonly NoiseReport Report = new() { RestartsSearch = false, KeepsOldMarker = true };

    public Template spawnObject;
    public klockaRinger ljudHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        ljudHolder.startKlock = true;
        Run(Report.Make(Owner, spawnObject));
    }
}
