/*
 * Knocks over the house's loose furniture and checks that it is heard, that it is marked as fallen
 * and that the reset stands it up again. A fallen piece carries Template.CopyMark at the end of
 * its name; `cleanUp`, run as a coroutine, puts one unmarked piece back at its home for each.
 * Copies finds both forms of a piece, WalkInto sends the player against it, and
 * AssertAllStandQuietly states what must hold before a fall and after a reset. Some tests skip the
 * fall and add the mark themselves.
 */
namespace Vedmora.Tests;

public sealed class KnockOverTests : IDisposable
{
    readonly Visit visit = new();

    Playthrough Game => visit.Game;
    furnitureControlls Furniture => Game.The<furnitureControlls>();

    public void Dispose() => visit.Dispose();

    /// <summary>
    /// Matches the bare name and the name followed by a bracket: "Hat" finds "Hat" and
    /// "Hat(Clone)", but not a piece called "Hatstand".
    /// </summary>
    List<SceneObject> Copies(string name) =>
        [.. visit.World.All<Body>().Select(body => body.Owner).Where(piece => piece.Name == name || piece.Name.StartsWith(name + "("))];

    void AssertAllStandQuietly()
    {
        // Cleared first, so that a noise made during the next two seconds is the only thing that
        // can set it.
        Game.Vedmora.vedmoraHearObject = false;
        Game.Run(2);
        Assert.False(Game.Vedmora.vedmoraHearObject);
        foreach (var name in furnitureControlls.Names)
        {
            // Single fails on a missing piece as well as on a doubled one. The piece must also
            // bear its bare name and stand within 0.01 of its home.
            var piece = Assert.Single(Copies(name));
            Assert.Equal((name, true), (piece.Name, piece.DistanceTo(Furniture.Pieces[name].Home) < 0.01f));
        }
    }

    /// <param name="side">Which of the sides that it can be walked up to from, 0 to 1.</param>
    void WalkInto(string name, float side)
    {
        var piece = Assert.Single(Copies(name));
        var (view, point) = (visit.World.View, piece.Position + Vector3.UnitY * 0.3f);
        // Candidate places lie 1.5 and 2 from the piece. Those in another zone or behind scenery
        // are left out, because he could not walk straight at it from there.
        var places = new[] { 1.5f, 2 }.SelectMany(distance => visit.PlacesAround(point, distance))
            .Where(place => view.ZoneAt(place + Vector3.UnitY) == view.ZoneAt(point) && !WallBetween(place, point)).ToList();
        Assert.True(places.Count > 0, $"Nobody can get near {name}.");
        // Scales `side` to an index: with 11 places, 0.5 gives place 5, and 1 gives the last one
        // without running over the end.
        visit.StandAt(places[(int)(side * (places.Count - 1))]);
        // A standing piece is kinematic, so he stops as soon as it has been knocked loose.
        visit.Player.TryWalkTo(piece.Position, stop: () => !piece.Get<Body>().Kinematic);
    }

    /// <summary>The woodshed's inside is part of the yard, though its walls stand between.</summary>
    bool WallBetween(Vector3 place, Vector3 point) =>
        visit.World.Physics.Linecast(place + Vector3.UnitY * 3.5f, point with { Y = place.Y + 3.5f }, out var hit, Layers.AllButPlayer)
        && WalkGrid.IsScenery(hit.Collider);

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void Each_piece_falls_when_walked_into_is_heard_and_is_stood_up_again(float side)
    {
        Assert.Null(visit.World.Find(NoiseMarker.Current));
        AssertAllStandQuietly();
        foreach (var trap in visit.World.All<BearTrap>()) trap.Owner.Destroy();
        List<string> silent = [];
        foreach (var name in furnitureControlls.Names)
        {
            var piece = Copies(name)[0];
            // An earlier walk may already have toppled this piece. It is passed over here, but
            // still has to bear the mark when all are checked below.
            if (!piece.Get<Body>().Kinematic || piece.Name != name) continue;
            var sounds = piece.Below<INoiseMaker>().Single().Landing.ObjectLjud;
            visit.Heard.Clear();
            Game.Vedmora.vedmoraHearObject = false;
            WalkInto(name, side);
            // Failures are gathered, so that one run names each piece that went unheard.
            if (!Game.Passes(Reported, within: 4)) silent.Add($"{name} at {piece.Position}");

            // All three must hold at once: one of the piece's own landing sounds, her having heard
            // something, and the current marker within 3 of the piece, which rules out a noise
            // from elsewhere.
            bool Reported() => visit.Heard.Any(sounds.Contains) && Game.Vedmora.vedmoraHearObject
                && visit.World.Find(NoiseMarker.Current)!.DistanceTo(piece) < 3;
        }
        Assert.True(silent.Count == 0, $"Not heard: {string.Join(", ", silent)}");

        Game.Teleport(Plan.Hall, 18.5f, 22);
        Game.Run(8);
        // After eight seconds each piece must have been marked as fallen, including those the loop
        // passed over.
        Assert.All(furnitureControlls.Names, name => Assert.NotNull(visit.World.Find(name + Template.CopyMark)));
        var reset = Furniture.Run(Furniture.cleanUp());
        Assert.Equal(13, Game.Until(() => reset.IsOver, within: 15), 0.3f);
        AssertAllStandQuietly();
    }

    [Fact]
    public void A_piece_stood_up_over_what_lies_at_its_home_puts_that_beside_it()
    {
        var (box, home) = (Copies("WoodenBox")[0], Furniture.Pieces["WoodenBox"].Home);
        // Moved aside and given the mark, the box counts as fallen, and its home is free for the
        // hammer.
        box.Position += Vector3.UnitX * 3;
        box.Name += Template.CopyMark;
        var key = visit.World.Spawn(Items.Of(ItemKind.hammare).Drop.Template, home.Position + Vector3.UnitY * 0.2f, Quaternion.Identity);
        Game.Run(2);

        var reset = Furniture.Run(Furniture.cleanUp());
        Game.Until(() => reset.IsOver, within: 3);
        Game.Run(2);
        var fresh = Assert.Single(Copies("WoodenBox"));
        // The new box must hold no part of the hammer: it has to be moved out of the way, not
        // built over.
        Assert.Equal(0, Visit.PointsInside(fresh.Get<Collider>(), key, new Vector3(0.3f, 0.1f, 0.3f)));
        // Floor height of the storey the home is on. The hammer may not end up beneath it, nor 2.5
        // or more from the home.
        var floor = MathF.Floor(home.Position.Y / Plan.Storey) * Plan.Storey;
        Assert.True(key.Position.Y > floor - 0.05f && key.DistanceTo(home) < 2.5f, $"It lies at {key.Position}, its home at {home.Position}.");
    }

    [Fact]
    public void A_piece_stood_up_over_a_dart_at_its_foot_stays_up_and_a_dart_in_flight_still_knocks_it_over()
    {
        var (piece, home) = (Copies("LjusstakeHall2")[0], Furniture.Pieces["LjusstakeHall2"].Home);
        piece.Position += Vector3.UnitX * 3;
        piece.Name += Template.CopyMark;
        // Lies low beside the foot of the empty home and comes to rest before the reset, so the
        // piece is stood up with the dart already there.
        visit.World.Spawn(Items.FlyingDart, home.Position + new Vector3(0, 0.04f, -0.37f), Quaternion.Identity);
        Game.Run(2);
        Game.Vedmora.vedmoraHearObject = false;

        var reset = Furniture.Run(Furniture.cleanUp());
        Game.Until(() => reset.IsOver, within: 20);
        // Four seconds for a late fall to show: the piece must still be kinematic and she must
        // have heard nothing.
        Game.Run(4);
        var fresh = Assert.Single(Copies("LjusstakeHall2"));
        Assert.True(fresh.Get<Body>().Kinematic && fresh.DistanceTo(home) < 0.01f, $"It went over, to {fresh.Position}.");
        Assert.False(Game.Vedmora.vedmoraHearObject);

        var from = home.Position + new Vector3(0, 1.2f, 4);
        // Aimed level, from 4 away at a height of 1.2, and then sent along its own forward axis,
        // so it strikes the upright piece in flight.
        var dart = visit.World.Spawn(Items.FlyingDart, from, Turn.Look(home.Position + Vector3.UnitY * 1.2f - from));
        dart.Get<Body>().Velocity = dart.Forward * 30;
        Game.Until(() => Game.Vedmora.vedmoraHearObject, within: 4);
        Assert.False(fresh.Get<Body>().Kinematic);
    }

    [Fact]
    public void Resets_that_overlap_or_are_cut_short_leave_exactly_one_of_each_piece()
    {
        string[] fallen = ["TavlaVR", "Galge", "Tallrik2"];
        // The pieces stay where they are; the mark alone makes the reset treat them as fallen.
        foreach (var name in fallen) Copies(name)[0].Name += Template.CopyMark;

        // A host of its own for the first reset, so that switching this object off cuts that run
        // short without touching the two on Furniture.
        var cutShort = visit.World.Create("Someone").Add(new OpenMetalBox());
        cutShort.Run(Furniture.cleanUp());
        Furniture.Run(Furniture.cleanUp());
        Game.Run(0.2f);
        Furniture.Run(Furniture.cleanUp());
        cutShort.Owner.Active = false;
        // Checked on each of 90 frames, because a piece missing or doubled for a moment would not
        // show at the end.
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Frames();
            Assert.All(fallen, name => Assert.Single(Copies(name)));
        }
        AssertAllStandQuietly();
    }

    [Fact]
    public void The_vase_goes_down_with_its_pedestal_and_the_lesser_things_fall_too()
    {
        var vase = visit.World.FindTagged("vas").Single();
        // Only the pedestal is walked into; the vase has to come down with it.
        WalkInto("Pedistal", 0.3f);
        Game.Until(() => vase.Position.Y < 0.6f, within: 3);

        (string, SoundClip)[] lesser =
            [("Bottle", Sounds.LandGlass), ("Broom", Sounds.LandWood), ("Carton", Sounds.LandCardboard), ("Hat", Sounds.LandSoft)];
        foreach (var (name, sound) in lesser)
        {
            WalkInto(name, 0.5f);
            Assert.True(Game.Passes(() => visit.Heard.Contains(sound), within: 4), $"{name} lies at {Copies(name)[0].Position}.");
        }
    }

    [Fact]
    public void The_bell_rings_at_every_crossing_and_keeps_the_marker_before()
    {
        Game.Teleport(Plan.EastPassage, 30, 13);
        visit.Player.WalkTo(26.6f, 13);
        visit.Player.WalkTo(30, 13);
        Game.Run(1);
        // Walking from x 30 to 26.6 and back makes two crossings, so two rings.
        Assert.Equal(2, visit.Heard.Count(clip => clip == Sounds.Bell));
        // The first ring's marker is still there a second after the walk, whereas a dropped prop's
        // old marker in NoiseTests is gone after half a second.
        Assert.Equal([NoiseMarker.Old, NoiseMarker.Current], visit.World.FindTagged(NoiseMarker.Tag).Select(marker => marker.Name));
    }

    [Fact]
    public void The_mannequin_turns_its_head_to_the_player_and_later_has_none()
    {
        var head = Game.The<manikinMove>().Owner;
        Game.Teleport(Plan.SewingRoom, 24.3f, 1.9f);
        Game.Run(3);
        // A dot product above 0.99 allows the head to be about 8 degrees off the level direction
        // to the player.
        Assert.True(Vector3.Dot(head.Forward, (visit.Player.Feet - head.Position).Flat().Unit()) > 0.99f);
        // Counted after the three seconds already run, so the head goes about 35 seconds after he
        // arrives.
        Assert.Equal(32, Game.Until(() => !head.Exists, within: 40), 0.3f);
    }
}
