/*
 * Lays out the guild member screen and fills the fields that the rest of the class works with.
 * Build makes the tabs on the left and, on the right, the guild card, the sort controls and a box
 * in which the member list, the recruiting part and the leave button lie over one another.
 * Recruiting builds the inner tree of the recruiting part and fills that panel's fields instead.
 * Which of the overlapping views is seen is not settled here: the handlers bound to the tabs hide
 * them all through RefreshUI and then show their own.
 */
namespace Velmora.Client.Features.Guild.Members;

public sealed partial class GuildMemberPanel
{
    /// <summary>
    /// Some nodes are caught twice, once as an object to show or hide and once as a label to write:
    /// the applicants badge is both Tip and TipText, and the sort button is both MemberFilterButton
    /// and NowFilterTypeText, so hiding the one hides the other's text as well. The sort button
    /// also sits inside MemberArea, so both must be active for it to be seen. Only the first tab is
    /// kept in a field of its own, because Init selects it by hand. The list is given
    /// PlayerGuildDataUI.Height, the same constant its row template uses for the card, so the two
    /// stay in step.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildMemberPanel ui) =>
        Dialog("UI_Guild_Members", ui.OnClose, width: 1500, height: 940)
            .Add(
                Split(
                    Panel(320)
                        .Column(
                            ToggleTab("UI_Guild_Members", isSelected: true)
                                .Named("MembersTab")
                                .OnClick(ui.OnShowMember)
                                .As(out ui.FirstToggle)
                                .Into(ui.ToggleButtonList),
                            ToggleTab("UI_Guild_Applicants")
                                .Named("ApplicantsTab")
                                .OnClick(ui.OnShowApplicants)
                                .Over(
                                    CountBadge().As(out ui.Tip).As(out ui.TipText).At(EAnchor.TopRight, -6, -6).Hidden()
                                )
                                .Into(ui.ToggleButtonList),
                            ToggleTab("UI_Guild_Recruit")
                                .Named("RecruitTab")
                                .OnClick(ui.OnShowSearch)
                                .Into(ui.ToggleButtonList),
                            ToggleTab("UI_Guild_LeaveTab")
                                .Named("LeaveTab")
                                .OnClick(ui.OnShowLeave)
                                .Into(ui.ToggleButtonList),
                            Spacer(),
                            Label(Style.Caption).As(out ui.SelfAssistant)
                        )
                        .Gap(Space.M),
                    Column(
                            Use<GuildDataUI>().As(out ui.GuildDataUI),
                            Row(
                                    Label(Style.Heading).As(out ui.MemberCount),
                                    Spacer(),
                                    SecondaryButton()
                                        .Named("SortButton")
                                        .OnClick(ui.OnShowFilter)
                                        .As(out ui.NowFilterTypeText)
                                        .As(out ui.MemberFilterButton)
                                )
                                .Gap(Space.M)
                                .As(out ui.MemberArea),
                            Row(
                                    SmallButton("UI_Guild_Role").Named("SortByAuth").OnClick(ui.OnFilterByAuth),
                                    SmallButton("UI_Guild_Rank").Named("SortByRank").OnClick(ui.OnFilterByRank),
                                    SmallButton("UI_Guild_Assistance")
                                        .Named("SortByAssistance")
                                        .OnClick(ui.OnFilterByAssitance),
                                    SmallButton("UI_Guild_LastLogin")
                                        .Named("SortByLogin")
                                        .OnClick(ui.OnFilterByLoginTime)
                                )
                                .Gap(Space.S)
                                .Justify(EAlign.End)
                                .As(out ui.FliterArea)
                                .Hidden(),
                            Box()
                                .Grow()
                                .Over(
                                    RecyclingList(PlayerGuildDataUI.Height, Use<PlayerGuildDataUI>())
                                        .Gap(Space.S)
                                        .With<PlayerGuildDataListUI>()
                                        .As(out ui.PlayerGuildDataListUI)
                                        .Fill(),
                                    Part<GuildMemberSelectionPanel>(Recruiting)
                                        .As(out ui.GuildMemberSelectionPanel)
                                        .Fill(),
                                    Column(
                                            DangerButton()
                                                .Named("Leave")
                                                .OnClick(ui.OnMemberLeave)
                                                .Guarded()
                                                .As(out ui.LeaveButtonText)
                                                .Self(EAlign.Center)
                                        )
                                        .Gap(Space.L)
                                        .Center()
                                        .As(out ui.LeaveGuildArea)
                                        .Fill()
                                        .Hidden()
                                )
                        )
                        .Gap(Space.M)
                        .Grow()
                )
            );

    /// <summary>
    /// Starts with its six switchable parts hidden, the same six that the panel's RefreshUI hides,
    /// so a part added here needs a line there too or it would stay visible over the other tabs.
    /// The two lists use the same kind of row but are separate: the found players stand in the
    /// column under the search box, while the applicants fill the whole area. The list of found
    /// players is not inside SearchArea, so it has to be shown and hidden on its own, which
    /// OnSearch does once a reply has come. The two empty states share the applicants' space and
    /// depend on the panel to show at most one.
    /// </summary>
    private static Node Recruiting(GuildMemberSelectionPanel panel) =>
        Box()
            .Over(
                Column(
                        Row(
                                TextBox("UI_Guild_SearchPlayer", limit: 12)
                                    .Named("PlayerName")
                                    .As(out panel.IDInput)
                                    .Grow(),
                                PrimaryButton("UI_Guild_Search").Named("SearchPlayer").Guarded().OnClick(panel.OnSearch)
                            )
                            .Gap(Space.M)
                            .As(out panel.SearchArea)
                            .Hidden(),
                        Label("UI_Guild_SearchPlayerTips", Style.Caption).As(out panel.SearchTips).Hidden(),
                        RecyclingList(GuildApplicantInfoUI.Height, Use<GuildApplicantInfoUI>())
                            .Gap(Space.S)
                            .With<GuildApplicantInfoListUI>()
                            .As(out panel.InviteMemberInfoListUI)
                            .Grow()
                            .Hidden()
                    )
                    .Gap(Space.M)
                    .Fill(),
                RecyclingList(GuildApplicantInfoUI.Height, Use<GuildApplicantInfoUI>())
                    .Gap(Space.S)
                    .With<GuildApplicantInfoListUI>()
                    .As(out panel.GuildApplicantInfoListUI)
                    .Fill()
                    .Hidden(),
                EmptyState("UI_Guild_NoApplicant", EIcon.Friends).As(out panel.NoApplicantArea).Fill().Hidden(),
                EmptyState("UI_Guild_NoAuthority", EIcon.Lock).As(out panel.NoAuthority).Fill().Hidden()
            );
}
