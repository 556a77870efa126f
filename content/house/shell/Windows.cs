namespace Vedmora.Content;

/// <summary>A window on a wall, with the night forest beyond it and the moon coming through.</summary>
public static class Windows
{
    public const float Width = 2.2f, Height = 2.7f, Sill = 1.75f;

    static readonly Color Moon = Color.Hex(0x7CA6EE);

    public static readonly Piece Tall = Casement("Window", Width, Height, rows: 3);

    /// <summary>For gables and for high up in a cellar wall.</summary>
    public static readonly Piece Small = Casement("Small window", 1.7f, 1.1f, rows: 1);

    /// <summary>The origin is on the wall, in the middle of the sill.</summary>
    static Piece Casement(string name, float width, float height, int rows) => new(name, new Model(m =>
    {
        var middle = new Vector3(0, height / 2, 0);
        m.Use(Materials.NightForest).Quad(middle with { Z = 0.1f }, width, height);
        m.Use(Materials.ChippedWood, 0xB4AE9C);
        m.Surround([(0, 0), (0, 0.17f), (0.07f, 0.17f), (0.07f, 0.24f), (0.2f, 0.24f), (0.26f, 0.19f), (0.26f, 0)], middle, width, height);
        m.Box(middle with { Z = 0.14f }, new Vector3(0.15f, height, 0.1f), 0.02f, Faces.Back);
        for (var row = 1; row < rows; row++)
            m.Box(new Vector3(0, height * row / rows, 0.12f), new Vector3(width, 0.06f, 0.06f), without: Faces.Back);
        m.Box(new Vector3(0, -0.1f, 0.2f), new Vector3(width + 0.7f, 0.1f, 0.4f), 0.03f, Faces.Back);
        m.Box(new Vector3(0, height + 0.31f, 0.16f), new Vector3(width + 0.7f, 0.1f, 0.32f), 0.03f, Faces.Back);

        // The bars are why the windows are no way out.
        m.Use(Materials.Iron);
        foreach (var x in new[] { 1, 2, 4, 5 }.Select(bar => width * (bar / 6f - 0.5f)))
            m.Rod(new Vector3(x, 0, 0.2f), new Vector3(x, height, 0.2f), 0.022f, sides: 4, caps: false);
    }))
    {
        Fittings = window =>
        {
            var sky = window.Child("Skylight", new Vector3(0, height * 0.6f, 0.45f));
            sky.LocalEuler = new Vector3(15, 0, 0);
            sky.Add(new Light { Color = Moon, Strength = 0.1f + height / 7, Range = 13, Cone = 190 });

            // From far outside, so that it lays the window's own shape on the floor.
            var pane = Box.Between(window.ToWorld(new Vector3(-width / 2, 0, 0.1f)), window.ToWorld(new Vector3(width / 2, height, 0.1f)));
            window.Child("Moonlight", new Vector3(4, height / 2 + 8.5f, -11))
                .Add(new Light { Color = Moon, Strength = 64, Range = 60, Through = pane });
        },
    };
}
