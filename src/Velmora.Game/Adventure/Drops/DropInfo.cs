namespace Velmora.Game.Adventure.Drops;

/// <summary>The request of one roll or preview: which drops, under which schedule, with which bonuses.</summary>
public sealed class DropInfo
{
    public List<string> DropIDs = [];
    public HashSet<string> IgnoreSet = [];
    public List<DropBonusSetting> DropBonusSettingList = [];
    public List<ExtraDropSetting> ExtraDropSettingList = [];

    /// <summary>An empty schedule closes every activity; none at all opens them all.</summary>
    public ActivityDBSettingContainer? ActivityDBSettingContainer = new();
    public SummonDropInfo? SummonDropInfo;

    public static DropInfo CreateDropInfo(string? inDropIDs, ActivityDBSettingContainer? inSchedule) =>
        new() { DropIDs = StaticDataHelper.GetListStrings(inDropIDs), ActivityDBSettingContainer = inSchedule };

    /// <summary>Applies every bonus to the count that was rolled, so that bonuses do not compound.</summary>
    public void ProcessDropBonusCount(DropItem inEntry)
    {
        if (!inEntry.CanStack)
            return;

        var baseCount = inEntry.Count;
        foreach (var bonus in DropBonusSettingList)
            bonus.ProcessDropBonusCount(inEntry, baseCount);
    }

    public override string ToString() =>
        $"Drop:[{string.Join('~', DropIDs)}] Bonus:[{string.Join('~', DropBonusSettingList)}]";
}
