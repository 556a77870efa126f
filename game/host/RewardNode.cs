namespace Vedmora.Game;

/// <summary>Receives the host's messages in every scene. It also wipes the player's stored settings on the Delete key.</summary>
public sealed class RewardNode : Component
{
    public const string ObjectName = "RewardNode";

    public void RewardSuccess()
    {
        World.Log.Write("RewardSuccess");
        Constant.instance(World).rewardEvent?.Invoke();
    }

    protected override void OnCreate() => Owner.KeptAcrossScenes = true;

    protected override void OnFrame()
    {
        if (World.Input.WentDown(Key.Delete)) World.Preferences.DeleteAll(kept: Stored.Publishers);
    }
}
