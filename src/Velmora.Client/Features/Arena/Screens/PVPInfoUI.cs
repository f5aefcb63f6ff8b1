/*
 * Writes an arena record into the labels of a summary card. SetData looks up the league row for
 * the icon and title, and takes score, wins and rates from the record it is given, while the
 * ladder place comes from the session's account. Build creates the labels first, so SetData can
 * only run on a built card.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The arena record: league, ladder place, score, wins and the win rates of attack and defence.</summary>
public sealed class PVPInfoUI : Component
{
    private PVPInfo? PVPInfo;
    private TextLabel SeasonTitle;
    private Image PVPLVIcon;
    private TextLabel RankLadder,
        RankTitle,
        Score,
        WinCount,
        ContinueWin,
        AtkWinPercent,
        DefWinPercent;

    public void SetData(PVPInfo? inInfo)
    {
        // A null record is stored but changes nothing on screen: the labels keep their earlier
        // text.
        PVPInfo = inInfo;
        if (inInfo is null)
            return;
        // The league row can be missing; the title then turns empty and the icon is given no art,
        // while score and wins are still written.
        var row = inInfo.NowPVPLVStaticData;
        PVPLVIcon.ShowArt(row?.Icon);
        SeasonTitle.Text = "";
        RankTitle.Text = row?.RankName ?? "";
        // The place is read from the account rather than from inInfo, so another player's record
        // passed in here would still show this player's place.
        RankLadder.Text = LocalizationText.GetFormat(
            "UI_Arena_Rank2",
            this.Session.Account.PVPData.PVPRankInfo.NowRank
        );
        Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", inInfo.Score);
        WinCount.Text = LocalizationText.GetFormat("UI_Arena_Victories", inInfo.WinCount);
        ContinueWin.Text = LocalizationText.GetFormat("UI_Arena_ConVictories", inInfo.ContinueWin);
        // Both rates arrive as ready text, so no rounding or percent sign is added here.
        AtkWinPercent.Text = inInfo.AtkWinPercent;
        DefWinPercent.Text = inInfo.DefWinPercent;
    }

    [Template("PVP/PVPInfoUI")]
    static Node Build(PVPInfoUI ui) =>
        Column(
                Row(
                        Picture().Size(150).As(out ui.PVPLVIcon),
                        Column(
                                Label(Style.Caption).As(out ui.SeasonTitle),
                                Label(Style.Heading.Gold).As(out ui.RankTitle),
                                Label(Style.Strong).As(out ui.Score),
                                Label(Style.Body.Muted).As(out ui.RankLadder)
                            )
                            .Gap(4)
                            .Grow()
                    )
                    .Gap(Space.M),
                Row(Label(Style.Body).As(out ui.WinCount).Grow(), Label(Style.Body).As(out ui.ContinueWin).Grow()),
                Row(
                    Rate("UI_Arena_AtkWinRate", Label(Style.Strong).As(out ui.AtkWinPercent)).Grow(),
                    Rate("UI_Arena_DefWinRate", Label(Style.Strong).As(out ui.DefWinPercent)).Grow()
                )
            )
            .Gap(Space.S);

    // The rate under its name, so that a full rate leaves the name its room in half the card.
    static Node Rate(string key, Node value) =>
        Column(Label(key, Style.Caption), value).Gap(0).Pad(Space.M, 0).Height(56);
}
