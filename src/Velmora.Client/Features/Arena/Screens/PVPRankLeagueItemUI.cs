/*
 * Draws one league card: the head comes from the league's own table, the rows from its levels.
 * Build makes a fixed set of hidden rows, and SetData fills and shows as many as the league has
 * levels.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One league of the table: its icon, name and entry score, and a row for each of its levels.</summary>
public sealed class PVPRankLeagueItemUI : Component
{
    /// <summary>
    /// The number of rows built for each card, and so the most levels a card can show.
    /// </summary>
    public const int MostLevels = 4;

    private Image LeagueIcon;
    private TextLabel LeagueNameString,
        LeagueLimitString;
    public readonly List<PVPRankLVItemUI> RankLVItemUIList = [];
    private ERankLeague RankLeague;

    public void SetData(ERankLeague inLeague)
    {
        RankLeague = inLeague;
        var badge = PVPLVStaticData.RankLeagueStaticData[inLeague];
        // Bronze has a text of its own; the other leagues share one. Both take the league's
        // LimitScore.
        LeagueLimitString.Text = LocalizationText.GetFormat(
            inLeague == ERankLeague.Bronze ? "UI_Arena_RankPts3" : "UI_Arena_RankPts4",
            badge["LimitScore"]
        );
        LeagueNameString.Text = LocalizationText.GetText($"UI_Arena_{inLeague}");
        LeagueIcon.ShowArt(badge["Icon"]);
        // Zip stops at the shorter side: a league with one level fills the first row and leaves
        // the other three as they were built, hidden.
        foreach (var (level, row) in PVPLVStaticData.GetAllLVbyLeague(inLeague).Zip(RankLVItemUIList))
        {
            row.SetData(level);
            row.SceneObject.SetActive(true);
        }
    }

    [Template("PVP/PVPRankLeagueItemUI")]
    static Node Build(PVPRankLeagueItemUI ui) =>
        Card()
            .Column(
                Row(
                        Picture().Size(72).As(out ui.LeagueIcon),
                        Label(Style.Heading.Gold).As(out ui.LeagueNameString).Grow(),
                        Label(Style.Caption).As(out ui.LeagueLimitString)
                    )
                    .Gap(Space.M),
                Column(Repeat(MostLevels, _ => Use<PVPRankLVItemUI>().Into(ui.RankLVItemUIList).Hidden())).Gap(Space.XS)
            )
            .Gap(Space.S);
}
