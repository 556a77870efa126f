/*
 * Tests what puts her out of action for a while, namely dart, shot, car, steam and pepper, and
 * that she comes back whole. Chasing sets up a pursuit in the hall, and Hit raises the flags of
 * one kind of blow directly, without the weapon. While she is down, vedmoraDisaper is inactive and
 * a copy of a ragdoll lies in her place. Nearly every test ends in AssertWalksAndCanBeHit, which
 * shows that she moves and that a ray can strike her again.
 */
namespace Vedmora.Tests;

public sealed class KnockOutTests
{
    public enum By { Dart, Shot, Car, Steam }

    [Theory]
    [InlineData(Difficulty.Normal, By.Dart, 60, "one minute")]
    [InlineData(Difficulty.Normal, By.Shot, 90, "a minute and a half")]
    [InlineData(Difficulty.Easy, By.Car, 120, "two minutes")]
    [InlineData(Difficulty.Easy, By.Shot, 150, "two and a half minutes")]
    [InlineData(Difficulty.Hard, By.Dart, 30, "30 seconds")]
    [InlineData(Difficulty.Hard, By.Shot, 60, "one minute")]
    [InlineData(Difficulty.Extreme, By.Car, 20, "20 seconds")]
    [InlineData(Difficulty.Extreme, By.Shot, 35, "35 seconds")]
    public void She_falls_is_gone_for_as_long_as_the_notice_says_and_can_be_hit_again(Difficulty difficulty, By by, float seconds,
        string told)
    {
        using var game = Chasing(difficulty);
        var her = game.Vedmora;
        Hit(her, by);
        // A dart lets her stagger for 3 seconds before she vanishes; a shot or the car takes her
        // away at once.
        Assert.Equal(by == By.Dart ? 3 : 0, game.Until(() => !her.vedmoraDisaper.Active, within: 4), 0.1);
        // A shot leaves a different ragdoll from the other blows. The copy is kept here so its
        // removal can be checked once she is back.
        var ragdoll = game.World.Find((by == By.Shot ? her.vedmoraForceRagdoll : her.vedmoraRagdoll).CopyName)!;

        game.Run(4);
        Assert.Contains(told, game.World.All<VedmoraGoneText>().Single(notice => notice.text.IsLive).Owner.Get<Label>().Text);
        // The chest must lie between the floor and 1.3 above it, so the body has neither sunk
        // through nor stayed upright.
        Assert.InRange(ragdoll.FindChild("Chest")!.Position.Y, Plan.Hall.Floor, Plan.Hall.Floor + 1.3f);

        game.RemovePlayer();
        // Four seconds have already run since she vanished, so a row of 60 leaves 56 to wait.
        Assert.Equal(seconds - 4, game.Until(() => her.vedmoraDisaper.Active, within: seconds), 0.2);
        Assert.False(ragdoll.Exists);
        AssertWalksAndCanBeHit(game);
    }

    [Fact]
    public void A_dart_still_fells_her_when_the_day_ends_while_she_staggers()
    {
        using var game = Chasing(Difficulty.Extreme);
        game.RemovePlayer();
        Hit(game.Vedmora, By.Dart);
        game.Run(1);
        // Moves her one second into the 3-second stagger. The fall is still due in 2 seconds,
        // which is why the next wait allows 2.1.
        game.Vedmora.PutAt(game.House.Vedmora.StartPos.Position);

        game.Until(() => !game.Vedmora.vedmoraDisaper.Active, within: 2.1f);
        game.Until(() => !game.Vedmora.IsOutOfAction, within: 21);
        AssertWalksAndCanBeHit(game);
    }

    [Theory]
    [InlineData(By.Shot, false)]
    [InlineData(By.Shot, true)]
    [InlineData(By.Steam, false)]
    public void If_the_player_dies_while_she_lies_there_she_is_back_for_the_morning(By by, bool bitten)
    {
        using var game = Chasing(Difficulty.Easy);
        Hit(game.Vedmora, by);
        game.Run(1);
        // Two ways to die while she is down: the spider loft, or the flag for being blown up.
        if (bitten) game.Teleport(Plan.SpiderLoft, 4, 14);
        else game.House.Player.Caught.explodingPlayer = true;
        game.UntilTheNextMorning();

        AssertWalksAndCanBeHit(game);
    }

    [Theory]
    [InlineData("in time")]
    [InlineData("at a touch")]
    [InlineData("with the day")]
    public void Blindness_passes(string how)
    {
        using var game = Chasing(Difficulty.Normal);
        var her = game.Vedmora;
        // Raises the pepper flags directly, with no spray needed.
        her.hitByPepper = her.hitByPepperStart = her.vedmoraCloseTrigger.Active = true;
        game.Run(1);
        Assert.True(her.vedmoraLock.Active && !her.vedmoraIsFollow && !game.HerAgent.IsMoving);

        // The touch comes while she is still reeling.
        if (how == "at a touch") game.Teleport(Plan.Hall, her.Owner.Position.X + 1.2f, her.Owner.Position.Z);
        if (how == "with the day") game.LoseTheDay();
        game.RemovePlayer();
        // Left alone she is blind for 30 seconds, and one has already passed. After a touch or a
        // lost day she must see again by the time this wait begins.
        Assert.Equal(how == "in time" ? 29 : 0, game.Until(() => her.vedmoraEye.Enabled, within: 30), 0.1);

        Assert.False(her.vedmoraLock.Active);
        AssertWalksAndCanBeHit(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Barred_in_the_sauna_she_faints_in_the_steam_and_without_it_forces_her_way_out(bool steam)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Hard);
        var her = game.Vedmora;
        game.RemovePlayer();
        game.PostHer(game.House[Plan.Sauna].At(36, 24.5f), Facing.West);
        game.Run(0.2f);
        (her.bastuDoor.Tag, her.bastuDoorCarv.Carves) = ("bastudoorLocked", true);
        (her.vedmoraInBastu, her.bastuBomNere, her.bastuswitchOn, her.bastuTimer, her.bastuDoorTimer) = (true, true, steam, 15, 20);

        // The timers just set are 15 for the steam and 20 for the door. With steam she drops at
        // about 18 seconds; without it she must be held for at least 20 and be out by 70.
        var held = game.Until(() => !her.vedmoraDisaper.Active || game.HerRoom != Plan.Sauna.Name, within: 70);

        Assert.Equal(steam, her.bastuKilled);
        Assert.InRange(held, steam ? 17.9f : 20, steam ? 18.1f : 70);
        game.Until(() => !her.IsOutOfAction, within: 31);
        AssertWalksAndCanBeHit(game);
    }

    [Fact]
    public void A_stand_in_gives_its_place_to_her_ragdoll_after_five_seconds()
    {
        using var game = Playthrough.InTheHouse();
        var figure = game.House[Plan.Hall].Put("Figure", 18.5f, 20).With(new spawnRagdoll { vedmoraRagdoll = Ragdolls.Sinking });

        Assert.Equal(5, game.Until(() => !figure.Exists, within: 6), 0.1);
        // The figure no longer exists, but its last position still serves to show that the ragdoll
        // took its exact place.
        Assert.True(game.World.Find(Ragdolls.Sinking.CopyName)!.DistanceTo(figure) < 0.01f);
    }

    /// <summary>
    /// Starts them 8 apart and returns once she follows him. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    static Playthrough Chasing(Difficulty difficulty)
    {
        var game = Playthrough.InTheHouse(difficulty);
        game.Teleport(Plan.Hall, 18.5f, 13);
        game.PostHer(game.House[Plan.Hall].At(18.5f, 21), Facing.South);
        game.Until(() => game.Vedmora.vedmoraIsFollow, within: 1);
        return game;
    }

    /// <summary>
    /// Each call sets all three blow flags, so at most one of them is up and an earlier one is
    /// cleared.
    /// </summary>
    static void Hit(EnemyAIVedmora her, By by)
    {
        (her.hitByArrow, her.hitByGun, her.hitByCar) = (by == By.Dart, by == By.Shot, by == By.Car);
        // Steam has no flag of its own: she must be in the sauna with the steam on, and a timer of
        // 0 makes the faint due at once.
        if (by == By.Steam) (her.vedmoraInBastu, her.bastuBomNere, her.bastuswitchOn, her.bastuTimer) = (true, true, true, 0);
    }

    static void AssertWalksAndCanBeHit(Playthrough game)
    {
        var her = game.Vedmora.Owner;
        var from = her.Position;
        game.Until(() => Vector3.Distance(her.Position, from) > 0.5f, within: 25);
        // The ray starts 3.6 above her and reaches down 2, so it meets only what is 1.6 to 3.6
        // above her feet. The tag shows that her own collider is back, not just something on her
        // layer.
        Assert.True(game.World.Physics.Raycast(her.Position + Vector3.UnitY * 3.6f, -Vector3.UnitY, 2, out var hit, 1 << Layers.Vedmora));
        Assert.Equal(Tags.Vedmora, hit.Tag);
    }
}
