namespace Vedmora.Content;

public sealed partial class Soundscape
{
    /// <summary>
    /// The areas lie a few steps apart, so that one fade is done before the player can ask for the opposite one.
    /// Each fills its part of the house, so that waking or landing in it counts as entering.
    /// </summary>
    void MarkOutAreas()
    {
        var wind = Layer("Night wind", Sounds.NightAmbience, 0).Add(new FadeNightSound());
        Area(Indoors, new(new(-4, 1, 2.5f), new(52, Plan.Attic + Plan.Storey, 28)))
            .Add(new TriggerNightSoundHigh { nightSoundHolder = wind });
        Area(Cellar, new(new(-4, Plan.Cellar, -3), new(40, Plan.Cellar + 1.5f, 28)))
            .Add(new TriggerNightSoundLow { nightSoundHolder = wind });
        Area(Outdoors, new(new(-4, 0.5f, -28), new(40, 4, -2.5f))).Add(new TriggerNightSoundHigh { nightSoundHolder = wind });

        house[Plan.AtticLanding].Put("Rafters", 22, 7, up: 4).Add(Stagecraft.Loop(Sounds.AtticAmbience, range: 34));
    }

    SceneObject Area(backgroundSound own, Box bounds)
    {
        var area = Volume($"{own.Owner.Name} area", bounds);
        foreach (var other in new[] { Indoors, Cellar, Outdoors }.Where(other => other != own))
            area.Add(new fadeBGsounds { Sound1 = other, Sound2 = own });
        return area;
    }

    void FillTheYard()
    {
        var yard = house[Plan.Yard];
        var crickets = yard.Put("Crickets", 24, -26, up: 0.5f).With(new fadecrickers()).Add(Stagecraft.Loop(Sounds.Crickets, range: 45));
        crickets.Volume = 0;

        var forest = Layer("Forest", Sounds.Forest, 1).Off();
        Volume("Near the forest", new(new(11, 0.5f, -28), new(40, 4, -16))).Add(new triggerForestSound { soundHolder = forest });

        var generator = yard.Put("Generator sound", 8.5f, -18.5f, up: 1)
            .With(new SoundSource { Clip = Sounds.GeneratorRun, Loops = true, Range = 26 })
            .Add(new generatorSound { generatorStart = Sounds.GeneratorStart });
        Volume("Near the generator", new(new(1, 0.5f, -20), new(10, 4, -13))).Add(new PlayerCue(generator.startGen));
    }

    SceneObject Volume(string name, Box bounds) => root.Child(name, bounds.Centre).With(new BoxCollider(bounds.Size) { IsTrigger = true });
}
