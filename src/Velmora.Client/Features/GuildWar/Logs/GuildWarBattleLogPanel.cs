namespace Velmora.Client.Features.GuildWar.Logs;

/// <summary>One attack in full: both players, the teams of both rounds, and who fell.</summary>
public sealed class GuildWarBattleLogPanel : Component
{
    public const string Name = "GuildWar/GuildWarBattleLogPanel";
    private const int TeamSize = 3;

    public TextLabel BattleResultText;
    public PlayerInfoUI LogOwnerInfo,
        EnemyInfo;
    public readonly List<RoleIconUI> LogOwnerTeam1 = [],
        LogOwnerTeam2 = [],
        EnemyTeam1 = [],
        EnemyTeam2 = [];

    /// <summary>The dead frame over each icon of the team lists, in the same order.</summary>
    public readonly List<SceneObject> LogOwnerTeam1Dead = [],
        LogOwnerTeam2Dead = [],
        EnemyTeam1Dead = [],
        EnemyTeam2Dead = [];
    public Image Battle1ResultIcon,
        Battle2ResultIcon;

    public GuildWarBattleLog? GuildWarBattleLog { get; private set; }

    public static void ShowPanel(GuildWarBattleLog inLog, string inOwnerGID) =>
        Panels.Open<GuildWarBattleLogPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.SceneObject.SetActive(true);
                panel.SetData(inLog, inOwnerGID);
            }
        );

    public void SetData(GuildWarBattleLog inLog, string inOwnerGID)
    {
        GuildWarBattleLog = inLog;
        var isOwnerAttacker = inLog.AttackerPlayerInfo.GuildID == inOwnerGID;
        var (owner, enemy) = isOwnerAttacker
            ? (inLog.AttackerPlayerInfo, inLog.DefenderPlayerInfo)
            : (inLog.DefenderPlayerInfo, inLog.AttackerPlayerInfo);
        var view = isOwnerAttacker ? inLog.AttackerResult : inLog.DefenderResult;
        var dead = inLog.AllDeadRoleID.ToHashSet();

        LogOwnerInfo.SetData(owner);
        ShowTeams(
            inLog.GetTeamDataList(owner.CUID),
            dead,
            (LogOwnerTeam1, LogOwnerTeam1Dead),
            (LogOwnerTeam2, LogOwnerTeam2Dead)
        );
        EnemyInfo.SetData(enemy);
        ShowTeams(inLog.GetTeamDataList(enemy.CUID), dead, (EnemyTeam1, EnemyTeam1Dead), (EnemyTeam2, EnemyTeam2Dead));
        GuildWarBattleLogUI.ShowRoundIcon(Battle1ResultIcon, view.Battle1Result, isOwnerAttacker);
        GuildWarBattleLogUI.ShowRoundIcon(Battle2ResultIcon, view.Battle2Result, isOwnerAttacker);
        var result = inLog.Result(owner.CUID);
        BattleResultText.Text = LocalizationText.GetText(GuildWarBattleLog.GetResultString(isOwnerAttacker, result));
        BattleResultText.Color = GuildWarBattleLogUI.GetResultColor(result);
    }

    public void OnClose() => SceneObject.SetActive(false);

    private static void ShowTeams(
        List<TeamData> inTeams,
        HashSet<string> inDead,
        params (List<RoleIconUI> Icons, List<SceneObject> Dead)[] inRounds
    )
    {
        foreach (var (index, (icons, marks)) in inRounds.Index())
        {
            icons.ForEach(icon => icon.SceneObject.SetActive(false));
            if (icons.Count == 0 || inTeams.ElementAtOrDefault(index) is not { } team)
                continue;
            var roles = team.CreateRoleDataList();
            foreach (var (slot, role) in roles.Take(icons.Count).Index())
            {
                icons[slot].SetData(role, null, null);
                icons[slot].SceneObject.SetActive(true);
                marks[slot].SetActive(inDead.Contains(role._id));
            }
        }
    }

    [Template(Name)]
    static Node Build(GuildWarBattleLogPanel ui) =>
        Dialog("UI_GuildWar_BattleLog", ui.OnClose, width: 1500)
            .Column(
                Label(Style.Heading).Center().As(out ui.BattleResultText),
                Split(
                    Side(
                        "Owner",
                        out ui.LogOwnerInfo,
                        ui.LogOwnerTeam1,
                        ui.LogOwnerTeam1Dead,
                        ui.LogOwnerTeam2,
                        ui.LogOwnerTeam2Dead
                    ),
                    Column(
                            Label("UI_GuildWar_Round1", Style.Caption).Center(),
                            Picture(72).As(out ui.Battle1ResultIcon).Self(EAlign.Center),
                            Label("UI_GuildWar_Round2", Style.Caption).Center(),
                            Picture(72).As(out ui.Battle2ResultIcon).Self(EAlign.Center)
                        )
                        .Gap(Space.S)
                        .Width(180)
                        .Justify(EAlign.Center),
                    Side("Enemy", out ui.EnemyInfo, ui.EnemyTeam1, ui.EnemyTeam1Dead, ui.EnemyTeam2, ui.EnemyTeam2Dead)
                )
            )
            .Gap(Space.L);

    static Node Side(
        string side,
        out PlayerInfoUI player,
        List<RoleIconUI> team1,
        List<SceneObject> dead1,
        List<RoleIconUI> team2,
        List<SceneObject> dead2
    ) =>
        Panel()
            .Grow()
            .Column(
                Part<PlayerInfoUI>(GuildWarBattleLogUI.Side).As(out player),
                Team($"{side}Team1", "UI_GuildWar_Round1", team1, dead1),
                Team($"{side}Team2", "UI_GuildWar_Round2", team2, dead2)
            )
            .Gap(Space.M);

    static Node Team(string name, string key, List<RoleIconUI> icons, List<SceneObject> dead) =>
        Column(
                Label(key, Style.Caption),
                Row(
                        Repeat(
                            TeamSize,
                            slot =>
                                Use(RoleIconUI.Small)
                                    .Named($"{name}Role{slot}")
                                    .Size(120)
                                    .Into(icons)
                                    .Over(
                                        Box()
                                            .On(Surface.Scrim)
                                            .Fill()
                                            .Over(Icon(EIcon.Close, 64).Tint(Theme.Danger).Center())
                                            .Into(dead)
                                            .Hidden()
                                    )
                        )
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.XS);
}
