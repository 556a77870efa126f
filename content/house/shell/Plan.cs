/*
 * Fixes the layout of the house as data: rooms as boxes on one grid, ways through their walls,
 * flights and holes through their floors. Shell walks these lists to raise colliders, doorways and
 * stairs, and each room's Build delegate furnishes it in the same coordinates. Neighbours share a
 * wall line, so moving a room also means moving its neighbours, its ways and its contents. Static
 * fields start in the order they are written, so rooms and Stairhead must stay above the lists
 * that use them, which would otherwise hold nulls.
 */
namespace Vedmora.Content;

/// <summary>The manor's rooms and the ways between them. x is east and z north; one unit is about 0.65 m.</summary>
public static class Plan
{
    /// <summary>She counts a target within 5 as reached, so a storey must be higher than that.</summary>
    public const float Storey = 6;

    /// <summary>The thickness of floors and of walls. Each room owns the half of it that lies on its side.</summary>
    public const float Slab = 0.4f;

    /// <summary>
    /// Floors come out at -6, 0, 6 and 12. A room's bounds run from 0.2 below its floor to 0.2
    /// below the next, so a ground floor room fills -0.2 to 5.8 and the upper one takes over there
    /// without gap or overlap.
    /// </summary>
    public const float Cellar = -Storey, Ground = 0, Upper = Storey, Attic = 2 * Storey;

    /// <summary>The height of the attic rooms that are open to the roof.</summary>
    const float UnderTheRidge = 9;

    /// <summary>
    /// The pairs give the middle lines of opposite walls, x first and then z; the faces lie 0.2
    /// further in, so the hall is 11.6 wide inside. The Content prefix is needed because within
    /// Plan the bare name Hall means this field. The delegate is stored here, not run, so room code
    /// may refer back to Plan.
    /// </summary>
    public static readonly RoomPlan Hall = new("Hall", Ground, (14, 26), (11, 28), Content.Hall.Build);
    public static readonly RoomPlan LivingRoom = new("Living room", Ground, (0, 14), (15, 28), Content.LivingRoom.Build);
    public static readonly RoomPlan WestPassage = new("West passage", Ground, (0, 14), (11, 15), Content.WestPassage.Build);
    public static readonly RoomPlan Kitchen = new("Kitchen", Ground, (0, 14), (0, 11), Content.Kitchen.Build);
    public static readonly RoomPlan DiningRoom = new("Dining room", Ground, (14, 28), (0, 11), Content.DiningRoom.Build);
    public static readonly RoomPlan Scullery = new("Scullery", Ground, (28, 40), (0, 11), Content.Scullery.Build);
    public static readonly RoomPlan EastPassage = new("East passage", Ground, (26, 34), (11, 15), Content.EastPassage.Build);
    public static readonly RoomPlan LockedCloset = new("Locked closet", Ground, (34, 40), (11, 15), Content.LockedCloset.Build);
    public static readonly RoomPlan Study = new("Study", Ground, (26, 40), (15, 28), Content.Study.Build);
    /// <summary>
    /// The west line, -4, must equal that of the back flights: a flight whose west line is its
    /// lower room's west line counts as walled in, and so gets a wall rail in place of banisters.
    /// </summary>
    public static readonly RoomPlan BackStairs = new("Back stairs", Ground, (-4, 0), (11, 28), Content.BackStairs.Build);
    public static readonly RoomPlan Garage = new("Garage", Ground, (40, 52), (0, 24), Content.Garage.Build);

    public static readonly RoomPlan Landing = new("Landing", Upper, (0, 40), (11, 15), Content.Landing.Build);
    public static readonly RoomPlan Bedroom1 = new("Bedroom 1", Upper, (0, 14), (15, 28), Content.Bedroom1.Build);
    public static readonly RoomPlan Gallery = new("Gallery", Upper, (14, 26), (15, 28), Content.Gallery.Build);
    public static readonly RoomPlan Bedroom2 = new("Bedroom 2", Upper, (26, 40), (15, 28), Content.Bedroom2.Build);
    public static readonly RoomPlan Bedroom3 = new("Bedroom 3", Upper, (0, 12), (0, 11), Content.Bedroom3.Build);
    public static readonly RoomPlan Bathroom = new("Bathroom", Upper, (12, 20), (0, 11), Content.Bathroom.Build);
    public static readonly RoomPlan SewingRoom = new("Sewing room", Upper, (20, 33), (0, 11), Content.SewingRoom.Build);
    public static readonly RoomPlan Nursery = new("Nursery", Upper, (33, 40), (0, 11), Content.Nursery.Build);
    public static readonly RoomPlan UpperBackStairs = new("Upper back stairs", Upper, (-4, 0), (11, 28), Content.UpperBackStairs.Build);

    /// <summary>
    /// The same rectangle as the well of the flight from the gallery, so no floor is left here: the
    /// room is all stairwell, and the flight ends at the way to the attic landing at z 15. Changing
    /// Flight.Head, Flight.Foot or the flight's x lines means changing this too.
    /// </summary>
    public static readonly RoomPlan AtticStairs = new("Attic stairs", Attic, (23, 26), (15, 25), Content.AtticStairs.Build);
    public static readonly RoomPlan AtticLanding = new("Attic landing", Attic, (20, 30), (3, 15), Content.AtticLanding.Build)
    { Height = UnderTheRidge };
    public static readonly RoomPlan RottenWalk = new("Rotten walk", Attic, (12, 20), (3, 7), Content.RottenWalk.Build);
    public static readonly RoomPlan LoftPorch = new("Loft porch", Attic, (8, 12), (3, 7), Content.LoftPorch.Build);
    public static readonly RoomPlan SpiderLoft = new("Spider loft", Attic, (-4, 8), (0, 22), Content.SpiderLoft.Build)
    { Height = UnderTheRidge };
    public static readonly RoomPlan FanNiche = new("Fan niche", Attic, (30, 33), (3, 7), Content.FanNiche.Build);
    public static readonly RoomPlan Duct = new("Duct", Attic, (30, 33), (8, 11), Content.Duct.Build);
    public static readonly RoomPlan CellRoom = new("Cell room", Attic, (30, 40), (11, 24), Content.CellRoom.Build)
    { Height = UnderTheRidge };

    public static readonly RoomPlan CellarHall = new("Cellar hall", Cellar, (14, 26), (11, 28), Content.CellarHall.Build);
    public static readonly RoomPlan Workshop = new("Workshop", Cellar, (0, 14), (15, 28), Content.Workshop.Build);
    public static readonly RoomPlan RootCellar = new("Root cellar", Cellar, (0, 14), (0, 15), Content.RootCellar.Build);
    public static readonly RoomPlan Cistern = new("Cistern", Cellar, (14, 26), (0, 11), Content.Cistern.Build);
    public static readonly RoomPlan BoilerRoom = new("Boiler room", Cellar, (26, 34), (15, 28), Content.BoilerRoom.Build);
    public static readonly RoomPlan Sauna = new("Sauna", Cellar, (34, 40), (21, 28), Content.Sauna.Build);
    public static readonly RoomPlan HiddenRoom = new("Hidden room", Cellar, (34, 40), (15, 21), Content.HiddenRoom.Build);
    public static readonly RoomPlan Vestry = new("Vestry", Cellar, (26, 40), (8, 15), Content.Vestry.Build);
    public static readonly RoomPlan Crypt = new("Crypt", Cellar, (26, 40), (0, 8), Content.Crypt.Build);
    public static readonly RoomPlan CellarBackStairs = new("Cellar back stairs", Cellar, (-4, 0), (11, 28), Content.CellarBackStairs.Build);
    /// <summary>
    /// Three storeys give bounds of -6.2 to 11.8, ending exactly at the underside of the spider
    /// loft's floor, where Holes opens it. Another room laid across x -4 to 0, z 7 to 11 in between
    /// would cut the shaft.
    /// </summary>
    public static readonly RoomPlan HoistShaft = new("Hoist shaft", Cellar, (-4, 0), (7, 11), Content.HoistShaft.Build)
    { Height = 3 * Storey };

    /// <summary>
    /// Lies under the yard, its top at -0.2, just where the yard's bounds begin. Without a shell,
    /// Shell.Build gives it no floor, wall or ceiling colliders, though its zone and crawl way are
    /// still made.
    /// </summary>
    public static readonly RoomPlan Tunnel = new("Tunnel", Cellar, (4, 7), (-17, 0), Content.Tunnel.Build) { HasShell = false };
    public static readonly RoomPlan Yard = new("Yard", Ground, (-4, 40), (-28, 0), Content.Yard.Build)
    { Height = 24, Outdoors = true, HasShell = false };
    public static readonly RoomPlan ForestRoad = new("Forest road", Ground, (40, 52), (24, 90), Content.ForestRoad.Build)
    { Height = 24, Outdoors = true, HasShell = false };

    /// <summary>Where two overlap, the one listed first holds.</summary>
    public static readonly IReadOnlyList<RoomPlan> Rooms =
    [
        Hall, LivingRoom, WestPassage, Kitchen, DiningRoom, Scullery, EastPassage, LockedCloset, Study, BackStairs, Garage,
        Landing, Bedroom1, Gallery, Bedroom2, Bedroom3, Bathroom, SewingRoom, Nursery, UpperBackStairs, AtticStairs, AtticLanding,
        RottenWalk, LoftPorch, SpiderLoft, FanNiche, Duct, CellRoom, CellarHall, Workshop, RootCellar, Cistern, BoilerRoom, Sauna,
        HiddenRoom, Vestry, Crypt, CellarBackStairs, HoistShaft, Tunnel, Yard, ForestRoad,
    ];

    /// <summary>
    /// Sized to flights 3 wide: 2.8 centred on 24.4 opens x 23 to 25.8, from the flight's west line
    /// to the face of the east wall. The attic stairs have walls on both sides, so there the width
    /// drops to 2.6, x 23.2 to 25.8. Unframed gaps are lined in wall and floor material instead of
    /// trim.
    /// </summary>
    static readonly Gap Stairhead = new(2.8f, 4.8f) { Framed = false };

    /// <summary>
    /// An entry names two rooms, then the x and z of the gap's middle, which must lie on the wall
    /// line they share: hall and living room meet at x 14. The first room owns the doorway's frame
    /// object, which faces into the second, so swapping them turns it about. Gaps in one wall must
    /// not overlap along it, since Pierced cuts them one after another; the landing's two openings
    /// to the gallery, at x 18 and 24.4, stay apart.
    /// </summary>
    public static readonly IReadOnlyList<Way> Ways =
    [
        new(Hall, LivingRoom, 14, 21, Gap.Arch),
        new(Hall, WestPassage, 14, 13, Gap.Arch),
        new(Hall, EastPassage, 26, 13, Gap.Arch),
        new(Hall, DiningRoom, 20, 11, Gap.Door),
        new(WestPassage, Kitchen, 7, 11, Gap.Door),
        new(WestPassage, BackStairs, 0, 13, Gap.Arch),
        new(LivingRoom, BackStairs, 0, 26.4f, Gap.Door),
        new(Kitchen, DiningRoom, 14, 5, Gap.Arch),
        new(Kitchen, Yard, 7, 0, Gap.Window),
        new(DiningRoom, Scullery, 28, 5, Gap.Arch),
        new(EastPassage, Scullery, 31, 11, Gap.Arch),
        new(EastPassage, Study, 30, 15, Gap.Door),
        new(EastPassage, LockedCloset, 34, 13, Gap.Door),
        new(Study, Garage, 40, 20, Gap.Door),
        new(Scullery, Garage, 40, 5, Gap.Door),
        new(Scullery, Yard, 34, 0, Gap.Door),
        new(Garage, ForestRoad, 46, 24, new(8, 4.6f)),

        new(Landing, UpperBackStairs, 0, 13, Gap.Arch),
        new(Landing, Bedroom1, 7, 15, Gap.Door),
        new(Landing, Gallery, 18, 15, Gap.Arch),
        new(Landing, Gallery, 24.4f, 15, Stairhead with { Framed = true }),
        new(Landing, Bedroom2, 33, 15, Gap.Door),
        new(Landing, Bedroom3, 6, 11, Gap.Door),
        new(Landing, Bathroom, 16, 11, Gap.Door),
        new(Landing, SewingRoom, 26, 11, Gap.Door),
        new(Bedroom1, Gallery, 14, 22, Gap.Door),
        new(Gallery, Bedroom2, 26, 26.4f, Gap.Door),
        new(Bedroom3, Bathroom, 12, 5, Gap.Door),
        new(SewingRoom, Nursery, 33, 5, Gap.Hidden),

        new(AtticLanding, AtticStairs, 24.5f, 15, Stairhead with { Width = 2.6f }),
        new(AtticLanding, RottenWalk, 20, 5, Gap.Arch),
        new(RottenWalk, LoftPorch, 12, 5, Gap.Arch),
        new(LoftPorch, SpiderLoft, 8, 5, Gap.Door),
        new(AtticLanding, FanNiche, 30, 5, Gap.Hidden),
        new(AtticLanding, Duct, 30, 9.5f, Gap.Crawl),
        new(Duct, CellRoom, 31.5f, 11, Gap.Crawl),
        new(AtticLanding, CellRoom, 30, 13, Gap.Door),

        new(CellarHall, Workshop, 14, 22, Gap.Door),
        new(CellarHall, RootCellar, 14, 13, Gap.Door),
        new(CellarHall, Cistern, 20.6f, 11, Gap.Door),
        new(CellarHall, BoilerRoom, 26, 26.4f, Gap.Door),
        new(Workshop, CellarBackStairs, 0, 26.4f, Gap.Door),
        new(Workshop, RootCellar, 4, 15, Gap.Crawl),
        new(RootCellar, HoistShaft, 0, 9, Gap.Arch),
        new(RootCellar, Tunnel, 5.5f, 0, Gap.Crawl),
        new(BoilerRoom, Sauna, 34, 24.5f, Gap.Door),
        new(BoilerRoom, HiddenRoom, 34, 18, Gap.Hidden),
        new(BoilerRoom, Vestry, 30, 15, Gap.Hidden),
        new(Vestry, Crypt, 29, 8, Gap.Door),
        new(Vestry, Crypt, 37, 8, Gap.Door),
    ];

    /// <summary>
    /// Lower room, upper room, then the west and east x lines; z is fixed by Flight, so flights
    /// with the same lines stack. The rooms must be one Storey apart, as Stairs takes its rise from
    /// that constant. Stairs also uses flights as keys compared by value, so listing one twice
    /// would throw.
    /// </summary>
    public static readonly IReadOnlyList<Flight> Flights =
    [
        new(CellarHall, Hall, 23, 26), new(Hall, Gallery, 23, 26), new(Gallery, AtticStairs, 23, 26),
        new(CellarBackStairs, BackStairs, -4, 0), new(BackStairs, UpperBackStairs, -4, 0),
    ];

    /// <summary>Holes through floors besides the stairwells, each flat in the middle of the floor.</summary>
    public static readonly IReadOnlyList<(RoomPlan Below, RoomPlan Above, Box Hole)> Holes =
    [
        (Bathroom, RottenWalk, new(new(13, Attic - Slab / 2, 3.2f), new(19, Attic - Slab / 2, 6.8f))),
        (HoistShaft, SpiderLoft, new(new(-3.8f, Attic - Slab / 2, 7.2f), new(-0.2f, Attic - Slab / 2, 10.8f))),
    ];
}
