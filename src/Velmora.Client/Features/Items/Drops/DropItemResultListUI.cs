namespace Velmora.Client.Features.Items.Drops;

/// <summary>Shows what was gained, or what may drop.</summary>
public sealed class DropItemResultListUI : Component
{
    /// <summary>Tiles in a row that scrolls sideways.</summary>
    public const string Strip = "Item/DropItemResultListUI";

    /// <summary>Tiles in a row that scrolls sideways, centred while they are too few to scroll.</summary>
    public const string CentredStrip = "Item/DropItemResultListUI_Centred";

    /// <summary>Tiles with their names, centred, in as many rows as they need.</summary>
    public const string Sheet = "Item/DropItemResultListUI_Sheet";

    public CenterScrollRect LoopScroll;
    public DropResult? DropResult { get; private set; }
    public bool IsShowCount = true;
    private Action<DropItemUI>? OnClickDrop;

    /// <summary>What a tap on a drop does; none leaves the drops to their own taps.</summary>
    public void WhenTapped(Action<DropItemUI>? inAction) => OnClickDrop = inAction;

    /// <summary>Points that are no rewards to look at are taken out, of the caller's result too.</summary>
    public void SetDropResult(DropResult inResult)
    {
        inResult.Items = inResult.Items.FindAll(drop => drop.ItemStaticData is not { NoShowInMessageBox: true });
        SetAllDropResult(inResult);
    }

    public void SetAllDropResult(DropResult inResult)
    {
        DropResult = inResult;
        LoopScroll.Fill<DropItemUI, DropItem>(inResult.Items, Show);
    }

    public void SetDrop(DropInfo inDropInfo) => SetDropResult(Preview(inDropInfo));

    public void SetAllDrop(DropInfo inDropInfo) => SetAllDropResult(Preview(inDropInfo));

    [Template(Strip)]
    static Node BuildStrip(DropItemResultListUI ui) =>
        RecyclingRow(TileSide, TileSide, Use(DropItemUI.Tile)).As(out ui.LoopScroll);

    [Template(CentredStrip)]
    static Node BuildCentredStrip(DropItemResultListUI ui) =>
        RecyclingRow(TileSide, TileSide, Use(DropItemUI.Tile)).Justify(EAlign.Center).As(out ui.LoopScroll);

    [Template(Sheet)]
    static Node BuildSheet(DropItemResultListUI ui) =>
        RecyclingGrid(DropItemUI.CellWidth, DropItemUI.CellHeight, Use(DropItemUI.Cell))
            .Justify(EAlign.Center)
            .Gap(Space.S)
            .AtMost(height: 500)
            .As(out ui.LoopScroll);

    private static DropResult Preview(DropInfo info) =>
        new() { Items = DropStaticData.CreateShowDropItems(info, inShowDuplicated: false) };

    private void Show(DropItemUI card, DropItem drop)
    {
        card.ItemIconUI.IsShowCount = IsShowCount;
        card.OnClick = clicked => OnClickDrop?.Invoke(clicked);
        card.SetData(drop);
    }
}
