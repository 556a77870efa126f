namespace Vedmora.Game;

/// <summary>The button that turns the car's key.</summary>
public sealed class startTheCar : Component
{
    public checkTheCar gameController;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += gameController.startCar;
}
