namespace Velmora.Client.Features.GuildWar.Entry;

public sealed partial class GuildWarDataUI
{
    public const string Name = "GuildWar/GuildWarDataUI";

    /// <summary>The season and the state in a heading row, then the two camps face to face over the balance of damage.</summary>
    [Template(Name)]
    static Node Build(GuildWarDataUI ui) =>
        Card()
            .Column(
                Row(
                        Label(Style.Heading.Gold).As(out ui.SeasonTitle),
                        Label(Style.Caption).As(out ui.SeasonTimeRemainingText).Grow(),
                        Pill(Label(Style.Strong).As(out ui.GuildWarStateText)),
                        Part<TimeUpdateUI>(clock =>
                                Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out clock.Time))
                            )
                            .As(out ui.TimeUpdateUI)
                    )
                    .Gap(Space.M),
                Row(
                        Icon(EIcon.Check, 32).Tint(Theme.Gain),
                        Label(Style.Body).As(out ui.NowReadyTipText).Grow(),
                        Label("UI_GuildWar_Defenders", Style.Caption),
                        Label(Style.Strong.Gold).As(out ui.PlayerCastleCountStatusText)
                    )
                    .Gap(Space.S),
                Row(
                        Use<GuildWarCampDataUI>().As(out ui.SelfGuildWarCampDataUI).Grow(),
                        Column(
                                Label("UI_Guild_Havoc", Style.Caption).Center(),
                                Bar(Tone.Gain, 20).As(out ui.MyDamageRateImage).Width(200)
                            )
                            .Gap(Space.XS)
                            .As(out ui.EnemySide),
                        Use<GuildWarCampDataUI>().As(out ui.EnemyGuildWarCampDataUI).Grow()
                    )
                    .Gap(Space.M),
                Paragraph("UI_GuildWar_SearchEnemy", Style.Caption.Accent).As(out ui.SearchEnemy).Hidden(),
                Paragraph("UI_GuildWar_NoWar", Style.Caption).As(out ui.NoGuildWarTip).Hidden()
            )
            .Gap(Space.S)
            .Over(Badge().As(out ui.CanGetRewardTip).At(EAnchor.TopRight, -6, -6).Hidden());
}
