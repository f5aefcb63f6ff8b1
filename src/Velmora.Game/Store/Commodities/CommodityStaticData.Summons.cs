/*
 * Describes a commodity as a summon: its kind, its guaranteed roles and its link to another
 * summon. IsSummon goes by the store's type, while the other kind tests read ActivityStaticData,
 * which is a blank record and not null when the row has no activity. Summon settings are JSON
 * texts inside PropertySetting, parsed on each read.
 */
namespace Velmora.Game.Store.Commodities;

public sealed partial class CommodityStaticData
{
    public const string NormalSummonCommodityID = "NormalSummon";
    public const string SelectiveSummonCommodityID = "SummonNewbie";
    public const int SelectiveSummonCount = 10;
    public const int MaxSelectRoleCount = 3;

    public bool IsSummon => StoreType is EStoreType.Summon;
    public bool IsSelectiveSummon => ActivityStaticData.IsSummonRecord;
    public bool IsActivitySummon => ActivityStaticData.IsSummon;
    public bool IsSummonMystic =>
        ActivityStaticData.Type is EActivityType.SummonMystic or EActivityType.MultiSummonMystic;
    public bool IsMultiMysticSummon => ActivityStaticData.Type is EActivityType.MultiSummonMystic;
    public bool IsMultiSelectSummon => ActivityStaticData.Type is EActivityType.MultiSummon;
    public bool IsMultiSummon => IsMultiMysticSummon || IsMultiSelectSummon;

    public List<string> GuaranteedRoleIDList => StaticDataHelper.GetListStrings(GuaranteedRoleIDs);
    public bool HasGuaranteedDropID => GuaranteedDropID.Length > 0;
    public bool HasGuaranteedRoleIDs => GuaranteedRoleIDs.Length > 0;
    public bool IsOneGuaranteedRole => GuaranteedRoleIDList.Count == 1;
    /// <summary>
    /// In a pick-up summon the guarantee holds only with at most one guaranteed role: a count of 50
    /// with two roles listed gives false there, but true under another activity type.
    /// </summary>
    public bool HasGuaranteed =>
        GuaranteedCount > 0
        && (ActivityStaticData.Type is not EActivityType.SummonPickUp || GuaranteedRoleIDList.Count <= 1);

    public bool HasSummonInfo => PropertySetting.GetString(EProperty.SummonInfo).Length > 0;
    /// <summary>
    /// Checks only that the text is present; ConnectSummonSetting does the parsing.
    /// </summary>
    public bool HasConnectSummon => PropertySetting.GetString(EProperty.ConnectSummon).Length > 0;
    public SummonFunctionSetting? SummonFunctionSetting =>
        StaticDataHelper.LoadJsonData<SummonFunctionSetting>(PropertySetting.GetString(EProperty.SummonInfo));
    public ConnectSummonSetting? ConnectSummonSetting =>
        StaticDataHelper.LoadJsonData<ConnectSummonSetting>(PropertySetting.GetString(EProperty.ConnectSummon));

    /// <summary>The summon whose picks decide what this commodity gives.</summary>
    public string ConnectSummonID =>
        HasConnectSummon
            ? GetCommodityListByActivityID(ActivityID).Find(row => row.Store == StoreStaticData.SummonStoreID)?.ID ?? ""
            : "";
}
