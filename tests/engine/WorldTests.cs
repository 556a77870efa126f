/*
 * Drives the engine's world through a Stage and checks the order of events in a frame, the clock,
 * faults, routines, lookups, scene loads and angles. Components and routines write words into a
 * list, and a test compares that list with the sequence it expects. The Diary writes one word for
 * each callback, while Waiting writes its word only once its wait is over. xUnit builds a new
 * instance for each test, so the stage and the heard list start empty each time. Tests that care
 * only about routines give the Diary a throwaway list, which keeps its callbacks out of heard.
 */
namespace Vedmora.Tests;

public sealed class WorldTests
{
    readonly Stage stage = new();
    readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_moments_in_order_and_what_is_added_in_it_starts_before_its_first_step()
    {
        var first = stage.Create("first").Add(new Diary(heard));
        // Each routine goes straight to its wait, so its word marks the moment at which that wait
        // ends: after OnFrame for a frame, after OnPhysicsStep for a step.
        first.Run(Waiting(Wait.Frame, "routine"));
        first.Run(Waiting(Wait.PhysicsStep, "after step"));
        // Destroyed before its first frame, the object still goes through that whole frame, and
        // "destroy" comes last.
        first.Owner.Destroy();
        stage.Frames();
        Assert.Equal(["start", "step", "after step", "frame", "routine", "after frame", "destroy"], heard);

        heard.Clear();
        var late = stage.Create("late").Add(new Diary(heard) { Enabled = false });
        stage.Frames();
        // Being disabled, the component is not even started in the frame before. The delayed call
        // switches it on when this frame's step and OnFrame have gone by, so only "start" and
        // "after frame" are left to hear.
        late.After(0, () => late.Enabled = true);
        stage.Frames();
        Assert.Equal(["start", "after frame"], heard);
    }

    [Fact]
    public void A_long_frame_is_clamped_and_what_moves_in_steps_is_drawn_between_them()
    {
        stage.World.Ground();
        var walker = stage.World.Walker(0, 0);
        walker.Wish = Vector3.UnitZ * 6;
        // Thirty seconds at speed 6 would carry the walker 180 units. Ending between 0.49 and 0.61
        // means that only about a tenth of a second was simulated.
        stage.World.Advance(30);
        Assert.InRange(walker.Feet.Z, 0.49f, 0.61f);
        for (var frame = 0; frame < 10; frame++)
        {
            // The drawn position has to gain 6 / 144, about 0.042, in each of these short frames,
            // whether or not a physics step fell into it.
            var drawn = walker.Owner.DrawPosition.Z;
            stage.World.Advance(1 / 144f);
            Assert.Equal(6 / 144f, walker.Owner.DrawPosition.Z - drawn, 1e-3f);
        }
    }

    [Fact]
    public void A_fault_is_logged_with_its_object_and_the_game_goes_on_unless_the_world_is_strict()
    {
        // Built directly, because the stage's own world is strict and lets the exception through,
        // as the last assertion shows.
        var world = new World(new Cartridge([new Scene("Stage", _ => { })]), 1);
        world.Log.Written += heard.Add;
        world.Launch();
        world.Create("culprit").Add(new Faulty());
        world.Create("bystander").Add(new Diary(heard));
        // One step's worth of time gives the faulty component a single chance to throw, hence
        // exactly one line that names the culprit.
        world.Advance(Clock.Step);
        Assert.Single(heard, line => line.Contains("culprit"));
        Assert.Contains("frame", heard);

        stage.Create("culprit").Add(new Faulty());
        Assert.Throws<InvalidOperationException>(() => stage.Frames());
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var (quiet, dark) = (stage.Create("quiet").Add(new Diary([])), stage.Create("parent").Child("dark").Add(new Diary([])));
        quiet.Run(Waiting(Wait.Seconds(1), "quiet"));
        dark.Run(Waiting(Wait.Seconds(1), "dark"));
        quiet.Enabled = false;
        // Switching the parent off ends the child's routine for good. Switching it on again does
        // not resume it, which is why "dark" is still missing after the further second below.
        dark.Owner.Parent!.Active = false;
        dark.Owner.Parent.Active = true;
        Assert.Equal(1, stage.Until(() => heard.Count > 0, within: 2), 1e-3f);
        stage.Run(1);
        Assert.Equal(["quiet"], heard);
    }

    [Fact]
    public void A_routine_runs_at_once_and_on_to_its_next_wait_even_after_switching_its_object_off()
    {
        var host = stage.Create("host").Add(new Diary([]));
        // The routine switches its own object off before its first wait, yet runs on to that wait
        // and writes "gone". What follows the wait is lost, even though the object is active again
        // before the next frame.
        host.Run(Vanish());
        Assert.Equal(["gone"], heard);
        host.Owner.Active = true;
        stage.Frames(3);
        Assert.Equal(["gone"], heard);

        Routine Vanish()
        {
            host.Owner.Active = false;
            heard.Add("gone");
            yield return Wait.Frame;
            heard.Add("back");
        }
    }

    [Fact]
    public void Only_real_time_passes_in_a_pause()
    {
        var host = stage.Create("host").Add(new Diary([]));
        host.Run(Waiting(Wait.Seconds(0.1f), "game"));
        host.Run(Waiting(Wait.PhysicsStep, "step"));
        host.Run(Waiting(Wait.RealSeconds(0.1f), "real"));
        // At scale 0 neither game seconds nor physics steps go by, so of the three waits only the
        // one in real seconds can end.
        stage.World.Clock.Scale = 0;
        stage.Run(1);
        Assert.Equal(["real"], heard);
    }

    [Fact]
    public void Lookups_see_live_objects_only_and_a_destroyed_one_stays_until_the_frame_ends()
    {
        var world = stage.World;
        var key = stage.Create("drawer").Child("key").Tagged("item");
        key.Parent!.Active = false;
        Assert.True(world.Find("key") is null && world.FindTagged("item").Count == 0);
        key.Parent.Active = true;
        // The tag changes on a living object, and the lookup by tag has to follow: the key is then
        // found under "used" and no longer under "item".
        key.Tag = "used";
        key.Parent.Destroy();
        Assert.True(key.Exists && world.Find("key") == key && world.FindTagged("used").Count == 1 && world.FindTagged("item").Count == 0);
        stage.Frames();
        Assert.True(!key.Exists && world.Find("key") is null);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_what_is_kept()
    {
        var two = new Stage(cartridge: new Cartridge([new Scene("One", _ => { }), new Scene("Two", world => world.Create("new"))]));
        var (kept, lost) = (two.Create("kept"), two.Create("lost"));
        kept.KeptAcrossScenes = true;
        // The load is only asked for here, so the old objects live until the frame has run. The
        // kept root then comes before the one that the new scene creates.
        two.World.Load("Two");
        Assert.True(lost.Exists);
        two.Frames();
        Assert.Equal(["kept", "new"], two.World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_roll_comes_first()
    {
        var thing = stage.Create("thing");
        // Traced for Forward: the roll leaves (0, 0, 1) alone, the pitch of 30 tips it to (0,
        // -0.5, 0.866), and the yaw of 90 turns it to (0.866, -0.5, 0). Right goes to (0, 1, 0),
        // then (0, 0.866, 0.5), then (0.5, 0.866, 0). Another order of turns would give other
        // numbers.
        thing.Euler = new Vector3(30, 90, 90);
        Props.AssertNear(new Vector3(0.866f, -0.5f, 0), thing.Forward);
        Props.AssertNear(new Vector3(0.5f, 0.866f, 0), thing.Right);
        Props.AssertNear(new Vector3(30, 90, 90), thing.Euler);
    }

    Routine Waiting(Wait wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }

    sealed class Diary(List<string> lines) : Component
    {
        protected override void OnStart() => lines.Add("start");
        protected override void OnPhysicsStep() => lines.Add("step");
        protected override void OnFrame() => lines.Add("frame");
        protected override void OnAfterFrame() => lines.Add("after frame");
        protected override void OnDestroy() => lines.Add("destroy");
    }

    sealed class Faulty : Component
    {
        protected override void OnPhysicsStep() => throw new InvalidOperationException();
    }
}
