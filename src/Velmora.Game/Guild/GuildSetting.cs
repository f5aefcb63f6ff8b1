namespace Velmora.Game.Guild;

/// <summary>Guild rows kept in a setting, as another source than the text tables.</summary>
public sealed class GuildSetting : ITableSetting
{
    public const string Name = "Setting/GuildSetting";

    public List<GuildLevelStaticData> GuildLevelStaticDataList = [];
    public List<GuildAidItemStaticData> GuildAidItemStaticDataList = [];

    public void InitStaticDatas()
    {
        GuildLevelStaticData.InitStaticDatas(GuildLevelStaticDataList);
        GuildAidItemStaticData.InitStaticDatas(GuildAidItemStaticDataList);
    }
}
