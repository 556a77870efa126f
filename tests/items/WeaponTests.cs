/*
 * Tries the crossbow, shotgun, gas can and pepper spray on her and on the surroundings. Armed
 * starts a game with the weapon in hand and her script off; Confront then places both figures,
 * takes aim and switches her on again, after which a tap of the mouse fires. Results are read from
 * her hit flags, from the shoot buttons, which show whether a weapon is loaded, and from what is
 * left lying in the world.
 */
namespace Vedmora.Tests;

public sealed class WeaponTests
{
    /// <summary>Stands her in the hall, stock still, and the player so far in front of her, aiming at her chest.</summary>
    static void Confront(Playthrough game, float distance)
    {
        // She is off while both are placed, so she cannot walk out of the aim before it is taken.
        // With a distance of 10 she stands at z 15 and he at z 25, facing south.
        game.Vedmora.Enabled = false;
        game.Vedmora.PutAt(game.House[Plan.Hall].At(18.5f, 15));
        game.Teleport(Plan.Hall, 18.5f, 15 + distance, Facing.South);
        game.Player.LookAt(game.Vedmora.Owner.Position + Vector3.UnitY * 2);
        game.Vedmora.Enabled = true;
    }

    /// <summary>
    /// Returns with her still switched off, so a test that needs her to react calls Confront. The
    /// weapon comes before the round because a dart fetched without the crossbow only brings up a
    /// hint. The caller disposes of the game.
    /// </summary>
    static Playthrough Armed(ItemKind weapon, Item? round = null)
    {
        var game = Playthrough.InTheHouse();
        game.Vedmora.Enabled = false;
        game.Fetch(weapon);
        if (round is not null) game.Fetch(round);
        return game;
    }

    [Fact]
    public void A_dart_fells_her_and_can_be_used_again()
    {
        using var game = Armed(ItemKind.armborst, Items.Dart);
        Confront(game, 10);
        game.Tap(Key.Mouse);
        // The dart takes time to fly, so the hit is awaited, whereas a gunshot's hit is checked
        // straight after the tap.
        game.Until(() => game.Vedmora.hitByArrow, within: 1);
        Assert.False(game.Player.IsOffered(game.House.Hud.ShootCrossbow));

        game.Run(6);
        game.Use(game.World.Find(Items.Dart.Drop.Template.CopyName)!);
        Assert.True(game.Player.IsOffered(game.House.Hud.ShootCrossbow));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(6)]
    public void A_dart_shot_at_a_wall_falls_on_this_side_of_it(float distance)
    {
        using var game = Armed(ItemKind.armborst, Items.Dart);
        // The aim is at x 40, so the two cases start 0.9 and 6.2 units short of it: almost
        // touching the wall, and well back.
        game.Teleport(Plan.Landing, 39.8f - distance, 11.9f, Facing.East);
        game.Player.LookAt(new Vector3(40, Plan.Upper + 2.2f, 11.9f));
        game.Tap(Key.Mouse);
        game.Run(4);

        var dart = game.World.Find(Items.FlyingDart.CopyName)!;
        Assert.True(Plan.Landing.Bounds.Contains(dart.Position), $"It lies at {dart.Position}.");
        game.Use(dart);
        Assert.True(game.Hand.armborstArrowOK);
    }

    [Fact]
    public void A_dropped_crossbow_lets_its_dart_go_but_a_shotgun_keeps_its_shell()
    {
        using var game = Armed(ItemKind.armborst, Items.Dart);
        // Taking the shotgun makes him drop the crossbow, and the dart must then lie in the world
        // as an object of its own.
        game.Fetch(ItemKind.oldShotgun);
        game.Run(2);
        Assert.NotNull(game.World.Find(Items.Dart.Drop.Template.CopyName));
        game.Fetch(Items.Dart);
        Assert.Equal(Hint.NeedCrossbowText, game.HintShown);

        game.Fetch(Items.Shell);
        game.Tap(Key.Q);
        Assert.False(game.Player.IsOffered(game.House.Hud.ShootShotgun));
        game.Run(2);
        // No new shell is fetched before this, so the shoot button can return only if the shell
        // stayed in the gun.
        game.Use(ItemKind.oldShotgun.Tag);
        Assert.True(game.Player.IsOffered(game.House.Hud.ShootShotgun));
        game.Fetch(Items.Shell);
        Assert.Equal(Hint.ShotgunLoadedText, game.HintShown);
    }

    [Fact]
    public void A_shot_fells_her_and_a_miss_is_heard()
    {
        using var game = Armed(ItemKind.oldShotgun, Items.Shell);
        // Confront has not run yet, so she is neither placed nor aimed at, and this shot is the
        // miss. It also empties the gun, which is why another shell is fetched.
        game.Tap(Key.Mouse);
        Assert.True(game.Vedmora.vedmoraHearObject);
        Assert.False(game.Player.IsOffered(game.House.Hud.ShootShotgun));

        game.Fetch(Items.Shell);
        Confront(game, 10);
        game.Tap(Key.Mouse);
        Assert.True(game.Vedmora.hitByGun);
    }

    [Fact]
    public void A_shot_gas_can_fells_her_from_beside_her_and_is_gone()
    {
        using var game = Armed(ItemKind.oldShotgun, Items.Shell);
        // The can lies about 1.8 units from her and 9 from him, near enough to fell her without
        // taking him.
        var can = game.World.Spawn(Items.Of(ItemKind.gascan).Drop.Template, new Vector3(17, 0, 16), Quaternion.Identity);
        Confront(game, 10);
        game.Player.LookAt(can.Position + Vector3.UnitY * 0.3f);
        game.Tap(Key.Mouse);
        Assert.True(game.Vedmora.hitByGun);
        Assert.False(can.Exists || game.Hand.playerTaken);
    }

    [Fact]
    public void A_gas_can_shot_from_too_near_ends_the_day_and_leaves_the_gun_lying()
    {
        using var game = Armed(ItemKind.oldShotgun, Items.Shell);
        game.Face(Items.Of(ItemKind.gascan).LayOn(game.House[Plan.Hall].Put("Floor", 18.5f, 20)));
        game.Tap(Key.Mouse);
        game.UntilTheNextMorning();

        game.AssertEveryControlWorks();
        Assert.NotNull(game.PlaceToReach(game.Dropped(ItemKind.oldShotgun)));
    }

    [Fact]
    public void The_spray_blinds_her_and_is_empty_after_five_bursts()
    {
        using var game = Armed(ItemKind.pepperspray);
        var counter = game.The<checkSprayCounter>();
        for (var burst = 0; burst < 4; burst++)
        {
            game.Tap(Key.Mouse);
            // The second tap falls within the burst that is already running and must not cost
            // another, so eight taps use up four bursts.
            game.Tap(Key.Mouse);
            game.Run(1);
        }
        Confront(game, 7);
        // This is the fifth and last burst: it still blinds her, and the notice that the can is
        // empty waits for the next tap.
        game.Tap(Key.Mouse);
        game.Until(() => game.Vedmora.hitByPepper, within: 1);
        Assert.False(counter.sprayEmptyText.IsLive);

        game.Run(1);
        game.Tap(Key.Mouse);
        Assert.True(counter.sprayEmptyText.IsLive);
        Assert.False(game.Hand.sprayButton.spray.IsLive || game.Hand.playerTaken);
    }
}
