/*
 * Builds the widget tree of the foundation screen and binds its parts to the fields that the
 * class's logic reads and writes. The left column holds the perks, the cool-down, the invitations
 * and the founding button; the right one holds the filter, the name search and the list of guilds.
 * Clicks go straight to the panel's public methods. Parts that depend on data or on a click start
 * hidden, and Init, the search answers and the toggling methods decide when they appear. The
 * founding, invitation and detail panels are built along with the page and lie over it, so opening
 * one only activates it.
 */
namespace Velmora.Client.Features.Guild.Foundation;

public sealed partial class GuildFoundationPanel
{
    /// <summary>
    /// The order of the four Perk calls is a rule: each adds its label to PerkNames, and Init pairs
    /// that list by position with its own array of mystic, skill, experience and money items.
    /// Swapping two calls here alone would put the wrong name beside an icon. The count badge is
    /// bound twice, as the object to show or hide and as the label for the number. The filter
    /// button is bound as NowSearchTypeText, so its caption names the current filter.
    /// GuildDataListUI sits on the recycling list itself, where it looks up its CenterScrollRect.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildFoundationPanel ui) =>
        Page(
                "UI_Guild_Title",
                Split(
                    Panel(520)
                        .Column(
                            Label("UI_Guild_NoGuildTitle", Style.Heading),
                            Label("UI_Guild_Perks", Style.Strong),
                            Column(
                                    Perk(nameof(ui.MysticItem), out ui.MysticItem, ui.PerkNames),
                                    Perk(nameof(ui.SkillItem), out ui.SkillItem, ui.PerkNames),
                                    Perk(nameof(ui.ExpBuffItem), out ui.ExpBuffItem, ui.PerkNames),
                                    Perk(nameof(ui.MoneyBuffItem), out ui.MoneyBuffItem, ui.PerkNames)
                                )
                                .Gap(Space.S),
                            Spacer(),
                            Well()
                                .Row(
                                    Icon(EIcon.Clock, 36),
                                    Column(
                                            Label("UI_Guild_CoolDown", Style.Strong),
                                            Label(Style.Body.Gold).As(out ui.NextTimeCanJoinGuildTime)
                                        )
                                        .Gap(0)
                                )
                                .Gap(Space.M)
                                .As(out ui.CoolDownArea)
                                .Hidden(),
                            SecondaryButton("UI_Guild_Invitations")
                                .Named("Invitations")
                                .OnClick(ui.OnShowGuildInvitation)
                                .Over(
                                    CountBadge()
                                        .As(out ui.InvitationTips)
                                        .As(out ui.InvitationCountText)
                                        .At(EAnchor.TopRight, -6, -6)
                                        .Hidden()
                                ),
                            PrimaryButton("UI_Guild_Foundation").Named("FoundGuild").OnClick(ui.OpenCreateGuildPanel)
                        )
                        .Gap(Space.M),
                    Panel()
                        .Grow()
                        .Column(
                            Row(
                                    Label("UI_Guild_Find", Style.Heading).Grow(),
                                    SecondaryButton()
                                        .Named("AdmitFilter")
                                        .OnClick(ui.OnShowAdmitTypeChoose)
                                        .As(out ui.NowSearchTypeText),
                                    IconButton(EIcon.Search).Named("ShowSearch").OnClick(ui.OnShowSearchArea)
                                )
                                .Gap(Space.M),
                            Row(
                                    SmallButton("UI_Guild_OpenNo").Named("AnyAdmit").OnClick(ui.ChooseNoAdmit),
                                    SmallButton("UI_Guild_OpenAutomatic")
                                        .Named("OpenAutomatic")
                                        .OnClick(ui.ChooseOpenAuto),
                                    SmallButton("UI_Guild_OpenSelective")
                                        .Named("OpenSelective")
                                        .OnClick(ui.ChooseOpenSelect)
                                )
                                .Gap(Space.S)
                                .Justify(EAlign.End)
                                .As(out ui.AdmitTypeChooseArea)
                                .Hidden(),
                            Row(
                                    TextBox("UI_Guild_SearchHint", limit: 12)
                                        .Named("SearchName")
                                        .As(out ui.NameInput)
                                        .Grow(),
                                    PrimaryButton("UI_Guild_Search").Named("Search").Guarded().OnClick(ui.SearchByName)
                                )
                                .Gap(Space.M)
                                .As(out ui.SearchArea)
                                .Hidden(),
                            RecyclingList(GuildDataCardHeight, Use(GuildDataUI.Joinable))
                                .Gap(Space.M)
                                .With<GuildDataListUI>()
                                .As(out ui.GuildDataListUI)
                                .Grow()
                                .Over(EmptyState("UI_Guild_NoGuildFound", EIcon.Guild).As(out ui.NoGuildFound).Hidden())
                        )
                        .Gap(Space.M)
                )
            )
            .Over(
                Use<CreateGuildPanel>().As(out ui.CreateGuildPanel).Fill().Hidden(),
                Use<GuildInvitationPanel>().As(out ui.GuildInvitationPanel).Fill().Hidden(),
                Use<GuildDetailPanel>().As(out ui.GuildDetailPanel).Fill().Hidden()
            );

    /// <summary>
    /// The row height given to the recycling list for the GuildDataUI.Joinable cards. It is stated
    /// here apart from the card's own layout, so a change to the height of the card has to be
    /// matched by this number. Ten guilds, for example, take 2840 plus the gaps between them.
    /// </summary>
    private const float GuildDataCardHeight = 284;

    /// <summary>One thing a guild brings: its icon and its name.</summary>
    static Node Perk(string name, out ItemIconUI icon, List<TextLabel> names) =>
        Row(Use(ItemIconUI.Inline).Named(name).As(out icon), Label(Style.Body).Named("PerkName").Into(names).Grow())
            .Gap(Space.M);
}
