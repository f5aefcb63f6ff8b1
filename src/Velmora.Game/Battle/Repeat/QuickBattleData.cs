namespace Velmora.Game.Battle.Repeat;

/// <summary>A series of battles that tickets pay for and nobody watches.</summary>
public sealed class QuickBattleData
{
    public const int LvLimit = 35;
    public const int MaxPerGameCount = 10;

    /// <summary>A quick battle that is not over after this many rounds is lost.</summary>
    public const int MaxRound = 150;

    public RepeatBattleData RepeatBattleData = new();

    public static long QuickBattleTicketCountFor(AccountData inAccount) =>
        inAccount.ItemContainer.GetItemCount(ItemStaticData.QuickBattleTicketItemID);

    public static bool IsQuickBattleTicketEnoughFor(AccountData inAccount) => QuickBattleTicketCountFor(inAccount) >= 1;

    public static bool IsLvEnoughFor(AccountData inAccount) => inAccount.Info.LV >= LvLimit;
}
