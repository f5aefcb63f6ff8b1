using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Adventure;

/// <summary>
/// The seeds of the battles fought on the client: one seed for each account, and the battles numbered in order. The
/// server hands out one number at a time, and each counts once and costs the entry of the battle that it is reported
/// for, won, lost or left: a player can neither skip a number for free, nor report one battle twice.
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
    /// A new game's number: the one handed out before, until a report spends it. A battle cut off by a crash is fought
    /// on the same dice again, which the game knew already, and a login gives no number that a report has not paid for.
    /// </summary>
    public static int OnLogin(ServerDatabase inDatabase, StoredPlayer inPlayer)
    {
        Current(inDatabase, inPlayer);
        return NextNumber(inPlayer);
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
