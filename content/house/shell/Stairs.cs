namespace Vedmora.Content;

/// <summary>A flight of stairs: steps to the eye, a ramp to the feet.</summary>
static class Stairs
{
    const float Run = Flight.Foot - Flight.Head, Rise = Plan.Storey, RailHeight = 1.5f;

    static readonly float Slope = MathF.Atan2(Rise, Run) / Turn.Radians, Length = MathF.Sqrt(Run * Run + Rise * Rise);

    public static void Build(Room below, Flight flight)
    {
        var width = flight.East - flight.West;
        var ramp = below.Put("StairColliderC", flight.West + width / 2, Flight.Head + Run / 2, up: Rise / 2).Tagged(Tags.Floor);
        ramp.LocalEuler = new Vector3(Slope, 0, 0);
        ramp.Add(new BoxCollider(new Vector3(width, 0.4f, Length)) { Centre = new Vector3(0, -0.2f, 0) });
        if (flight.West == flight.Below.X.From) return;

        var railSize = new Vector3(0.16f, RailHeight, Length - RailHeight * Rise / Run);
        ramp.Child("Banister", new Vector3(-width / 2, RailHeight / 2 - 0.2f, 0)).Add(new BoxCollider(railSize));

        // Beside the flight runs the well of the one below, or, on the lowest, the closed space under it.
        var lowest = below.Plan.Floor == Plan.Cellar;
        var guard = below.Put("Balustrade", flight.West, Flight.Head + Run / 2, up: RailHeight / 2);
        guard.Add(new BoxCollider(railSize with { Z = Run }));
        if (lowest) below.Put("Under the stairs", flight.West + width / 2, Flight.Head + 0.1f, up: 2.7f).Add(new BoxCollider(new Vector3(width, 5.4f, 0.2f)));
    }
}
