namespace Vedmora.Game;

/// <summary>An unseen weight, dropped so that she hears something that has a sound of its own: a bite, a slammed cell door.</summary>
public sealed class noiceObjectFalls : Component
{
    const float Lifetime = 5;

    static readonly NoiseReport Report = new();

    public Template spawnObject;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag is Tags.Floor or Tags.Gravel) Run(Land());
    }

    Routine Land()
    {
        yield return Run(Report.Make(Owner, spawnObject));
        Owner.Get<Body>().Kinematic = true;
        yield return Wait.Seconds(Lifetime);
        Owner.Destroy();
    }
}
