namespace Velmora.Game.Equipment;

public sealed partial class EquipmentData
{
    /// <summary>The activities whose opening makes the property switch and the reset available.</summary>
    public const string SwitchPropActivityID = "Version_SwitchProp";
    public const string ResetChipActivityID = "Version_ResetChip";

    /// <summary>Only pieces of this tier can have a sub-property switched.</summary>
    public const int SwitchableEquipLV = 85;

    /// <summary>A reset needs a piece strengthened at least this far.</summary>
    public const int ResettableLV = 3;

    /// <summary>The money that a reset costs, besides its item.</summary>
    public const int ResetMoney = 500_000;

    private const int LessStoneRank = 2;
    private const double RateStep = 0.001;

    public bool CanSwitchProp => IsMaxLv && EquipLV == SwitchableEquipLV;

    /// <summary>The money that a switch costs with a stone of this rank.</summary>
    public static int SwitchPropMoney(int inStoneRank) => inStoneRank == LessStoneRank ? 80_000 : 100_000;

    /// <summary>The kind that a switch stone turns a sub-property into, or none.</summary>
    public static EProperty SwitchTarget(ItemStaticData? inStone) =>
        inStone is { ItemType: EItemType.SwitchPropStone } && Enum.TryParse(inStone.ItemFun, out EProperty kind)
            ? kind
            : EProperty.None;

    /// <summary>Replaces a sub-property in its place by the target kind at a value rolled in the stone's range, and records the first kind that was given up.</summary>
    public PropertyValue SwitchSubProperty(EProperty inOrigin, EProperty inTarget, int inStoneRank)
    {
        var (min, max) = EquipmentSwitchPropStaticData.GetSwitchPropValueRange(this, inOrigin, inTarget, inStoneRank);
        var rolled = MathHelper.RandomDouble(min, max);
        var value = new PropertyValue(
            inTarget,
            inTarget.ToString().Contains(PropertyValue.RateFieldName)
                ? Math.Round(Math.Floor(rolled / RateStep) * RateStep, 3)
                : Math.Floor(rolled)
        );
        var before = SubProps ?? new();
        SwitchPropRecord = new()
        {
            OriginProp = SwitchPropRecord?.OriginProp ?? inOrigin,
            OriginValue = SwitchPropRecord?.OriginValue ?? before.GetDouble(inOrigin),
            SwitchedProp = inTarget,
        };
        SubProps = new();
        foreach (var sub in before.PropertyValueCloneMap.Values)
            SubProps.AddValue(sub.EPropertyType == inOrigin ? value : sub);
        return value;
    }
}
