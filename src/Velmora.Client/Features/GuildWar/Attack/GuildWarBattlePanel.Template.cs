namespace Velmora.Client.Features.GuildWar.Attack;

public sealed partial class GuildWarBattlePanel
{
    [Template(Name)]
    static Node Build(GuildWarBattlePanel ui) =>
        Page(
                "UI_GuildWarAttack_Title",
                Split(
                        Panel()
                            .Column(
                                Label("UI_GuildWarAttack_OwnTeams", Style.Title),
                                Label("UI_GuildWarAttack_FirstBattle", Style.Caption),
                                Use<TeamBoardUI>().As(out ui.PlayerTeam1UI),
                                Label("UI_GuildWarAttack_SecondBattle", Style.Caption),
                                Use<TeamBoardUI>().As(out ui.PlayerTeam2UI)
                            )
                            .Gap(Space.S)
                            .Grow(),
                        Label("UI_Arena_Versus", Style.Heading.Gold).Center(),
                        Panel()
                            .Column(
                                Row(
                                        Label(Style.Title).Plain().As(out ui.DefenderName).Grow(),
                                        Label(Style.Body.Muted).As(out ui.CastleName)
                                    )
                                    .Gap(Space.M),
                                Label("UI_GuildWarAttack_FirstBattle", Style.Caption),
                                Use<TeamBoardUI>().As(out ui.EnemyTeam1UI),
                                Label("UI_GuildWarAttack_SecondBattle", Style.Caption),
                                Use<TeamBoardUI>().As(out ui.EnemyTeam2UI)
                            )
                            .Gap(Space.S)
                            .Grow()
                    )
                    .Gap(Space.L)
                    .Grow(),
                Actions(
                    Label("UI_GuildWarAttack_Cost", Style.Body.Muted),
                    Use(ItemIconUI.Tile).Size(80).As(out ui.CostItemUI),
                    PrimaryButton("UI_GuildWarAttack_Start").Named("StratBattle").OnClick(ui.OnStratBattle)
                )
            )
            .ShowsCurrencies(EnterItemID);
}
