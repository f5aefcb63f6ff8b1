/*
 * Copies the guild's record into text labels, with weekly figures in one column and all-time
 * figures in the other. The template creates the labels and binds them to the fields, and Init
 * then writes them in one pass. Nothing here listens for changes, so the figures stay as they were
 * until Init runs again.
 */
namespace Velmora.Client.Features.Guild.Records;

/// <summary>The guild's figures of this week and of all time, read when the page is filled.</summary>
public sealed class GuildRecordUI : Component
{
    /// <summary>
    /// Bound by the template, as the labels are, so Init can run only on a built component.
    /// </summary>
    private GuildDataUI GuildDataUI;
    private TextLabel CreateDate,
        WeeklyDonated,
        WeeklyAid,
        TotalDonatedGold,
        TotalDonatedCourage,
        TotalAidCount,
        TotalCheckInCount,
        FinishedQuestCount;

    public void Init()
    {
        // Read anew on each call and not kept, so a repeated Init picks up whatever guild data the
        // manager holds by then.
        var guild = this.Session.AccountManager.GuildManager.GuildData;
        var record = guild.Record;
        GuildDataUI.SetData(guild);
        CreateDate.Text = TimeHelper.GetDayString(record.CreateTime);
        // The donated figure is the record's assistance score, and the aid figure below it is a
        // separate count. Both are shown as the record holds them, with no reckoning of the week
        // here.
        WeeklyDonated.Text = $"{record.WeeklyAssistanceScore}";
        WeeklyAid.Text = $"{record.WeeklySupportAidCount}";
        // Gold and courage are separate totals with a label each; they are never added together.
        TotalDonatedGold.Text = $"{record.TotalDonatedGuildGold}";
        TotalDonatedCourage.Text = $"{record.TotalDonatedGuildCourage}";
        TotalAidCount.Text = $"{record.TotalSupportAidCount}";
        TotalCheckInCount.Text = $"{record.TotalCheckInCount}";
        FinishedQuestCount.Text = $"{record.FinishedQuestCount}";
    }

    /// <summary>
    /// Each label is bound to its field beside its caption key. A new figure needs a field, a row
    /// here and a line in Init; a row without that line would never receive its number.
    /// </summary>
    [Template("Guild/GuildRecordUI")]
    static Node Build(GuildRecordUI ui) =>
        Column(
                Use<GuildDataUI>().As(out ui.GuildDataUI),
                Stat("UI_Guild_Founded", Label(Style.Strong).As(out ui.CreateDate)),
                Split(
                        Column(
                                Label("UI_Guild_ThisWeek", Style.Heading),
                                Stat("UI_Guild_WeeklyDonated", Label(Style.Strong).As(out ui.WeeklyDonated)),
                                Stat("UI_Guild_AidThisWeek", Label(Style.Strong).As(out ui.WeeklyAid))
                            )
                            .Gap(Space.S)
                            .Grow(),
                        Column(
                                Label("UI_Guild_AllTime", Style.Heading),
                                Stat("UI_Guild_TotalDonatedGold", Label(Style.Strong).As(out ui.TotalDonatedGold)),
                                Stat(
                                    "UI_Guild_TotalDonatedCourage",
                                    Label(Style.Strong).As(out ui.TotalDonatedCourage)
                                ),
                                Stat("UI_Guild_TotalAid", Label(Style.Strong).As(out ui.TotalAidCount)),
                                Stat("UI_Guild_TotalCheckIn", Label(Style.Strong).As(out ui.TotalCheckInCount)),
                                Stat("UI_Guild_FinishedQuests", Label(Style.Strong).As(out ui.FinishedQuestCount))
                            )
                            .Gap(Space.S)
                            .Grow()
                    )
                    .Grow(0)
            )
            .Gap(Space.M);
}
