/*
 * Draws one switch stone with its icon, the property it gives and whether the player owns it.
 * Setting ItemData refreshes the whole cell, and a tap on an owned stone goes to OnClickAction,
 * while holding opens the item tip.
 */
namespace Velmora.Client.Features.Equipment.Switching;

/// <summary>A switch stone and the property that it gives.</summary>
public sealed class SwitchPropItemUI : Component
{
    private ItemIconUI ItemIconUI;
    private TextLabel PropertyName;
    private Image PropIcon;
    private SceneObject NotOwned,
        ItemCount,
        Cover;
    private SceneObject Selected;
    private EProperty PropType;
    private TipPanelHelper? TipPanelHelper;
    public Action<SwitchPropItemUI>? OnClickAction;

    /// <summary>
    /// The stone is stored in ItemIconUI alone, so the setter hands it over first; IsOwned below
    /// reads it back from there.
    /// </summary>
    public ItemData? ItemData
    {
        get => ItemIconUI.ItemData;
        set
        {
            ItemIconUI.SetData(value);
            InitTip();
            Cover.SetActive(!IsOwned);
            NotOwned.SetActive(!IsOwned);
            ItemCount.SetActive(IsOwned);
            // ItemFun holds the name of the property. If it is missing or doesn't parse, PropType
            // keeps its value.
            PropType = Enum.TryParse<EProperty>(value?.StaticData?.ItemFun, out var kind) ? kind : PropType;
            PropIcon.ShowArt(PropertyValue.GetPropertyDisplayIcon(PropType));
            PropertyName.Text = PropertyValue.GetPropertyDisplayNameWithPercent(PropType);
        }
    }

    /// <summary>
    /// A null stone and one with a Count of 0 both count as not owned.
    /// </summary>
    private bool IsOwned => ItemData is { Count: > 0 };

    /// <summary>Frames the stone while the list that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Selected.SetActive(inIsShown);

    /// <summary>
    /// The icon gets the click handler too, so a tap on it acts like a tap on the card around it.
    /// </summary>
    public void InitTip()
    {
        TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, OnHold, _ => OnClick());
        ItemIconUI.OnClick = _ => OnClick();
    }

    public void OnClick()
    {
        if (IsOwned)
            OnClickAction?.Invoke(this);
    }

    /// <summary>
    /// A shown frame is switched off whichever stone was tapped; a hidden one appears only if the
    /// tapped stone is this one.
    /// </summary>
    public void OnOtherSelect(SwitchPropItemUI inOther) =>
        Selected.SetActive(!Selected.IsActive && inOther.ItemData == ItemData);

    public void OnUnselected() => Selected.SetActive(false);

    /// <summary>
    /// ItemCount is the parent of the icon's count label, so hiding it for a stone not owned hides
    /// what surrounds the number too.
    /// </summary>
    [Template("Equipment/SwitchPropItemUI")]
    static Node Build(SwitchPropItemUI ui) =>
        Card()
            .Clickable()
            .Row(
                Use(ItemIconUI.Tile)
                    .As(out ui.ItemIconUI)
                    .Set<ItemIconUI>(icon => ui.ItemCount = icon.Count!.SceneObject.Parent!),
                Picture(36).As(out ui.PropIcon),
                Label(Style.Strong).As(out ui.PropertyName).Grow(),
                Label("UI_Item_NotOwned", Style.Caption).As(out ui.NotOwned)
            )
            .Over(Dimming().Faded(0.6f).As(out ui.Cover), SelectionFrame().As(out ui.Selected).Hidden());

    private void OnHold(TipPanelHelper press) =>
        ItemTipPanel.ShowPanel(TopLayer.For(this), ItemIconUI, tip => press.ShowPanel(SceneObject, tip.SceneObject));
}
