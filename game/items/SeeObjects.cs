namespace Vedmora.Game;

/// <summary>The interact button: asks the hand to take or use what the player looks at.</summary>
public sealed class SeeObjects : Component
{
    public PickUp handHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick() => handHolder.pickUp = true;
}
