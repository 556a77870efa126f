/*
 * Checks a running house game against a list of conditions, throws a GameFault when one is broken,
 * and tallies rooms, deaths and situations into a Coverage as it goes. The constructor fetches the
 * house's components once and builds the rules and situations as lambdas that read them live, so
 * an instance belongs to the one game it was made for. Look drives it all: it tallies on every
 * call, and some four times per second of game time it also audits the items and asks the rules.
 * NoteTheEnding is separate, and files how the game finished.
 */
namespace Vedmora.Playtest;

/// <summary>What must hold throughout one game in the house. Most things may be amiss for a moment, and none for long.</summary>
sealed class HouseWatch
{
    const float SecondsBetweenRounds = 0.25f;

    readonly Playthrough game;
    readonly Coverage coverage;
    readonly Action<string> note;
    readonly PlayerRig rig;
    readonly Hud hud;
    readonly EnemyAIVedmora her;
    readonly startNewDay days;
    readonly playerDead gameOver;
    readonly ItemLedger items;
    readonly List<Collider> lowCeilings;
    readonly Rule[] rules;
    readonly (string Name, Func<bool> Holds)[] situations;
    /// <summary>
    /// Situations that held at the last call, so that each is counted when it begins and not again
    /// for every frame it lasts.
    /// </summary>
    readonly HashSet<string> present = [];
    /// <summary>
    /// Places from which movement is measured, not the positions of the last frame, so a slow creep
    /// still adds up to a move.
    /// </summary>
    Vector3 herPlace, hisPlace;
    /// <summary>
    /// One bit for each 45 degree heading. All eight together make 255, the byte.MaxValue that the
    /// rule for being wedged looks for.
    /// </summary>
    int headingsTried;
    double nextRound;
    string? room;
    float day = 1;
    bool dayIsLost;

    /// <summary>Something that is a fault once it has been so for some seconds on end.</summary>
    sealed record Rule(string Fault, float Grace, Func<bool> IsSo)
    {
        /// <summary>
        /// Game time at which the condition was first found true in its present run. MaxValue means
        /// that it does not hold now, and makes now - Since hugely negative, so that even a Grace
        /// of 0 is not reached.
        /// </summary>
        public double Since { get; set; } = double.MaxValue;
    }

    public HouseWatch(Playthrough game, Coverage coverage, Action<string> note)
    {
        (this.game, this.coverage, this.note) = (game, coverage, note);
        (rig, hud, her) = (game.House.Player, game.House.Hud, game.Vedmora);
        (days, gameOver) = (game.The<startNewDay>(), game.The<playerDead>());
        items = new ItemLedger(game, coverage);
        // Gathered once, at the start. Near these volumes the rules on standing up and on crawl
        // spaces are waived.
        lowCeilings = [.. game.World.All<Collider>()
            .Where(zone => zone.Owner.Components.Any(part => part is hideCrouchButton or crawlHoleTrigger or crawlVentilTrumma))];
        var (world, player, hand, doors) = (game.World, game.Player, game.House.Hand.Scanner, game.The<openDoors>());
        // Grace is in seconds of game time, and 0 faults in the first round that finds the
        // condition true. Guards such as IsAfoot come first, so that a state is only judged when
        // he ought to be free. HasSheMoved must stay last in its rule, because it moves herPlace
        // as a side effect and should only run when the other conditions leave her no excuse for
        // standing still.
        rules =
        [
            new("The player is out of the world", 0, () => rig.Body.Active && !world.View.Encloses(rig.Body.Position)),
            new("She is out of the world", 0, () => her.IsLive && !world.View.Encloses(her.Owner.Position + Vector3.UnitY)),
            new("The day never ends", 90, () => !game.IsUpToHim),
            new("Nothing is shown", 1, () => world.View.Camera is null && hud.BlackScreen.Opacity < 1),
            new("The screen stays black", 12, () => game.IsUpToHim && hud.BlackScreen.Opacity > 0.1f),
            new("He cannot pause", 12, () => game.IsUpToHim && !her.car.carMoving && !player.IsOffered(hud.Options)),
            new("The car never stops", 20, () => game.IsUpToHim && her.car.carMoving),
            new("He cannot come out", 12,
                () => game.IsUpToHim && !her.car.carMoving && !rig.Body.Active && world.Screen.ButtonFor(Key.F) is null),
            new("He is in the trap and cannot prise it", 3, () => IsTrapped && game.IsUpToHim && !hud.Trap.Owner.IsLive),
            new("He never gets out of the trap", 120, () => IsTrapped),
            new("He cannot walk", 3, () => IsAfoot && (!hud.MovePad.IsLive || rig.Controller.IsHeld)),
            new("He cannot look about", 3, () => IsAfoot && !(rig.Look.IsLive && hud.LookPad.IsLive && world.Input.MouseCaptured)),
            new("He sees through other eyes", 3, () => IsAfoot && world.View.Camera != rig.Camera),
            new("His view is zoomed or askew", 3,
                () => IsAfoot && (rig.Camera.FieldOfView != playerCaught.UsualView || rig.Death.Owner.Up.Y < 0.99f)),
            new("He cannot use his hands", 3, () => IsAfoot && (hand.playerTaken || doors.playerTaken || !hud.DropHolder.IsLive
                || !hud.ShootHolder.IsLive || !hud.RemoteAndSprayHolder.IsLive)),
            new("He cannot drop what he holds", 3, () => IsAfoot && hand.Held is not null && !player.IsOffered(hud.Drop)),
            new("He cannot hide", 3, () => IsAfoot && !hud.AllBedButtons.IsLive),
            new("He is offered a hiding place that is far away", 3, () => IsAfoot
                && world.Screen.ButtonFor(Key.F)?.Owner.Maybe<HideToggle>()?.playerPosition.DistanceTo(rig.Body) > 9),
            new("He cannot crouch or stand", 3, () => IsAfoot && !player.IsOffered(hud.Crouch) && !IsNearALowCeiling()),
            new("His pace is not that of his posture", 3,
                () => IsAfoot && !hud.Wardrobe.Owner.Active && player.IsCrouching != (rig.Controller.forwardSpeed == 1)),
            new("He is the wrong height", 3, () => IsAfoot
                && rig.Character.Height != (player.IsCrouching ? playerCrawl.CrouchedHeight : playerCrawl.StandingHeight)),
            new("He is wedged", 0, () => headingsTried == byte.MaxValue),
            new("She takes him to be in a crawl space", 3, () => IsAfoot && her.playerInHole && !IsNearALowCeiling()),
            new("She never moves", 240, () => !world.IsPractice && her.Enabled && !her.IsKnockedOut && !IsBesieged && !HasSheMoved()),
            new("She never comes back", 200, () => !world.IsPractice && (her.IsOutOfAction || !her.vedmoraDisaper.Active)),
        ];
        // Each name is the key in present as well as the heading of its tally, so two situations
        // must not share one.
        situations =
        [
            ("paused", () => world.Clock.Scale == 0), ("trapped", () => IsTrapped), ("chased", () => her.vedmoraIsFollow),
            ("under a bed", () => her.playerHidingUnderBed), ("in a coffin", () => her.hidingInCoffin4 || her.hidingInCoffinBY),
            ("in the car", () => her.hidingInCar), ("driving", () => her.car.carMoving), ("in the cell", () => her.prisondoorClosed),
            ("in the window", () => doors.winController.holeCollider.Active), ("in a crawl space", () => her.playerInHole),
            ("she is darted", () => her.hitByArrow), ("she is shot", () => her.hitByGun), ("she is run over", () => her.hitByCar),
            ("she is blinded", () => her.hitByPepperStart), ("she is steamed", () => her.bastuKilled),
            ("in the wardrobe", () => hud.Wardrobe.Owner.Active), ("teddy in the cradle", () => days.quillavenAppeard),
            ("picture whole", () => days.allaTavelbitarOnPlace),
        ];
        coverage.Count(Coverage.Games, $"{world.Difficulty}");
        if (world.IsNightmare) coverage.Count(Coverage.Situations, "nightmare");
        if (world.Preferences.IsSet(Stored.ExtraLocks)) coverage.Count(Coverage.Situations, "extra locks");
    }

    bool IsTrapped => game.World.FindTagged(BearTrap.HoldingTag).Count > 0;

    /// <summary>For her teddy she waits outside a crawl space for as long as he stays in it.</summary>
    bool IsBesieged => her.playerHaveTeddy && her.playerInHole;

    /// <summary>Nothing in the game's rules keeps him from doing as he likes.</summary>
    bool IsAfoot => game.IsUpToHim && rig.Body.Active && !IsTrapped;

    public void Look()
    {
        // These two come before the early return because they catch things that last a single
        // frame, such as a key going down, which a round every quarter second would miss.
        items.FollowTheHand();
        Tally();
        var now = game.World.Clock.Time;
        // While the game is paused no rule is asked, and each Since stays as it was.
        if (game.World.Clock.Scale == 0 || now < nextRound) return;
        nextRound = now + SecondsBetweenRounds;
        // Must run before the rules, so that the one for being wedged sees the headings of this
        // round.
        FeelForAWayOut();

        // What a last scene does with the things on the floor, or in the boot of the fleeing car, no longer matters.
        if (!gameOver.bloodscreenEnd.Active && !game.The<carFrontSensor>().brickWallBroken.Active) items.Audit();
        foreach (var rule in rules)
        {
            // Min keeps the earliest time of an unbroken run, and one round in which the condition
            // is false wipes it. With a Grace of 3, a rule first true at 10.0 and true in each
            // round since throws in the first round at or after 13.0.
            rule.Since = rule.IsSo() ? Math.Min(rule.Since, now) : double.MaxValue;
            if (now - rule.Since >= rule.Grace)
                throw new GameFault($"{rule.Fault}. Day {day}, he is at {rig.Body.Position:F2}, she at {her.Owner.Position:F2}.");
        }
    }

    /// <summary>
    /// The first match wins, and "left" is what remains when no other ending can be seen.
    /// </summary>
    public void NoteTheEnding() => coverage.Count(Coverage.Endings,
        game.Scene == EndScene.Scene.Name ? "front door" : gameOver.gameOverText.Active ? "game over" : her.hidingInCar ? "car" : "left");

    void Tally()
    {
        // Counts entries, not time spent. Where RoomOf gives null the last room is kept, so
        // stepping out to nowhere and back into the same room adds nothing.
        if (rig.Body.Active && game.RoomOf(rig.Controller) is { } here && here != room) coverage.Count(Coverage.Rooms, room = here);
        if (game.World.Input.WentDown(Key.E) && rig.Body.Active
            && game.World.Physics.Raycast(rig.Ray, openDoors.Reach, out var hit, Layers.AllButPlayer))
            coverage.Count(Coverage.Tags, hit.Tag);
        foreach (var (name, holds) in situations)
            if (!holds()) present.Remove(name);
            else if (present.Add(name)) Count(Coverage.Situations, name);

        // Only the first death of a day counts, since its flag may stay up for many frames. This
        // is done before the day counter is looked at, so that a death seen in the same call as
        // the new day still explains it.
        if (!dayIsLost && WayOfDying() is { } death)
        {
            dayIsLost = true;
            Count(Coverage.Deaths, death);
        }
        if (days.daysCounter <= day) return;
        // A day may only end through one of the deaths in WayOfDying, so a new way to lose a day
        // must be added there too, or it ends up here as a fault.
        if (!dayIsLost) throw new GameFault($"Day {day} ended with nothing to end it.");
        (day, dayIsLost) = (days.daysCounter, false);
    }

    void Count(string heading, string what)
    {
        coverage.Count(heading, what);
        note($"{what} at {rig.Body.Position:F1}");
    }

    /// <summary>
    /// Several flags may be up at once, and the order decides which one names the death.
    /// </summary>
    string? WayOfDying() =>
        her.vedmoraLookUnderBed ? "found under a bed"
        : rig.Caught.spiderBitePlayer ? "bitten"
        : rig.Caught.explodingPlayer ? "blown up"
        : rig.Caught.vedmoraTakePlayer ? (her.attackingPlayer ? "caught" : "dragged out")
        : her.playerFallDeath ? "fallen"
        : null;

    bool HasSheMoved()
    {
        // Each true answer clears the rule's Since, so she is at fault only after 240 seconds
        // spent within 2 units of herPlace.
        if (Vector3.Distance(herPlace, her.Owner.Position) < 2) return false;
        herPlace = her.Owner.Position;
        return true;
    }

    /// <summary>Notes, as bits, the eighths of the compass in which he has pushed without getting anywhere.</summary>
    void FeelForAWayOut()
    {
        // Moving over 5 cm from hisPlace, or not being free to walk, starts the search afresh.
        // Otherwise a heading is marked only when he pushes and his velocity is exactly zero. The
        // & 7 wraps the rounded yaw into 0 to 7: 350 degrees rounds to 8 and becomes 0, and -45
        // gives -1 and becomes 7.
        if (!IsAfoot || Vector3.Distance(hisPlace, rig.Body.Position) > 0.05f) (hisPlace, headingsTried) = (rig.Body.Position, 0);
        else if (rig.MovePad.position is var push && push != Vector2.Zero && rig.Character.Velocity == Vector3.Zero)
            headingsTried |= 1 << ((int)MathF.Round(Turn.YawOf(rig.Body.Right * push.X + rig.Body.Forward * push.Y) / 45) & 7);
    }

    bool IsNearALowCeiling() => lowCeilings.Exists(zone => Vector3.Distance(zone.Nearest(rig.Body.Position), rig.Body.Position) < 2);
}
