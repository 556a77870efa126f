namespace Vedmora.Content;

/// <summary>The controls that the menus are made of. Each is named after the key of its text.</summary>
public static class Widgets
{
    const float RowHeight = 46;

    public static readonly TextStyle Choice = new(28, Spacing: 0.06f);
    static readonly GuiStyle SliderBar = new(Color.White, MenuPictures.SliderBar);

    extension(SceneObject parent)
    {
        /// <summary>A child that is as large as its parent.</summary>
        public SceneObject Sheet(string name) => parent.Child(name).With(new Area { Stretch = Vector2.One });

        /// <summary>A sheet that darkens what lies beneath and keeps clicks from it.</summary>
        public SceneObject Veil(string name, float opacity) =>
            parent.Sheet(name).With(new Image { Color = Theme.Soot with { A = opacity } }, new Control());

        /// <summary>A veil that keeps the escape key from what lies beneath as well, so that play cannot resume behind it.</summary>
        public SceneObject Modal(string name, float opacity) =>
            parent.Veil(name, opacity).With(new Button { Keys = [Key.Escape], Rank = -1 });

        /// <summary>A dark card with a hairline edge.</summary>
        public SceneObject Card(string name, float x, float y, float width, float height)
        {
            var card = parent.Box(name, x, y, width, height).With(new Image { Color = Color.Hex(0x4A4032) });
            card.Box("Face", 0, 0, width - 3, height - 3).Add(new Image { Color = Color.Hex(0x15120F) });
            return card;
        }

        public void Heading(string key, float y)
        {
            parent.Box(key, 0, y, 700, 56).Text(key, Theme.Heading);
            parent.Box("Rule", 0, y - 36, 340, 17).Add(new Image(Theme.Rule) { Color = Theme.Brass });
        }

        public SceneObject Paragraph(string key, float y, float width, float height, TextStyle? style = null, Color? color = null) =>
            parent.Box(key, 0, y, width, height).Text(key, style ?? Theme.Body, color).Owner;

        public Button Button(string key, float x, float y, float width = 300, TextStyle? style = null, params Key[] keys)
        {
            var box = parent.Box(key, x, y, width, style is null ? RowHeight : style.Value.Size * 1.7f);
            var button = box.Add(new Button { Keys = keys });
            box.Add(new Highlight(button, box.Text(key, style ?? Choice)));
            return button;
        }

        public Toggle Toggle(string key, float x, float y, float width = 300)
        {
            var row = parent.Box(key, x, y, width, RowHeight);
            var box = row.Box("Box", 18 - width / 2, 0, 30, 30).With(new Image(Theme.Cap));
            var mark = box.Box("Mark", 2, 3, 32, 32).With(new Image(MenuPictures.Tick) { Color = Theme.Brass });
            var toggle = row.Add(new Toggle { Mark = mark });
            var words = row.Box("Words", 24, 0, width - 48, RowHeight).Text(key, Theme.Body with { Align = Align.Left });
            row.Add(new Highlight(toggle, words));
            return toggle;
        }

        /// <summary>Its list drops over what is below, so add it last.</summary>
        public Dropdown Dropdown(string name, float x, float y, IReadOnlyList<string> keys)
        {
            const float Width = 300, Entry = 40;
            var field = parent.Card(name, x, y, Width, RowHeight);
            var caption = field.Box("Caption", 0, 0, Width - 70, RowHeight).Text(keys[0], Theme.Body);
            field.Box("Arrow", Width / 2 - 26, 0, 18, 18).Add(new Image(MenuPictures.Arrow) { Color = Theme.Brass });

            var list = field.Child("List").Off();
            list.Box("Elsewhere", 0, 0, 20000, 20000).Add(new Button()).Clicked += () => list.Active = false;
            var card = list.Card("Entries", 0, -(RowHeight + keys.Count * Entry + 8) / 2, Width, keys.Count * Entry + 8);
            var top = (keys.Count - 1) / 2f * Entry;
            var entries = keys.Select((key, index) => card.Button(key, 0, top - index * Entry, Width, Theme.Body)).ToList();
            var dropdown = field.Add(new Dropdown(list, entries));
            dropdown.Changed += chosen => caption.Owner.Get<LocalizationText>().key = keys[chosen];
            field.Add(new Highlight(dropdown, caption));
            return dropdown;
        }

        /// <summary>The slider draws itself just below the middle of the screen; this puts its words above it.</summary>
        public void SensitivityRow(saveSensitivityData holder)
        {
            parent.Paragraph("sensitivity", 22, 400, 34);
            var thumb = new GuiStyle(Color.White, MenuPictures.SliderThumb);
            parent.Add(new SensitivitySlider { savedValue = holder, style = SliderBar, style1 = thumb });
        }
    }

    /// <summary>Puts a control that answers touches anywhere on a button, where it answers only that button's.</summary>
    public static T Polls<T>(this Button button, T polling) where T : Component
    {
        button.Owner.Add(new OwnTouchesOnly { button = button, polling = polling });
        return button.Owner.Add(polling);
    }

    /// <summary>Makes a button swap one panel for another.</summary>
    public static Button Swaps(this Button button, SceneObject[] closing, SceneObject[] opening)
    {
        button.Clicked += button.Owner.Add(new OpenorClose { CloseObjs = closing, OpenObjs = opening }).OpenOrClose;
        return button;
    }
}
