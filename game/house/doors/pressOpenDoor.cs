namespace Vedmora.Game;

/// <summary>The open-door button: a press asks the use ray to work whatever it rests on.</summary>
public sealed class pressOpenDoor : Component
{
    public openDoors doorScriptHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += () => (doorScriptHolder.openTheDoor, doorScriptHolder.playSound) = (true, false);
}
