namespace Velmora.Game.Skills.Statuses;

/// <summary>Status rows kept in a setting, as another source than the text table.</summary>
public sealed class StatusSetting : ITableSetting
{
    public const string Name = "Setting/StatusSetting";

    public List<StatusStaticData> StatusStaticDataList = [];

    public void InitStaticDatas() => StatusStaticData.InitStaticDatas(StatusStaticDataList);
}
