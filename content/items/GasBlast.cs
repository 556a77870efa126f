/*
 * Builds a gas can's explosion in advance and plays it once it is switched on. Fit hangs the
 * blast, switched off, under the can and hands it to an explode component. When the blast starts,
 * OnStart frees it and destroys the can, and OnFrame dims the light while the particles burn out.
 */
namespace Vedmora.Content;

/// <summary>The fireball of a shot gas can. It steps out of the can, which it leaves nothing of, and dies down by itself.</summary>
public sealed class GasBlast : Component
{
    const float Radius = 4, Glare = 7, GlareSeconds = 0.9f, Seconds = 6;

    readonly Light light = new() { Color = Color.Hex(0xFF9838), Strength = Glare, Range = 20, Baked = false };

    public static void Fit(SceneObject can)
    {
        var blast = can.Child("Blast").Off();
        var fire = blast.Add(new GasBlast());
        blast.With(new explodeTrigger(), new SphereCollider(Radius) { IsTrigger = true, Centre = Vector3.UnitY * 1.5f },
            new SoundSource { Clip = Sounds.Blast, PlaysWhenSwitchedOn = true, Range = 80 });
        blast.Child("Fireball", Vector3.UnitY * 0.8f).With(
            fire.light,
            new Particles(Materials.Smoke)
            {
                Burst = 22, Life = 3.6f, Speed = 4.5f, Drag = 2, Spread = 10, Size = (1.2f, 4), Acceleration = new(0, 1.4f, 0),
                Color = (new(0.12f, 0.1f, 0.09f, 0.8f), new(0.1f, 0.1f, 0.1f, 0)),
            },
            new Particles(Materials.Smoke with { Shading = Shading.Additive })
            {
                Burst = 40, Life = 0.9f, Speed = 9, Drag = 3.5f, Spread = 10, Size = (1.2f, 3.2f), Acceleration = new(0, 5, 0),
                Color = (new(1, 0.62f, 0.2f), new(0.8f, 0.12f, 0.02f, 0)),
            },
            new Particles(Materials.Spark)
            {
                Burst = 60, Life = 1.4f, Speed = 12, Drag = 1, Spread = 10, Size = (0.22f, 0.06f), Acceleration = new(0, -9, 0),
                Color = (new(1, 0.85f, 0.5f), new(1, 0.3f, 0.05f, 0)),
            });
        can.Add(new explode { explosion = blast, parent = can.Get<Visual>() });
    }

    protected override void OnStart()
    {
        // Kept now, as the blast has no parent once it lets go. It must let go before the can is
        // destroyed, or it would be destroyed along with it.
        var can = Owner.Parent!;
        Owner.Reparent(null);
        // Upright however the can lay, so that the fireball and the trigger, both offset along Y,
        // sit above it.
        Owner.Rotation = Quaternion.Identity;
        can.Destroy();
        Owner.Destroy(Seconds);
    }

    protected override void OnFrame()
    {
        // Loses 7 / 0.9, about 7.8 a second, so it is dark after 0.9 seconds, well before the
        // object goes at 6.
        light.Strength = Math.Max(0, light.Strength - Glare / GlareSeconds * Dt);
        light.Enabled = light.Strength > 0;
    }
}
