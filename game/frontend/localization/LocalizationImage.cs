namespace Vedmora.Game;

/// <summary>Keeps the image on its object showing the picture of the current language.</summary>
public sealed class LocalizationImage : Component
{
    public Texture zh, en;

    string key = "";

    protected override void OnAfterFrame()
    {
        var language = LocalizationManager.GetInstance(World).language;
        if (key == language) return;
        key = language;
        if (key == LocalizationManager.chinese) Owner.Get<Image>().Sprite = zh;
        else if (key == LocalizationManager.english) Owner.Get<Image>().Sprite = en;
    }
}
