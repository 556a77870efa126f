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
    readonly bool byCar;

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
        byCar = dice.Chance(0.5f);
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
            (9, 15, Blunder), (6, 15, DropSomewhereAwkward), (5, 40, Fire), (5, 80, Hide), (2, 50, ClimbThroughTheWindow),
            (1, 40, TeaseHer), (2, 20, Pause), (2, 30, Dawdle), (2, 150, CarrySomethingHome),
        ];
        var bag = whims.SelectMany(whim => Enumerable.Repeat(whim, whim.Weight)).ToList();
        var headStart = dice.Chance(0.4f) ? Now + dice.Between(120, 900) : 0;
        while (!IsOver)
            if (IsPaused) menus.Poke();
            else if (!game.IsUpToHim) game.Run(0.25f);
            else if (Now < headStart) Indulge(WorkAtAWayOut, seconds: 60, calmly: true);
            else
            {
                var whim = dice.Pick(bag);
                Indulge(whim.Act, whim.Seconds, calmly: dice.Chance(0.4f));
            }
        game.Advanced -= BreakOff;
    }

    void Indulge(Action whim, float seconds, bool calmly)
    {
        note($"{whim.Method.Name} from {player.Feet:F1}, holding {house.Hand.Scanner.Held?.ToString() ?? "nothing"}");
        (giveUp, fidget.Calm, legs.Reckless) = (Now + seconds, calmly, !calmly && dice.Chance(0.25f));
        try
        {
            game.Frames();
            if (!player.Rig.Body.Active) ComeOut();
            whim();
        }
        catch (CutShort)
        {
        }
        catch (PlaytestFailure stumble)
        {
            // With keys mashed under his fingers he often fails at what he meant to do, and the game is not to blame for that.
            note(stumble.Message);
        }
        (giveUp, fidget.Calm) = (double.MaxValue, false);
        game.World.Input.ReleaseAll();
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
