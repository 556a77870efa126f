/*
 * Builds the scene outside the front door and everything its endings have in common. Build reads
 * one preference, whether the teddy is in place, and from it picks the fog, the tune and the
 * texts. It sets up all the endings whatever the choice, and leaves their objects in the fields of
 * one startEndScene. Homecoming returns its object while that component is being made; Flight and
 * Farewell write into it, so they come after. Lens and MotionsBelow serve the separate endings.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Outside the front door at first light: the set, the words and the music that its endings share.</summary>
public static partial class EndScene
{
    public static readonly Scene Scene = new("EndScene", Build);

    /// <summary>When the screen starts to go black, with her at home and in practice.</summary>
    const float Closes = 10, ClosesInPractice = 16;

    /// <summary>The hall as it shows through the door: the stairs, the chandelier and the far wall, all lost in lamplight.</summary>
    static readonly Material Hall = Glowing with
    {
        Texture = Painting.Picture("hall through the door", 256, 376, p => p.Fill(Color.Hex(0x84301E)).Draw(pen =>
        {
            var (wood, seam, gilt) = (Color.Hex(0x28120A), Color.Hex(0x28120A, 0.55f), Color.Hex(0xC88C44, 0.6f));
            // Six rows of eleven, with every other row shifted by half a step: i = 12 is in the
            // second row, at x = 10 + 5 = 15 and y = 43.
            for (var i = 0; i < 66; i++) pen.Oval(i % 11 * 10 + i / 11 % 2 * 5, 33 + i / 11 * 10, 1.5f, 2.2f, gilt);
            pen.Rect(0, 0, 100, 28, Color.Hex(0xA07C50)).Rect(0, 88, 100, 20, Color.Hex(0x5C341C))
                .Rect(0, 108, 100, 40, Color.Hex(0x94602C));
            // The seams spread from the far wall toward the viewer, which gives the depth: the one
            // at x = -47 leaves the wall at 3 and meets the top edge at 50 - 103.4 = -53.4.
            for (var x = -47f; x < 50; x += 4.7f)
                pen.Line(50 + x, 28, 50 + x * 2.2f, 0, seam, 0.5f).Line(50 + x, 88, 50 + x, 108, seam, 0.4f)
                    .Line(50 + x, 108, 50 + x * 2.4f, 148, seam, 0.5f);
            pen.Rect(0, 27, 100, 2.4f, wood).Rect(0, 87, 100, 1.6f, wood).Rect(0, 106, 100, 2.4f, wood);
            pen.Fill("M34 116H66L78 142H22Z", Color.Hex(0x283040)).Fill("M37 118H63L72 139H28Z", Color.Hex(0x882818))
                .Fill("M50 120L62 127L50 136L38 127Z", Color.Hex(0x283040)).Oval(50, 127.5f, 4, 2, gilt);
            pen.Rect(52, 58, 22, 50, wood).Rect(55, 61, 16, 47, Color.Hex(0x060404));
            pen.Rect(81, 50, 14, 20, Color.Hex(0xB88434)).Rect(83, 52, 10, 16, wood).Oval(88, 58, 2.2f, 3, Color.Hex(0xD0B088), 0.4f);
            pen.Fill("M-2 114V56L34 114Z", wood).Line(-2, 38, 33, 95, wood, 2).Rect(32, 91, 3, 23, wood);
            // The slope of 1.63 is that of the handrail, 57 down over 35 across, so the balusters
            // all start just under it.
            for (var x = 2f; x < 32; x += 4) pen.Line(x, 44 + x * 1.63f, x, 112, wood, 1.1f);
            pen.Oval(50, 30, 24, 16, Color.Hex(0xFFB860, 0.45f), 9).Stroke("M50 0V40M36 33Q50 49 64 33M43 32Q50 45 57 32", wood, 1);
            for (var x = 36f; x <= 64; x += 7) pen.Oval(x, 29, 0.9f, 2.2f, Color.Hex(0xFFF0C0), 0.4f);
        }).Shade((u, v) => 1.15f - 1.25f * new Vector2(u - 0.5f, (v - 0.35f) * 0.8f).Length()).Grime(0.15f, 0.04f)),
    };

    /// <summary>The door as he left it: both leaves flung wide, and the hall's light behind them.</summary>
    static readonly Model OpenDoor = new(m =>
    {
        // Three by 4.4 has the proportions of the 256 by 376 picture, so it isn't stretched, and
        // its foot is at y = 0.
        m.Use(Hall).Quad(new(0, 2.2f, 0.02f), 3, 4.4f);
        m.Use(DarkOak).MirrorX(() =>
        {
            // The turn holds until the end of the lambda, for the panels too. It swings the free
            // edge out to about x = 2.44, z = 1.34, and MirrorX makes the other leaf.
            using var leaf = m.At(1.55f, 0, 0.2f, yaw: -52);
            m.Box(0, 0.05f, -0.06f, 1.45f, 4.35f, 0.06f);
            m.MirrorZ(() => m.Panel(new(0.73f, 1.1f, 0.06f), 0.9f, 1.3f).Panel(new(0.73f, 3.1f, 0.06f), 0.9f, 1.8f));
        });
        // The light on the ground widens from 3.6 at the door to 7.2 at z = 13.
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

        // The nightmare music is only for a real game that ends without the teddy; practice gets
        // the gentler choice either way.
        var tune = atPeace || world.IsPractice ? Sounds.EndingMusic : Sounds.NightmareMusic;
        // The music is an object of its own, apart from the set, because DiesAway has to go on
        // fading it after the scene has changed.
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
        // With closes at 10, the card comes in at 12 and starts to fade at 16.3, done by 16.9,
        // just inside the clip's 17 seconds. In practice these are 18, 22.3, 22.9 and 23.
        var words = screen.Sheet("End text").Off();
        var thought = words.Box("Thought", 0, 46, 1100, 40, Theme.Bottom).Text(thoughtKey, Theme.Aside with { Size = 26 });
        var card = Titles.Card(words, "end", lineKey, Theme.Bone);
        // Both start unseen, or they would show from the moment the words are switched on until
        // their first cross-fade.
        thought.RenderedAlpha = card.RenderedAlpha = 0;
        return words.With(new Clip("Words", closes + 7)
            .At(3.6f, _ => thought.CrossFade(1, 1))
            .At(7.6f, _ => thought.CrossFade(0, 1))
            .At(closes + 2, _ => card.CrossFade(1, 1.2f))
            .At(closes + 6.3f, _ => card.CrossFade(0, 0.6f))
            .Playing());
    }

    /// <summary>
    /// The camera sits on a child, so one clip can move the rig while another turns the lens. The
    /// child is returned, not the rig.
    /// </summary>
    static SceneObject Lens(SceneObject rig, float fieldOfView) =>
        rig.Child("Lens").With(new Camera { FieldOfView = fieldOfView, Far = 60 });

    /// <summary>
    /// The holder's first child must carry the ClipPlayer, so the order in which children are added
    /// matters.
    /// </summary>
    static ClipPlayer MotionsBelow(SceneObject holder) => holder.Children[0].Get<ClipPlayer>();
}
