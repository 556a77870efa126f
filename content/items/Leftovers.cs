namespace Vedmora.Content;

/// <summary>
/// The counters, the carried-object icons and the door-opener button. No puzzle of this house uses them, so they stay off.
/// </summary>
static class Leftovers
{
    public static void Build(HouseScene house)
    {
        var panel = house.Hud.Root.Child("Counters and icons").Off();
        Label Counter(string name, float y) => panel.Box(name, 80, y, 120, 30, Theme.TopLeft).Add(new Label { Style = Theme.Body });

        panel.With(
            new CountBooks { bookText = Counter("Books", -30), allaBooksSkylt = house.Hud.SinkingHint("allaBooksSkylt") },
            new CountKeys { keyCounterParent = Counter("Keys", -64) },
            new SeeDooropener { yellowRay1 = house.Player.Ray, hitDoorButton = panel.Child("Door-opener button").Off() },
            new haveObjects
            {
                handleBild = panel.Child("Handle"), ironKlumpBild = panel.Child("Iron lump"), crowbarBild = panel.Child("Crowbar"),
                plankaDoorHolder = panel.Child("Planked door"),
            });
    }
}
