namespace Vedmora.Playtest;

/// <summary>Clicks whatever a menu shows, with a leaning toward the buttons that lead on into the house.</summary>
sealed class MenuMonkey(Playthrough game, Dice dice, Coverage coverage, Action<string> note)
{
    static readonly string[] Onward = ["play", "start", "continue", "accept", "close", "resume"];
    static readonly string[] Away = ["toMenu", "quit"];

    public void Poke()
    {
        var input = game.World.Input;
        var controls = input.MouseCaptured ? [] : game.ControlsShowing.ToList();
        if (dice.Chance(0.002f)) game.Player.Press(Key.Delete);
        if (controls.Count == 0 || dice.Chance(0.1f))
        {
            input.Pointer = game.World.Screen.Size * new Vector2(dice.Next(), dice.Next());
            game.Run(dice.Between(0.02f, 1));
            return;
        }

        var control = (dice.Chance(0.3f) ? controls.Find(shown => Onward.Contains(shown.Owner.Name)) : null) ?? dice.Pick(controls);
        if (Away.Contains(control.Owner.Name) && dice.Chance(0.95f)) return;
        note($"clicks {control.Owner.Name}");
        coverage.Count(Coverage.Controls, control.Owner.Name);
        input.Pointer = control.Rect.Centre + control.Rect.Size * new Vector2(dice.Between(-0.45f, 0.45f), 0);
        game.Player.Press(Key.Mouse);

        // The pointer must not rest on a way out, where the next burst would click it.
        game.Run(dice.Pick([0, 0.1f, 0.5f]));
        input.Pointer = default;
    }
}
