/*
 * Lays out the guild screen in three columns: the member's figure with the memo, the area where
 * the pages take turns, and the tabs that switch them. Building it also fills many of the fields
 * that the rest of GuildPanel works with, through the As and Into calls, so those fields are
 * usable only after Build has run. The starting visibility matches the hall, and from then on
 * RefreshUI and the page methods decide what shows. Hall builds the content of the nested
 * GuildHallPanel in the same way, and Bubble wraps the greeting.
 */
namespace Velmora.Client.Features.Guild.Main;

public sealed partial class GuildPanel
{
    /// <summary>
    /// CharacterPanel is the whole left column, so hiding it takes the memo card away along with
    /// the figure, the arrows and the greeting; Anchor, inside it, is the point the model is
    /// attached to. In the middle, the scrim, the guild's card and the war page start hidden and
    /// only the hall is visible, as OnShowHall would leave it. The badges start hidden as well and
    /// wait for RefreshUI. The memo's edit button is shown to everyone, because
    /// OnOpenChageDialogPanel itself checks the right to edit. Tabs must land in ToggleButtonList,
    /// or BackToHall will not unselect them.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildPanel ui) =>
        Page(
                "UI_Guild_Title",
                Split(
                    Column(
                            Box()
                                .Grow()
                                .Over(
                                    Box().On(Tone.Primary.Glow).At(EAnchor.Bottom, 0, 40).Size(560, 560),
                                    Box(10, 10).At(EAnchor.Bottom, 0, 60).As(out ui.Anchor),
                                    Bubble(Label(Style.Body).Plain().As(out ui.RoleDialog))
                                        .At(EAnchor.TopLeft, Space.L, Space.L),
                                    IconButton(EIcon.Back)
                                        .Named("PreviousMember")
                                        .OnClick(ui.MinusRoleIndexOne)
                                        .At(EAnchor.Left, Space.M, 0),
                                    IconButton(EIcon.Next)
                                        .Named("NextMember")
                                        .OnClick(ui.PlusRoleIndexOne)
                                        .At(EAnchor.Right, -Space.M, 0),
                                    Pill(Label(Style.Strong).Plain().As(out ui.RoleName)).At(EAnchor.Bottom, 0, Space.M)
                                ),
                            Card()
                                .Row(
                                    Box(96, 96)
                                        .Over(
                                            Box()
                                                .On(Tone.Dark.Pill)
                                                .Clip()
                                                .Fill(6)
                                                .Over(Picture().Cover().Fill().As(out ui.PresidentRoleIcon)),
                                            Picture().Fill(-6).As(out ui.PresidenFreamIcon)
                                        ),
                                    Column(
                                            Label("UI_Guild_Memo", Style.Caption),
                                            Paragraph(Style.Body).Plain().As(out ui.GuildDialog)
                                        )
                                        .Gap(Space.XS)
                                        .Grow(),
                                    IconButton(EIcon.Edit).Named("EditMemo").OnClick(ui.OnOpenChageDialogPanel)
                                )
                                .Gap(Space.M)
                        )
                        .Gap(Space.M)
                        .Width(790)
                        .As(out ui.CharacterPanel),
                    Box()
                        .Grow()
                        .Over(
                            Box().On(Surface.Scrim).Fill().As(out ui.BGBlur).Hidden(),
                            Use<GuildDataUI>().As(out ui.GuildDataUI).At(EAnchor.Top, 0, 0).Hidden(),
                            Part<GuildBattlePanel>(GuildBattlePanel.Page)
                                .As(out ui.GuildBattlePanel)
                                .At(EAnchor.Bottom, 0, Space.XL)
                                .Hidden(),
                            Part<GuildHallPanel>(Hall).As(out ui.GuildHallPanel).Fill()
                        ),
                    // Its buttons are wide enough for the longest page's name at the size that all of them share.
                    Panel(260)
                        .Pad(Space.M, Space.L)
                        .Column(
                            ButtonTab("UI_Guild_Hall", isSelected: true)
                                .Named("HallTab")
                                .OnClick(ui.OnShowHall)
                                .Over(Badge().As(out ui.CanCheckInPercentTip).At(EAnchor.TopRight, -6, -6).Hidden())
                                .As(out ui.HallToggle)
                                .Into(ui.ToggleButtonList),
                            PageButton("UI_Guild_QuestsTab", "QuestsTab", ui.OnShowGuildQuest)
                                .Over(Badge().As(out ui.CanRewardWeeklyQuestTip).At(EAnchor.TopRight, -6, -6).Hidden()),
                            PageButton("UI_Guild_DonateTab", "DonationTab", ui.OnShowGuildDonated),
                            PageButton("UI_Guild_AidTab", "AidTab", ui.OnShowGuildAid),
                            PageButton("UI_Guild_StoreTab", "MemberShopTab", ui.OnShowMemberShop),
                            PageButton("UI_Guild_LeadersTab", "CaptainShopTab", ui.OnShowCaptianShop),
                            ButtonTab("UI_Guild_WarTab")
                                .Named("WarTab")
                                .OnClick(ui.OnShowBattle)
                                .Over(
                                    Badge().As(out ui.CanGetWarRewardTip).At(EAnchor.TopRight, -6, -6).Hidden(),
                                    Badge().As(out ui.MemberNowSetTeamTip).At(EAnchor.TopLeft, 6, -6).Hidden()
                                )
                                .Into(ui.ToggleButtonList)
                        )
                        .Gap(Space.M)
                )
            )
            .ShowsCurrencies([.. GuildCurrencyIDList]);

    /// <summary>
    /// The greeting's length differs from member to member, so the box is given a greatest width,
    /// 560, rather than a fixed one, which keeps it inside the 790 of the left column. Changing the
    /// text alone is not enough: LayoutBubbles lays the label's parent out again afterwards.
    /// </summary>
    private static Node Bubble(Node text) => Box().On(Surface.Card).Pad(Space.M).AtMost(width: 560).Column(text);

    /// <summary>
    /// Fills the fields of the GuildHallPanel it is given, not those of GuildPanel, and wires the
    /// buttons to that panel's handlers. The hall has a card of its own here, apart from the one
    /// GuildPanel shows over the other pages, which is why a change of settings has to redraw two.
    /// Settings and TakeOver are built for everyone and then shown or hidden by
    /// GuildHallPanel.SetData. The claim button and its faded cover share one place in the overlay
    /// and one handler; the cover starts hidden, and ShowClaim swaps the two so that one of them
    /// always stands there.
    /// </summary>
    private static Node Hall(GuildHallPanel hall) =>
        Column(
                Use<GuildDataUI>().As(out hall.GuildDataUI),
                Grid(
                        2,
                        SecondaryButton("UI_Guild_Members")
                            .Named("Members")
                            .OnClick(hall.ShowMemberList)
                            .Over(Badge().As(out hall.CheckApplicantsTop).At(EAnchor.TopRight, -6, -6).Hidden()),
                        SecondaryButton("UI_Guild_Settings")
                            .Named("Settings")
                            .OnClick(hall.ShowGuildManage)
                            .As(out hall.ManageGuildButton),
                        SecondaryButton("UI_Guild_CheckInRewards")
                            .Named("CheckInRewards")
                            .OnClick(hall.ShowCheckRewardInfo),
                        SecondaryButton("UI_Guild_Record").Named("Record").OnClick(hall.ShowRecord),
                        SecondaryButton("UI_Guild_TakeOver")
                            .Named("TakeOver")
                            .Guarded()
                            .OnClick(hall.ReplacePresident)
                            .As(out hall.ReplaceButton)
                    )
                    .Gap(Space.M),
                Card()
                    .Column(
                        Label("UI_Guild_YesterdayReward", Style.Strong),
                        Overlay(
                                PrimaryButton("UI_Guild_Claim")
                                    .Named("ClaimCheckIn")
                                    .Guarded()
                                    .OnClick(hall.OnDayCheckReward)
                                    .As(out hall.CheckInButton),
                                SecondaryButton("UI_Guild_NothingToClaim")
                                    .Named("ClaimCover")
                                    .Guarded()
                                    .OnClick(hall.OnDayCheckReward)
                                    .Faded(0.6f)
                                    .As(out hall.CheckInButtonCover)
                                    .Hidden()
                            )
                            .Self(EAlign.End)
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.L);
}
