namespace Vedmora.Game;

/// <summary>How the car sheds its parts.</summary>
static class CarParts
{
    const float LidLies = 8;

    /// <summary>Up and off the passenger's side, clear of the driver's door.</summary>
    static readonly Vector3 Toss = new(5, 3.5f, 0), Tumble = new(0, 0, -2.5f);

    public static Body Detach(SceneObject part, float liesFor)
    {
        part.Reparent(null);
        part.Destroy(liesFor);
        var body = part.Get<Body>();
        body.Kinematic = false;
        return body;
    }

    public static void ThrowOffLid(SceneObject lid)
    {
        var body = Detach(lid.Tagged(Tags.Untagged), LidLies);
        (body.Velocity, body.Spin) = (Toss, Tumble);
    }
}
