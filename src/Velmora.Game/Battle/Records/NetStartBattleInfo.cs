namespace Velmora.Game.Battle.Records;

/// <summary>What a server-run battle starts from: its description and, when it is resumed, its state.</summary>
public sealed class NetStartBattleInfo
{
    public StartBattleInfo StartBattleInfo = new();
    public BattleData? BattleData;

    public static NetStartBattleInfo CreateInfo(StartBattleInfo inInfo, BattleData? inBattleData) =>
        new() { StartBattleInfo = inInfo, BattleData = inBattleData };
}
