namespace Vedmora.Game;

/// <summary>The pepper spray's button: each press spends a charge on one second of spray.</summary>
public sealed class sprayPepper : Component
{
    const float Seconds = 1;

    public SceneObject spray, soundHolder;
    public checkSprayCounter checkSpray;
    public Button btn1;

    public bool sprayTime;

    protected override void OnStart()
    {
        btn1.Clicked += TaskOnClick;
        sprayTime = false;
    }

    public void TaskOnClick()
    {
        if (checkSpray.sprayCounter <= 0) checkSpray.checkingSpray();
        else if (!sprayTime)
        {
            sprayTime = spray.Active = soundHolder.Active = true;
            checkSpray.sprayCounter--;
            // The button may be hidden in mid-spray, and the hiss must end all the same.
            checkSpray.Run(time());
        }
    }

    public void Stop() => sprayTime = spray.Active = soundHolder.Active = false;

    Routine time()
    {
        yield return Wait.Seconds(Seconds);
        Stop();
    }
}
