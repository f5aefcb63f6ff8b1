namespace Velmora.Game.Equipment.Tables;

/// <summary>A bonus that a role gets for every so many worn pieces of one set.</summary>
public sealed class EquipmentSetStaticData : KeyedRow<EquipmentSetStaticData>
{
    public int Count = 4;
    public string Icon = "";
    public string Name = "";
    public string Description = "";
    public PropertySetting PropertySetting = new();

    public EquipmentSetStaticData() => ID = "Attack";

    public static IReadOnlyDictionary<string, EquipmentSetStaticData> StaticDataMap => Map;

    public string TitleName => LocalizationText.GetText("UI_Equip_" + ID);
    public string SetName => LocalizationText.GetText(Name);
    public string SetDescription => LocalizationText.GetText(Description);

    public static List<string> GetSetIDList() => [.. Map.Keys];

    /// <summary>The number of worn pieces of each set.</summary>
    public static Dictionary<string, int> GetSetCountList(IReadOnlyDictionary<string, EquipmentData> inEquipmentMap) =>
        inEquipmentMap.Values.CountBy(piece => piece.Set).ToDictionary();

    /// <summary>The complete sets, each with the number of times that its bonus applies.</summary>
    public static Dictionary<EquipmentSetStaticData, int> GetSetList(
        IReadOnlyDictionary<string, EquipmentData> inEquipmentMap
    )
    {
        Dictionary<EquipmentSetStaticData, int> complete = [];
        foreach (var (id, worn) in GetSetCountList(inEquipmentMap))
        {
            if (GetStaticData(id) is { } set && worn >= set.Count)
                complete[set] = worn / set.Count;
        }
        return complete;
    }

    public static List<string> GetSetStringList(IReadOnlyDictionary<string, EquipmentData> inEquipmentMap) =>
        [.. GetSetList(inEquipmentMap).SelectMany(set => Enumerable.Repeat(set.Key.ID, set.Value))];
}
