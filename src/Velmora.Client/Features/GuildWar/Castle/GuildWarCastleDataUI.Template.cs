/*
 * Builds the two layouts of the castle view, a large detail over the war map and a compact row for
 * member lists. Both share Body and Logs and bind the same scene fields through out arguments, so
 * SetData can switch areas without asking which layout it runs in. Only the detail turns on
 * IsShowLog and has the ticket tile and the attack button. In the row the logs are built but
 * hidden, and CostItemUI stays null. The filter toggles are collected in the order in which they
 * are built, and OnCreate depends on that order.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

public sealed partial class GuildWarCastleDataUI
{
    /// <summary>The detail over the war map, with logs and the attack.</summary>
    public const string Detail = "GuildWar/GuildWarCastleDataUI";

    /// <summary>A row of the member lists: the defender and the castle's record.</summary>
    public const string Row = "GuildWar/GuildWarCastleDataUI_Row";

    /// <summary>
    /// The scrim and the close button both call OnClose, so a click outside the dialog also runs
    /// CloseAction. The bottom row is bound as EnemyCastleCover: SetData hides it as a whole for a
    /// castle of the own camp, together with the travel button, the ticket tile and the attack
    /// button.
    /// </summary>
    [Template(Detail)]
    static Node BuildDetail(GuildWarCastleDataUI ui)
    {
        // SetLogs returns at once and SetData keeps both log areas hidden unless this is set. The
        // row layout leaves it false.
        ui.IsShowLog = true;
        return Box()
            .Over(
                Scrim().Named("CloseDetail").OnClick(ui.OnClose),
                Box()
                    .On(Surface.Dialog)
                    .Blocking()
                    .Pad(Space.L)
                    .Width(1240)
                    .Column(
                        Body(ui),
                        Logs(ui),
                        Pieces
                            .Row(
                                SecondaryButton("UI_GuildWar_GoToCastle").Named("GoToCastle").OnClick(ui.GotoCastle),
                                Spacer(),
                                Use(ItemIconUI.Tile).As(out ui.CostItemUI).Size(72),
                                PrimaryButton("UI_GuildWar_Attack")
                                    .Named("Attack")
                                    .OnClick(ui.ShowGuildWarBattlePanel)
                                    .Into(ui.CastleInfoArea)
                            )
                            .Gap(Space.M)
                            .As(out ui.EnemyCastleCover)
                    )
                    .Gap(Space.M)
                    .Over(
                        IconButton(EIcon.Close)
                            .Named("Close")
                            .OnClick(ui.OnClose)
                            .At(EAnchor.TopRight, -Space.S, -Space.S)
                    )
                    .Center()
            );
    }

    /// <summary>
    /// The empty, hidden box stands in as EnemyCastleCover, because SetData switches that field in
    /// both layouts. The logs are built for the same reason: their areas are bound and can be
    /// switched, while the hidden parent keeps them out of sight. The travel button joins
    /// CastleInfoArea, so a member without a castle gets no button.
    /// </summary>
    [Template(Row)]
    static Node BuildRow(GuildWarCastleDataUI ui) =>
        Pieces
            .Card()
            .Column(
                Body(ui),
                Pieces.Row(
                    Spacer(),
                    SecondaryButton("UI_GuildWar_GoToCastle")
                        .Named("GoToCastle")
                        .OnClick(ui.GotoCastle)
                        .Into(ui.CastleInfoArea)
                ),
                Box().As(out ui.EnemyCastleCover).Hidden()
            )
            .Over(Logs(ui).Hidden());

    /// <summary>
    /// The record card joins CastleInfoArea and NoBuildingCover is its opposite, so SetData shows
    /// one or the other. AllyCastleCover is an empty box that only gives SetData something to
    /// switch.
    /// </summary>
    static Node Body(GuildWarCastleDataUI ui) =>
        Column(
                Use(GuildWarPlayerInfoUI.Card).As(out ui.GuildWarPlayerInfoUI),
                Use<GuildWarCastleInfoUI>().As(out ui.GuildWarCastleInfoUI).Into(ui.CastleInfoArea),
                Paragraph("UI_GuildWar_NoCastle", Style.Caption).As(out ui.NoBuildingCover).Hidden(),
                Pill(Icon(EIcon.Check, 24).Tint(Theme.Gain), Label("UI_GuildWar_Attacked", Style.Small))
                    .As(out ui.AlreadyAttackTips)
                    .Hidden(),
                Box().As(out ui.AllyCastleCover).Hidden()
            )
            .Gap(Space.S);

    /// <summary>The filter over the count of logs; the two sides keep areas of their own.</summary>
    static Node Logs(GuildWarCastleDataUI ui) =>
        Column(
                Pieces
                    .Row(
                        SmallButton()
                            .Named("Filter")
                            .OnClick(ui.OnOpenFilter)
                            .Add(Label(Style.Small).As(out ui.NowFilterTypeText)),
                        Spacer()
                    )
                    .Gap(Space.M)
                    .As(out ui.FilterArea)
                    .Hidden(),
                Pieces
                    .Row(Filter(ui, 0), Filter(ui, 1), Filter(ui, 2))
                    .Gap(Space.S)
                    .With<ToggleGroup>()
                    .As(out ui.FilterTool)
                    .Hidden(),
                Box()
                    .Size(1180, 200)
                    .As(out ui.AllyLogArea)
                    .Over(
                        GuildWarBattleLogListUI.View().As(out ui.GuildWarLogListUI).Fill().Hidden(),
                        NoLogs("UI_GuildWar_NoDefenceLog", EIcon.Shield).As(out ui.AllyNoLogCover).Hidden()
                    )
                    .Hidden(),
                Box()
                    .Size(1180, 200)
                    .As(out ui.EnemyLogArea)
                    .Over(
                        GuildWarBattleLogListUI.View().As(out ui.EnemyGuildWarLogListUI).Fill().Hidden(),
                        NoLogs("UI_GuildWar_NoAttackLog", EIcon.Sword).As(out ui.EnemyNoLogCover).Hidden()
                    )
                    .Hidden()
            )
            .Gap(Space.S);

    /// <summary>
    /// Fills the log area in place of the list; SetLogs shows it when the castle has no logs.
    /// </summary>
    static Node NoLogs(string key, EIcon icon) =>
        Row(Icon(icon, 56).Tint(Theme.Line), Label(key, Style.Body.Muted)).Gap(Space.M).Center().Fill();

    /// <summary>
    /// The index picks the entry of Filters that names the toggle, so index 1 gives "FilterAttack".
    /// Into appends to SortUIList, and OnCreate later pairs that list with Filters by position: the
    /// calls must stay in the order 0, 1, 2, or a toggle would carry another one's type and text.
    /// </summary>
    static Node Filter(GuildWarCastleDataUI ui, int index) =>
        Use<SortToggle>()
            .As(out SortToggle toggle)
            .Named($"Filter{Filters[index].Type}")
            .OnClick(ui.SetSortUIToData, toggle)
            .Into(ui.SortUIList);
}
