namespace Velmora.Game.Account;

/// <summary>A feature that opens with a scene or an account level, which the row's ID names.</summary>
public sealed class AccountStageQuestStaticData : KeyedRow<AccountStageQuestStaticData>
{
    public string Name = "";
    public EQuestCondition Condition = EQuestCondition.AccountLV;
    public int ConditionValue;
    public string ConditionID = "";

    public static AccountStageQuestStaticData? GetStaticDataBySceneID(string inSceneID) => GetStaticData(inSceneID);

    public static AccountStageQuestStaticData? GetStaticDataByAccountLV(string inLevel) => GetStaticData(inLevel);
}
