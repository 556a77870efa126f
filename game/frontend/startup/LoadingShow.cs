namespace Vedmora.Game;

/// <summary>Covers each change of scene with a picture and a bar. The bar only marks time.</summary>
public sealed class LoadingShow : Component
{
    public SceneObject objectToActivate;
    public Slider progressBar;
    public Image imageToReplace;
    public Texture[] randomSprites;

    string nowLevel = " ";

    public static LoadingShow? Instance(World world) => world.Registered<LoadingShow>();

    public void ActivateAndHideWithProgress()
    {
        World.Log.Write("loading");
        Run(Show());
    }

    protected override void OnCreate()
    {
        if (Instance(World) is null) World.Register(this).Owner.KeptAcrossScenes = true;
        else Owner.Destroy();
    }

    protected override void OnStart() => nowLevel = World.Scene!.Name;

    // On the load itself rather than in the next frame, so that the new scene is never glimpsed first.
    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == nowLevel || scene.Name == "Main") return;
        ActivateAndHideWithProgress();
        World.Log.Write(nowLevel = scene.Name);
    }

    Routine Show()
    {
        objectToActivate.Active = true;
        imageToReplace.Enabled = randomSprites.Length > 0;
        if (imageToReplace.Enabled) imageToReplace.Sprite = World.Dice.Pick(randomSprites);
        for (var progress = 0f; progress <= 1; progress += 0.04f)
        {
            progressBar.Value = progress;
            yield return Wait.Seconds(0.03f);
        }
        yield return Wait.Seconds(0.5f);
        objectToActivate.Active = false;
        progressBar.Value = 0;
    }
}
