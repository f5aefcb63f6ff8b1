namespace Velmora.LocalServer.Adventure;

/// <summary>The seeds of battles fought on the client. One is out at a time, so that a player cannot pick a lucky one.</summary>
public static class BattleSeeds
{
    public const string UnknownError = "BattleSeedUnknown";
    public const string SpentError = "BattleAlreadyReported";

    /// <summary>The seed for the next battle, issued on first asking.</summary>
    public static int Current(StoredPlayer inPlayer)
    {
        if (inPlayer.BattleSeed == 0)
            inPlayer.BattleSeed = MathHelper.RandomInt(1, int.MaxValue);
        return inPlayer.BattleSeed;
    }

    /// <summary>Refuses a seed that is not the one out, and gives out another in its place.</summary>
    public static void Spend(StoredPlayer inPlayer, int inSeed)
    {
        Ledger.Require(inSeed == 0 || inSeed != inPlayer.SpentBattleSeed, SpentError);
        Ledger.Require(inSeed != 0 && inSeed == inPlayer.BattleSeed, UnknownError);
        inPlayer.SpentBattleSeed = inSeed;
        inPlayer.BattleSeed = 0;
        Current(inPlayer);
    }
}
