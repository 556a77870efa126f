/*
 * Runs SceneCheck over the whole game, where it must find no fault, and over a zone broken on
 * purpose, which shows that an empty list means something.
 */
namespace Vedmora.Tests;

public sealed class SceneCheckTests
{
    [Fact]
    public void No_scene_has_forgotten_anything()
    {
        var faults = SceneCheck.OfTheGame().Faults;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_missing_reference_and_a_missing_clip_are_found()
    {
        using var game = Playthrough.AtTheTitle();
        var zone = game.World.Create("Zone");
        // The ClipPlayer is given no clip and doorljud is left unset, one fault each.
        zone.Add(new openSecretDoorTrigger { door = zone.Add(new ClipPlayer()), doorTrigger = zone });

        var check = new SceneCheck();
        check.Scene(game.World);

        Assert.Equal(["openSecretDoorTrigger.doorljud is not set on Zone.", "Zone lacks the clip \"SecretDoorOpen\"."], check.Faults);
    }
}
