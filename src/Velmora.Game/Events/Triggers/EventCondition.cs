/*
 * Tests one condition against the account or, for BattleID, the running battle. Condition picks
 * the test and decides which of the other fields matter: ID names a tutorial, scene, quest, drama
 * or item, while the values serve the level and item tests.
 */
namespace Velmora.Game.Events.Triggers;

/// <summary>One test of the player's progress, such as a tutorial waits for.</summary>
public sealed class EventCondition
{
    public EQuestCondition Condition;
    public string ID = "";
    public float Value;
    public float Value2;
    /// <summary>
    /// Only the account level test reads this. Gt includes its bound, so by default a Value of 10
    /// is met at level 10.
    /// </summary>
    public EComparer Comparer = EComparer.Gt;

    /// <summary>
    /// A condition without an arm here is false, so a new one needs its own arm. HasItemCount
    /// ignores Comparer and asks for at least Value items.
    /// </summary>
    public bool Check(AccountData inAccount, BattleData? inBattle) =>
        Condition switch
        {
            EQuestCondition.AccountLV => SkillCondition.ValueCompare(Comparer, inAccount.Info.LV, Value, Value2),
            EQuestCondition.PassTutor => inAccount.TutorialInfoContainer.IsPassTutor(ID),
            EQuestCondition.NoPassTutor => !inAccount.TutorialInfoContainer.IsPassTutor(ID),
            EQuestCondition.PassScene => HasPassedScene(inAccount),
            EQuestCondition.NoPassScene => !HasPassedScene(inAccount),
            EQuestCondition.BattleID => inBattle?.StartBattleInfo?.SceneData?.StaticID == ID,
            EQuestCondition.PassSelectiveSummon => inAccount.SelectiveSummonRecordContainer.IsRewarded(
                CommodityStaticData.SelectiveSummonCommodityID
            ),
            EQuestCondition.QuestCanGetReward => inAccount.QuestContainer.GetQuestByStaticID(ID)
                is { CanGetReward: true },
            EQuestCondition.QuestRewarded => inAccount.QuestContainer.GetQuestByStaticID(ID) is { IsRewarded: true },
            EQuestCondition.JoinGuild => inAccount.Info.HasGuild,
            EQuestCondition.LineDramaPass => inAccount.LineRoleDataContainer.GetLineDramaByStaticID(ID).IsFinish,
            EQuestCondition.HasItemCount => inAccount.ItemContainer.GetItemCount(ID) >= Value,
            _ => false,
        };

    /// <summary>
    /// A scene without a record counts as not passed, so PassScene is then false and NoPassScene
    /// true; the miss is logged.
    /// </summary>
    private bool HasPassedScene(AccountData account)
    {
        if (account.SceneDataContainer.GetSceneDataByStaticID(ID) is { } scene)
            return scene.HasPass;

        DLogger.Log($"禮包或其他系統檢查 場景不存在:{ID}");
        return false;
    }
}
