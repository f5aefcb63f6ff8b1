/*
 * Builds the node tree of the guild war's home screen and binds its parts to the panel's fields.
 * Build lays out a side column with summary, president and memo, next to a map that holds two
 * camps and a row of buttons. Camps calls Camp for either side, and Camp calls Group four times,
 * once for the main castle and three times for the mid castles. Nothing here reads war data: the
 * tree starts in a neutral state, and the panel's Init later toggles the bound nodes and passes a
 * camp to the groups.
 */
namespace Velmora.Client.Features.GuildWar.Main;

public sealed partial class GuildWarPanel
{
    /// <summary>
    /// Width of a castle group's card. The picture box inside takes this less Space.M on both
    /// sides, so with a changed width the box follows, while its height stays at 110.
    /// </summary>
    private const float GroupWidth = 180;

    /// <summary>The war's summary, the president and the memo at the side; the camps on the war map.</summary>
    [Template(Name)]
    static Node Build(GuildWarPanel ui) =>
        Page(
                "UI_GuildWar_Title",
                Split(
                    Column(
                            Use<GuildWarDataUI>().As(out ui.GuildWarDataUI),
                            Card()
                                .Row(
                                    Part<PlayerInfoUI>(card =>
                                            Row(
                                                    card.Portrait(88),
                                                    Column(
                                                        Label("UI_GuildWar_President", Style.Caption),
                                                        Label(Style.Strong).Plain().As(out card.Name)
                                                    )
                                                )
                                                .Gap(Space.M)
                                        )
                                        .As(out ui.GuildPresident)
                                        .Grow(),
                                    SmallButton("UI_GuildWar_Members")
                                        .Named("Members")
                                        .OnClick(ui.OnShowGuildWarMemberPanel)
                                ),
                            Card()
                                .Column(
                                    Row(
                                        Label("UI_GuildWar_Memo", Style.Caption).Grow(),
                                        IconButton(EIcon.Edit).Named("EditMemo").OnClick(ui.OnShowGuildWarMemoPanel)
                                    ),
                                    Paragraph(Style.Body).Plain().As(out ui.WarMemo)
                                )
                                .Gap(Space.XS),
                            Paragraph("UI_GuildWar_PreparingTips", Style.Caption).As(out ui.PreparingInfo)
                        )
                        .Gap(Space.M)
                        .Width(620),
                    Column(
                            Box().Grow().Clip().Over(Picture(WarMap).Cover().Fill(), Camps(ui).Center()),
                            Row(
                                    SecondaryButton("UI_GuildWar_Rank")
                                        .Named("Rank")
                                        .Guarded()
                                        .OnClick(ui.OnShowGuildWarRankPopup),
                                    Spacer(),
                                    Row(
                                            SecondaryButton("UI_Guild_Update")
                                                .Named("RefreshTeam")
                                                .OnClick(ui.RefreshDefenceTeam)
                                                .Guarded(),
                                            SecondaryButton("UI_GuildWar_AutoAssign")
                                                .Named("AutoSetCastle")
                                                .Guarded()
                                                .OnClick(ui.AutoSetGuildWarCastleDataList)
                                                .As(out ui.AutoSetCastleButton),
                                            PrimaryButton("UI_GuildWar_DefenceTeam")
                                                .Named("DefenceTeam")
                                                .Guarded()
                                                .OnClick(ui.OnShowDefenceTeamPanel)
                                        )
                                        .Gap(Space.M)
                                        .As(out ui.PrepareFunc)
                                )
                                .Gap(Space.M)
                        )
                        .Gap(Space.M)
                        .Grow()
                )
            )
            .ShowsCurrencies(ItemStaticData.GuildWarEnterItemID);

    /// <summary>
    /// Both camps are built up front, and the enemy's starts hidden until Init shows it during a
    /// war. Init finds the groups by searching below these two nodes, inactive ones included, so a
    /// group placed outside its camp's node would get no data.
    /// </summary>
    static Node Camps(GuildWarPanel ui) =>
        Row(
                Camp("UI_GuildWar_OwnCamp", ui, isEnemy: false).As(out ui.PlayerCamp),
                Camp("UI_GuildWar_EnemyCamp", ui, isEnemy: true).As(out ui.EnemyCamp).Hidden()
            )
            .Gap(Space.L);

    /// <summary>
    /// Build stretches this picture over the whole map box, behind the camps, and clips what sticks
    /// out.
    /// </summary>
    public const string WarMap = "UI/Image/BG/Bg_WarMap.png";

    /// <summary>The main castle above, the three mid castles in a row below it.</summary>
    static Node Camp(string key, GuildWarPanel ui, bool isEnemy) =>
        Column(
                Label(key, Style.Heading.Gold).Center(),
                Group(ui, isEnemy, 0),
                Row(Group(ui, isEnemy, 1), Group(ui, isEnemy, 2), Group(ui, isEnemy, 3)).Gap(Space.S)
            )
            .Gap(Space.S);

    /// <summary>
    /// Builds one clickable castle card. The value of mid selects the castle art, the node's name,
    /// the caption and the click handler, and it becomes the component's MidIndex, so all five stay
    /// in step. 0 stands for the main castle and 1 to 3 for the mid castles.
    /// </summary>
    static Node Group(GuildWarPanel ui, bool isEnemy, int mid)
    {
        // CastleIndexList must hold the main castle first and the mid castles after it in order,
        // since mid is used directly as the index; a list with fewer than four entries would throw
        // here.
        var castleID = GuildWarCastleInfo.CastleIndexList[mid];
        // For example, the own camp with mid 0 gives "OwnMain", and the enemy's with mid 2 gives
        // "EnemyMid2", so the eight cards have distinct names.
        var name = $"{(isEnemy ? "Enemy" : "Own")}{(mid == 0 ? "Main" : $"Mid{mid}")}";
        // The pictures go into CastleModelList in the order of GuildWarCastleArt.States. SetData
        // shows the picture whose index equals the chosen state, so States must list the states in
        // the order of their numbers. The cover and both pills start hidden because SetData
        // decides on them once data arrives. A further mid castle would also need its own text
        // key, as the caption's key is put together from mid.
        var node = Part<GuildWarMidCastleGroupUI>(group =>
                Card(GroupWidth)
                    .Column(
                        Box(GroupWidth - 2 * Space.M, 110)
                            .Over([
                                .. GuildWarCastleArt.States.Select(state =>
                                    Picture(GuildWarCastleArt.Picture(castleID, state))
                                        .Fill()
                                        .Into(group.CastleModelList)
                                ),
                                Box()
                                    .On(Surface.Scrim)
                                    .Fill()
                                    .Over(Label("UI_GuildWar_NoDefender", Style.Caption).Center())
                                    .As(out group.NoDefenderCover)
                                    .Hidden(),
                                Pill(
                                        Icon(EIcon.Sword, 24).Tint(Theme.Danger),
                                        Label(Style.Small).As(out group.NowAttackCount)
                                    )
                                    .As(out group.NowStateTip)
                                    .At(EAnchor.TopRight, 0, 0)
                                    .Hidden(),
                                Pill(
                                        Icon(EIcon.Warning, 24).Tint(Theme.Gold),
                                        Label(Style.Small).As(out group.NoEquipCountText)
                                    )
                                    .As(out group.NoEquipTip)
                                    .At(EAnchor.TopLeft, 0, 0)
                                    .Hidden(),
                            ]),
                        Label(mid == 0 ? "UI_GuildWar_MainCastle" : $"UI_GuildWar_MidCastle{mid}", Style.Small)
                            .Center(),
                        Label(Style.Small.Gold).As(out group.GroupCastleCountInfoText).Center(),
                        Bar(Tone.Gain, 12).As(out group.GroupCastleLiveCountRateImage)
                    )
                    .Gap(Space.XS)
            )
            .Set<GuildWarMidCastleGroupUI>(group => group.MidIndex = mid)
            .Named(name);
        // The arms with 0 must stand before those with the discard, which would otherwise cover
        // them. A mid castle's handler gets mid as its argument, so a click on the enemy's third
        // mid castle calls OnShowEnemyMidCastlePanel(3), while the main castle's handlers need no
        // number.
        return (isEnemy, mid) switch
        {
            (false, 0) => node.OnClick(ui.OnShowSelfMainCastlePnale),
            (false, _) => node.OnClick(ui.OnShowSelfMidCastlePanel, mid),
            (true, 0) => node.OnClick(ui.OnShowEnemyMainCastlePnale),
            (true, _) => node.OnClick(ui.OnShowEnemyMidCastlePanel, mid),
        };
    }
}
