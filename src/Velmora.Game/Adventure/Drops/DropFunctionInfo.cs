namespace Velmora.Game.Adventure.Drops;

/// <summary>How a drop row shapes the equipment it gives, and what its preview hides.</summary>
public sealed class DropFunctionInfo
{
    /// <summary>Weights of the class levels, from the equipment's lowest up.</summary>
    public List<float> EquipClassRates = [];
    public string? EquipSet;
    public string? IgnoreIDs;

    public HashSet<string> IgnoreIDSet => StaticDataHelper.GetStringSet(IgnoreIDs);

    public static DropFunctionInfo? Create(string? inJson) => StaticDataHelper.LoadJsonData<DropFunctionInfo>(inJson);
}
