/*
 * Answers quick battle questions for the current account by passing GameControl.Account to the
 * matching For methods. IsCanQuickBattle joins them: it needs enough tickets, a sufficient level
 * and no background battle running, and is worked out afresh on each read.
 */
namespace Velmora.Client.Features.Battle;

/// <summary>Whether the logged-in player may fight quick battles.</summary>
public static class QuickBattleExtensions
{
    extension(QuickBattleData)
    {
        public static long QuickBattleTicketCount => QuickBattleData.QuickBattleTicketCountFor(GameControl.Account);
        public static bool IsQuickBattleTicketEnough =>
            QuickBattleData.IsQuickBattleTicketEnoughFor(GameControl.Account);
        public static bool IsLvEnough => QuickBattleData.IsLvEnoughFor(GameControl.Account);

        public static bool IsCanQuickBattle =>
            QuickBattleData.IsQuickBattleTicketEnough
            && QuickBattleData.IsLvEnough
            && !GameControl.Instance.BackgroundBattleProcessor.IsBackgroundBattleRunnging;
    }
}
