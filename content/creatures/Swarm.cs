namespace Vedmora.Content;

/// <summary>Flies its children, one after another, from where it hangs, close past the player's head and away to an exit.</summary>
public sealed class Swarm(SceneObject eye, Vector3 exit) : Component
{
    /// <summary>Seconds that one bat is on the wing.</summary>
    const float Crossing = 1.25f;

    readonly Vector3[] way = new Vector3[4];
    float age;

    protected override void OnSwitchedOn()
    {
        (age, way[0], way[3]) = (0, Owner.Position, exit);
        World.Audio.PlayAt(Sounds.Bats, Vector3.Lerp(Owner.Position, eye.Position, 0.7f));
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        age += Dt;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var (bat, share) = (Owner.Children[i], (age - (destroyBats.FlightSeconds - Crossing) * i / Owner.Children.Count) / Crossing);
            bat.Active = share is > 0 and < 1;
            if (!bat.Active) continue;

            // They come round in front of him, whichever way he faces, and miss his head by no more than an arm.
            var aside = (eye.Right * MathF.Cos(i * 2.4f) + eye.Up * MathF.Sin(i * 2.4f) * 0.6f) * (0.55f + 0.1f * (i % 4));
            (way[1], way[2]) = (eye.Position + eye.Forward * 2.6f + aside * 1.3f, eye.Position + eye.Forward * 0.5f + aside);
            var at = At(share, i);
            bat.Place(at, Turn.Look(At(share + 0.03f, i) - at) * Turn.Euler(-25, 0, 35 * MathF.Sin(9 * share + i)));
        }
    }

    Vector3 At(float share, int bat) => Spline.Through(way, share) + Perlin.Drift(new Vector3(share * 5, bat * 3.3f, 0)) * 0.3f;
}
