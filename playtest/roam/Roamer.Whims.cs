using static Vedmora.Game.ItemKind;

namespace Vedmora.Playtest;

// The things that he takes it into his head to do.
sealed partial class Roamer
{
    static readonly Key[] Gait = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space];
    static readonly ItemKind[] Weapons = [armborst, armborst, oldShotgun, oldShotgun, pepperspray, remote];
    static readonly HashSet<string> Scenery = [Tags.Untagged, Tags.Floor, Tags.Gravel, Tags.Player, Tags.ResetFloor];

    PickUp Hand => house.Hand.Scanner;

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

    /// <summary>The errands that no way out calls for: the gun, the picture, the teddy and the shaft.</summary>
    void CarrySomethingHome()
    {
        var (things, home) = dice.Pick<(IReadOnlyList<ItemKind>, Component)>(
        [
            (DeliverShotgunParts.Parts, house.The<DeliverShotgunParts>()), (tavelbitTrigger.Pieces, house.The<tavelbitTrigger>()),
            ([teddy], house.The<teddyInVagga>()), ([], house.The<stratFallTimer>()),
        ]);
        if (things.Count == 0)
        {
            Do(chores.Loft);
            if (GoNear(home.Owner.Position, 5)) player.TryWalkTo(home.Owner.Position);
            game.Run(3);
        }
        foreach (var kind in things.Where(IsAbout))
        {
            giveUp = Now + 150;
            if (kind == teddy) Do(chores.Open("hidden room"));
            Do(chores.Take(kind));
            if (kind == teddy) Do(chores.Open("nursery"));
            if (!GoNear(home.Owner.Position, 3)) return;
            player.TryWalkTo(home.Owner.Position);
            if (kind == teddy) player.Press(Key.Q);
        }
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

    void Fire()
    {
        if (Hand.Held is not { } held || !Weapons.Contains(held)) Do(chores.Take(dice.Pick(Weapons)));
        var ammunition = game.World.FindTagged(Hand.Holds(armborst) ? Tags.Dart : ItemTable.ShellTag);
        if (game.World.Screen.ButtonFor(Key.Mouse) is null && ammunition.Count > 0) hands.Use(dice.Pick(ammunition));

        var target = dice.Chance(0.6f) ? game.Vedmora.Owner : game.World.FindTagged(gascan.Tag).FirstOrDefault() ?? SomethingWithin(9);
        if (target is null) return;
        (giveUp, legs.Reckless) = (Now + 40, true);
        while (!HasAShotAt(target) && dice.Chance(0.99f)) GoNear(target.Position, 3, patience: 0.3f);
        player.LookAt(target.Get<Collider>().Bounds.Centre);
        player.Hold(Key.Mouse, dice.Between(0.05f, 2));
    }

    void Hide()
    {
        var place = dice.Pick([.. game.World.All<bedTrigger>()]);
        if (!GoNear(place.Owner.Get<Collider>().Bounds.Centre, 3)) return;
        if (game.World.Screen.ButtonFor(Key.F) is null) player.TryWalkTo(place.Owner.Get<Collider>().Bounds.Centre);
        if (dice.Chance(0.4f))
        {
            // She finds only the player whom she has seen go in.
            player.Press(Key.Q);
            game.Passes(() => game.Vedmora.seePlayer, within: 40);
        }
        player.Press(Key.F);
        for (var left = dice.Roll(0, 6); left > 0; left--) Dawdle();
    }

    void ClimbThroughTheWindow()
    {
        var window = house[Plan.Kitchen].DoorwayTo(Plan.Yard).Way.Bounds.Centre;
        if (!GoNear(window.Flat(), 2.2f)) return;
        for (var left = dice.Roll(1, 3); left > 0; left--)
        {
            player.LookAt(window);
            game.Run(0.1f);
            if (dice.Chance(0.5f)) fidget.Burst(3);
            player.Press(Key.E);
            game.Run(dice.Between(1.5f, 3));
        }
    }

    void TeaseHer()
    {
        legs.Reckless = true;
        while (!game.World.IsPractice && !game.Vedmora.seePlayer && GoNear(game.Vedmora.Owner.Position, 5, patience: 2)) game.Run(0.2f);
        dice.Pick<Action>([Hide, Blunder, ClimbThroughTheWindow])();
    }

    void Pause() => player.Hold([dice.Pick(Gait), Key.E, Key.Escape], 0.2f);

    void Dawdle()
    {
        Glance();
        if (dice.Chance(0.3f)) fidget.Burst(1);
        game.Run(dice.Between(0.1f, 5));
    }

    void Glance() => game.World.Input.MoveMouse(new Vector2(dice.Between(-180, 180), dice.Between(-60, 60)) / MouseLookPad.DegreesPerCount);

    void Do(Chore goal)
    {
        while (planner.Next([goal]) is { } chore)
        {
            chore.Try(chore.Site()!);
            game.Frames();
        }
    }

    bool GoNear(Vector3 point, float distance, float patience = 60) =>
        legs.GoTo([.. legs.Map.Near(point, distance).Where(legs.CanStandOn)], stay: 0, patience);

    bool IsAbout(ItemKind kind) => Hand.Holds(kind) || game.World.FindTagged(kind.Tag).Count > 0;

    bool HasAShotAt(SceneObject target) =>
        game.World.Physics.Raycast(player.Rig.Ray.Position, target.Get<Collider>().Bounds.Centre - player.Rig.Ray.Position, 10, out var hit,
            Layers.AllButPlayer) && hit.Object == target;

    void UseSomethingWithin(float distance)
    {
        if (SomethingWithin(distance) is not { } thing) return;
        hands.Use(thing);
        if (dice.Chance(0.2f)) player.Hold(dice.Pick([Key.E, Key.Mouse]), dice.Between(0.1f, 4));
    }

    SceneObject? SomethingWithin(float distance)
    {
        var things = game.World.All<Collider>().Where(shape => shape is { IsLive: true } and ({ IsTrigger: false } or { IsTarget: true })
            && !Scenery.Contains(shape.Tag) && ((shape.Bounds.Centre - player.Rig.Body.Position) * new Vector3(1, 2.5f, 1)).Length() < distance)
            .Select(shape => shape.Owner).Distinct().ToList();
        return things.Count > 0 ? dice.Pick(things) : null;
    }
}
