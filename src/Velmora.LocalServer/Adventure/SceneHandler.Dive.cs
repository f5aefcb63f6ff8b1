/*
 * Sells the drops of an already passed Abyss floor for the first item of its entry cost, without a
 * battle: the checks come first, then the payment, the drop and the answer.
 */
namespace Velmora.LocalServer.Adventure;

public sealed partial class SceneHandler
{
    public const string NotAbyssSceneError = "NotAbyssScene";
    public const string ScenePassNeededError = "ScenePassNeeded";

    /// <summary>A dive into a lit floor of the Abyss: its key buys that floor's finds again, without a battle.</summary>
    public SceneRewardData PurityScene(SceneData? inScene)
    {
        var scene = Account.SceneDataContainer.GetSceneDataByStaticID(inScene?.StaticID);
        // A missing record or table row fails this pattern too, so both are non-null from here on.
        Require(scene?.SceneStaticData is { IsAbyss: true, IsMysteriousRealmAbyss: false }, NotAbyssSceneError);
        var row = scene.SceneStaticData;
        Require(row.CheckIsActivitOpen(Schedule), nameof(EEnterSceneError.NotInTime));
        Require(scene.HasPass, ScenePassNeededError);
        // Just the first cost item is charged; an empty list or a count of zero is refused, so no
        // floor is had for nothing.
        var key = row.CostInfoObj.Items.FirstOrDefault();
        Require(key is { Count: > 0 }, NotAbyssSceneError);
        RequireBagRoom();
        Spend(key.StaticID, key.Count);
        Grant(DropStaticData.DropItems(DropInfo.CreateDropInfo(row.DropString, Schedule)));
        return Answer(
            new SceneRewardData
            {
                SceneData = scene,
                AccountInfo = Account.Info,
                BattleSeed = BattleSeeds.Current(Database, Player),
                BattleNumber = BattleSeeds.NextNumber(Player),
            },
            EServerEvent.PassScene
        );
    }
}
