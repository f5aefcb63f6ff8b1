namespace Velmora.Game.Adventure.Drops;

/// <summary>The drop table, kept in a setting.</summary>
public sealed class DropSetting : ITableSetting
{
    public const string Name = "Setting/DropSetting";

    public List<DropStaticData> DropStaticDataList = [];

    public void InitStaticDatas() => DropStaticData.InitStaticDatas(DropStaticDataList);
}
