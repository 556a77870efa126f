using static Vedmora.Game.ItemKind;

namespace Vedmora.Playtest;

/// <summary>Keeps count of the items of one game: none may leave the world, multiply, or go without having been put to its use.</summary>
sealed class ItemLedger(Playthrough game, Coverage coverage)
{
    /// <summary>An item that is taken lies there until the frame ends, so one round may count it twice.</summary>
    const int RoundsOfGrace = 4;

    static readonly ItemKind[] Kinds = Enum.GetValues<ItemKind>();

    /// <summary>These go from the hand into a fixture, and stay there.</summary>
    static readonly HashSet<ItemKind> Fitted =
    [
        melon, brunnsvev, kugg1, kugg2, specialkey, meat, planka, book, topplock, carbattery, sparkplug, battery,
        .. DeliverShotgunParts.Parts, .. tavelbitTrigger.Pieces,
    ];

    readonly PickUp hand = game.House.Hand.Scanner;
    readonly int[] owed = new int[Kinds.Length], roundsAmiss = new int[Kinds.Length];
    readonly Vector3[] lastSeen = new Vector3[Kinds.Length];
    ItemKind? held;

    /// <summary>Called after every frame.</summary>
    public void FollowTheHand()
    {
        if (hand.Held == held) return;
        if (held is { } gone && hand.Held is null && Fitted.Contains(gone) && Count(gone) < owed[(int)gone])
        {
            owed[(int)gone]--;
            coverage.Count(Coverage.Fitted, $"{gone}");
        }
        if ((held = hand.Held) is { } taken) coverage.Count(Coverage.Items, $"{taken}");
    }

    public void Audit()
    {
        if (game.The<startNewDay>().quillavenAppeard) owed[(int)teddy] = 0;
        if (game.World.Find("Blast") is not null) owed[(int)gascan] = 0;
        foreach (var kind in Kinds)
        {
            var (row, count, lying) = ((int)kind, Count(kind), game.World.FindTagged(kind.Tag));
            for (var i = 0; i < lying.Count; i++)
            {
                // What still lies in its spot goes where the spot goes, and the bucket goes down the well.
                if (lying[i].Maybe<Body>() is not null && !game.World.View.Encloses(lying[i].Position))
                    throw new GameFault($"The {kind} is out of the world at {lying[i].Position:F2}, last seen at {lastSeen[row]:F2}.");
                lastSeen[row] = lying[i].Position;
            }

            // There are several planks, and the boards of the attic window come and go.
            var amiss = count < Math.Min(owed[row], 1) || (count > 1 && kind != planka);
            if (!amiss) (owed[row], roundsAmiss[row]) = (count, 0);
            else if (++roundsAmiss[row] > RoundsOfGrace)
                throw new GameFault($"There are {count} of the {kind}, last seen at {lastSeen[row]:F2}.");
        }
    }

    int Count(ItemKind kind) => game.World.FindTagged(kind.Tag).Count + (hand.Holds(kind) ? 1 : 0);
}
