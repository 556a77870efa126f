/*
 * Connects doors, drawers and cupboards to the components that act on them. Build adds its own
 * components at once, then leaves the rest to a callback given to house.Later, which needs the
 * doors hung and startNewDay, resetDay and EnemyAIVedmora present. ShutEveryNight fills resetDay's
 * fields with the ClipPlayers of the doors, found by the two rooms they join or by their kind.
 */
namespace Vedmora.Content;

/// <summary>Hands the house's doors and furniture, once they all stand, to the rules that lock, shut and tidy them.</summary>
static class Household
{
    public static void Build(HouseScene house)
    {
        UseRay.Build(house);
        TrapRelease.Build(house);
        house.Controller.Add(new furnitureControlls());
        house.Later(() =>
        {
            var (days, vedmora) = (house.The<startNewDay>(), house.The<EnemyAIVedmora>());
            days.doorRoom1 = DoorBetween(house, Plan.Landing, Plan.Bedroom2).Owner;
            days.doorRoom2 = DoorBetween(house, Plan.Landing, Plan.Bedroom3).Owner;
            days.bloodHanging = HangingBlood.Build(house);
            (vedmora.bearTrap, vedmora.bearTrapOrganic) = (BearTraps.Iron, BearTraps.Living);
            ShutEveryNight(house, house.The<resetDay>());
        });
    }

    /// <summary>Both doors of each bedroom are among them, so that a lock never finds its door standing open.</summary>
    static void ShutEveryNight(HouseScene house, resetDay night)
    {
        night.door1 = DoorBetween(house, Plan.Landing, Plan.Bedroom1);
        night.door2 = DoorBetween(house, Plan.Landing, Plan.Bedroom2);
        night.door3 = DoorBetween(house, Plan.Landing, Plan.Bedroom3);
        night.door4 = DoorBetween(house, Plan.Landing, Plan.Bathroom);
        night.door5 = DoorBetween(house, Plan.Gallery, Plan.Bedroom1);
        night.door6 = DoorBetween(house, Plan.Gallery, Plan.Bedroom2);
        night.door10 = DoorBetween(house, Plan.Bathroom, Plan.Bedroom3);

        // Within a kind the players keep the order in which World.All gives the doors, and the
        // fields below take them by position. Three wardrobes, four of Drawer1, eight of Drawer2,
        // four of Cupboard1 and two of Cupboard2 are needed: fewer throws, and any beyond that are
        // left out.
        var all = house.World.All<IDoor>().ToLookup(door => door.Door.Kind, door => ((Component)door).Owner.Get<ClipPlayer>());
        var (wardrobes, kitchen, others) = (Of(DoorKind.Wardrobe), Of(DoorKind.Drawer1), Of(DoorKind.Drawer2));
        var (low, high) = (Of(DoorKind.Cupboard1), Of(DoorKind.Cupboard2));
        (night.door7, night.door8, night.door9) = (wardrobes[0], wardrobes[1], wardrobes[2]);
        (night.loda1, night.loda2, night.loda11, night.loda12) = (kitchen[0], kitchen[1], kitchen[2], kitchen[3]);
        (night.loda3, night.loda4, night.loda5, night.loda6) = (others[0], others[1], others[2], others[3]);
        (night.loda7, night.loda8, night.loda9, night.loda10) = (others[4], others[5], others[6], others[7]);
        (night.kitchenDoor1, night.kitchenDoor2, night.kitchenDoor3, night.kitchenDoor4) = (low[0], low[1], low[2], low[3]);
        (night.kitchenDoor5, night.kitchenDoor6, night.kylDoor) = (high[0], high[1], Of(DoorKind.Fridge)[0]);
        (night.vitrinDoor1, night.vitrinDoor2) = (Of(DoorKind.ParlourGlassLeft)[0], Of(DoorKind.ParlourGlassRight)[0]);
        (night.vitrinDoor3, night.vitrinDoor4) = (Of(DoorKind.HallGlassLeft)[0], Of(DoorKind.HallGlassRight)[0]);

        // A kind with no doors gives an empty array here, so the failure comes at the index.
        ClipPlayer[] Of(DoorKind kind) => [.. all[kind]];
    }

    /// <summary>
    /// Single throws unless exactly one ClipPlayer hangs below the doorway's frame.
    /// </summary>
    static ClipPlayer DoorBetween(HouseScene house, RoomPlan a, RoomPlan b) => house[a].DoorwayTo(b).Frame.Below<ClipPlayer>().Single();
}
