namespace Velmora.Game.Equipment.Custom;

/// <summary>The player's progress in the activity that builds one piece choice by choice.</summary>
public sealed class CustomizedEquipData
{
    private static readonly EEquipmentPart[] PartOrder =
    [
        EEquipmentPart.Weapon,
        EEquipmentPart.Head,
        EEquipmentPart.Body,
        EEquipmentPart.Necklace,
        EEquipmentPart.Ring,
        EEquipmentPart.Shoes,
    ];

    // A group offers the sets that its weapon's row lists.
    private static readonly string[][] Groups =
    [
        ["E0101", "E0102", "E0103", "E0104", "E0105", "E0106"],
        ["E0161", "E0162", "E0163", "E0164", "E0165", "E0166"],
        ["E0221", "E0222", "E0223", "E0224", "E0225", "E0226"],
        ["E0281", "E0282", "E0283", "E0284", "E0285", "E0286"],
        ["E0341", "E0342", "E0343", "E0344", "E0345", "E0346"],
    ];

    [MongoID]
    public string _id = "";
    public string ActivityID = "";
    public EquipmentData? CustomizedEquip;

    /// <summary>The re-rolled sub-properties, while the player decides whether to take them.</summary>
    public PropertySetting? SubPropsCopy;

    /// <summary>The chosen kind; the piece cannot tell, since an absent main property travels as HP 0.</summary>
    public EProperty MainProp;
    public ECustomizedStage Stage;

    public bool IsRewarded => Stage == ECustomizedStage.Rewarded;

    public static CustomizedEquipData Create(string inID, string inActivityID) =>
        new() { _id = inID, ActivityID = inActivityID };

    /// <summary>The activity points that the player must hold to make a stage's choice or roll.</summary>
    public static int GetNeedPoints(ECustomizedStage inStage) =>
        inStage switch
        {
            ECustomizedStage.ChooseSet => 500,
            ECustomizedStage.ChoosePart => 400,
            ECustomizedStage.ChooseProp => 300,
            ECustomizedStage.RefreshSubProp => 50,
            _ => 0,
        };

    /// <summary>The six pieces of a set, in the order shown; empty for a set that cannot be customized.</summary>
    public static List<string> GetSetStaticIDList(string inSetID) =>
        [
            .. Groups.FirstOrDefault(group =>
                EquipmentStaticData.GetStaticData(group[0])?.SetList.Contains(inSetID) == true
            ) ?? [],
        ];

    public static Dictionary<EEquipmentPart, string> SetPartStaticIDMap(string inSetID) =>
        PartOrder.Zip(GetSetStaticIDList(inSetID)).ToDictionary();

    public static string? GetSetPartStaticID(string inSetID, EEquipmentPart inPart) =>
        SetPartStaticIDMap(inSetID).GetValueOrDefault(inPart);

    /// <summary>The player can go back to any choice already made, except while a re-roll waits or after the claim.</summary>
    public bool CanResetTo(ECustomizedStage inStage) => inStage < Stage && Stage <= ECustomizedStage.RefreshSubProp;
}
