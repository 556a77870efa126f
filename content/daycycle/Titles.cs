namespace Vedmora.Content;

/// <summary>The words that stand on the black screen: a heading, a rule, and a line beneath.</summary>
public static class Titles
{
    const int AboveEverything = 100;

    /// <summary>Transparent until the morning fades it in.</summary>
    public static Label Day(Hud hud, string day) => Card(hud.Titles, $"day.{day}", $"day.{day}.line", Theme.Bone with { A = 0 });

    public static Label LastDay(Hud hud, string day) => Card(hud.Titles, $"day.{day}", "day.last", Theme.Blood with { A = 0 });

    /// <summary>Switched off until the end.</summary>
    public static Label GameOver(Hud hud)
    {
        var card = Card(hud.Titles, "day.over", "day.over.line", Theme.Blood);
        card.Owner.Off();
        return card;
    }

    /// <summary>Hides the house for the frame in which it is left.</summary>
    public static SceneObject Blackout(World world) =>
        world.Create("Blackout").With(new Canvas(AboveEverything), new Image { Color = Color.Black }).Off();

    /// <summary>The whole card is as opaque as the heading that is returned.</summary>
    public static Label Card(SceneObject canvas, string headingKey, string lineKey, Color color)
    {
        var card = canvas.Box(headingKey, 0, 44, 1200, 100);
        var heading = card.Text(headingKey, Theme.Title, color);
        card.Box("Rule", 0, -66, 400, 20).Add(new Image(Theme.Rule) { Color = Theme.Brass with { A = 0.7f } });
        card.Box("Line", 0, -108, 1000, 40).Text(lineKey, Theme.Aside with { Size = 26 }, Theme.Ash);
        card.Add(new SharedOpacity());
        return heading;
    }
}
