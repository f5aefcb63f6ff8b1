namespace Velmora.Client.Features.GuildWar.Ranks;

/// <summary>The hall of fame: every past season's three best guilds.</summary>
public sealed class SeasonTop3InfoListUI : Component
{
    private CenterScrollRect SeasonTop3InfoUIList;

    public List<ServerSeasonTop3Info> SeasonTop3Infos { get; private set; } = [];

    /// <summary>Seasons are ordered by their identifiers as text, so season 10 comes after season 8.</summary>
    public void SetData(List<ServerSeasonTop3Info> inSeasons)
    {
        SeasonTop3Infos = [.. inSeasons.OrderByDescending(season => season._id, StringComparer.Ordinal)];
        SeasonTop3InfoUIList.Fill(
            SeasonTop3Infos,
            (SeasonTop3InfoUI row, ServerSeasonTop3Info season) => row.SetData(season)
        );
    }

    public static Node View() =>
        Part<SeasonTop3InfoListUI>(ui =>
            RecyclingList(SeasonTop3InfoUI.Height, Use<SeasonTop3InfoUI>()).Gap(Space.S).As(out ui.SeasonTop3InfoUIList)
        );
}
