namespace Vedmora.Engine;

/// <summary>One sprite in flight, in world space. Its age and life are in seconds, its roll in degrees.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Roll);

/// <summary>Throws short-lived sprites along its object's forward axis: steam, dust, sparks, spray.</summary>
public sealed class Particles(Material material) : Component, IAnimated
{
    readonly List<Particle> alive = [];
    readonly Dice dice = new(1);
    float owed;

    public Material Material => material;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once whenever it is switched on.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;
    public float Speed { get; init; } = 1;

    /// <summary>How far the direction strays: 0 is a line, 1 about 45 degrees, 10 all round.</summary>
    public float Spread { get; init; } = 0.3f;

    /// <summary>The size of the box they start in.</summary>
    public Vector3 Source { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public (float Born, float Dying) Size { get; init; } = (0.2f, 0.2f);
    public (Color Born, Color Dying) Color { get; init; } = (Engine.Color.White, Engine.Color.White with { A = 0 });

    /// <summary>The layers that stop a particle and are told of it.</summary>
    public int CollidesWith { get; init; }

    public bool Emitting { get; set; } = true;
    public IReadOnlyList<Particle> Alive => alive;

    protected internal override void OnSwitchedOn()
    {
        World.View.Particles.Add(this);
        World.Animations.Wake(this);
        for (var i = 0; i < Burst; i++) Emit();
    }

    protected internal override void OnSwitchedOff()
    {
        World.View.Particles.Remove(this);
        alive.Clear();
    }

    bool IAnimated.Animate()
    {
        if (!IsLive) return false;
        if (Emitting)
            for (owed += Rate * Dt; owed >= 1; owed--) Emit();

        Collider? touched = null;
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            var particle = alive[i];
            particle.Age += Dt;
            particle.Velocity += (Acceleration - particle.Velocity * Drag) * Dt;
            var next = particle.Position + particle.Velocity * Dt;
            if (CollidesWith != 0 && World.Physics.Linecast(particle.Position, next, out var hit, CollidesWith))
            {
                particle.Age = particle.Life;
                if (touched is not { IsTarget: true }) touched = hit.Collider;
            }
            alive[i] = particle with { Position = next };
            if (particle.Age < particle.Life) continue;
            alive[i] = alive[^1];
            alive.RemoveAt(alive.Count - 1);
        }
        if (touched is not null) Report(touched.Owner);
        return true;
    }

    void Emit()
    {
        var direction = (Owner.Forward + dice.InSphere() * Spread).Unit();
        var start = Owner.ToWorld(Source * new Vector3(dice.Next() - 0.5f, dice.Next() - 0.5f, dice.Next() - 0.5f));
        var velocity = direction * Speed * dice.Between(0.7f, 1.2f);
        alive.Add(new Particle(start, velocity, 0, Life * dice.Between(0.7f, 1.1f), dice.Between(0, 360)));
    }

    void Report(SceneObject touched)
    {
        World.Tell(Owner, touched, static (component, other) => component.OnParticleHit(other));
        World.Tell(touched, Owner, static (component, other) => component.OnParticleHit(other));
    }
}
