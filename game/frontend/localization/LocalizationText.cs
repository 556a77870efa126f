namespace Vedmora.Game;

/// <summary>Keeps the label on its object showing one text in the current language.</summary>
public sealed class LocalizationText : Component
{
    public string key = " ";

    Label label;

    protected override void OnCreate() => label = Owner.Get<Label>();

    protected override void OnAfterFrame() => label.Text = LocalizationManager.GetInstance(World).GetValue(key);
}
