/*
 * Feeds the ranks of a pass to a scroller that reuses its cells, and keeps a fixed preview row
 * beside it up to date. Setting BattlePassStaticDataList starts a refill; the scroller then calls
 * OnItemDisplay for each cell it shows, which fills the row and recomputes the preview. Rows
 * filled this way add themselves to AllItemUI, from which the preview finds the highest rank in
 * sight. SetFirstRewardItemUI refills from a remembered row instead of from the start.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>The ranks of a pass in a row that scrolls, and beside it the next tenth rank, which is always in sight.</summary>
public sealed class BattlePassRewardItemListUI : Component
{
    private CenterScrollRect CenterScrollRect;
    private BattlePassRewardItemUI TipItemUI;
    /// <summary>
    /// Rows are added by BattlePassRewardItemUI.SetData and aren't taken out here, so readers must
    /// filter for those that are alive and active.
    /// </summary>
    public readonly HashSet<BattlePassRewardItemUI> AllItemUI = [];
    private BattlePassRewardItemUI? NowFirstItemUI;

    private List<BattlePassStaticData> _BattlePassStaticDatas = [];

    public List<BattlePassStaticData> BattlePassStaticDataList
    {
        get => _BattlePassStaticDatas;
        set
        {
            // The list, the callback and the count must all be in place before RefillCells,
            // because OnItemDisplay indexes this list for the cells being filled.
            _BattlePassStaticDatas = value;
            CenterScrollRect.ItemDisplayAction = OnItemDisplay;
            CenterScrollRect.totalCount = value.Count;
            CenterScrollRect.RefillCells(0);
        }
    }

    /// <summary>The first multiple of ten at or above the highest rank in sight, within the pass.</summary>
    public static int PreviewRank(int inHighestShown, int inRowCount) =>
        Math.Min((inHighestShown - 1) / 10 * 10 + 10, inRowCount);

    public void OnItemDisplay(SceneObject inCell, int inIndex)
    {
        // Inactive children are searched too, so a hidden row is still found. An index past the
        // end of the list leaves the cell as it was.
        if (
            inCell.GetInChildren<BattlePassRewardItemUI>(includeInactive: true) is not { } row
            || inIndex >= _BattlePassStaticDatas.Count
        )
            return;
        // Passing this list makes the row join AllItemUI, so it must happen before UpdatePreview
        // reads the set.
        row.SetData(_BattlePassStaticDatas[inIndex], this);
        UpdatePreview();
        NowFirstItemUI = AllItemUI.FirstOrDefault(each => each.IsAlive && each.SceneObject.IsActiveInHierarchy);
    }

    /// <summary>Refills from the rank that the first row in sight shows, as after the pass has changed.</summary>
    public void SetFirstRewardItemUI()
    {
        // With no remembered row, or one that the current list doesn't contain, the index is -1
        // and the scroller stays where it is.
        var index = NowFirstItemUI?.BattlePassStaticData is { } first ? _BattlePassStaticDatas.IndexOf(first) : -1;
        if (index >= 0)
            CenterScrollRect.RefillCells(index);
    }

    private void UpdatePreview()
    {
        // With no row in sight the highest rank counts as 1, which gives a preview of rank 10 in a
        // pass of ten ranks or more.
        var shown = AllItemUI
            .Where(each =>
                each.IsAlive && each.SceneObject.IsActiveInHierarchy && each.BattlePassStaticData is not null
            )
            .Select(each => each.BattlePassStaticData!.Rank)
            .DefaultIfEmpty(1)
            .Max();
        // Highest ranks 7 and 10 both give 10, and 11 gives 20. In a pass of 25 rows, 23 would
        // give 30 and is capped at 25. If no row has that rank, the preview keeps what it shows.
        var rank = PreviewRank(shown, _BattlePassStaticDatas.Count);
        // The overload without a list is used, so the preview row stays out of AllItemUI and can't
        // raise the highest rank in sight.
        if (_BattlePassStaticDatas.Find(row => row.Rank == rank) is { } preview)
            TipItemUI.SetData(preview);
    }

    [Template("BattlePass/BattlePassRewardItemListUI")]
    static Node Build(BattlePassRewardItemListUI ui) =>
        Row(
                RecyclingRow(BattlePassRewardItemUI.Width, BattlePassRewardItemUI.Height, Use<BattlePassRewardItemUI>())
                    .As(out ui.CenterScrollRect)
                    .Grow(),
                Column(
                        Label("UI_BattlePass_NextTen", Style.Strong.Gold).Center(),
                        Use<BattlePassRewardItemUI>().As(out ui.TipItemUI).Named("NextTen")
                    )
                    .Gap(Space.XS)
            )
            .Gap(Space.L);
}
