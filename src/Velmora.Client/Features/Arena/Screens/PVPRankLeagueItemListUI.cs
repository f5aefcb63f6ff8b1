/*
 * Draws the league table in a scroll list. The hidden LeagueTemplate card is the pattern from
 * which Fill makes the league cards, in the order the caller gives.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The league table: one card a league, from Bronze to Legend.</summary>
public sealed class PVPRankLeagueItemListUI : Component
{
    private ScrollView RankLeagueItemListUI;
    private PVPRankLeagueItemUI LeagueTemplate;

    public List<PVPRankLeagueItemUI> LeagueItems { get; private set; } = [];

    public List<ERankLeague> RankLeague
    {
        get;
        set
        {
            // Assigning the list rebuilds the table at once, and LeagueItems then holds the cards
            // of the latest fill.
            field = value;
            LeagueItems = LeagueTemplate.Fill(value, (card, league) => card.SetData(league));
        }
    } = [];

    public void SetData(List<ERankLeague> inLeagues) => RankLeague = inLeagues;

    internal static Node View(PVPRankLeagueItemListUI ui) =>
        ScrollList(Use<PVPRankLeagueItemUI>().As(out ui.LeagueTemplate).Hidden())
            .Gap(Space.S)
            .As(out ui.RankLeagueItemListUI);
}
