namespace Velmora.Game.Arena;

/// <summary>The arena tables, kept in a setting.</summary>
public sealed class PVPSetting : ITableSetting
{
    public const string Name = "Setting/PVPSetting";

    public List<PVPLVStaticData> PVPLVStaticDataList = [];

    public void InitStaticDatas()
    {
        PVPLVStaticData.InitStaticDatas(PVPLVStaticDataList);
    }
}
