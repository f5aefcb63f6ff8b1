/*
 * Shows stored entries as cells and forwards a tap on one to a single handler. SetData keeps the
 * sell flag and assigns LibraryData, whose setter fills the grid; OnItemDisplay then gives each
 * cell its entry and the flag.
 */
namespace Velmora.Client.Features.Items.Library;

/// <summary>A scrolling grid of stored entries; a click on one is passed on.</summary>
public sealed class LibraryDataListUI : Component
{
    private CenterScrollRect CenterScrollRect;
    private List<LibraryData> _LibraryDatas = [];
    private Action<LibraryItemUI>? OnListChangeAction;
    private bool IsNowSell;

    public List<LibraryData> LibraryData
    {
        get => _LibraryDatas;
        set
        {
            _LibraryDatas = value;
            CenterScrollRect.Fill<LibraryItemUI, LibraryData>(value, OnItemDisplay);
        }
    }

    public int AllLibraryDataItemCount => LibraryContainer.GetAllDatasItemCount(_LibraryDatas);

    public void SetData(List<LibraryData> inDatas, bool inIsNowSell)
    {
        // Must come before the list is assigned: filling the grid draws cells that read this flag
        // for their lock mark.
        IsNowSell = inIsNowSell;
        LibraryData = inDatas;
    }

    [Template("Library/LibraryDataListUI")]
    static Node Build(LibraryDataListUI ui) =>
        TileGrid(Use(LibraryItemUI.Name).Named("Entry")).As(out ui.CenterScrollRect);

    private void OnItemDisplay(LibraryItemUI cell, LibraryData data)
    {
        cell.SetData(data, IsNowSell);
        cell.WhenTapped(OnCellClicked);
    }

    /// <summary>
    /// The handler is looked up at the moment of the tap, so it may be set or replaced after the
    /// cells are filled.
    /// </summary>
    private void OnCellClicked(LibraryItemUI cell) => OnListChangeAction?.Invoke(cell);

    public void WhenTapped(Action<LibraryItemUI> inAction) => OnListChangeAction = inAction;
}
