/*
 * Binds its toggle to the stored fog key through HardshipToggle and brings it into line each
 * frame.
 */
namespace Vedmora.Game;

/// <summary>The fog toggle.</summary>
public sealed class FogOnOff : Component
{
    HardshipToggle toggle;

    protected override void OnStart() => toggle = new HardshipToggle(Owner.Get<Toggle>(), Stored.Fog);

    protected override void OnFrame() => toggle.Synchronise();
}
