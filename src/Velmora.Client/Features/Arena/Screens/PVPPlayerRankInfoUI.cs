/*
 * Shows one line with the player's place, points and rank. SetData only stores the record;
 * SetNowRank or SetWeekRank must follow to draw it, and both do nothing while no record is stored.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The player's own standing above a ladder: this week's or last week's place, points and rank.</summary>
public sealed class PVPPlayerRankInfoUI : Component
{
    private Image RankIcon;
    private TextLabel RankTitle,
        Score,
        RankText;

    public PVPRankInfo? PVPRankInfo { get; private set; }

    public void SetData(PVPRankInfo inRank) => PVPRankInfo = inRank;

    public void SetNowRank()
    {
        if (PVPRankInfo is not { } rank)
            return;
        Show(rank.NowRank, rank.PVPInfo.Score, rank.PVPInfo.NowPVPLVStaticData);
    }

    /// <summary>Last week's standing, from the week's own record when one is given.</summary>
    public void SetWeekRank(PVPWeekInfo? inWeek = null)
    {
        if (PVPRankInfo is not { } rank)
            return;
        // The place comes from the stored record even when a week is passed in; only points and
        // rank come from the week. With no week at all the line shows 0 points, no rank name and
        // no icon.
        var week = inWeek ?? rank.PVPWeekInfo;
        Show(rank.LastWeekRank, week?.Score ?? 0, week?.PVPLVStaticData);
    }

    private void Show(int place, int score, PVPLVStaticData? level)
    {
        RankText.Text = LocalizationText.GetFormat("UI_Arena_Rank2", place);
        Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", score);
        RankTitle.Text = level?.RankName ?? "";
        // An empty icon name is turned into null, the same value as for a missing level.
        RankIcon.ShowArt(level?.Icon is { Length: > 0 } icon ? icon : null);
    }

    internal static Node View(PVPPlayerRankInfoUI ui) =>
        Row(
                Picture().Size(64).As(out ui.RankIcon),
                Label(Style.Heading.Gold).As(out ui.RankTitle).Grow(),
                Label(Style.Strong).As(out ui.RankText),
                Label(Style.Strong).As(out ui.Score)
            )
            .Gap(Space.M);
}
