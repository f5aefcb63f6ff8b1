/*
 * RTASeasonRanksPanel calls SetData once for each season it lists. SetData writes the heading and
 * the two dates from the season's setting, then fills the grid with one player card per standing.
 * Build supplies the labels and the hidden card template that this relies on.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>One season: its name, its days and its best players.</summary>
public sealed class RTASeasonRanksUI : Component
{
    private RTASeasonRanks? RTASeasonRanks;
    private RTARankPlayerUI RTARankPlayerUITemplate;
    private List<RTARankPlayerUI> RTARankPlayerUIList = [];
    private TextLabel SeasonText,
        StartDateText,
        EndDateText;

    public void SetData(RTASeasonRanks inRTASeasonRanks)
    {
        RTASeasonRanks = inRTASeasonRanks;
        // The setting may be null: the three labels are then blanked, while the players below are
        // still listed.
        var setting = inRTASeasonRanks.SeasonSetting;
        // A setting without static data or a name blanks just the heading; the dates still show.
        SeasonText.Text = setting?.ActivityStaticData?.ShowNameText ?? "";
        StartDateText.Text = setting is null ? "" : TimeHelper.GetDayString(setting.ActivityStartTime);
        EndDateText.Text = setting is null ? "" : TimeHelper.GetDayString(setting.ActivityEndTime);
        // Cards follow the order of RankInfos, since nothing is sorted here.
        RTARankPlayerUIList = RTARankPlayerUITemplate.Fill(
            inRTASeasonRanks.Ranks.RankInfos,
            (card, standing) => card.SetData(standing)
        );
    }

    protected override void OnStart() => RTARankPlayerUITemplate.SetActivity(false);

    [Template("RTA/RTASeasonRanksUI")]
    static Node Build(RTASeasonRanksUI ui) =>
        Card()
            .Column(
                Row(
                        Label(Style.Heading.Gold).As(out ui.SeasonText).Grow(),
                        Icon(EIcon.Calendar, 28).Tint(Theme.Muted),
                        Label(Style.Caption.Muted).As(out ui.StartDateText),
                        Icon(EIcon.Next, 24).Tint(Theme.Muted),
                        Label(Style.Caption.Muted).As(out ui.EndDateText)
                    )
                    .Gap(Space.S),
                Grid(560, 120, Use(RTARankPlayerUI.Tile).As(out ui.RTARankPlayerUITemplate).Hidden()).Gap(Space.S)
            )
            .Gap(Space.M);
}
