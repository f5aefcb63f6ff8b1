/*
 * Builds the two layouts of a member, a row with a button and a card without one, from the shared
 * body in Face. The out captures and the icon lists hand the built parts to the component's
 * fields, which SetData and ShowButton then drive. Icons, ready mark and the move button start
 * hidden, so nothing of a member shows there before data arrives.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

public sealed partial class GuildWarPlayerInfoUI
{
    /// <summary>A candidate's row, with the button that chooses the member.</summary>
    public const string Row = "GuildWar/GuildWarPlayerInfoUI";

    /// <summary>The defender's card of a castle's detail.</summary>
    public const string Card = "GuildWar/GuildWarPlayerInfoUI_Card";

    private const float HeadSide = 72;

    /// <summary>
    /// Both buttons share one overlay and call the same OnChoose, so the receiver isn't told which
    /// was tapped. ShowButton shows one and hides the other; until it runs, the place button is the
    /// visible one.
    /// </summary>
    [Template(Row)]
    static Node BuildRow(GuildWarPlayerInfoUI ui) =>
        Face(
            ui,
            Overlay(
                SmallButton("UI_GuildWar_Place").Named("Place").OnClick(ui.OnChoose).As(out ui.TeamButton),
                SmallButton("UI_GuildWar_Move").Named("Move").OnClick(ui.OnChoose).As(out ui.ChangeButton).Hidden()
            )
        );

    [Template(Card)]
    static Node BuildCard(GuildWarPlayerInfoUI ui) => Face(ui, null);

    /// <summary>
    /// A null button adds nothing to the row: the spread yields an empty list, so the card has no
    /// empty slot at its end.
    /// </summary>
    static Node Face(GuildWarPlayerInfoUI ui, Node? button) =>
        Pieces
            .Card()
            .Column(
                Pieces
                    .Row([
                        Part<PlayerInfoUI>(card =>
                                Pieces
                                    .Row(card.Portrait(64), Label(Style.Strong).Plain().As(out card.Name))
                                    .Gap(Space.S)
                            )
                            .Set<PlayerInfoUI>(card => card.UseDefaultIcon = false)
                            .As(out ui.PlayerInfo)
                            .Grow(),
                        Mark(EIcon.Check, Theme.Gain).As(out ui.AlreadySetDefTeamIcon).Hidden(),
                        Pill(Label("UI_Team_Power", Style.Caption), Label(Style.Small.Gold).As(out ui.FightValue)),
                        .. button is null ? [] : new[] { button },
                    ])
                    .Gap(Space.S),
                Pieces.Row(Team(ui.Team1), Box(Space.M, 0), Team(ui.Team2)).Gap(Space.XS)
            )
            .Gap(Space.S);

    /// <summary>
    /// Adds a fixed number of hidden icons to the list passed in, MaxGVGTeamRoleCount for each
    /// team. ShowTeam only reuses these, so this count is the largest team that can be seen.
    /// </summary>
    static Node Team(List<RoleIconUI> icons) =>
        Pieces
            .Row(
                Repeat(
                    GuildWarTeamGroup.MaxGVGTeamRoleCount,
                    _ =>
                        Part<RoleIconUI>(icon =>
                                Box(HeadSide, HeadSide)
                                    .On(Tone.Dark.Pill)
                                    .Clip()
                                    .Over(Picture().Cover().As(out icon.HeadSImage).Fill())
                            )
                            .Into(icons)
                            .Hidden()
                )
            )
            .Gap(Space.XS);
}
