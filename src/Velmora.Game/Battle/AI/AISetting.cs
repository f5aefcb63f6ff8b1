namespace Velmora.Game.Battle.AI;

/// <summary>AI rows kept in a setting, as another source than the text table.</summary>
public sealed class AISetting : ITableSetting
{
    public const string Name = "Setting/AISetting";

    public List<AIActionStaticData> AIActionStaticDataList = [];

    public void InitStaticDatas() => AIActionStaticData.InitStaticDatas(AIActionStaticDataList);
}
