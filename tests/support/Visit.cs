namespace Vedmora.Tests;

/// <summary>The real house with her out of the way, and an ear on everything that sounds in it.</summary>
public sealed class Visit : IDisposable
{
    public Visit(GameSetup? setup = null)
    {
        Game = Playthrough.InTheHouse(setup ?? new GameSetup());

        // She stays where noises can find her, but neither thinks nor walks.
        Game.Vedmora.Enabled = false;
        Game.Vedmora.Owner.Get<Agent>().Enabled = false;
        Game.Vedmora.Owner.Position = new Vector3(18, -40, 20);
        Heard = Game.World.Listen();
    }

    public Playthrough Game { get; }
    public List<SoundClip> Heard { get; }
    public World World => Game.World;
    public Player Player => Game.Player;
    public Hud Hud => Game.House.Hud;

    public SceneObject Door(RoomPlan a, RoomPlan b) => Game.House[a].DoorwayTo(b).Frame.Below<ClipPlayer>().Single().Owner;

    /// <summary>Stands the player at a point on a floor.</summary>
    public void StandAt(Vector3 place) => Game.Teleport(Plan.Rooms.First(room => room.Floor == FloorUnder(place)), place.X, place.Z);

    /// <summary>The places at a distance round a point where the player can stand.</summary>
    public IEnumerable<Vector3> PlacesAround(Vector3 point, float distance)
    {
        const int Count = 32;
        for (var i = 0; i < Count; i++)
        {
            var place = point with { Y = FloorUnder(point) } + Vector3.Transform(Vector3.UnitZ * distance, Turn.Yaw(360f * i / Count));
            var fits = !World.Physics.OverlapCapsule(place + Vector3.UnitY * 1.45f, 0.55f, 2.7f, layers: Layers.AllButPlayer);
            var hasFloor = World.Physics.Raycast(place + Vector3.UnitY * 0.2f, -Vector3.UnitY, 0.3f, out _, Layers.AllButPlayer);
            if (fits && hasFloor) yield return place;
        }
    }

    /// <summary>The places round a thing from which the look rays meet it.</summary>
    public List<Vector3> Viewpoints(SceneObject thing, params float[] distances) =>
    [
        .. distances.SelectMany(distance => PlacesAround(MiddleOf(thing), distance))
            .Where(place => Sees(place, MiddleOf(thing), out var hit) && hit.Object == thing),
    ];

    /// <summary>Steps up to a thing and puts the centre dot on it.</summary>
    public void Face(SceneObject thing)
    {
        var places = Viewpoints(thing, 2.2f, 1.6f, 3);
        Assert.True(places.Count > 0, $"{thing.Path} cannot be seen from anywhere.");
        StandAt(places[0]);
        Player.LookAt(MiddleOf(thing));
        Game.Frames(2);
    }

    public void Work(SceneObject fixture)
    {
        Face(fixture);
        Assert.True(Player.IsOffered(Hud.OpenDoor), $"E is not offered at {fixture.Path}.");
        Player.Press(Key.E);
        Game.Run(1.1f);
    }

    /// <summary>How many of a grid of points over a box about a thing's foot lie inside a solid.</summary>
    public static int PointsInside(Collider solid, SceneObject thing, Vector3 size)
    {
        var inside = 0;
        for (var i = 0; i <= 4; i++)
            for (var j = 0; j <= 4; j++)
                for (var k = 0; k <= 2; k++)
                {
                    var point = thing.ToWorld(new Vector3((i / 4f - 0.5f) * size.X, k / 2f * size.Y, (j / 4f - 0.5f) * size.Z));
                    if (solid.Nearest(point) == point) inside++;
                }
        return inside;
    }

    public static Vector3 MiddleOf(SceneObject thing) => thing.ToWorld(thing.Get<Collider>().Centre);

    public void Dispose() => Game.Dispose();

    static float FloorUnder(Vector3 point) => MathF.Floor((point.Y + 0.3f) / Plan.Storey) * Plan.Storey;

    bool Sees(Vector3 place, Vector3 point, out RayHit hit) =>
        World.Physics.Linecast(place + Vector3.UnitY * (PlayerRig.CentreHeight + PlayerRig.HeadHeight),
            point, out hit, Layers.AllButPlayer);
}
