/*
 * Keeps what differs between hiding places as data and delegates, so that one HideToggle can serve
 * them all. It turns the view by ViewYaw on the way in and the player by LeaveYaw on the way out,
 * and calls Tell both times. playerCaught tells each entry of All false on every frame it runs.
 */
namespace Vedmora.Game;

/// <summary>One of the six places to hide: which way he faces in it and out of it, what she is told, and how it sounds.</summary>
public sealed record HidingPlace(
    float ViewYaw, float LeaveYaw, Action<EnemyAIVedmora, bool> Tell, Action<soundEffects> HideSound, Action<soundEffects> LeaveSound)
{
    /// <summary>
    /// The beds share playerHidingUnderBed, so telling any one of them false clears it for all
    /// three.
    /// </summary>
    public static readonly HidingPlace Bed1 = Bed(90, (her, hidden) => her.playerHidingUnderBed = her.hidingUnderBed1 = hidden);
    public static readonly HidingPlace Bed2 = Bed(0, (her, hidden) => her.playerHidingUnderBed = her.hidingUnderBed2 = hidden);
    public static readonly HidingPlace Bed3 = Bed(-90, (her, hidden) => her.playerHidingUnderBed = her.hidingUnderBed3 = hidden);
    public static readonly HidingPlace HouseCoffin = Coffin((her, hidden) => her.playerHidingInCoffin = her.hidingInCoffin4 = hidden);

    public static readonly HidingPlace YardCoffin =
        Coffin((her, hidden) => her.playerHidingInCoffinBackyard = her.hidingInCoffinBY = hidden);

    public static readonly HidingPlace Car =
        new(0, 0, (her, hidden) => her.playerHidingInCar = her.hidingInCar = hidden, board => board.CarIn(), board => board.CarOut());

    /// <summary>
    /// Static fields initialise in textual order: above the six it lists, this would hold nulls.
    /// </summary>
    public static readonly HidingPlace[] All = [Bed1, Bed2, Bed3, HouseCoffin, YardCoffin, Car];

    static HidingPlace Bed(float leaveYaw, Action<EnemyAIVedmora, bool> tell) =>
        new(-90, leaveYaw, tell, board => board.underBed(), board => board.fromBed());

    static HidingPlace Coffin(Action<EnemyAIVedmora, bool> tell) =>
        new(-180, 0, tell, board => board.CoffinIn(), board => board.CoffinUt());
}
