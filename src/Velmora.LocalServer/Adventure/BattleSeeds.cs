using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Adventure;

/// <summary>
/// The seeds of the battles fought on the client: one seed for each account, and the battles numbered in order. The
/// server hands out one number at a time, and each counts once: a player can neither pick a lucky seed among several,
/// nor report one battle twice, nor fight one battle's dice again.
/// </summary>
public static class BattleSeeds
{
    public const string UnknownError = "BattleSeedUnknown";
    public const string SpentError = "BattleAlreadyReported";

    private const string Counter = "battle-seeds";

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

    /// <summary>
    /// A new game's number: the one handed out before is spent, reported or not, so that a battle cut off by a crash or
    /// left unreported is not fought on the same dice again.
    /// </summary>
    /// <remarks>An account's first game was handed no number before.</remarks>
    public static int Reissue(ServerDatabase inDatabase, StoredPlayer inPlayer)
    {
        if (inPlayer.BattleSeed == 0)
        {
            Current(inDatabase, inPlayer);
            return NextNumber(inPlayer);
        }
        inPlayer.BattleNumber = NextNumber(inPlayer) + 1;
        inPlayer.SpentBattleNumbers.Clear();
        return inPlayer.BattleNumber;
    }

    /// <summary>Refuses any battle but the one that the server numbered last, and spends its number.</summary>
    public static void Spend(StoredPlayer inPlayer, int inSeed, int inNumber)
    {
        var issued = NextNumber(inPlayer);
        Ledger.Require(inSeed != 0 && inSeed == inPlayer.BattleSeed && inNumber <= issued, UnknownError);
        Ledger.Require(inNumber == issued, SpentError);
        inPlayer.BattleNumber = issued + 1;
        inPlayer.SpentBattleNumbers.Clear();
    }

    /// <summary>Whether the battle of this number has been reported already.</summary>
    public static bool IsSpent(StoredPlayer inPlayer, int inSeed, int inNumber) =>
        inSeed != 0 && inSeed == inPlayer.BattleSeed && inNumber < NextNumber(inPlayer);

    /// <summary>The number that the client should give its next battle.</summary>
    /// <remarks>Numbers reported ahead of the first unreported one were let through once, and all below them lapse.</remarks>
    public static int NextNumber(StoredPlayer inPlayer) =>
        inPlayer.SpentBattleNumbers.Count == 0 ? inPlayer.BattleNumber : inPlayer.SpentBattleNumbers.Max() + 1;
}
