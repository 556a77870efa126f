/*
 * Each button decides once, at start, whether it belongs on screen, by asking Constant for the
 * channel or the reward flag. OnStart also ties the kind in name to a click, so name must be set
 * before then. An age button that stays goes on to ShowAge.
 */
namespace Vedmora.Game;

/// <summary>The kinds of publisher button. YINSI is the privacy policy and KEFU customer service.</summary>
public enum BTN { REWARD = 0, MOREGAME = 2, YINSI = 3, KEFU = 4, EXIT = 5, AGE = 6, LANG = 7 }

/// <summary>A button that shows only where the store channel wants it, and passes its click to the host.</summary>
public sealed class ButtonMgr : Component
{
    public const string AgePictures = "My/Textrues/";
    public const int OldestChild = 17;

    public BTN name;

    Constant Bridge => Constant.instance(World);

    /// <summary>
    /// In test mode the bridge answers "none" and false, so only EXIT and AGE are wanted.
    /// </summary>
    bool IsWanted => name switch
    {
        BTN.REWARD => Bridge.getReward(),
        BTN.MOREGAME => Bridge.getChannel() is "oppo",
        BTN.YINSI => Bridge.getChannel() is not ("none" or "overseas"),
        BTN.KEFU => Bridge.getChannel() is "oppo" or "vivo" or "hwedu",
        BTN.EXIT => true,
        BTN.AGE => Bridge.getChannel() is not "overseas",
        BTN.LANG => Bridge.getChannel() is "hw",
        _ => false,
    };

    public void exit() => Bridge.exit();

    public void clickYS() => Bridge.clickYS();

    public void more() => Bridge.moreGame();

    public void clickReward() => Bridge.openVideo(() => World.Log.Write("激励回调成功"));

    public void changeLang()
    {
        var wasChinese = World.Preferences.GetString(Stored.Language) == LocalizationManager.chinese;
        // Any stored value other than Chinese switches to Chinese.
        LocalizationManager.GetInstance(World).setLang(wasChinese ? LocalizationManager.english : LocalizationManager.chinese);
    }

    protected override void OnStart()
    {
        // REWARD, AGE and LANG fall to null and get no handler here.
        Owner.Maybe<Button>()?.Clicked += name switch
        {
            BTN.MOREGAME => more,
            BTN.YINSI => clickYS,
            BTN.KEFU => () => Bridge.clickKF(),
            BTN.EXIT => exit,
            _ => null,
        };
        Owner.Active = IsWanted;
        if (Owner.Active && name == BTN.AGE) ShowAge(Bridge.getAge());
    }

    void ShowAge(int age)
    {
        var picture = Owner.FindChild("img")!;
        // Test mode's age of 18 ends here, with the picture hidden and the text left alone; an age
        // of 17 would load picture 17.
        if (age > OldestChild)
        {
            picture.Active = false;
            return;
        }
        Owner.FindChild("Text")!.Active = false;
        picture.Get<Image>().OverrideSprite = World.Resource<Texture>($"{AgePictures}{age}");
    }
}
