/*
 * Builds the war summary as a full card and as a one-row strip, plus the guild crest that both end
 * up using. Card and strip capture largely the same fields of GuildWarDataUI, and share Clock,
 * Balance and Searching for the parts that look alike. Each of these helpers writes a single
 * field, so a layout calls it once; a second call would leave the field pointing at the later copy
 * only. The season, state, count and time labels are built without text and wait for the component
 * to fill them.
 */
namespace Velmora.Client.Features.GuildWar.Entry;

public sealed partial class GuildWarDataUI
{
    public const string Name = "GuildWar/GuildWarDataUI";

    /// <summary>One row over the war map: the state, the two camps in a line each, and the count-down.</summary>
    public const string Strip = "GuildWar/GuildWarDataUI_Strip";

    /// <summary>A guild in a few words: its emblem, name and level.</summary>
    public const string GuildCrest = "GuildWar/GuildWarGuildCrest";

    /// <summary>
    /// Passed to GuildEmblem.Of as the size of the crest's emblem, and so shared by each place that
    /// uses the GuildCrest template.
    /// </summary>
    private const float CrestSide = 52;

    /// <summary>The season and the state in a heading row, then the two camps face to face over the balance of damage.</summary>
    [Template(Name)]
    static Node Build(GuildWarDataUI ui) =>
        Card()
            .Column(
                Column(
                        Row(
                                Label(Style.Heading.Gold).As(out ui.SeasonTitle).Grow(),
                                Searching(ui),
                                Pill(Label(Style.Strong).As(out ui.GuildWarStateText))
                            )
                            .Gap(Space.M),
                        Row(Label(Style.Caption).As(out ui.SeasonTimeRemainingText).Grow(), Clock(ui)).Gap(Space.M),
                        Row(
                                Label(Style.Strong).As(out ui.NowReadyTipText).Grow(),
                                Label("UI_GuildWar_Defenders", Style.Caption),
                                Label(Style.Strong.Gold).As(out ui.PlayerCastleCountStatusText)
                            )
                            .Gap(Space.S),
                        Row(
                                Well()
                                    .Column(
                                        Use(GuildCrest).As(out ui.SelfGuildInfo).Named("SelfGuildInfo"),
                                        Use<GuildWarCampDataUI>().As(out ui.SelfGuildWarCampDataUI)
                                    )
                                    .Gap(Space.S)
                                    .Grow(),
                                Balance(ui, 96),
                                Well()
                                    .Column(
                                        Use(GuildCrest).As(out ui.EnemyGuildInfo).Named("EnemyGuildInfo"),
                                        Use<GuildWarCampDataUI>().As(out ui.EnemyGuildWarCampDataUI)
                                    )
                                    .Gap(Space.S)
                                    .Grow()
                                    .As(out ui.EnemyCamp)
                            )
                            .Gap(Space.S)
                    )
                    .Gap(Space.S),
                Paragraph("UI_GuildWar_NoWar", Style.Caption).As(out ui.NoGuildWarTip).Hidden()
            )
            .Gap(Space.S)
            .Over(Badge().As(out ui.CanGetRewardTip).At(EAnchor.TopRight, -6, -6).Hidden());

    /// <summary>
    /// The camps use the Line template, which brings its own crest, so SelfGuildInfo,
    /// EnemyGuildInfo and EnemyCamp are not captured here and only the full card sets them. Code
    /// that touches those three has to allow for null in a strip. SeasonTimeRemainingText is
    /// captured but starts hidden, which keeps the field set in both layouts without taking up the
    /// row.
    /// </summary>
    [Template(Strip)]
    static Node BuildStrip(GuildWarDataUI ui) =>
        Card()
            .Row(
                Column(
                        Label(Style.Strong.Gold).As(out ui.SeasonTitle),
                        Pill(Label(Style.Small).As(out ui.GuildWarStateText)),
                        Label(Style.Caption).As(out ui.SeasonTimeRemainingText).Hidden()
                    )
                    .Gap(Space.XS),
                Use(GuildWarCampDataUI.Line).As(out ui.SelfGuildWarCampDataUI).Grow(),
                Balance(ui, 160),
                Use(GuildWarCampDataUI.Line).As(out ui.EnemyGuildWarCampDataUI).Grow(),
                Column(
                        Clock(ui),
                        Row(
                                Label(Style.Small).As(out ui.NowReadyTipText),
                                Label(Style.Small.Gold).As(out ui.PlayerCastleCountStatusText)
                            )
                            .Gap(Space.S)
                    )
                    .Gap(Space.XS),
                Searching(ui),
                Label("UI_GuildWar_NoWar", Style.Caption).As(out ui.NoGuildWarTip).Hidden()
            )
            .Gap(Space.M)
            .Over(Badge().As(out ui.CanGetRewardTip).At(EAnchor.TopRight, -6, -6).Hidden());

    /// <summary>
    /// Binds to GuildInfoUI, not to GuildWarDataUI, so the crest can stand in any layout that
    /// captures a GuildInfoUI: twice in the full card, once in each camp line. The emblem's two
    /// images come back through out parameters, because GuildEmblem.Of builds them itself.
    /// </summary>
    [Template(GuildCrest)]
    static Node BuildCrest(GuildInfoUI ui) =>
        Row(
                GuildEmblem.Of(CrestSide, out ui.LogoIcon, out ui.FrameIcon),
                Column(Label(Style.Strong).Plain().As(out ui.NameText), Label(Style.Small.Muted).As(out ui.GuildLV))
                    .Gap(2)
                    .Grow()
            )
            .Gap(Space.S);

    /// <summary>
    /// The pill belongs to a TimeUpdateUI part of its own: the inner capture gives that part its
    /// Time label, and the outer one gives the summary the part. Both are needed, since the summary
    /// reaches the label only through TimeUpdateUI.
    /// </summary>
    static Node Clock(GuildWarDataUI ui) =>
        Part<TimeUpdateUI>(clock =>
                Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out clock.Time))
            )
            .As(out ui.TimeUpdateUI);

    /// <summary>The own camp's share of the damage that both camps have done.</summary>
    static Node Balance(GuildWarDataUI ui, float width) =>
        Column(
                Label("UI_Guild_Havoc", Style.Caption).Center(),
                Bar(Tone.Gain, 20).As(out ui.MyDamageRateImage).Width(width)
            )
            .Gap(Space.XS)
            .As(out ui.EnemySide);

    /// <summary>
    /// The capture is on the pill, so icon and text appear and vanish together through SearchEnemy.
    /// It starts hidden, so a summary shows no search until the component turns it on.
    /// </summary>
    static Node Searching(GuildWarDataUI ui) =>
        Pill(Icon(EIcon.Clock, 24).Tint(Theme.Accent), Label("UI_GuildWar_NoRivalYet", Style.Small.Accent))
            .As(out ui.SearchEnemy)
            .Hidden();
}
