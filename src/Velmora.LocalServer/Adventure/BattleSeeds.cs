using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Adventure;

/// <summary>
/// The seeds of the battles fought on the client: one seed for each account, and the battles numbered in order, so that
/// a player can neither pick a lucky seed nor report one battle twice.
/// </summary>
public static class BattleSeeds
{
    public const string UnknownError = "BattleSeedUnknown";
    public const string SpentError = "BattleAlreadyReported";

    private const string Counter = "battle-seeds";

    /// <summary>How far a report may run ahead of the newest reported battle: reports sent together may arrive out of order, and one that was refused leaves a gap.</summary>
    public const int Window = 4;

    /// <summary>The account's seed, issued on first asking.</summary>
    /// <remarks>Issuing it rolls no dice, so that it leaves alone what the server rolls for everything else.</remarks>
    public static int Current(ServerDatabase inDatabase, StoredPlayer inPlayer)
    {
        if (inPlayer.BattleSeed == 0)
            inPlayer.BattleSeed = Math.Max(
                1,
                BitConverter.ToInt32(
                    SHA256.HashData(Encoding.UTF8.GetBytes($"{inPlayer.Account.ID}/{inDatabase.Next(Counter)}"))
                ) & int.MaxValue
            );
        return inPlayer.BattleSeed;
    }

    /// <summary>Refuses a battle that the server did not number or that has been reported, and marks this one reported.</summary>
    public static void Spend(StoredPlayer inPlayer, int inSeed, int inNumber)
    {
        Ledger.Require(
            inSeed != 0 && inSeed == inPlayer.BattleSeed && inNumber < NextNumber(inPlayer) + Window,
            UnknownError
        );
        Ledger.Require(
            inNumber >= inPlayer.BattleNumber && !inPlayer.SpentBattleNumbers.Contains(inNumber),
            SpentError
        );

        // A gap that the newest report has left a window behind belongs to a battle that will not come, and lapses.
        inPlayer.SpentBattleNumbers.Add(inNumber);
        inPlayer.BattleNumber = Math.Max(inPlayer.BattleNumber, NextNumber(inPlayer) - Window);
        while (inPlayer.SpentBattleNumbers.Remove(inPlayer.BattleNumber))
            inPlayer.BattleNumber++;
        inPlayer.SpentBattleNumbers.RemoveAll(number => number < inPlayer.BattleNumber);
    }

    /// <summary>The number that the client should give its next battle.</summary>
    public static int NextNumber(StoredPlayer inPlayer) =>
        inPlayer.SpentBattleNumbers.Count == 0 ? inPlayer.BattleNumber : inPlayer.SpentBattleNumbers.Max() + 1;
}
