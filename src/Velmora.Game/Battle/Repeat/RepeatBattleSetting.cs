namespace Velmora.Game.Battle.Repeat;

/// <summary>The player's settings for a series of battles.</summary>
public sealed class RepeatBattleSetting
{
    public bool Enable;
    public int Count = 1;
    public ERepeatBattleAddEnergyType AddEnergyType;

    /// <summary>How many repeats a series may hold at the account's VIP level; one without a level.</summary>
    public static int MaxRepeatBattleCountFor(AccountData? inAccount) =>
        inAccount?.VIPInfo.StaticData?.AutoBattleCount ?? 1;
}
