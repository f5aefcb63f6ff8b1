/*
 * Builds the attack page: the player's team panel on the left, the defender's two boards on the
 * right, and a bottom row with the target, the cost and the start button. The template only
 * creates the controls and binds them to the panel's fields; Init fills them later. The start
 * button leads to OnStratBattle, which does all the checking.
 */
namespace Velmora.Client.Features.GuildWar.Attack;

public sealed partial class GuildWarBattlePanel
{
    /// <summary>Each of the player's boards faces the defender's board of the same round, row by row.</summary>
    [Template(Name)]
    static Node Build(GuildWarBattlePanel ui) =>
        Page(
                "UI_GuildWarAttack_Title",
                Row(
                        Use(GuildWarTeamPanel.Embedded).As(out ui.PlayerTeamPanel).Named("PlayerTeamPanel"),
                        Column(
                                Spacer(),
                                Label("UI_Arena_Versus", Style.Display.Gold).Center(),
                                Spacer(),
                                Label("UI_Arena_Versus", Style.Display.Gold).Center(),
                                Spacer()
                            )
                            .Width(Versus)
                            .Self(EAlign.Stretch),
                        Column(
                                Label("UI_GuildWarAttack_FirstBattle", Style.Strong),
                                GuildWarTeamPanel.Fitted(Enemy("EnemyTeam1", out ui.EnemyTeam1UI)),
                                Label("UI_GuildWarAttack_SecondBattle", Style.Strong),
                                GuildWarTeamPanel.Fitted(Enemy("EnemyTeam2", out ui.EnemyTeam2UI))
                            )
                            .Gap(Space.S)
                    )
                    .Gap(Space.L)
                    .Grow(),
                Row(
                        Label(Style.Title).Plain().As(out ui.DefenderName),
                        Label(Style.Body.Muted).As(out ui.CastleName),
                        Spacer(),
                        Label("UI_GuildWarAttack_Cost", Style.Body.Muted),
                        Use(ItemIconUI.Tile).Size(CostSide).As(out ui.CostItemUI),
                        PrimaryButton("UI_GuildWarAttack_Start")
                            .Named("StratBattle")
                            .Guarded()
                            .OnClick(ui.OnStratBattle)
                            .Width(StartWidth)
                    )
                    .Gap(Space.M)
            )
            .ShowsCurrencies(EnterItemID);

    /// <summary>
    /// Width of the middle column, whose two versus labels are held apart by three spacers, one
    /// label for each round.
    /// </summary>
    private const float Versus = 120;
    /// <summary>
    /// Side of the ticket's tile, which Init fills with a single ticket.
    /// </summary>
    private const float CostSide = 96;
    private const float StartWidth = 420;

    /// <summary>A defender's team: shown, not edited.</summary>
    static Node Enemy(string name, out TeamBoardUI board) =>
        Use<TeamBoardUI>()
            .Set<TeamBoardUI>(each =>
            {
                // The places on a defender's board follow the war's own team limit, so a change to
                // that constant reaches both enemy boards.
                each.LimitedCount = GuildWarTeamGroup.MaxGVGTeamRoleCount;
                // Set here for both boards, and matched by Init, which passes them no edit handler
                // and hides the tips on empty places.
                each.ShowOnly();
            })
            .As(out board)
            .Named(name);
}
