/*
 * Walks the sign-in, battle pass, pass rank and VIP tables, checking what each row refers to and
 * its place in its sequence. Sign-in days and pass ranks look back one step and VIP levels look
 * ahead one, so a gap shows at the row beside it.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the sign-in calendars, the battle passes and the VIP levels.</summary>
public sealed class EventsLint : TableLint
{
    protected override void Check()
    {
        Each<SignInRewardStaticData>(CheckSignInDay);
        Each<BattlePassStaticData>(rank =>
        {
            Row<ActivityStaticData>(rank.ActivityID);
            Drops(rank.FreeDrop, rank.PremiumDrop);
        });
        // Ranks 1 and 2 pass without a lookup; rank 5 needs a row for rank 4.
        Each<BattlePassRankStaticData>(rank =>
            Require(
                rank.Rank <= 2 || BattlePassRankStaticData.GetStaticData(rank.Rank - 1) is not null,
                $"rank {rank.Rank - 1} is missing, so no pass climbs this far"
            )
        );
        Each<VIPStaticData>(CheckVIPLevel);
    }

    /// <summary>
    /// The day before is sought by type, day and activity together, so day 2 of another calendar
    /// does not satisfy day 3 of this one.
    /// </summary>
    private void CheckSignInDay(SignInRewardStaticData day)
    {
        Row<ItemStaticData>(day.ItemID);
        Row<ActivityStaticData>(day.ActivityID);
        Text(day.Description);
        Require(
            day.Day == 1
                || SignInRewardStaticData.GetStaticData(day.Type.ToString(), day.Day - 1, day.ActivityID) is not null,
            $"day {day.Day - 1} is missing, so the calendar ends before this one"
        );
    }

    private void CheckVIPLevel(VIPStaticData level)
    {
        Picture(level.Icon);
        Row<CommodityStaticData>(level.VIPGiftID);
        Drops(level.VIPGiftID);
        Row<ServerStatusStaticData>(level.StatusIDs);
        // A level 4 that can rise needs a row "5"; the level at MaxLV needs no successor.
        if (level.CanLVUp && level.LV < VIPInfo.MaxLV)
            Row<VIPStaticData>($"{level.LV + 1}");
    }
}
