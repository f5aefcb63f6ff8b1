/*
 * Shows one full battle log from the side of a given guild. SetData decides whether that guild
 * attacked, assigns the two players to the owner and enemy sides, and fills teams, round icons and
 * the overall result to match. Build creates the role icons and collects them in four lists, one
 * for each side and round, which ShowTeams later fills by position. Colours and round pictures
 * come from GuildWarBattleLogUI, so the short row and this panel agree.
 */
namespace Velmora.Client.Features.GuildWar.Logs;

/// <summary>One attack in full: both players, the teams of both rounds, and who fell.</summary>
public sealed class GuildWarBattleLogPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarBattleLogPanel";
    /// <summary>
    /// Icons built for each team. ShowTeams goes by the length of the icon lists, so this is the
    /// one place to change the number.
    /// </summary>
    private const int TeamSize = 3;

    private TextLabel BattleResultText;
    private PlayerInfoUI LogOwnerInfo;
    public PlayerInfoUI EnemyInfo;
    /// <summary>
    /// Filled once by Team while the layout is built; afterwards only the icons' contents and
    /// visibility change.
    /// </summary>
    public readonly List<RoleIconUI> LogOwnerTeam1 = [],
        LogOwnerTeam2 = [],
        EnemyTeam1 = [],
        EnemyTeam2 = [];
    public Image Battle1ResultIcon,
        Battle2ResultIcon;

    public GuildWarBattleLog? GuildWarBattleLog { get; private set; }

    public static void ShowPanel(GuildWarBattleLog inLog, string inOwnerGID) =>
        Panels.Open<GuildWarBattleLogPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inLog, inOwnerGID)
        );

    public void SetData(GuildWarBattleLog inLog, string inOwnerGID)
    {
        GuildWarBattleLog = inLog;
        // A guild that is not the attacker's is taken as the defender's, without comparing it to
        // the defender's GuildID.
        var isOwnerAttacker = inLog.AttackerPlayerInfo.GuildID == inOwnerGID;
        var (owner, enemy) = isOwnerAttacker
            ? (inLog.AttackerPlayerInfo, inLog.DefenderPlayerInfo)
            : (inLog.DefenderPlayerInfo, inLog.AttackerPlayerInfo);
        var view = isOwnerAttacker ? inLog.AttackerResult : inLog.DefenderResult;
        // Holds the fallen of both players in one set; each role is looked up in it by its _id.
        var dead = inLog.AllDeadRoleID.ToHashSet();

        LogOwnerInfo.SetData(owner);
        // The order of the lists matters: the player's first team goes to the first list and the
        // second team to the second.
        ShowTeams(inLog.GetTeamDataList(owner.CUID), dead, LogOwnerTeam1, LogOwnerTeam2);
        EnemyInfo.SetData(enemy);
        ShowTeams(inLog.GetTeamDataList(enemy.CUID), dead, EnemyTeam1, EnemyTeam2);
        GuildWarBattleLogUI.ShowRoundIcon(Battle1ResultIcon, view.Battle1Result, isOwnerAttacker);
        GuildWarBattleLogUI.ShowRoundIcon(Battle2ResultIcon, view.Battle2Result, isOwnerAttacker);
        // Asked by the owner's CUID, so a win here means the owner won, whether attacking or
        // defending. The text below also takes the attacker flag, the colour only the result.
        var result = inLog.Result(owner.CUID);
        BattleResultText.Text = LocalizationText.GetText(GuildWarBattleLog.GetResultString(isOwnerAttacker, result));
        BattleResultText.Color = GuildWarBattleLogUI.GetResultColor(result);
    }

    /// <summary>
    /// Only hides the panel, so its contents stay until SetData next overwrites them.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Matches teams to icon lists by index. A player with one recorded team fills the first round
    /// and leaves the second empty.
    /// </summary>
    private static void ShowTeams(List<TeamData> inTeams, HashSet<string> inDead, params List<RoleIconUI>[] inRounds)
    {
        foreach (var (index, icons) in inRounds.Index())
        {
            // Hides the whole row first, so a shorter team shows no leftovers: with three icons
            // and two roles, slots 0 and 1 come back and slot 2 stays hidden.
            icons.ForEach(icon => icon.SceneObject.SetActive(false));
            // ElementAtOrDefault gives null past the end of the teams, which skips that round
            // instead of throwing.
            if (icons.Count == 0 || inTeams.ElementAtOrDefault(index) is not { } team)
                continue;
            var roles = team.CreateRoleDataList();
            // Take caps the roles at the icons there are; a fourth role for three icons is left
            // out instead of indexing past the list.
            foreach (var (slot, role) in roles.Take(icons.Count).Index())
            {
                icons[slot].SetData(role, null, null);
                icons[slot].SceneObject.SetActive(true);
                // Set both ways, so a mark left from an earlier log is cleared when the role now
                // in the slot survived.
                icons[slot].IsDeadFrame.SetActivity(inDead.Contains(role._id));
            }
        }
    }

    /// <summary>
    /// The four lists are passed in the same side and round order that SetData uses; swapping two
    /// here would show a team under the wrong player or round.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarBattleLogPanel ui) =>
        Dialog("UI_GuildWar_BattleLog", ui.OnClose, width: 1500)
            .Column(
                Label(Style.Heading).Center().As(out ui.BattleResultText),
                Split(
                    Side("Owner", out ui.LogOwnerInfo, ui.LogOwnerTeam1, ui.LogOwnerTeam2),
                    Column(
                            Label("UI_GuildWar_Round1", Style.Caption).Center(),
                            Picture(72).As(out ui.Battle1ResultIcon).Self(EAlign.Center),
                            Label("UI_GuildWar_Round2", Style.Caption).Center(),
                            Picture(72).As(out ui.Battle2ResultIcon).Self(EAlign.Center)
                        )
                        .Gap(Space.S)
                        .Width(180)
                        .Justify(EAlign.Center),
                    Side("Enemy", out ui.EnemyInfo, ui.EnemyTeam1, ui.EnemyTeam2)
                )
            )
            .Gap(Space.L);

    /// <summary>
    /// The side's text prefixes the team names, giving for example "OwnerTeam1" and "EnemyTeam2".
    /// </summary>
    static Node Side(string side, out PlayerInfoUI player, List<RoleIconUI> team1, List<RoleIconUI> team2) =>
        Panel()
            .Grow()
            .Column(
                Part<PlayerInfoUI>(GuildWarBattleLogUI.Side).As(out player),
                Team($"{side}Team1", "UI_GuildWar_Round1", team1),
                Team($"{side}Team2", "UI_GuildWar_Round2", team2)
            )
            .Gap(Space.M);

    /// <summary>
    /// Names each icon by team and slot, such as "OwnerTeam1Role1", and adds it to the list in slot
    /// order. As(out icon) has to come before the Over call, which assigns the frame to that icon's
    /// IsDeadFrame.
    /// </summary>
    static Node Team(string name, string key, List<RoleIconUI> icons) =>
        Column(
                Label(key, Style.Caption),
                Row(
                        Repeat(
                            TeamSize,
                            slot =>
                                Use(RoleIconUI.Small)
                                    .Named($"{name}Role{slot}")
                                    .Size(120)
                                    .As(out RoleIconUI icon)
                                    .Into(icons)
                                    .Over(
                                        Box()
                                            .On(Surface.Scrim)
                                            .Fill()
                                            .Over(Icon(EIcon.Close, 64).Tint(Theme.Danger).Center())
                                            .Named("IsDeadFrame")
                                            .As(out icon.IsDeadFrame)
                                            .Hidden()
                                    )
                        )
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.XS);
}
