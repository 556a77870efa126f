namespace Vedmora.Game;

/// <summary>The 39 things that fit in the hand slot.</summary>
public enum ItemKind
{
    avbitare, hammare, vas, vas2, safeKey, exitKey, hanglockKey, padlockCode, armborst, weaponKey, screwdriver, planka, battery,
    playhouseKey, carKey, melon, teddy, kugg1, kugg2, message, brunnsvev, oldShotgun, gunDel1, gunDel2, gunDel3, topplock, carbattery,
    gascan, wrench, sparkplug, meat, specialkey, book, pepperspray, remote, tb1, tb2, tb3, tb4,
}
