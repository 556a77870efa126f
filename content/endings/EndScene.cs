using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Outside the front door at first light: the set, the words and the music that its endings share.</summary>
public static partial class EndScene
{
    public static readonly Scene Scene = new("EndScene", Build);

    /// <summary>When the screen starts to go black, with her at home and in practice.</summary>
    const float Closes = 10, ClosesInPractice = 16;

    const float EyeHeight = 2.17f;

    /// <summary>The hall as it shows through the door: the stairs, the chandelier and the far wall, all lost in lamplight.</summary>
    static readonly Material Hall = Glowing with
    {
        Texture = Painting.Picture("hall through the door", 128, 188, p => p.Fill(Color.Hex(0x64281A)).Draw(pen =>
        {
            var (wood, flame) = (Color.Hex(0x30160C), Color.Hex(0xFFD890));
            pen.Rect(0, 0, 100, 22, Color.Hex(0x7C5430), 2).Rect(0, 88, 100, 22, Color.Hex(0x58301A))
                .Rect(0, 110, 100, 40, Color.Hex(0x8C5424));
            pen.Oval(50, 62, 30, 44, Color.Hex(0xF0A050, 0.75f), 14).Fill("M36 111H64L78 148H22Z", Color.Hex(0x782818, 0.8f), 1);
            pen.Fill("M-2 112V52L34 112Z", wood, 0.5f).Line(-2, 34, 33, 94, wood, 2);
            for (var x = 3f; x < 34; x += 6) pen.Line(x, 37 + x * 1.71f, x, 112, wood, 1.2f);
            pen.Rect(74, 52, 16, 22, wood, 0.5f).Rect(76, 54, 12, 18, Color.Hex(0x6C4828))
                .Stroke("M50 0V36M36 30Q50 46 64 30M43 29Q50 42 57 29", wood, 1.2f);
            for (var x = 36f; x <= 64; x += 7) pen.Oval(x, 26, 1.1f, 2.2f, flame, 0.6f);
        })),
    };

    /// <summary>The door as he left it: both leaves flung wide, and the hall's light behind them.</summary>
    static readonly Model OpenDoor = new(m =>
    {
        m.Use(Hall).Quad(new(0, 2.2f, 0.02f), 3, 4.4f);
        m.Use(DarkOak).MirrorX(() =>
        {
            using var leaf = m.At(1.55f, 0, 0.2f, yaw: -52);
            m.Box(0, 0.05f, -0.06f, 1.45f, 4.35f, 0.06f);
            m.MirrorZ(() => m.Panel(new(0.73f, 1.1f, 0.06f), 0.9f, 1.3f).Panel(new(0.73f, 3.1f, 0.06f), 0.9f, 1.8f));
        });
        m.Use(Moonbeam, Color.Hex(0xFFA050, 0.3f))
            .Quad(new(1.8f, 0.08f, 0), new(-1.8f, 0.08f, 0), new(-3.6f, 0.08f, 13), new(3.6f, 0.08f, 13));
    });

    static readonly Clip Overture = new Clip("Overture", 1).At(0.2f, music => music.Get<playEndMusic>().play());

    static void Build(World world)
    {
        VedmoraGame.AddServices(world);
        Grounds.Build(world);
        Grounds.MistBank(world, 12, 7);
        Grounds.MistBank(world, -14, 9);
        var atPeace = world.Preferences.IsSet(Stored.TeddyInPlace);
        (world.View.Fog, world.View.FogEnd, world.View.FogColor) = (true, atPeace ? 96 : 68, Color.Hex(0x36424E));

        var set = world.Create("Ending").With(Stagecraft.Cue(Sounds.Forest, loops: true));
        set.Child("Open door").Add(new Visual(OpenDoor) { CastsShadow = false });

        var tune = atPeace || world.IsPractice ? Sounds.EndingMusic : Sounds.NightmareMusic;
        world.Create("Ending music").With(
            new SoundSource { Clip = tune, Placed = false }, new playEndMusic(), Overture.Playing(),
            new BetweenScenesValues(), new DiesAway());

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
        var thought = words.Box("Thought", 0, 46, 1100, 40, Theme.Bottom).Text(thoughtKey, Theme.Aside with { Size = 26 });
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
