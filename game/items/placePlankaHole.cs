namespace Vedmora.Game;

/// <summary>The button that lays the held plank (planka) across the hole.</summary>
public sealed class placePlankaHole : Component
{
    public PickUp handHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick() => handHolder.placeObject = true;
}
