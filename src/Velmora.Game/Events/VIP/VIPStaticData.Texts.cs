/*
 * Builds the localized texts for a VIP level's benefits. VIPBonusStringList finds the level's row
 * and collects what Benefits yields: the daily and maximum counts first, then the optional extras,
 * then the statuses and last the equipment refreshes. The order of the yields is the order of the
 * list, and each count text puts its number into a localized format.
 */
namespace Velmora.Game.Events.VIP;

public sealed partial class VIPStaticData
{
    public string DayBuyEnergyByDiamondCountString =>
        Text("UI_VIP_DayBuyEnergyByDiamondCount", DayBuyEnergyByDiamondCount);
    public string DayBuyGoldByDiamondCountString => Text("UI_VIP_DayBuyGoldByDiamondCount", DayBuyGoldByDiamondCount);
    public string DayBuyFlagByDiamondCountString => Text("UI_VIP_DayBuyFlagByDiamondCount", DayBuyFlagByDiamondCount);
    public string DayRefreshStoreByDiamondCountString =>
        Text("UI_VIP_DayRefreshStoreByDiamondCount", DayRefreshStoreByDiamondCount);
    public string AutoBattleCountString => Text("UI_VIP_MaximumNumberOfRepeatBattles", AutoBattleCount);
    public string DisciplinePointMaximumString => Text("UI_VIP_DisciplinePointMaximum", DisciplinePointMaximum);
    public string LoveTalkMaximumString => Text("UI_VIP_LoveTalkMaximum", LoveTalkMaximum);
    /// <summary>
    /// Null for an extra of 0, which Benefits uses to leave the entry out.
    /// </summary>
    public string? ExtraEnergyMaximumString =>
        ExtraEnergyMaximum != 0 ? Text("UI_VIP_ExtraEnergyMaximum", ExtraEnergyMaximum) : null;
    /// <summary>
    /// The text shows the stored value plus one, so 1 reads as 2 and 2 reads as 3. Other values
    /// have no text.
    /// </summary>
    public string? BattleSpeedUpLvString =>
        BattleSpeedUpLv is 1 or 2 ? Text("UI_VIP_BattleSpeedUpLv", BattleSpeedUpLv + 1) : null;
    public string CustomEquipRefreshTimesString => Text("UI_VIP_CustomEquipRefreshTimes", CustomEquipRefreshTimes);

    /// <summary>
    /// This and the status texts below are null when the level does not have the status. Benefits
    /// does not read them; it takes the same tips from VIPGetStatusList.
    /// </summary>
    public string? BattleEndRoleExpMultiplierString => BattleEndRoleExpMultiplierStatus?.TipString;
    public string? BattleEndDropGoldMultiplierString => BattleEndDropGoldMultiplierStatus?.TipString;
    public string? EquipUpgradeExpMultiplierString => EquipUpgradeExpMultiplierStatus?.TipString;
    public string? AbyssClearMultiplierString => AbyssClearMultiplierStatus?.TipString;
    public string? FriendshipMultiplierString => FriendshipMultiplierStatus?.TipString;
    public string? APMultiplierString => APMultiplierStatus?.TipString;
    public string? HuntMaterialDropMultiplierString => HuntMaterialDropMultiplierStatus?.TipString;
    public string? ActivityCurrencyDropMultiplierString => ActivityCurrencyDropMultiplierStatus?.TipString;
    public string? ExtraElementDropChanceString => ExtraElementDropChanceStatus?.TipString;
    public string? EquipPerfectUpgradeBonusChanceString => EquipPerfectUpgradeBonusChanceStatus?.TipString;
    public string? HuntExtraEquipDropChanceString => HuntExtraEquipDropChanceStatus?.TipString;

    /// <summary>
    /// A level without a row gives an empty list, not null.
    /// </summary>
    public static List<string> VIPBonusStringList(int inVIPLV) => [.. GetStaticData(inVIPLV)?.Benefits() ?? []];

    /// <summary>
    /// The percent format multiplies by 100 and rounds to a whole number, so 0.25 becomes 25 with
    /// the culture's percent sign.
    /// </summary>
    public static string FloatIntoPercentageString(float inF) => inF.ToString("0%", StaticDataHelper.Culture);

    private static string Text(string key, int value) => LocalizationText.GetFormat(key, value);

    /// <summary>
    /// Runs only as it is enumerated, so the texts are looked up when VIPBonusStringList copies
    /// them into its list.
    /// </summary>
    private IEnumerable<string> Benefits()
    {
        yield return DayBuyEnergyByDiamondCountString;
        yield return DayBuyGoldByDiamondCountString;
        yield return DayBuyFlagByDiamondCountString;
        yield return DayRefreshStoreByDiamondCountString;
        yield return AutoBattleCountString;
        yield return DisciplinePointMaximumString;
        yield return LoveTalkMaximumString;
        if (ExtraEnergyMaximumString is { } extraEnergy)
            yield return extraEnergy;
        // Tests the stored value and not the text, so a value such as 3 adds an empty entry.
        if (BattleSpeedUpLv != 0)
            yield return BattleSpeedUpLvString ?? "";
        // Statuses come in the order of StatusIDs, without those the level lacks.
        foreach (var status in VIPGetStatusList())
            yield return status.TipString;
        if (CustomEquipRefreshTimes > 0)
            yield return CustomEquipRefreshTimesString;
    }
}
