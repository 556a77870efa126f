namespace Vedmora.Playtest;

// He goes about an errand by a way that she will not see, and keeps away from her for as long as there is none.
sealed partial class Legs
{
    const float LongestDetour = 25, SecondsBetweenDoubts = 1.5f;

    /// <summary>In seconds. It takes a wider margin to set off than to keep going, or he would dither on the brink of it.</summary>
    const float MarginToGoOn = 0.6f, MarginToSetOff = 1.5f;

    /// <summary>From nearer than this she would be on him before he had prised a bear trap open and got away.</summary>
    const float TooNearForATrap = 60;

    Doing doing;

    enum Doing { Stands, Walks, Waits, BacksAway, Hides, Runs, LiesLow }

    /// <summary>What he does next: a way to walk, and what to do at its end.</summary>
    sealed record Move(Doing Doing, List<int> Way, Action? Then = null);

    /// <summary>He pays her no heed.</summary>
    public bool Reckless { get; set; }

    public bool IsWary => lookout.SheIsAbout && !Reckless;

    /// <summary>He gave up his latest errand, and had better try another.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>Walks to one of some places, and tells whether he got there before his patience ran out.</summary>
    /// <param name="stay">For how many seconds he must then be able to stay there unseen.</param>
    /// <param name="meanwhile">Is called now and then while he is on his way.</param>
    public bool GoTo(HashSet<int> goals, float stay, float patience = 60, Action? meanwhile = null)
    {
        var (left, giveUp, nextDoubt) = (router.SecondsTo(goals), Now + patience, Now);
        GaveUp = false;
        for (NoteProgress(); Now < giveUp;)
        {
            if (doing == Doing.Walks) meanwhile?.Invoke();
            var here = TakeStock();
            if (WayTo(goals, here, stay, left) is { } way)
            {
                if (Make(new Move(Doing.Walks, way))) return true;
                continue;
            }
            if (Now >= nextDoubt && !CanGetTo(goals)) break;
            if (Now >= nextDoubt) nextDoubt = Now + SecondsBetweenDoubts;
            Make(KeepAway(here));
        }
        Stand(0.1f);
        GaveUp = true;
        return false;
    }

    /// <summary>Whether any of some places could be walked to if she were not about.</summary>
    public bool CanGetTo(HashSet<int> goals)
    {
        hindrances.Refresh();
        return router.Find(hiddenAt ?? Here, (_, _) => 0, (place, _) => goals.Contains(place), float.MaxValue) is not null;
    }

    /// <summary>Lets some time pass, out of her way.</summary>
    public void Linger(float seconds)
    {
        if (player.Rig.Body.Active) ShutDoorThatPensHimIn();
        for (var until = Now + seconds; Now < until;) Make(KeepAway(TakeStock()));
        player.Halt();
    }

    /// <summary>The spider does not leave him long in peace there.</summary>
    public void LeaveTheLoft()
    {
        if (player.Room == Plan.SpiderLoft.Name) GoTo([PlaceNear(Plan.LoftPorch.Bounds.Centre with { Y = Plan.Attic })], stay: 0);
    }

    List<int>? WayTo(HashSet<int> goals, int here, float stay, float[] left)
    {
        if (!IsWary) return router.Find(here, (_, _) => 0, (place, _) => goals.Contains(place), float.MaxValue, left);
        if (lookout.SheIsAfterHim) return null;
        var margin = doing == Doing.Walks ? MarginToGoOn : MarginToSetOff;
        var sheIsNear = Planner.Remoteness(game.Vedmora.Owner.Position - player.Feet) < TooNearForATrap;
        return router.Find(here, Risk, (place, time) => goals.Contains(place) && !lookout.Exposes(place, time, stay, margin),
            left[here] + LongestDetour, left);

        float Risk(int place, float time)
        {
            var trapped = sheIsNear && time < Lookout.Horizon / 4 && hindrances.IsHarmful(place);
            var seen = time > SecondsBetweenThoughts && lookout.Exposes(place, time, 0, margin);
            return trapped || seen ? Router.Never : 0;
        }
    }

    /// <summary>Frees himself if he must, looks about, and tells where he is.</summary>
    int TakeStock()
    {
        PriseTrapOpen();
        LeaveTheWardrobe();
        hindrances.Refresh();
        if (!Reckless) lookout.Refresh();
        if (player.Rig.Body.Active) hiddenAt = null;
        return hiddenAt ?? Here;
    }

    /// <summary>Gets on with a move, and tells whether he has come to the end of its way.</summary>
    bool Make(Move move)
    {
        if (move.Doing != doing) note($"{doing = move.Doing}");
        if (hiddenAt is not null)
        {
            if (doing == Doing.Hides) Stand(SecondsBetweenThoughts);
            else player.Press(Key.F);
            return false;
        }
        if (!Follow(move.Way)) return false;
        if (move.Then is not null) move.Then();
        else Stand(doing == Doing.Walks ? 0.05f : SecondsBetweenThoughts);
        return true;
    }
}
