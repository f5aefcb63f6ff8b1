/*
 * Lays out a Warden's collection entries in a grid and tracks the chosen one. SetData fills the
 * cells and routes their selection to OnCollectionSelect, which moves the frame and then raises
 * OnSelectCollection.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>A Warden's collection entries, locked, new or chosen.</summary>
public sealed class RoleCollectionListUI : Component
{
    public Action? OnSelectCollection;

    private RoleCollectionUI EntryTemplate;
    private List<RoleCollectionUI> RoleCollectionUIList = [];

    public List<RoleCollectionStaticData> RoleCollectionStaticDataList { get; private set; } = [];
    public RoleCollectionUI? NowCollectionUI { get; private set; }

    public void SetData(List<RoleCollectionStaticData> inEntries)
    {
        RoleCollectionStaticDataList = inEntries;
        RoleCollectionUIList = EntryTemplate.Fill(
            inEntries,
            (cell, entry) =>
            {
                cell.OnSelectAction = OnCollectionSelect;
                cell.SetData(entry);
                // Null matches no cell, so a refilled grid starts without a frame.
                cell.PrecessSelectedTip(null);
            }
        );
    }

    public void OnCollectionSelect(RoleCollectionUI inCell)
    {
        // Compares entries, not cells, so choosing the same entry again does not switch its frame
        // off first.
        if (NowCollectionUI is { } before && before.RoleCollectionStaticData != inCell.RoleCollectionStaticData)
            before.PrecessSelectedTip(null);
        // Set before the event, so a handler can read the new choice from NowCollectionUI.
        NowCollectionUI = inCell;
        inCell.PrecessSelectedTip(inCell);
        OnSelectCollection?.Invoke();
    }

    [Template("Line/RoleCollectionListUI")]
    static Node Build(RoleCollectionListUI ui) =>
        ScrollGrid(250, 250, Use<RoleCollectionUI>().As(out ui.EntryTemplate).Named("Entry").Hidden());
}
