/*
 * Fills a recycling list with one row per ranked player and shows an empty-state tip over it when
 * there are none.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Last week's ladder.</summary>
public sealed class PVPWeekRankInfoItemListUI : Component
{
    private CenterScrollRect WeekRankUIList;
    private SceneObject EmptyTip;

    /// <summary>
    /// The initial empty list goes straight to the backing field without running the setter, so no
    /// control is touched before Build has bound it; the tip stays hidden until a list is assigned.
    /// </summary>
    public List<PVPRankInfo> PVPWeekRankInfos
    {
        get;
        set
        {
            field = value;
            WeekRankUIList.Fill(value, (PVPWeekRankInfoItemUI row, PVPRankInfo rank) => row.SetWeekRankData(rank));
            EmptyTip.SetActive(value.Count == 0);
        }
    } = [];

    public void SetData(List<PVPRankInfo> inRanks) => PVPWeekRankInfos = inRanks;

    internal static Node View(PVPWeekRankInfoItemListUI ui) =>
        RecyclingList(130, Use<PVPWeekRankInfoItemUI>())
            .Gap(Space.S)
            .As(out ui.WeekRankUIList)
            .Over(EmptyState("UI_Arena_LastWeekEmpty", EIcon.Flag).As(out ui.EmptyTip).Fill().Hidden());
}
