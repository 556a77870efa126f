/*
 * Checks that the house holds what its components rely on: objects found by name, finished walls,
 * waypoints that can be walked to and item spots within arm's reach. Each failing becomes a
 * sentence in Faults and the check goes on. House raises the well rope and leaves it raised, so
 * whatever is checked in that world afterwards finds it so.
 */
namespace Vedmora.Playtest;

public sealed partial class SceneCheck
{
    const int Waypoints = 19;

    /// <summary>Short of the hand's own reach, so that no item has to be strained for.</summary>
    const float Reach = PickUp.Reach - 0.5f;

    /// <summary>What components look up by name.</summary>
    static readonly string[] Names =
    [
        "Player", "Main Camera", "GameController", "VedmoraParent", "VedmoraEyes", "SoundEffects", "ObjectResetPoint", "JoystickParent",
        "CameraShakeAnim", "CrouchButtonParent", "PlayerHukarSigButton", "AllBedButtons", "BedCam1", "BedCam2", "BedCam3", "Golv",
        "StairColliderC", "CarBumper", "MotorhuvCar", "prisonDoor", "Kameralampa", "Sprint1", "Sprint2", "Sparkle1", "Sparkle2",
        "PlankaVind", "PlankaVind2", "PlankaVind3", "Teddy",
    ];

    /// <summary>
    /// Stays 0 until House has run.
    /// </summary>
    public int Spots { get; private set; }

    void House(HouseScene house)
    {
        var world = house.World;
        // A lookup allows several objects of one name and gives an empty sequence for a missing
        // one, which the waypoint check below relies on.
        var named = world.Roots.SelectMany(root => root.Family()).ToLookup(thing => thing.Name);
        foreach (var name in Names.Where(name => !named.Contains(name))) Faults.Add($"The house has nothing called \"{name}\".");
        foreach (var plan in Plan.Rooms.Where(plan => plan.HasShell && house[plan].Root.FindChild("Lining") is null))
            Faults.Add($"{plan.Name} has no finish on its walls.");

        // This grid has the size of the navigation agent, for the waypoints; the one for the spots
        // is built for the player's radius and crouched height.
        var open = new WalkGrid(world, Navigation.AgentSize);
        var start = house.The<EnemyAIVedmora>().Owner.Position;
        foreach (var name in Enumerable.Range(1, Waypoints).Select(number => $"Nav{number}"))
            if (named[name].FirstOrDefault() is not { } waypoint || !open.FindPath(start, waypoint.Position, []))
                Faults.Add($"{name} cannot be reached.");

        // The remainder is the signed distance to the nearest whole storey, so a place 0.3 below a
        // floor passes as well as one 0.3 above. An ordinary remainder would make the lower one
        // almost a full storey and drop it.
        var floors = new WalkGrid(world, new Walker(house.Player.Body.Get<Character>().Radius, playerCrawl.CrouchedHeight)).Places
            .Where(place => Math.Abs(MathF.IEEERemainder(place.Y, Plan.Storey)) < 0.5f).ToList();
        Spots = house.Spots.Count;

        // The bucket is judged where it hangs once it has been wound up.
        house.The<playerVevar>().rope.Position += Vector3.UnitY * Well.Depth;
        foreach (var (name, spot) in house.Spots)
            if (!floors.Any(place => InReach(place, spot))) Faults.Add($"The spot \"{name}\" is out of reach.");
    }

    /// <summary>Whether a spot is near a place, with nothing between but what opens and the chest that its drawer comes out of.</summary>
    static bool InReach(Vector3 place, SceneObject spot)
    {
        var (world, point, inDrawer) = (spot.World, spot.Position + Vector3.UnitY * 0.15f, spot.Above<IDoor>() is not null);
        // Spares the raycasts: no eye is more than EyeHeight above the place, so a point farther
        // off than this is beyond Reach from either posture.
        if (Vector3.Distance(place, point) > Reach + PlayerRig.EyeHeight) return false;
        List<RayHit> hits = [];
        return new[] { PlayerRig.EyeHeight, PlayerRig.CrouchedEyeHeight }.Select(height => place + Vector3.UnitY * height).Any(eye =>
        {
            // The ray ends at the spot, so nothing behind it counts. One clear posture, upright or
            // crouched, is enough.
            world.Physics.RaycastAll(eye, (point - eye).Unit(), Vector3.Distance(eye, point), hits, Layers.AllButPlayer);
            return Vector3.Distance(eye, point) <= Reach
                && !hits.Any(hit => !hit.Collider.IsTrigger && WalkGrid.IsScenery(hit.Collider) && !(inDrawer && spot.IsUnder(hit.Object)));
        });
    }
}
