/*
 * Answers calls that name a method and pass loose arguments. Call matches both at once: queries
 * return a value set at construction or a constant, while commands act on the world or on a
 * HostScreens and then return null. The screens are made on first need and kept in a field, so
 * later tips, dialogs and videos share them.
 */
namespace Vedmora.Desktop;

/// <summary>Stands in for a publisher's host: it answers from the command line and shows its dialogs inside the window.</summary>
public sealed class DesktopHost(string channel = DesktopHost.UsualChannel, int age = DesktopHost.UsualAge, bool rewards = false) : IHost
{
    public const string UsualChannel = "overseas";
    public const int UsualAge = 18;

    HostScreens? screens;

    /// <summary>The last screen state that the game reported.</summary>
    public int State { get; private set; }

    public object? Call(World world, string method, params object[] arguments)
    {
        // Arguments must match in count and runtime type: changeState with a long instead of an
        // int falls to the default and throws.
        switch (method, arguments)
        {
            case ("getChannel", []): return channel;
            case ("getAge", []): return age;
            case ("getReward", []): return rewards;
            case ("getAdProj", []): return false;
            case ("getStatus" or "getPlan", []): return 0;
            case ("changeState", [int state]): State = state; break;
            case ("exit", []): world.Quit(); break;
            case ("moreGame", []): world.OpenAddress(world.Preferences.GetString(Stored.StorePage)); break;
            case ("showTip", [string tip]): Screens().Tip(tip); break;
            case ("clickYS", []): Screens().Dialog("privacyPolicy", "privacyText"); break;
            case ("openDialog", [string title, string text]): Screens().Dialog(title, text == "" ? "noContact" : text); break;
            case ("openVideo", []): Screens().Video(watched: Reward); break;
            case ("wuchu", []): break;
            default: throw new ArgumentException($"The host has no method {method} with these arguments.", nameof(method));
        }
        return null;

        // Runs once the video's time is up, as the callback given to HostScreens.Video.
        void Reward() => world.Send(RewardNode.ObjectName, nameof(RewardNode.RewardSuccess));
        HostScreens Screens() => screens ??= world.Create("Host").With(new Canvas(HostScreens.Order)).Add(new HostScreens());
    }
}
