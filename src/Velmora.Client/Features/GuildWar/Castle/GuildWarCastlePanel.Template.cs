/*
 * Builds the castle screen: a scrolling war map with the command buttons below it, the candidate
 * list beside it and the castle detail over the whole page. The main castle and the mid group
 * share one scroll area, and RefreshUI shows one of them according to MidCastleIndex. Most buttons
 * start hidden, because RefreshUI and OnSettingMode decide them from the player's authority, the
 * state of the war and the mode. The candidate list must start hidden too: its active state is
 * what IsSetMode reads. MidCastleButtonList is filled in building order, which RefreshUI pairs
 * with the castles of the group.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

public sealed partial class GuildWarCastlePanel
{
    /// <summary>A mid castle and its nine towers.</summary>
    private const int MidGroupSize = 10;

    /// <summary>
    /// The padding that MidButton moves from one side of a tower to the other. Index 0 gets 0 as
    /// its second edge and 120 as its fourth, index 1 gets 120 and 0, and index 2 is like index 0
    /// again. The two always add up to 120, so the columns take the same total padding and only the
    /// buttons shift. A change to one of the two factors in MidButton must keep that sum constant,
    /// or neighbouring columns would differ in size and the even zigzag would be lost.
    /// </summary>
    private const float Stagger = 120;

    /// <summary>The war map scrolls across the screen; the candidates stand at its side in the setting mode.</summary>
    [Template(Name)]
    static Node Build(GuildWarCastlePanel ui) =>
        Page(
                "UI_GuildWar_CastleTitle",
                Split(
                    Column(
                            Use(GuildWarDataUI.Strip).As(out ui.GuildWarDataUI).Hidden(),
                            Box()
                                .Grow()
                                .Clip()
                                .Over(
                                    Picture(GuildWarPanel.WarMap).Cover().Fill(),
                                    ScrollRow(
                                            Row(
                                                    Use<GuildWarCastleButton>()
                                                        .As(out ui.MainCastleButton)
                                                        .Named("CastleM")
                                                )
                                                .Pad(Space.XL, 0)
                                                .As(out ui.MainCastlePanel),
                                            Row(Repeat(MidGroupSize, MidButton(ui)))
                                                .Gap(Space.L)
                                                .Pad(Space.XL, 0)
                                                .As(out ui.MidCastlePanel)
                                                .Hidden()
                                        )
                                        .As(out ui.WarAreaScroll)
                                        .Fill()
                                ),
                            Row(
                                    SecondaryButton("UI_GuildWar_MyCastle")
                                        .Named("MyCastle")
                                        .OnClick(ui.OnShowOwnCastle)
                                        .As(out ui.GuildWarLogButton)
                                        .Hidden(),
                                    SecondaryButton("UI_GuildWar_Members")
                                        .Named("Members")
                                        .OnClick(ui.OnShowGuildWarMemberPanel),
                                    Spacer(),
                                    SecondaryButton("UI_GuildWar_AutoAssign")
                                        .Named("AutoSet")
                                        .OnClick(ui.OnAutoSet)
                                        .As(out ui.AutoSetButton)
                                        .Hidden(),
                                    PrimaryButton("UI_GuildWar_SetDefenders")
                                        .Named("SetTeam")
                                        .Guarded()
                                        .OnClick(ui.OnShowTeam)
                                        .As(out ui.SetTeamButton)
                                        .Hidden(),
                                    PrimaryButton("UI_Guild_Save")
                                        .Named("SaveTeam")
                                        .Guarded()
                                        .OnClick(ui.SaveGuildWarCastleDataList)
                                        .As(out ui.SaveTeamButton)
                                        .Hidden()
                                )
                                .Gap(Space.M)
                        )
                        .Gap(Space.M)
                        .Grow(),
                    Part<GuildWarPlayerInfoListUI>(GuildWarPlayerInfoListUI.View)
                        .As(out ui.GuildWarPlayerInfoListUI)
                        .Hidden()
                )
            )
            .Over(Use(GuildWarCastleDataUI.Detail).As(out ui.CastleDataUI).Fill().Hidden())
            .ShowsCurrencies(ItemStaticData.GuildWarEnterItemID);

    /// <summary>The towers stand a step up and a step down in turn, like a road on a map.</summary>
    static Func<int, Node> MidButton(GuildWarCastlePanel ui) =>
        index =>
            Column(Use<GuildWarCastleButton>().Named($"Castle{index}").Into(ui.MidCastleButtonList))
                .Pad(new Edges(0, index % 2 * Stagger, 0, (1 - index % 2) * Stagger));
}
