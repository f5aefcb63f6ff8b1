using Velmora.LocalServer.Adventure;

namespace Velmora.LocalServer.Rooms;

/// <summary>One player's battle in a scene. Nothing is paid or taken until it has been won and seen to its end.</summary>
public class SceneBattleRoom : BattleRoom
{
    protected override string ComponentType => "SceneBattleNetControl";

    /// <summary>A stage's battle waits for its player's every turn, and so closes while the player sends nothing.</summary>
    protected override TimeSpan? IdleLimit => MostIdle;

    protected override bool Serves(SceneStaticData inScene) =>
        inScene is { IsPVE: true, IsPVPTypeScene: false, IsVideo: false, IsMysteriousRealmAbyss: false };

    protected override BattleData Prepare(RoomPeer inSender, JObject inRequest)
    {
        var request = inRequest.ToRecordOrNull<SceneNetBattleRequest>();
        Ledger.Require(request?.SceneID == Info.SceneID);
        return Transact(
            inSender,
            ledger =>
            {
                var info = new SceneVisit(ledger, request.StartBattleInfo).Battle;
                // The client stages the support that it knows of, and could not follow a battle with another.
                Ledger.Require(SupportOf(info) == SupportOf(request.StartBattleInfo), "SupportChanged");
                var battle = new BattleData { ActivityDBSettingContainer = ledger.Schedule.DeepClone() };
                battle.StartBattle(info.DeepClone());
                return battle;
            }
        );
    }

    protected override JObject Settle(RoomPeer inSender, BattleData inBattle)
    {
        var result = new SceneNetBattleResult
        {
            BattleEndData = inBattle.GetBattleResultData(BattleData.PVEPlayerCamp),
        };
        if (!result.BattleEndData.IsWin)
            return result.ToJson();
        return Transact(
            inSender,
            ledger =>
            {
                result.SceneRewardData = new SceneVisit(ledger, inBattle.StartBattleInfo).Win(result.BattleEndData);
                return result.ToJson();
            }
        );
    }

    private static string? SupportOf(StartBattleInfo info) => info.Support?.RoleData?.StaticID;
}
