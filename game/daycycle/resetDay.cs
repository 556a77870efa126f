namespace Vedmora.Game;

/// <summary>Shuts the doors, the drawers (låda), the fridge (kyl) and the glass cabinets (vitrin) at the end of a day.</summary>
public sealed class resetDay : Component
{
    public ClipPlayer door1, door2, door3, door4, door5, door6, door7, door8, door9, door10;
    public ClipPlayer loda1, loda2, loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10, loda11, loda12;
    public ClipPlayer kylDoor, kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4, kitchenDoor5, kitchenDoor6;
    public ClipPlayer vitrinDoor1, vitrinDoor2, vitrinDoor3, vitrinDoor4;

    public void resetDays()
    {
        Play("InnerdoorClose", door1, door2, door3, door4);
        Play("SmallDoorClose", door5, door6, door10);
        Play("Garde1Close", door7, door8, door9);
        Play("Loda1Close", loda1, loda2, loda11, loda12);
        Play("Loda2Close", loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10);
        Play("KylClose", kylDoor);
        Play("KitchenDoor1Close", kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4);
        Play("KitchenDoor2Close", kitchenDoor5, kitchenDoor6);
        Play("VitrindoorVRLClose", vitrinDoor1);
        Play("VitrindoorVRRClose", vitrinDoor2);
        Play("VitrindoorHallLClose", vitrinDoor3);
        Play("VitrindoorHallClose", vitrinDoor4);
    }

    static void Play(string clip, params ReadOnlySpan<ClipPlayer> fixtures)
    {
        foreach (var fixture in fixtures) fixture.Play(clip);
    }
}
