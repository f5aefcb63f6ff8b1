namespace Velmora.Game.Adventure.Activities;

/// <summary>The activity table, kept in a setting. The text tables are the source that start-up reads.</summary>
public sealed class ActivitySetting : ITableSetting
{
    public const string Name = "Setting/ActivitySetting";

    public List<ActivityStaticData> ActivityStaticDataList = [];

    public void InitStaticDatas() => ActivityStaticData.InitStaticDatas(ActivityStaticDataList);
}
