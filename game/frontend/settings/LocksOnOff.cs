namespace Vedmora.Game;

/// <summary>The toggle that puts every extra lock on the front door.</summary>
public sealed class LocksOnOff : Component
{
    HardshipToggle toggle;

    protected override void OnStart() => toggle = new HardshipToggle(Owner.Get<Toggle>(), Stored.ExtraLocks);

    protected override void OnFrame() => toggle.Synchronise();
}
