/*
 * Holds up to three requirements, a passed scene, a level and a rewarded summon record, and tests
 * an account against them. A requirement left empty or at zero is skipped.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>What a player must have done before taking part in something.</summary>
public sealed class PreConditionsInfo
{
    public string SceneID = "";
    public string SummonRecordID = "";
    public int LV;

    public bool IsNeedPassScene => !string.IsNullOrEmpty(SceneID);
    public bool IsSummonRecord => !string.IsNullOrEmpty(SummonRecordID);
    public bool IsLV => LV > 0;

    /// <summary>
    /// When the loader returns null, the result is an instance without requirements, which lets
    /// everyone pass.
    /// </summary>
    public static PreConditionsInfo CreatePreConditionsInfoFromJson(string? inJson) =>
        StaticDataHelper.LoadJsonData<PreConditionsInfo>(inJson) ?? new();

    public bool CheckIsPasConditions(AccountData inAccount) =>
        (!IsNeedPassScene || inAccount.SceneDataContainer.HasPassed(SceneID))
        && (!IsLV || inAccount.Info.LV >= LV)
        && (!IsSummonRecord || inAccount.SelectiveSummonRecordContainer.IsRewarded(SummonRecordID));
}
