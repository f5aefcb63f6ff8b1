/*
 * Reads a status's extra drop from JSON and, when its rate hits, rolls the request it is given
 * through DropStaticData.DropItems.
 */
namespace Velmora.Game.Adventure.Drops;

/// <summary>An account status's chance of a further drop.</summary>
public sealed class ExtraDropSetting
{
    public EServerStatusGroup StatusSource;
    public EBonusTargetType TargetType;
    public List<string> IDs = [];
    public string DropID = "";
    public float DropRate;

    public static ExtraDropSetting? Create(EServerStatusGroup inStatusSource, string? inJson)
    {
        var setting = StaticDataHelper.LoadJsonData<ExtraDropSetting>(inJson);
        // The source comes from the caller and replaces any value read from the JSON.
        setting?.StatusSource = inStatusSource;
        return setting;
    }

    /// <summary>
    /// DropID is only logged here, so the caller must build the request from it. Null means that
    /// the rate missed.
    /// </summary>
    public DropResult? ProcessExtraDrop(DropInfo inDropInfo)
    {
        if (!MathHelper.CheckRate(DropRate))
            return null;

        DLogger.Log($"DropID:[{DropID}] TargetType [{TargetType}]");
        return DropStaticData.DropItems(inDropInfo);
    }
}
