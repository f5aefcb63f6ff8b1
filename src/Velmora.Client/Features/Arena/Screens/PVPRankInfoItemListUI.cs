/*
 * Draws the current ladder in a recycling list, where assigning PVPRankInfos refills the rows at
 * once.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>This week's ladder.</summary>
public sealed class PVPRankInfoItemListUI : Component
{
    private CenterScrollRect RankUIList;

    public List<PVPRankInfo> PVPRankInfos
    {
        get;
        set
        {
            field = value;
            // Rows are reused, so SetData on the row must set everything that can differ between
            // players.
            RankUIList.Fill(value, (PVPRankInfoItemUI row, PVPRankInfo rank) => row.SetData(rank));
        }
    } = [];

    public void SetData(List<PVPRankInfo> inRanks) => PVPRankInfos = inRanks;

    internal static Node View(PVPRankInfoItemListUI ui) =>
        RecyclingList(130, Use<PVPRankInfoItemUI>()).Gap(Space.S).As(out ui.RankUIList);
}
