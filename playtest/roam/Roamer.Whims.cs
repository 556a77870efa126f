/*
 * Holds the whims of the random player: strolling, fetching, hiding, shooting, teasing her and
 * plain blundering. Most go the same way: pick a goal by dice, get close with GoNear, cover the
 * last steps with TryWalkTo, then press keys. Longer errands go through Do, which works off chores
 * until the planner has none left. They share legs, player, hands and the giveUp time, which
 * several of them push forward before a long wait. Since a seed must always play alike, adding,
 * removing or reordering a dice call changes all the play that follows it.
 */
using static Vedmora.Game.ItemKind;

namespace Vedmora.Playtest;

// The things that he takes it into his head to do.
sealed partial class Roamer
{
    /// <summary>
    /// Repeats are weights: W comes up 3 times in 8, Space 2 in 8, and the others once each.
    /// </summary>
    static readonly Key[] Gait = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space];
    static readonly ItemKind[] Weapons = [armborst, armborst, oldShotgun, oldShotgun, pepperspray];
    /// <summary>
    /// Tags that SomethingWithin passes over, so that he does not spend his time trying to use the
    /// floor.
    /// </summary>
    static readonly HashSet<string> Scenery = [Tags.Untagged, Tags.Floor, Tags.Gravel, Tags.Player, Tags.ResetFloor];

    PickUp Hand => house.Hand.Scanner;
    bool IsArmed => Hand.Holds(weapon);

    void Stroll()
    {
        var places = legs.Map.Within(dice.Pick(Plan.Rooms).Bounds.Grown(0.1f)).ToList();
        if (places.Count > 0 && GoNear(legs.Map[dice.Pick(places)], 1) && dice.Chance(0.5f)) Blunder();
    }

    void UseSomethingNear()
    {
        for (var left = dice.Roll(1, 4); left > 0; left--) UseSomethingWithin(9);
    }

    void UseSomethingFar() => UseSomethingWithin(100);

    void FetchSomething() => Do(chores.Take(dice.Pick(Enum.GetValues<ItemKind>())));

    /// <summary>The autoplayer's own way of playing.</summary>
    void WorkAtAWayOut() => Do(byCar ? chores.Car() : chores.FrontDoor());

    /// <summary>The errands that no way out calls for: the gun, the picture and the teddy.</summary>
    void CarrySomethingHome()
    {
        // Each set of things is paired with the component whose place it is carried to.
        var (things, home) = dice.Pick<(IReadOnlyList<ItemKind>, Component)>(
        [
            (DeliverShotgunParts.Parts, house.The<DeliverShotgunParts>()), (tavelbitTrigger.Pieces, house.The<tavelbitTrigger>()),
            ([teddy], house.The<teddyInVagga>()),
        ]);
        Deliver(things, home);
    }

    void Deliver(IReadOnlyList<ItemKind> things, Component home)
    {
        // The filter is lazy, so whether a thing is about is asked only when its turn comes, after
        // the earlier ones have been delivered.
        foreach (var kind in things.Where(IsAbout))
        {
            // Set anew for each thing, so a long list does not have to fit into a single
            // allowance.
            giveUp = Now + 150;
            if (kind == teddy) Do(chores.Open("nursery"));
            if (kind == teddy) Do(chores.Open("hidden room"));
            Do(chores.Take(kind));

            // The teddy draws her to him wherever he goes.
            legs.Reckless |= kind == teddy;
            // Failing to reach the home ends the whole errand, not just this thing's turn.
            if (!GoNear(home.Owner.Position, 3)) return;
            player.TryWalkTo(home.Owner.Position);
            if (kind == teddy) player.Press(Key.Q);
        }
    }

    /// <summary>Walks into one of the house's traps and tricks, or any other volume that does something.</summary>
    void AskForTrouble()
    {
        var volumes = game.World.All<Collider>().Where(shape => shape is { IsLive: true, IsTrigger: true, IsTarget: false }).ToList();
        Collider[] worst = [.. volumes.Where(shape => shape.Owner.Components.Any(part => part is stratFallTimer or cameraSeeTrigger
            or BastuTrigger or triggerFallFloor or BearTrap or IDoor))];
        var goal = (dice.Chance(0.6f) ? dice.Pick(worst) : dice.Pick(volumes)).Bounds.Centre;
        // The grown box also reaches 4 units down, so the height test leaves out goals in the
        // rooms below.
        if (Plan.SpiderLoft.Bounds.Grown(4).Contains(goal) && goal.Y > Plan.Attic - 2) Do(chores.Loft);
        // GoNear only ends at a place where he can stand, up to 4.5 units off. TryWalkTo then
        // takes him into the volume itself.
        if (!GoNear(goal, 4.5f)) return;
        player.TryWalkTo(goal);
        Dawdle();
        UseSomethingNear();
    }

    /// <summary>Runs, jumps and crawls blindly, which is what finds the gaps behind the furniture.</summary>
    void Blunder()
    {
        for (var left = dice.Roll(2, 8); left > 0; left--)
        {
            if (dice.Chance(0.15f)) player.Press(Key.C);
            Glance();
            player.Hold([dice.Pick(Gait), dice.Pick(Gait), dice.Pick(Gait)], dice.Between(0.2f, 2));
        }
        // C was pressed a random number of times, so his posture is checked before he is stood up
        // again.
        if (player.IsCrouching) player.Press(Key.C);
    }

    void DropSomewhereAwkward()
    {
        if (Hand.Held is null) return;
        Glance();
        player.Hold(dice.Chance(0.3f) ? [Key.W, Key.Space] : [Key.W], dice.Between(0, 3));
        if (dice.Chance(0.3f)) player.Press(Key.C);
        player.Press(Key.Q);
        player.Hold([dice.Pick(Gait)], dice.Between(0.3f, 1.5f));
    }

    void Arm()
    {
        if (weapon == armborst && !IsArmed) Do(chores.Open("weapon cabinet"));
        if (weapon == oldShotgun) Deliver(DeliverShotgunParts.Parts, house.The<DeliverShotgunParts>());
        // The can is a target for Fire. It has to be fetched before the weapon, because the hand
        // holds one thing and must end up with the gun.
        if (weapon == oldShotgun && !IsArmed && IsAbout(gascan) && dice.Chance(0.5f)) Do(chores.Take(gascan));
        Do(chores.Take(weapon));
        Fire();
    }

    void Fire()
    {
        var ammunition = game.World.FindTagged(Hand.Holds(armborst) ? Tags.Dart : ItemTable.ShellTag)
            .Where(round => round.Maybe<Collider>() is not null).ToList();
        // No button for the mouse means that there is nothing to fire, so he tries to load first.
        // The same test after it gives up if that did not help.
        if (game.World.Screen.ButtonFor(Key.Mouse) is null && ammunition.Count > 0) hands.Use(dice.Pick(ammunition));
        if (game.World.Screen.ButtonFor(Key.Mouse) is null) return;

        var can = game.World.FindTagged(gascan.Tag).FirstOrDefault();
        // With the shotgun, a can lying about and her in action, the odds are 0.4 for the can, 0.6
        // * 0.2 = 0.12 for a random thing and 0.48 for her.
        var target = Hand.Holds(oldShotgun) && can is not null && dice.Chance(0.4f) ? can
            : her.IsOutOfAction || game.World.IsPractice || dice.Chance(0.2f) ? SomethingWithin(20) : her.Owner;
        if (target is null) return;
        (giveUp, legs.Reckless) = (Now + 40, true);
        // The range is also the length of the ray in CanSee, so he keeps closing in until the
        // target is both near enough and in plain view.
        var (range, shape) = (dice.Between(3, Hand.Holds(pepperspray) ? 6 : 12), target.Get<Collider>());
        while (!CanSee(shape, range)) GoNear(target.Position, 2.5f, patience: 0.2f);
        player.Halt();
        // The condition does the turning itself. Its result is not used, so after a second he
        // shoots, lined up or not.
        game.Passes(() => player.TurnToward(shape.Bounds.Centre - player.Rig.Ray.Position) < 3, within: 1);
        player.Hold(Key.Mouse, dice.Between(0.05f, 2));
    }

    /// <summary>She finds only the player whom she has seen go in, so he often lures her to the place first.</summary>
    void Hide()
    {
        var places = game.World.All<bedTrigger>().Select(reach => reach.Owner.Get<Collider>().Bounds.Centre).ToList();
        // When she is already after him he takes the nearest place, and otherwise any.
        var place = her.vedmoraIsFollow ? places.MinBy(Remoteness) : dice.Pick(places);
        if (!GoNear(place, 3)) return;
        player.TryWalkTo(place, stop: () => game.World.Screen.ButtonFor(Key.F) is not null);
        if (!game.World.IsPractice && dice.Chance(0.6f))
        {
            // Covers the waits that follow, which come to at most 60 + 6 + 20 = 86.
            giveUp = Now + 90;
            player.Press(Key.Q);
            game.Passes(() => her.vedmoraIsFollow, within: 60);
        }
        // Holds back the F key until she has him in sight and close by, or the wait runs out.
        if (her.vedmoraIsFollow) game.Passes(() => her.seePlayer && her.distance < 9, within: 6);
        player.Press(Key.F);
        if (her.vedmoraIsFollow) game.Passes(() => !her.vedmoraIsFollow, within: dice.Between(2, 20));
        for (var left = dice.Roll(0, 4); left > 0; left--) Dawdle();
    }

    void ClimbThroughTheWindow()
    {
        var window = house[Plan.Kitchen].DoorwayTo(Plan.Yard).Way.Bounds.Centre;
        if (!GoNear(window.Flat(), 2.2f)) return;
        for (var left = dice.Roll(1, 3); left > 0; left--)
        {
            player.LookAt(window);
            game.Run(0.1f);
            // Begun before the E key, and as long as the longest climb allowed for below, so that
            // keys are mashed all the way through.
            if (dice.Chance(0.5f)) fidget.Burst(3);
            player.Press(Key.E);
            game.Run(dice.Between(1.5f, 3));
        }
    }

    void TeaseHer()
    {
        legs.Reckless = true;
        while (!game.World.IsPractice && !her.vedmoraIsFollow) GoNear(her.Owner.Position + her.Owner.Forward * 6, 4, patience: 0.5f);
        // Hide is named three times, which gives it half of the picks.
        dice.Pick<Action>([Hide, Hide, Hide, Blunder, ClimbThroughTheWindow, Pause])();
    }

    void Pause() => player.Hold([dice.Pick(Gait), Key.E, Key.Escape], 0.2f);

    void Dawdle()
    {
        Glance();
        if (dice.Chance(0.3f)) fidget.Burst(1);
        game.Run(dice.Between(0.1f, 5));
    }

    /// <summary>
    /// The angles are in degrees, and the division turns them into the mouse counts that MoveMouse
    /// is given.
    /// </summary>
    void Glance() => game.World.Input.MoveMouse(new Vector2(dice.Between(-180, 180), dice.Between(-60, 60)) / MouseLookPad.DegreesPerCount);

    void Do(Chore goal)
    {
        // The planner is asked afresh after every try, so a chore that did not come off can be
        // given again. The loop ends only when it returns null.
        while (planner.Next([goal]) is { } chore)
        {
            chore.Try(chore.Site()!);
            game.Frames();
        }
    }

    bool GoNear(Vector3 point, float distance, float patience = 60) =>
        legs.GoTo([.. legs.Map.Near(point, distance).Where(legs.CanStandOn)], stay: 0, patience);

    /// <summary>
    /// FindTagged does not cover what he is holding, so the hand is asked as well.
    /// </summary>
    bool IsAbout(ItemKind kind) => Hand.Holds(kind) || game.World.FindTagged(kind.Tag).Count > 0;

    /// <summary>
    /// The ray goes to the centre of the shape, and the first thing it hits must be the target.
    /// Something in between, or a target beyond the range, gives false.
    /// </summary>
    bool CanSee(Collider shape, float range) =>
        game.World.Physics.Raycast(player.Rig.Ray.Position, shape.Bounds.Centre - player.Rig.Ray.Position, range, out var hit,
            Layers.AllButPlayer) && hit.Object == shape.Owner;

    /// <summary>Another storey is farther off than it looks.</summary>
    float Remoteness(Vector3 point) => ((point - player.Rig.Body.Position) * new Vector3(1, 3, 1)).Length();

    void UseSomethingWithin(float distance)
    {
        if (SomethingWithin(distance) is not { } thing) return;
        hands.Use(thing);
        if (dice.Chance(0.2f)) player.Hold(dice.Pick([Key.E, Key.Mouse]), dice.Between(0.1f, 4));
    }

    SceneObject? SomethingWithin(float distance)
    {
        // Takes solid shapes and those triggers that are targets. Height counts threefold in
        // Remoteness, so within a distance of 9 nothing more than 3 units up or down is found.
        // Distinct keeps an object with several colliders from being picked more often.
        var things = game.World.All<Collider>().Where(shape => shape is { IsLive: true } and ({ IsTrigger: false } or { IsTarget: true })
            && !Scenery.Contains(shape.Tag) && Remoteness(shape.Bounds.Centre) < distance)
            .Select(shape => shape.Owner).Distinct().ToList();
        return things.Count > 0 ? dice.Pick(things) : null;
    }
}
