namespace Vedmora.Game;

/// <summary>Shows the health advice where the store channel asks for it, and picks the launch's language.</summary>
public sealed class Health : Component
{
    public const string SceneName = "health";

    public SceneObject health;
    public string NextScene;

    /// <summary>The start-up hook: every launch passes through the advice.</summary>
    public static void Initialize(World world)
    {
        if (world.Scene?.Name != SceneName) world.Load(SceneName);
    }

    public void DownHealth() => World.Load(NextScene);

    protected override void OnStart()
    {
        health.Active = Constant.instance(World).getChannel() is not ("none" or "overseas" or "hwedu");
        if (health.Active) After(3, DownHealth);
        else DownHealth();
        LocalizationManager.GetInstance(World).setLang(LocalizationManager.ChannelLanguage(World));
    }
}
