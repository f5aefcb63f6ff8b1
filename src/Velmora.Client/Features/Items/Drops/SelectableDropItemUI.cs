namespace Velmora.Client.Features.Items.Drops;

/// <summary>A material and how much of it is chosen.</summary>
public sealed class SelectableDropItemUI : Component
{
    private DropItemUI DropItemUI;
    private SceneObject SelectedHighLight;
    private TextLabel SelectedCountText;

    /// <summary>The chosen part of the entry; its count is how much.</summary>
    public DropItem? SelectedItem { get; private set; }
    private Action<SelectableDropItemUI>? OnClick;

    public DropItem? DropItem
    {
        get => DropItemUI.DropItem;
        set
        {
            DropItemUI.SetData(value);
            SelectedHighLight.SetActive(SelectedItem is not null);
            SelectedCountText.ShowText(CountText, CanStack);
        }
    }

    public bool CanStack => DropItem is { CanStack: true };

    public bool CanSelectMore => SelectedItem is null || SelectedItem.Count < DropItem?.Count;

    public string CountText =>
        !CanStack ? ""
        : SelectedItem is null ? $"{DropItem!.Count}"
        : $"{DropItem!.Count}(-{SelectedItem.Count})";

    public void SetData(DropItem? inDropItem, DropItem? inSelectedItem) =>
        (SelectedItem, DropItem) = (inSelectedItem, inDropItem);

    public void OnClickCallback() => OnClick?.Invoke(this);

    /// <summary>What a tap on the entry or on its drop does.</summary>
    public void WhenTapped(Action<SelectableDropItemUI> inAction)
    {
        OnClick = inAction;
        WhenDropTapped(_ => OnClickCallback());
    }

    /// <summary>What a tap on the drop alone does.</summary>
    public void WhenDropTapped(Action<SelectableDropItemUI> inAction) => DropItemUI.OnClick = _ => inAction(this);

    [Template("Item/SelectableDropItemUI")]
    static Node Build(SelectableDropItemUI ui) =>
        Overlay(Use(DropItemUI.Tile).Set<ItemIconUI>(icon => icon.IsShowCount = false).As(out ui.DropItemUI))
            .Over(
                TileCount(Label(Style.Small).As(out ui.SelectedCountText)),
                SelectionFrame().As(out ui.SelectedHighLight).Hidden()
            );
}
