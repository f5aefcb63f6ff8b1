namespace Velmora.Game.Equipment;

public sealed partial class EquipmentData
{
    private const int LevelsPerSubProperty = 3;

    public bool IsMaxLv => LV >= EquipmentStaticData.MaxStrengthLV;

    /// <summary>The experience to the next level; 0 when there is none.</summary>
    public int StrengthenCost => ExpToLeave(LV);

    public bool CanReset => EquipResetRecord?.CanReset ?? true;

    /// <summary>Strengthens the piece as far as the experience reaches, and returns the sub-properties that changed.</summary>
    public List<PropertyValue> AddExp(int inExp)
    {
        List<PropertyValue> changed = [];
        Exp = int.CreateSaturating((long)Exp + inExp);
        while (StrengthenCost is > 0 and var cost && Exp >= cost)
        {
            Exp -= cost;
            if (Strengthen() is { } subProperty)
                changed.Add(subProperty);
        }
        return changed;
    }

    /// <summary>Raises the level; every third adds or improves a sub-property, whose new total is returned.</summary>
    public PropertyValue? Strengthen()
    {
        LV++;
        RefreshMainProp();
        if (LV % LevelsPerSubProperty != 0)
            return null;

        var isOwedNewKind = SubPropertyKinds.Count < LV / LevelsPerSubProperty && !IsMaxLv;
        var rolled = (
            isOwedNewKind
                ? EquipSubPropertyStaticData.RandomNewSubProperty(this)
                : EquipSubPropertyStaticData.RandomSubProperty(this)
        )!;
        SubProps ??= new();
        SubProps.AddValue(rolled);
        return SubProps.GetProperty(rolled.EPropertyType)?.Clone();
    }

    public bool IsCanStrengthenToMaxLV(int inExp) =>
        IsMaxLv
        || (
            Enumerable.Range(LV, EquipmentStaticData.MaxStrengthLV - LV).Select(ExpToLeave).ToList() is var costs
            && costs.Min() > 0
            && costs.Sum() <= (long)Exp + inExp
        );

    /// <summary>The names of the kinds that a stone may turn the chosen sub-property into.</summary>
    public HashSet<string> GetCanReforgePropList(EProperty inChosenProperty)
    {
        HashSet<EProperty> kinds =
        [
            .. EquipSubPropertyStaticData
                .GetStaticData(this, inIsMatchGroup: false)
                ?.MaxProp.PropertyValueCloneMap.Keys.ToList()
                ?? [],
        ];
        if (MainProp is not null)
            kinds.Remove(MainProp.EPropertyType);
        if (inChosenProperty != EProperty.None)
        {
            kinds.ExceptWith(SubPropertyKinds);
            kinds.Add(inChosenProperty);
        }
        return [.. kinds.Select(kind => kind.ToString())];
    }

    /// <summary>Takes the piece back to level 0, with its fixed sub-properties at their maximum.</summary>
    public void ResetStat()
    {
        Exp = 0;
        LV = 0;
        RefreshMainProp();
        FillSubProps(EquipSubPropertyStaticData.NewMaxSubProperty);
    }

    public void ResetEquip()
    {
        ResetStat();
        SwitchPropRecord = null;

        // Clones share the record, so counting in place would use up a reset of the original.
        EquipResetRecord = new() { ResetTimes = EquipResetRecord?.ResetTimes ?? 0 };
        EquipResetRecord.OnEquipReset();
    }

    private int ExpToLeave(int level) =>
        level >= EquipmentStaticData.MaxStrengthLV
            ? 0
            : EquipStrengthenCostStaticData.GetStrengthenExpCost(EquipLV, ClassLV, level);

    private void RefreshMainProp() => MainProp = EquipMainPropertyStaticData.GetNowMainProperty(this);
}
