namespace Vedmora.Content;

static class CarEscape
{
    public static SceneObject Build(Room road, bool withHer)
    {
        var house = road.House;
        var words = Titles.Card(house.Hud.Titles, "car.end", withHer ? "car.end.line" : "car.end.practice", Theme.Bone).Owner.Off();
        return road.Put("Escape", 46, 40, 180, 2).With(new Camera(), new theEndCarEscape { GameController = house.The<FetchAds>(), theEndText = words, time = 10, time2 = 6 }).Off();
    }
}
