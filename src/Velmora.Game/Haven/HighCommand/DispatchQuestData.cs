namespace Velmora.Game.Haven.HighCommand;

/// <summary>One dispatch quest of the player, on offer or under way.</summary>
public sealed class DispatchQuestData
{
    /// <summary>The most Wardens that one dispatch sends.</summary>
    public const int MaxRoleCount = 4;

    public string StaticID = "";
    public DateTime FinishTime;
    public List<string> DispatchedHeroIDs = [];

    public DispatchQuestStaticData? StaticData => DispatchQuestStaticData.GetStaticData(StaticID);
    public bool OnQuest => DispatchedHeroIDs is { Count: > 0 };

    public static DispatchQuestData CreateDispatchQuestData(string inStaticID, DateTime inCompleteTime) =>
        new() { StaticID = inStaticID, FinishTime = inCompleteTime };

    public static DispatchQuestData CreateEmptyDispatchQuestData(string inStaticID) => new() { StaticID = inStaticID };

    public bool IsAllowQuest(IEnumerable<int> inBuildingLVs) =>
        StaticData is { } row && inBuildingLVs.Zip(row.ConditionBuildingLVList).All(lv => lv.First >= lv.Second);

    /// <summary>Puts the team on the quest from now on; false for a quest that the table lacks.</summary>
    public bool DispatchQuest(IEnumerable<RoleData> inRoles)
    {
        if (StaticData is not { } row)
            return false;

        DispatchedHeroIDs = [.. inRoles.Select(role => role._id)];
        FinishTime = TimeHelper.NowTime.AddMinutes(row.CostMins);
        return true;
    }

    /// <summary>Rolls the reward, raised for every role of the quest's favoured job.</summary>
    public DropResult BonusPropRewardQuestDrop(
        IEnumerable<RoleData> inRoleDatas,
        ActivityDBSettingContainer inActivityDBSettingContainer
    )
    {
        if (StaticData is not { } row)
            return new();

        int[] stars = [.. inRoleDatas.Where(role => role.StaticData?.Job == row.BonusJob).Select(role => role.Star)];
        float rate =
            (0.1f * stars.Count(star => star > 4))
            + (0.06f * stars.Count(star => star == 4))
            + (0.03f * stars.Count(star => star == 3));

        var reward = DropStaticData.DropItems(row.Drops, inActivityDBSettingContainer);
        foreach (var entry in reward.Items)
        {
            entry.BonusRate = rate;
            entry.Bonus = (int)(entry.Count * rate);
            entry.Count += entry.Bonus;
        }
        return reward;
    }
}
