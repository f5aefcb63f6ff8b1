namespace Velmora.LocalServer.Adventure;

/// <summary>
/// The seeds of the battles fought on the client: one seed for each account, and the battles numbered in order, so that
/// a player can neither pick a lucky seed nor report one battle twice.
/// </summary>
public static class BattleSeeds
{
    public const string UnknownError = "BattleSeedUnknown";
    public const string SpentError = "BattleAlreadyReported";

    /// <summary>How far a report may run ahead of the next number: reports that are sent together may arrive out of order.</summary>
    public const int Window = 8;

    /// <summary>The account's seed, issued on first asking.</summary>
    public static int Current(StoredPlayer inPlayer)
    {
        if (inPlayer.BattleSeed == 0)
            inPlayer.BattleSeed = MathHelper.RandomInt(1, int.MaxValue);
        return inPlayer.BattleSeed;
    }

    /// <summary>Refuses a battle that the server did not number or that has been reported, and marks this one reported.</summary>
    public static void Spend(StoredPlayer inPlayer, int inSeed, int inNumber)
    {
        Ledger.Require(
            inSeed != 0 && inSeed == inPlayer.BattleSeed && inNumber < inPlayer.BattleNumber + Window,
            UnknownError
        );
        Ledger.Require(
            inNumber >= inPlayer.BattleNumber && !inPlayer.SpentBattleNumbers.Contains(inNumber),
            SpentError
        );

        // A number passed over by more than the window belongs to a battle that was never reported, and lapses.
        inPlayer.SpentBattleNumbers.Add(inNumber);
        inPlayer.BattleNumber = Math.Max(inPlayer.BattleNumber, inNumber - Window + 1);
        while (inPlayer.SpentBattleNumbers.Remove(inPlayer.BattleNumber))
            inPlayer.BattleNumber++;
        inPlayer.SpentBattleNumbers.RemoveAll(number => number < inPlayer.BattleNumber);
    }

    /// <summary>The number that the client should give its next battle.</summary>
    public static int NextNumber(StoredPlayer inPlayer) =>
        inPlayer.SpentBattleNumbers.Count == 0 ? inPlayer.BattleNumber : inPlayer.SpentBattleNumbers.Max() + 1;
}
