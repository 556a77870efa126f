/*
 * Questions go through Ask, which refreshes a kept field from the host's answer; orders go through
 * Command, or through LiveCommand where test mode must stay silent. Host is null in test mode and
 * wherever the world has no host, so calls then reach nobody. A rewarded video is answered later:
 * openVideo stores the callback, and RewardNode.RewardSuccess invokes it.
 */
namespace Vedmora.Game;

/// <summary>The screens that the game reports to its host.</summary>
public static class ScreenState
{
    public const int Menu = 1, LoadingHouse = 2, GameEnded = 3, PlayPressed = 4, SecondStartPressed = 5, InGameOptions = 6;
}

/// <summary>The game's only channel to the publisher's host. Without a host it answers its kept values; in test mode, fixed ones.</summary>
public sealed class Constant : Component
{
    public bool isTest = true;
    public string contactAddress = "";

    public int nStatus;
    public bool bAdProj = true;
    public bool bReward = true;
    public int nPlan;
    public string sChannel = "xiaomi";
    public int nAge = 8;

    /// <summary>The callback of the last rewarded video. It stays until the next request replaces it.</summary>
    public Action? rewardEvent;

    IHost? Host => isTest ? null : World.Host;

    public static Constant instance(World world) => world.Registered<Constant>() ?? throw new InvalidOperationException("No host bridge.");

    public int getStatus() => Ask("getStatus", ref nStatus, inTestMode: 0);

    public bool getAdProj() => Ask("getAdProj", ref bAdProj, inTestMode: false);

    public bool getReward() => Ask("getReward", ref bReward, inTestMode: false, "：");

    public string getChannel() => Ask("getChannel", ref sChannel, inTestMode: "none", "：");

    public int getAge() => Ask("getAge", ref nAge, inTestMode: 18, "：");

    public int getPlan() => Ask("getPlan", ref nPlan, inTestMode: 0);

    public void changeState(int num) => Command($"changeState{num}", "changeState", num);

    public void moreGame() => Command("moreGame", "moreGame");

    public void exit()
    {
        Command("exit", "exit");
        // In test mode the command only reaches the log, so the game has to quit by itself.
        if (isTest) World.Quit();
    }

    /// <summary>The privacy page.</summary>
    public void clickYS() => LiveCommand("clickYS", "clickYS");

    /// <summary>The customer-service dialog.</summary>
    public void clickKF() => LiveCommand("clickKF", "openDialog", "客服邮箱", contactAddress);

    public void showTip(string s) => LiveCommand($"showTip：{s}", "showTip", s);

    public void wuchu() => LiveCommand("wuchu", "wuchu");

    public void openVideo(Action watched)
    {
        rewardEvent = watched;
        Command("openVideo", "openVideo");
        // Without a host nobody would report success, so the reward is given at once.
        if (Host is null) watched();
    }

    protected override void OnCreate()
    {
        World.Log.Write("Constant Start");
        // The first bridge to be created registers; a later one finds it and leaves it in place.
        if (World.Registered<Constant>() is null) World.Register(this);
    }

    /// <summary>
    /// The log line comes before the call, so it shows the previous answer. An answer that is null
    /// or of another type leaves the kept value: if getAge brought back a string, nAge would stay
    /// 8.
    /// </summary>
    T Ask<T>(string method, ref T kept, T inTestMode, string colon = "")
    {
        World.Log.Write($"{method}{colon}{kept}");
        if (Host?.Call(World, method) is T answer) kept = answer;
        return isTest ? inTestMode : kept;
    }

    void Command(string logLine, string method, params object[] arguments)
    {
        World.Log.Write(logLine);
        Host?.Call(World, method, arguments);
    }

    void LiveCommand(string logLine, string method, params object[] arguments)
    {
        if (!isTest) Command(logLine, method, arguments);
    }
}
