/*
 * Pays out arena drops from the row of the current level, or of the highest level for the
 * first-time reward. Wins and losses share DropAttackReward, which adds the bonuses to a single
 * item of the drop.
 */
namespace Velmora.Game.Arena;

public sealed partial class PVPInfo
{
    private const int ContinueBattleBonusCount = 10;

    public DropResult DropWinReward(ActivityDBSettingContainer inSchedule) =>
        DropAttackReward(NowPVPLVStaticData?.WinReward, NowContinueWinBonus, inSchedule);

    public DropResult DropLoseReward(ActivityDBSettingContainer inSchedule) =>
        DropAttackReward(NowPVPLVStaticData?.LoseReward, 0, inSchedule);

    public DropResult DropFirstTimeReward(ActivityDBSettingContainer inSchedule) =>
        DropStaticData.DropItems(HighestPVPLVStaticData?.FirstTimeReward, inSchedule);

    /// <summary>Takes the extra reward items of every fifth attack; 0 while they are not due.</summary>
    public int ContinueBattleBonus()
    {
        if (ContinueBattleCount < ContinueBattleBonusPeriod)
            return 0;

        // Reading the bonus uses it up, so a second call returns 0 until five more attacks are
        // booked.
        ContinueBattleCount = 0;
        return ContinueBattleBonusCount;
    }

    private DropResult DropAttackReward(string? drops, int streakBonus, ActivityDBSettingContainer schedule)
    {
        var reward = DropStaticData.DropItems(drops, schedule);
        // Without the bonus item in the drop, ContinueBattleBonus is not called, so a due bonus
        // stays due for a later attack.
        if (reward.GetFirstDropItemByStaticID(WinRewardBonusItemID) is { } entry)
            entry.Count += streakBonus + ContinueBattleBonus();
        return reward;
    }
}
