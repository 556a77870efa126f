using System.Reflection;

namespace Vedmora.Game;

/// <summary>Shuts the doors, the drawers (låda), the fridge (kyl) and the glass cabinets (vitrin) at the end of a day.</summary>
public sealed class resetDay : Component
{
    [Plays("InnerdoorClose")] public ClipPlayer door1, door2, door3, door4;
    [Plays("SmallDoorClose")] public ClipPlayer door5, door6, door10;
    [Plays("Garde1Close")] public ClipPlayer door7, door8, door9;
    [Plays("Loda1Close")] public ClipPlayer loda1, loda2, loda11, loda12;
    [Plays("Loda2Close")] public ClipPlayer loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10;
    [Plays("KylClose")] public ClipPlayer kylDoor;
    [Plays("KitchenDoor1Close")] public ClipPlayer kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4;
    [Plays("KitchenDoor2Close")] public ClipPlayer kitchenDoor5, kitchenDoor6;
    [Plays("VitrindoorVRLClose")] public ClipPlayer vitrinDoor1;
    [Plays("VitrindoorVRRClose")] public ClipPlayer vitrinDoor2;
    [Plays("VitrindoorHallLClose")] public ClipPlayer vitrinDoor3;
    [Plays("VitrindoorHallClose")] public ClipPlayer vitrinDoor4;

    /// <summary>The fields above are the whole table: each plays the clip that it is marked with.</summary>
    public void resetDays()
    {
        foreach (var fixture in typeof(resetDay).GetFields())
            ((ClipPlayer)fixture.GetValue(this)!).Play(fixture.GetCustomAttribute<PlaysAttribute>()!.Clips[0]);
    }
}
