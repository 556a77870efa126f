/*
 * Nails three planks across the window and gives them, in the same order, to the script that stops
 * her there and to the camera's script.
 */
namespace Vedmora.Content;

/// <summary>Three planks nailed over the gable window. The hammer gets them down, and so does she.</summary>
static class GableBoards
{
    static readonly (string Name, float Up, float Tilt)[] Nailed =
        [("PlankaVind", 1.9f, 5), ("PlankaVind2", 2.85f, -6), ("PlankaVind3", 3.8f, 3)];

    public static void Build(Room room, float x, float z)
    {
        var boards = Array.ConvertAll(Nailed, nailed =>
        {
            var nails = room.Put("Nails", x, z + 0.43f, up: nailed.Up);
            // The plank is first turned a quarter to lie against the wall, then tilted within the
            // wall's plane. Swapping the two would tip it out of that plane.
            nails.LocalRotation = Turn.Euler(0, 0, nailed.Tilt) * Turn.Euler(90, 0, 0);
            var board = Items.Of(ItemKind.planka).StandOn(nails, heldFast: true).Tagged("plankavind");
            board.Name = nailed.Name;
            return board;
        });
        room.Volume("Before the window", x, z + 1, new Vector3(3.6f, 3, 2))
            .Add(new stopVedmora { planka1 = boards[0], planka2 = boards[1], planka3 = boards[2], taBortPlanka = Sounds.TimberSnaps });
        // Put off because the camera's script is made by the cell's builder, which may not have
        // run yet.
        room.House.Later(() =>
        {
            var camera = room.House.The<cameraSeeTrigger>();
            (camera.planka1, camera.planka2, camera.planka3) = (boards[0], boards[1], boards[2]);
        });
    }
}
