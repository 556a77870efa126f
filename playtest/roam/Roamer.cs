namespace Vedmora.Playtest;

/// <summary>One game in the house, played by whim. This file picks the whims and copes with what cuts them short.</summary>
sealed partial class Roamer
{
    readonly Playthrough game;
    readonly Dice dice;
    readonly Fidget fidget;
    readonly Action<string> note;
    readonly HouseScene house;
    readonly Player player;
    readonly Legs legs;
    readonly Hands hands;
    readonly Chores chores;
    readonly Planner planner;
    readonly EnemyAIVedmora her;
    readonly ItemKind weapon;
    readonly bool byCar;
    readonly Dictionary<SceneObject, (Vector3 Place, double Since, bool InReach)> resting = [];

    /// <summary>The present whim is given up at this time, or when the game leaves him no say.</summary>
    double giveUp = double.MaxValue;

    sealed class CutShort : Exception;

    public Roamer(Playthrough game, Dice dice, Fidget fidget, Action<string> note)
    {
        (this.game, this.dice, this.fidget, this.note, house, player) = (game, dice, fidget, note, game.House, game.Player);
        legs = new Legs(game, _ => { });
        hands = new Hands(game, legs);
        chores = new Chores(game, legs, hands);
        planner = new Planner(game, chores);
        (her, weapon, byCar) = (game.Vedmora, dice.Pick(Weapons), dice.Chance(0.5f));
    }

    bool IsOver => !house.Controller.Exists || game.World.HasQuit;
    bool IsPaused => game.World.Clock.Scale == 0;
    double Now => game.World.Clock.RealTime;

    public void PlayToTheEnd(MenuMonkey menus)
    {
        game.Advanced += BreakOff;
        (int Weight, float Seconds, Action Act)[] whims =
        [
            (10, 60, Stroll), (14, 25, UseSomethingNear), (4, 60, UseSomethingFar), (7, 150, FetchSomething), (3, 200, WorkAtAWayOut),
            (9, 15, Blunder), (6, 15, DropSomewhereAwkward), (3, 150, Arm), (5, 80, Hide), (2, 50, ClimbThroughTheWindow),
            (3, 60, TeaseHer), (2, 20, Pause), (2, 30, Dawdle), (3, 150, CarrySomethingHome), (3, 90, AskForTrouble),
        ];
        var bag = whims.SelectMany(whim => Enumerable.Repeat(whim, whim.Weight)).ToList();

        // Left to his whims he would seldom live to see the later half of the game.
        var headStart = dice.Chance(0.6f) ? Now + dice.Between(60, 500) : 0;
        var ambition = dice.Pick<Action>([WorkAtAWayOut, WorkAtAWayOut, WorkAtAWayOut, Arm, Arm, CarrySomethingHome]);
        while (!IsOver)
            if (IsPaused) menus.Poke();
            else if (!game.IsUpToHim) game.Run(0.25f);
            else if (Now < headStart) Indulge(ambition, seconds: 90, calmly: true);
            else if (IsArmed && dice.Chance(0.5f)) Indulge(Fire, seconds: 60, calmly: dice.Chance(0.5f));
            else
            {
                var whim = dice.Pick(bag);
                Indulge(whim.Act, whim.Seconds, calmly: dice.Chance(0.3f));
            }
        game.Advanced -= BreakOff;
    }

    void Indulge(Action whim, float seconds, bool calmly)
    {
        note($"{whim.Method.Name} from {player.Feet:F1}, holding {house.Hand.Scanner.Held?.ToString() ?? "nothing"}");
        CheckWhatHasComeToRest();
        (giveUp, fidget.Calm, legs.Reckless) = (Now + seconds, calmly, !calmly && dice.Chance(0.75f));
        try
        {
            game.Frames();
            if (!player.Rig.Body.Active) ComeOut();
            whim();
            game.Run(0.2f);
        }
        catch (CutShort)
        {
            // The next whim starts from wherever this one has left him.
        }
        catch (PlaytestFailure stumble)
        {
            // With keys mashed under his fingers he often fails at what he meant to do, and the game is not to blame for that.
            note(stumble.Message);
        }
        (giveUp, fidget.Calm) = (double.MaxValue, false);
        game.World.Input.ReleaseAll();
    }

    /// <summary>An item that he can never take again is as good as gone.</summary>
    void CheckWhatHasComeToRest()
    {
        foreach (var item in Enum.GetValues<ItemKind>().SelectMany(kind => game.World.FindTagged(kind.Tag)))
        {
            if (item.Maybe<Body>() is not { Kinematic: false }) continue;
            var (place, since, seen) = resting.GetValueOrDefault(item);
            if (Vector3.Distance(place, item.Position) > 0.05f) resting[item] = (item.Position, Now, false);
            else if (!seen && Now - since > 3)
                resting[item] = hands.CouldTake(item)
                    ? (place, since, true)
                    : throw new GameFault($"The {item.Name} lies out of reach at {item.Position:F2}.");
        }
    }

    void BreakOff()
    {
        if (giveUp != double.MaxValue && (IsOver || IsPaused || !game.IsUpToHim || Now > giveUp)) throw new CutShort();
    }

    void ComeOut()
    {
        player.Press(Key.F);
        game.Until(() => player.Rig.Body.Active, within: 3);
    }
}
