namespace Velmora.Game.Events.VIP;

/// <summary>The VIP table, kept in a setting.</summary>
public sealed class VIPSetting : ITableSetting
{
    public const string Name = "Setting/VIPSetting";

    public List<VIPStaticData> VIPStaticDataList = [];

    public void InitStaticDatas() => VIPStaticData.InitStaticDatas(VIPStaticDataList);
}
