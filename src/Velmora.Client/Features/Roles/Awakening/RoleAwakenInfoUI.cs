/*
 * Shows one awakening level: its bonuses, the skill it enhances and its cost. SetData stores the
 * role and then sets RoleAwakenStaticData, whose setter redraws the parts from the new row.
 * Setting that property alone keeps the role given earlier.
 */
namespace Velmora.Client.Features.Roles.Awakening;

/// <summary>What one level of awakening grants and costs.</summary>
public sealed class RoleAwakenInfoUI : Component
{
    public PropertyListUI RatePropertyListUI;
    private PropertyListUI ValuePropertyListUI;
    private ItemDataListUI? CostItemList;
    public SkillInfoUI SkillInfoUI;
    private TextLabel LevelText;

    private RoleData? _RoleData;
    private RoleAwakenStaticData? _RoleAwakenStaticData;

    public RoleAwakenStaticData? RoleAwakenStaticData
    {
        get => _RoleAwakenStaticData;
        set
        {
            _RoleAwakenStaticData = value;
            // A null row still redraws: both lists get a new bag, the cost becomes empty and the
            // level reads 0, so nothing of the former row stays.
            var bag = value?.PropertySetting ?? new();
            RatePropertyListUI.SetPropertyIncludeSetting(bag);
            ValuePropertyListUI.SetPropertyIncludeSetting(bag);
            CostItemList?.Items = value?.CostInfo?.Items ?? [];
            LevelText.Text = LocalizationText.GetFormat("UI_Hero_AwakenLevel", value?.LV ?? 0);
            // The skill is looked up only when the row names one and a role is set; otherwise
            // SetSkillData gets null.
            var skill = value is { EnhanceSkill.Length: > 0 }
                ? _RoleData?.Skills.GetSkillData(value.EnhanceSkill)
                : null;
            SkillInfoUI.SetSkillData(skill, _RoleData);
        }
    }

    public void SetData(RoleData? inRole, RoleAwakenStaticData? inRow)
    {
        // The role must go in first, because the setter called next looks up the skill in
        // _RoleData and would otherwise use the former role.
        _RoleData = inRole;
        RoleAwakenStaticData = inRow;
    }

    /// <summary>The flat and the relative bonuses that an awakening row holds.</summary>
    private static readonly List<EProperty> Bonuses =
    [
        EProperty.AttackValue,
        EProperty.AttackRate,
        EProperty.HPValue,
        EProperty.HPRate,
        EProperty.DefenceValue,
        EProperty.DefenceRate,
        EProperty.SpeedValue,
        EProperty.CriticalRate,
        EProperty.CriticalDamageRate,
        EProperty.EffectHitRate,
        EProperty.ResistanceRate,
    ];

    [Template("Role/RoleAwakenInfoUI")]
    static Node Build(RoleAwakenInfoUI ui) =>
        Column(
                Label(Style.Heading.Gold).As(out ui.LevelText),
                Bonus().As(out ui.RatePropertyListUI),
                Use(SkillInfoUI.Summary).Blocking().As(out ui.SkillInfoUI).Hidden(),
                Bonus().As(out ui.ValuePropertyListUI).Hidden(),
                Use(ItemDataListUI.Prices).As(out ui.CostItemList)
            )
            .Gap(Space.S);

    /// <summary>
    /// Each list gets its own copy of Bonuses, so changing one DisplayPropertyList leaves the other
    /// and the shared list alone.
    /// </summary>
    static Node Bonus() =>
        Use(PropertyListUI.Wide).Set<PropertyListUI>(list => list.DisplayPropertyList = [.. Bonuses]);
}
