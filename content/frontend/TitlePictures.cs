namespace Vedmora.Content;

/// <summary>The pictures of the title screen and of the loading overlay.</summary>
public static class TitlePictures
{
    public static readonly Texture EnglishTitle = MenuPictures.Lettering("VEDMORA", new TextStyle(84, Align.Left, Spacing: 0.14f), 560, 130);
    public static readonly Texture ChineseTitle = MenuPictures.Lettering("薇摩", new TextStyle(100, Align.Left, Spacing: 0.3f), 560, 130);
    public static readonly Texture EnglishPress = MenuPictures.Lettering("Click anywhere to begin", new TextStyle(24, Italic: true), 360, 44);
    public static readonly Texture ChinesePress = MenuPictures.Lettering("点击任意位置开始", new TextStyle(22), 360, 44);

    public static readonly Texture HeadLeft = Blank("head, left"), HeadRight = Blank("head, right");
    public static readonly Texture OpenTrap = Blank("trap, open"), ShutTrap = Blank("trap, shut");
    public static readonly Texture[] Loading = [Blank("loading")];

    static Texture Blank(string name) => new(name, 4, 4, _ => { });
}
