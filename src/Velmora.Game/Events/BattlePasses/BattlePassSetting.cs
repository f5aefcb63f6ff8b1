/*
 * Passes each list to its row class, whose static lookups then give BattlePassData its rank limits
 * and costs, so both must be loaded before passes are processed.
 */
namespace Velmora.Game.Events.BattlePasses;

/// <summary>The two battle pass tables, kept in a setting.</summary>
public sealed class BattlePassSetting : ITableSetting
{
    public const string Name = "Setting/BattlePassSetting";

    public List<BattlePassStaticData> BattlePassStaticDataList = [];
    public List<BattlePassRankStaticData> BattlePassRankStaticDataList = [];

    public void InitStaticDatas()
    {
        BattlePassStaticData.InitStaticDatas(BattlePassStaticDataList);
        BattlePassRankStaticData.InitStaticDatas(BattlePassRankStaticDataList);
    }
}
