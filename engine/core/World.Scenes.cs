namespace Vedmora.Engine;

public sealed partial class World
{
    List<Component>? underConstruction;
    Scene? requested;

    /// <summary>The active scene; none before the launch.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The active scene's place in the cartridge.</summary>
    public int SceneIndex { get; private set; }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void Load(string sceneName) =>
        requested = cartridge.Scenes.FirstOrDefault(scene => scene.Name == sceneName)
            ?? throw new ArgumentException($"There is no scene \"{sceneName}\".", nameof(sceneName));

    /// <summary>Loads the first scene and runs the start-up hook. The first frame does so if nobody has.</summary>
    public void Launch()
    {
        requested = cartridge.Scenes[0];
        LoadRequestedScene();
        cartridge.StartUp?.Invoke(this);
        LoadRequestedScene();
    }

    /// <summary>Runs building code and holds back the creation callbacks until all that it makes is wired.</summary>
    public void Build(Action build)
    {
        if (underConstruction is not null)
        {
            build();
            return;
        }
        var made = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            underConstruction = null;
        }
        foreach (var component in made) component.Create();
    }

    internal void Admit(Component component)
    {
        foreach (var roster in rosters) roster.Offer(component);
        if (underConstruction is null) component.Create();
        else underConstruction.Add(component);
    }

    void LoadRequestedScene()
    {
        if (requested is not null) SwitchTo(requested);
    }

    void SwitchTo(Scene next)
    {
        requested = null;
        for (var i = RootList.Count - 1; i >= 0; i--)
            if (!RootList[i].KeptAcrossScenes) RootList[i].DestroyNow();
        Sweep();
        Physics.SceneEnded();
        Navigation.SceneEnded();
        Audio.SceneEnded();
        View.SceneEnded();

        Scene = next;
        SceneIndex = cartridge.Scenes.TakeWhile(scene => scene != next).Count();
        Build(() => next.Build(this));
        StartPending();
        sceneWatching.CallAll();
    }
}
