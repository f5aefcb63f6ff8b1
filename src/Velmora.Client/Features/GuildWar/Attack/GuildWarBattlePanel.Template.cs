namespace Velmora.Client.Features.GuildWar.Attack;

public sealed partial class GuildWarBattlePanel
{
    private const float IconSide = 136;

    /// <summary>The defender's side; the player's own teams and Wardens take the rest.</summary>
    private const float EnemyWidth = 580;

    [Template(Name)]
    static Node Build(GuildWarBattlePanel ui) =>
        Page(
                "UI_GuildWarAttack_Title",
                Split(
                        Column(
                                Label("UI_GuildWarAttack_OwnTeams", Style.Title),
                                Use(GuildWarTeamPanel.Embedded).As(out ui.PlayerTeamPanel).Grow()
                            )
                            .Gap(Space.M)
                            .Grow(),
                        Label("UI_Arena_Versus", Style.Display.Gold).Center(),
                        Panel()
                            .Column(
                                Row(
                                        Label(Style.Title).Plain().As(out ui.DefenderName).Grow(),
                                        Label(Style.Body.Muted).As(out ui.CastleName)
                                    )
                                    .Gap(Space.M),
                                Team(
                                    "UI_GuildWarAttack_FirstBattle",
                                    "EnemyTeam1",
                                    ui.EnemyTeam1UI,
                                    out ui.EnemyPower1
                                ),
                                Team(
                                    "UI_GuildWarAttack_SecondBattle",
                                    "EnemyTeam2",
                                    ui.EnemyTeam2UI,
                                    out ui.EnemyPower2
                                )
                            )
                            .Gap(Space.M)
                            .Width(EnemyWidth)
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

    /// <summary>One battle's team: its three places and its power.</summary>
    static Node Team(string key, string name, List<RoleIconUI> icons, out TextLabel power) =>
        Well()
            .Column(
                Row(
                        Label(key, Style.Strong).Grow(),
                        Label("UI_Team_Power", Style.Body.Muted),
                        Label(Style.Title.Gold).As(out power)
                    )
                    .Gap(Space.S),
                Row(
                        Repeat(
                            GuildWarTeamGroup.MaxGVGTeamRoleCount,
                            place => Use(RoleIconUI.Small).Size(IconSide).Named($"{name}Role{place}").Into(icons)
                        )
                    )
                    .Gap(Space.M)
            )
            .Gap(Space.S)
            .Pad(Space.M);
}
