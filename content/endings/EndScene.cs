using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Outside the front door at first light: the set, the words and the music that its endings share.</summary>
public static partial class EndScene
{
    public static readonly Scene Scene = new("EndScene", Build);

    /// <summary>When the screen starts to go black, with her at home and in practice.</summary>
    const float Closes = 10, ClosesInPractice = 16;

    const float EyeHeight = 2.17f, FogEnd = 84;

    /// <summary>The door as he left it: both leaves flung wide, and the hall's light behind them.</summary>
    static readonly Model OpenDoor = new(m =>
    {
        m.Use(Glowing).Surface(2, 2, (u, v) => new((u - 0.5f) * 3, v * 4.4f, 0.02f),
            (u, v) => Color.Hex(u == 0.5f && v == 0.5f ? 0xF8C070u : v == 1 ? 0x58240Cu : 0xA85C24u));
        m.Use(DarkOak).MirrorX(() =>
        {
            using var leaf = m.At(1.55f, 0, 0.2f, yaw: -52);
            m.Box(0, 0.05f, -0.06f, 1.45f, 4.35f, 0.06f);
            m.MirrorZ(() => m.Panel(new(0.73f, 1.1f, 0.06f), 0.9f, 1.3f).Panel(new(0.73f, 3.1f, 0.06f), 0.9f, 1.8f));
        });
        m.Use(Moonbeam, Color.Hex(0xFFA050, 0.3f)).Quad(new(1.8f, 0.08f, 0), new(-1.8f, 0.08f, 0), new(-3.6f, 0.08f, 13), new(3.6f, 0.08f, 13));
    });

    static readonly Clip Overture = new Clip("Overture", 1).At(0.2f, music => music.Get<playEndMusic>().play());

    static void Build(World world)
    {
        VedmoraGame.AddServices(world);
        Grounds.Build(world);
        Grounds.MistBank(world, 12, 7);
        Grounds.MistBank(world, -14, 9);
        (world.View.Fog, world.View.FogEnd, world.View.FogColor) = (true, FogEnd, Color.Hex(0x36424E));

        var set = world.Create("Ending").With(Stagecraft.Cue(Sounds.Forest, loops: true));
        set.Child("Open door").Add(new Visual(OpenDoor) { CastsShadow = false });

        var atPeace = world.Preferences.IsSet(Stored.TeddyInPlace);
        var tune = atPeace || world.IsPractice ? Sounds.EndingMusic : Sounds.NightmareMusic;
        world.Create("Ending music").With(
            new SoundSource { Clip = tune, Placed = false }, new playEndMusic(), Overture.Playing(), new BetweenScenesValues(), new DiesAway());

        var screen = world.Create("Screen").With(new Canvas());
        var story = atPeace ? "end.teddy" : "end.fled";
        var ending = set.Add(new startEndScene
        {
            blackScreen = screen.Sheet("Black").Add(new Image { Color = Color.Black }),
            theEndText1 = Words(screen, story, $"{story}.line", Closes),
            theEndText2 = Words(screen, atPeace ? "end.practice.teddy" : "end.practice", "end.practice.line", ClosesInPractice),
            vedmora3Home = Homecoming(set),
        });
        Flight(set, ending);
        Farewell(set, ending);
    }

    /// <summary>A thought at the foot of the picture, and the closing card once the picture has gone.</summary>
    static SceneObject Words(SceneObject screen, string thoughtKey, string lineKey, float closes)
    {
        var words = screen.Sheet("End text").Off();
        var thought = words.Box("Thought", 0, 64, 1100, 40, Theme.Bottom).Text(thoughtKey, Theme.Aside with { Size = 26 });
        var card = Titles.Card(words, "end", lineKey, Theme.Bone);
        thought.RenderedAlpha = card.RenderedAlpha = 0;
        return words.With(new Clip("Words", closes + 7)
            .At(3.6f, _ => thought.CrossFade(1, 1))
            .At(7.6f, _ => thought.CrossFade(0, 1))
            .At(closes + 2, _ => card.CrossFade(1, 1.2f))
            .At(closes + 6.3f, _ => card.CrossFade(0, 0.6f))
            .Playing());
    }

    static SceneObject Lens(SceneObject rig, float fieldOfView) =>
        rig.Child("Lens").With(new Camera { FieldOfView = fieldOfView, Far = 60 });

    static ClipPlayer MotionsBelow(SceneObject holder) => holder.Children[0].Get<ClipPlayer>();
}
