using static Vedmora.Game.EnemyAIVedmora;

namespace Vedmora.Playtest;

/// <summary>Foresees where she will be and which way she will face, and so when each place will come into her sight.</summary>
sealed partial class Lookout(Playthrough game, FloorMap map, Hindrances hindrances)
{
    /// <summary>How many seconds ahead it sees.</summary>
    public const float Horizon = Moments * Beat;

    const int Moments = 32, StepsToABeat = 6;
    const float Beat = 0.6f;

    /// <summary>For how long after the last thing that is known of her she is still taken to be thereabouts.</summary>
    const float Guesswork = 5;

    readonly EnemyAIVedmora her = game.Vedmora;
    readonly Pose?[] poses = new Pose?[Moments];
    readonly List<Vector3> path = [];
    RoomPlan[]? deadEnd;
    int forecast;

    /// <summary>She may face any way when the heading is zero.</summary>
    readonly record struct Pose(Vector3 Feet, Vector3 Heading);

    /// <summary>She walks toward a goal for at most so long and stays where that takes her, unless the errand is over before.</summary>
    readonly record struct Errand(Vector3 Goal, float Pace, float Stays, float Walks = Horizon, float Over = Horizon);

    public bool SheIsAbout => !game.World.IsPractice && her.Enabled && !her.IsKnockedOut;

    public bool SheIsAfterHim => SheIsAbout && (her.vedmoraIsFollow || her.seePlayer);

    /// <summary>For how much longer she will follow him if she does not see him again.</summary>
    public float ChaseLeft => SightMemory - her.timerSee;

    /// <param name="noise">Foresees instead what she would do if she heard something there now.</param>
    public void Refresh(Vector3? noise = null)
    {
        forecast++;
        Array.Clear(poses);
        if (!SheIsAbout) return;
        var errand = noise is { } heard ? ToNoise(heard) : PresentErrand();
        var (feet, heading, corner) = (her.Owner.Position, her.Owner.Forward, 1);
        var (goesOnAt, opened, known) = (0f, default(SceneObject), errand.Over);
        game.World.Navigation.FindPath(feet, errand.Goal, path);
        deadEnd = Array.Find(DeadEnds, rooms => Holds(rooms, errand.Goal) && errand.Pace > 0);
        for (var step = 0; step < Moments * StepsToABeat; step++)
        {
            var time = step * Beat / StepsToABeat;
            var arrived = corner >= path.Count || time >= errand.Walks;
            if (arrived) known = Math.Min(known, time + errand.Stays);
            if (time > known + Guesswork) break;
            if (step % StepsToABeat == 0) poses[step / StepsToABeat] = new Pose(feet, time < known ? heading : default);
            if (arrived || time < goesOnAt) continue;

            var (leg, stride) = (path[corner] - feet, errand.Pace * Beat / StepsToABeat);
            if (leg.Length() > 0.3f) heading = leg.Flat().Unit();
            if (leg.Length() <= stride) corner++;
            feet += leg.Unit() * Math.Min(stride, leg.Length());
            if (map.At(feet + heading) is var ahead and not FloorMap.None && hindrances.DoorAt(ahead) is { } door && door != opened)
                (opened, goesOnAt) = (door, time + TimeToOpen - (opened is null ? her.seeClosedDoorTimer : 0));
        }
    }

    Errand ToNoise(Vector3 noise) => new(noise, her.vedmorasVarSpeed, Stays: SearchTime - 1.5f);

    Errand PresentErrand()
    {
        var goal = her.target is { Exists: true } target ? target.Position : her.Owner.Position;
        if (SheIsAfterHim) return new Errand(goal, her.vedmorasVarSpeed, her.vedmoraHearObject ? 0 : SearchTime, Walks: ChaseLeft);
        if (her.VedmoraSearching) return Until(SearchTime - her.timerSearch, her.vedmoraHearObject ? her.vedmorasVarSpeed : 0);
        if (her.vedmoraHearObject) return ToNoise(goal);
        return her.waypointStop
            ? Until(WaypointWait - her.timer, PatrolSpeed)
            : new Errand(goal, PatrolSpeed, Stays: WaypointWait / 2);

        Errand Until(float over, float pace) => new(goal, pace, Stays: over, Over: over);
    }
}
