namespace Velmora.Game.Adventure.Drops;

/// <summary>One entry of a reward or a price: an item stack, an equipment, a role or an artifact.</summary>
public sealed partial class DropItem
{
    public string DropID = "";
    public int DropIndex;
    public ItemData? Item;
    public EquipmentData? Equipment;
    public RoleData? RoleData;
    public ArtifactData? Artifact;

    /// <summary>The player's whole stack after the server has applied this entry.</summary>
    public ItemData? NowItem;
    public DropExtraInfo? ExtraInfo;
    public List<DropBonusInfo> BonusList = [];

    public string _id => Item?._id ?? Equipment?._id ?? Artifact?._id ?? RoleData?._id ?? "";
    public string? ItemStaticDataID =>
        Item?.StaticID ?? RoleData?.StaticID ?? Artifact?.StaticID ?? Equipment?.StaticID;
    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(ItemStaticDataID);
    public bool CanStack => ItemStaticData is { CanStack: true };
    public bool IsOnlyItemData => Item is not null && RoleData is null && Artifact is null && Equipment is null;
    public bool CanItemCost => Item is null ? Artifact is null : Item.Count <= NowItem?.Count;

    public long Count
    {
        get => Item is null ? 1 : Math.Min(Item.Count, int.MaxValue);
        set => Item?.Count = value;
    }

    public bool IgnoreQuest
    {
        get => ExtraInfo?.IgnoreQuest ?? false;
        set => (ExtraInfo ??= new()).IgnoreQuest = value;
    }

    public int Bonus
    {
        get => ExtraInfo?.Bonus ?? 0;
        set => (ExtraInfo ??= new()).Bonus = value;
    }

    public float BonusRate
    {
        get => ExtraInfo?.BonusRate ?? 0;
        set => (ExtraInfo ??= new()).BonusRate = value;
    }

    public string ReplaceDropFun
    {
        get => ExtraInfo?.ReplaceDropFun ?? "";
        set => (ExtraInfo ??= new()).ReplaceDropFun = value;
    }

    public DropFunctionInfo? ReplaceDropFunctionInfo => DropFunctionInfo.Create(ReplaceDropFun);

    /// <summary>The table row that produced this entry.</summary>
    public DropStaticData? DropStaticData
    {
        get
        {
            if (string.IsNullOrEmpty(DropID))
                return null;

            var row = DropStaticData.GetStaticDatas(DropID).ElementAtOrDefault(DropIndex);
            if (row is null)
                DLogger.Log($"Drop ID :{DropID}  Index:{DropIndex}找不到對應的資料");
            return row;
        }
    }

    public void SetDrop(DropStaticData inRow)
    {
        DropID = inRow.DropID;

        // A row added for a summon choice is a copy of its drop's first row.
        DropIndex = Math.Max(0, DropStaticData.GetStaticDatas(DropID).IndexOf(inRow));
    }

    /// <summary>Rolls the class level of an equipment made for this entry, and forces its set if the drop says so.</summary>
    public void ProcessRandomEquipment(EquipmentData inEquipment)
    {
        if (inEquipment.EquipmentStaticData is not { } row)
            return;

        // A function without class weights leaves the grade to chance and forces no set either.
        if (
            (ReplaceDropFunctionInfo ?? DropStaticData?.DropFunctionInfo)
            is not { EquipClassRates: [_, ..] rates } function
        )
        {
            inEquipment.ClassLV = MathHelper.RandomInt(row.MinClassLV, row.MaxClassLV, true);
            return;
        }

        var step = MathHelper.RandomByRateMap(rates.Select((rate, index) => KeyValuePair.Create(index, rate)));
        inEquipment.ClassLV = row.MinClassLV + step <= row.MaxClassLV ? row.MinClassLV + step : row.MinClassLV;
        if (function.EquipSet is { Length: > 0 } set)
            inEquipment.Set = set;
    }

    /// <summary>A copy with its own goods; the extras and the bonus list stay shared.</summary>
    public DropItem Clone()
    {
        var copy = (DropItem)MemberwiseClone();
        copy.Item = Item?.Clone();
        copy.Equipment = Equipment?.Clone();
        copy.RoleData = RoleData?.Clone();
        copy.Artifact = Artifact?.Clone();
        copy.NowItem = NowItem?.Clone();
        return copy;
    }

    public override string ToString() => $"{ItemStaticDataID}{ItemStaticData?.ItemName}[{Count}]";
}
