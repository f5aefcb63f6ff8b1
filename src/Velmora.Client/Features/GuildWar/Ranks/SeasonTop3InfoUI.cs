/*
 * Draws one season as a row: its number and days at the left, and three places beside them. Build
 * creates the places once and collects their guild slots in a list; SetData then fills the slots
 * by position. Since a recycled row can be given another season, SetData sets every slot each
 * time, including the empty ones.
 */
namespace Velmora.Client.Features.GuildWar.Ranks;

/// <summary>One past season with its three best guilds, the winner first.</summary>
public sealed class SeasonTop3InfoUI : Component
{
    public const string Name = "GuildWar/SeasonTop3InfoUI";
    public const float Height = 200;

    /// <summary>
    /// Build adds three slots in place order, so index 0 is the winner. The season's own guild list
    /// must be in the same order, as nothing here sorts it.
    /// </summary>
    public readonly List<GuildSubInfoUI> GuildSubInfoUIList = [];
    private TextLabel SeasonText,
        DuringTime;

    public ServerSeasonTop3Info? ServerSeasonTop3Info { get; private set; }

    /// <summary>A season that closed with fewer than three guilds leaves the rest of its places empty.</summary>
    public void SetData(ServerSeasonTop3Info inInfo)
    {
        ServerSeasonTop3Info = inInfo;
        // Goes over the slots and not the guilds, so a fourth guild would be ignored.
        foreach (var (index, slot) in GuildSubInfoUIList.Index())
        {
            // Gives null past the end of the list: with two guilds, indexes 0 and 1 are filled and
            // index 2 gets null.
            var guild = inInfo.GuildSubInfoList.ElementAtOrDefault(index);
            // The parent also holds the place's label, so an empty place disappears as a whole. It
            // is switched both ways, which brings a place back when the row is reused for a fuller
            // season.
            slot.SceneObject.Parent?.SetActive(guild is not null);
            slot.SetData(guild);
        }
        SeasonText.Text = LocalizationText.GetFormat("UI_GuildWar_SeasonNum", inInfo._id);
        DuringTime.Text = $"{TimeHelper.GetDayString(inInfo.FirstDay)}-{TimeHelper.GetDayString(inInfo.FinalDay)}";
    }

    [Template(Name)]
    static Node Build(SeasonTop3InfoUI ui) =>
        Card(height: Height)
            .Row(
                Column(Label(Style.Heading.Gold).As(out ui.SeasonText), Label(Style.Caption).As(out ui.DuringTime))
                    .Gap(Space.XS)
                    .Width(320),
                Row(
                        Repeat(
                            3,
                            place =>
                                Well()
                                    .Grow()
                                    .Column(
                                        Label($"UI_GuildWar_Place{place + 1}", Style.Strong.Gold),
                                        Use<GuildSubInfoUI>().Into(ui.GuildSubInfoUIList)
                                    )
                                    .Gap(Space.XS)
                        )
                    )
                    .Gap(Space.M)
                    .Grow()
            )
            .Gap(Space.M);
}
