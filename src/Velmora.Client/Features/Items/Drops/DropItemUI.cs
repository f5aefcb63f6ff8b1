/*
 * Shows a drop through one of four cards: item, role, equipment or artifact. SetData picks the
 * card, hides the others, fills it and then raises OnDataChangeEvent. Taps on any of the cards
 * come together in OnCardClick, which passes this component to OnClick.
 */
namespace Velmora.Client.Features.Items.Drops;

/// <summary>Shows one reward with the card that suits what it holds.</summary>
public sealed partial class DropItemUI : Component
{
    private EquipmentInfoUI EquipmentInfoUI;
    public ItemIconUI ItemIconUI;
    private RoleIconUI RoleIconUI;
    public ArtifactInfoUI ArtifactInfoUI;
    public TextLabel? BonusText,
        BonusRateText;
    public SceneObject? Selected;

    /// <summary>Writes the bonus on lines of its own instead of counting it into the stack.</summary>
    public bool IsShowBonusValue;
    public Action<DropItemUI>? OnClick;
    public readonly Signal<DropItemUI> OnDataChangeEvent = new();

    private DropItem? _DropItem;

    /// <summary>
    /// Assigning the property redraws the card, exactly as SetData does.
    /// </summary>
    public DropItem? DropItem
    {
        get => _DropItem;
        set => SetData(value);
    }

    public void SetData(DropItem? inDropItem)
    {
        _DropItem = inDropItem;
        // The first match wins, so a drop with an item shows as an item whatever else it holds. A
        // null or empty drop matches none, and all four cards are hidden.
        Component? card = inDropItem switch
        {
            { Item: not null } => ItemIconUI,
            { RoleData: not null } => RoleIconUI,
            { Equipment: not null } => EquipmentInfoUI,
            { Artifact: not null } => ArtifactInfoUI,
            _ => null,
        };
        foreach (var each in (ReadOnlySpan<Component>)[ItemIconUI, RoleIconUI, EquipmentInfoUI, ArtifactInfoUI])
            each.SetActivity(each == card);

        // Clears what an earlier drop may have left, since only SplitOffBonus writes these texts.
        BonusText.SetTextValue("");
        BonusRateText.SetTextValue("");
        if (inDropItem is { Item: { } stack })
            ItemIconUI.SetData(IsShowBonusValue ? SplitOffBonus(inDropItem, stack) : stack);
        else if (inDropItem is { RoleData: { } role })
            RoleIconUI.SetData(role);
        else if (inDropItem is { Equipment: { } equipment })
            EquipmentInfoUI.SetData(equipment);
        else if (inDropItem is { Artifact: { } artifact })
            ArtifactInfoUI.SetData(artifact);
        OnDataChangeEvent.Invoke(this);
    }

    protected override void OnCreate()
    {
        ItemIconUI.OnClick = OnCardClick;
        RoleIconUI.OnClick = OnCardClick;
        EquipmentInfoUI.OnClick = OnCardClick;
        ArtifactInfoUI.OnClick = OnCardClick;
    }

    /// <summary>
    /// OnClick is looked up at the tap, so an owner may set or replace it after creation.
    /// </summary>
    private void OnCardClick(Component card) => OnClick?.Invoke(this);

    private ItemData SplitOffBonus(DropItem drop, ItemData stack)
    {
        BonusText.SetTextValue(LocalizationText.GetFormat("UI_Haven_BonusReward", drop.Bonus));
        BonusRateText.SetTextValue(drop.BonusRate.ToString("0%", StaticDataHelper.Culture));
        // Works on a clone so that the drop's own stack keeps its full count: a stack of 12 with a
        // bonus of 2 shows 10.
        var rest = stack.Clone();
        rest.Count -= drop.Bonus;
        return rest;
    }
}
