namespace Velmora.Client.Features.GuildWar.Attack;

/// <summary>
/// Prepares an attack on one enemy castle: the defender's two teams beside the player's own two, which the device keeps
/// between attacks, and the ticket that the attack costs. The start runs every check before it enters the room.
/// </summary>
public sealed partial class GuildWarBattlePanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarBattlePanel";
    public const string SaveAttackTeamKey = "GuildWarPlayerSaveAttackTeamGroup";
    public const string EnterItemID = ItemStaticData.GuildWarEnterItemID;

    private GuildWarTeamPanel PlayerTeamPanel;
    public TeamBoardUI EnemyTeam1UI,
        EnemyTeam2UI;
    private ItemIconUI CostItemUI;
    private TextLabel DefenderName;
    private TextLabel CastleName;
    private GuildWarCastleData? GuildWarCastleData;
    private Action? Callback;

    public GuildWarManager GuildWarManager => Session.AccountManager.GuildWarManager;
    public GuildWarData? GuildWarData => GuildWarManager.GuildWarData;
    public GuildWarPlayerInfo? EnemyInfo => GuildWarCastleData?.PlayerInfo;

    /// <summary>The player's two attack teams as saved on this device, without the Wardens that fell in this war.</summary>
    public GuildWarTeamGroup GuildWarPlayerSaveAttackTeamGroup
    {
        get
        {
            var text = Preferences.GetString(SaveAttackTeamKey, "");
            var teams = new GuildWarTeamGroup();
            if (text == "")
                return teams;
            var settings = ReadSettings(text);
            teams = GuildWarTeamGroup.CreateGroupBySettingContainer(settings, Session.Account.RoleDataContainer.Roles);
            teams.RemoveDeadRolesByRoleIDs(GuildWarManager.MyGuildWarCastleInfo?.DeadRoleIDs);
            return teams;
        }
        set => SaveAttackTeams(value);
    }

    /// <summary>Keeps the player's two attack teams on this device, for the next attack.</summary>
    public static void SaveAttackTeams(GuildWarTeamGroup value)
    {
        var settings = new TeamSettingContainer();
        settings.Settings.Add(value.FirstTeam.CreateTeamSetting());
        settings.Settings.Add(value.SecondTeam.CreateTeamSetting());
        var text = settings.ToJsonText();
        DLogger.Log(
            $"GuildWarPlayerSaveAttackTeamGroup:{text} SettingCount:{settings.Settings.Count}  TeamCount:{value.AllTeamDatas.Count}"
        );
        Preferences.SetString(SaveAttackTeamKey, text);
    }

    /// <summary>A preference that does not read as teams is taken for no teams at all.</summary>
    private static TeamSettingContainer ReadSettings(string text)
    {
        try
        {
            return JsonSerializer.s_JsonSerializer.DeserializeFromString<TeamSettingContainer>(text) ?? new();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            DLogger.Log($"GuildWarPlayerSaveAttackTeamGroup unreadable: {problem.Message}");
            return new();
        }
    }

    public static void ShowPanel(GuildWarCastleData inGuildWarCastleData, SceneObject? inParent, Action? inCallback) =>
        Panels.Push<GuildWarBattlePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Callback = inCallback;
                panel.Init(inGuildWarCastleData);
            }
        );

    public void Init(GuildWarCastleData inGuildWarCastleData)
    {
        GuildWarCastleData = inGuildWarCastleData;
        var defence = EnemyInfo?.DefenceTeamData ?? new();
        ShowDefence(EnemyTeam1UI, defence.FirstTeam);
        ShowDefence(EnemyTeam2UI, defence.SecondTeam);
        DefenderName.Text = EnemyInfo?.PlayerInfo.PlayerName ?? "";
        CastleName.Text = LocalizationText.GetFormat(
            CastleNameKey(inGuildWarCastleData.CastleID),
            inGuildWarCastleData.CastleID
        );
        PlayerTeamPanel.Init(GuildWarPlayerSaveAttackTeamGroup, group => GuildWarPlayerSaveAttackTeamGroup = group);
        CostItemUI.SetData(ItemData.CreateTempItemData(EnterItemID, 1));
        LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData([EnterItemID]);
    }

    /// <summary>A defender's team on its board; its empty places offer nothing to add.</summary>
    private static void ShowDefence(TeamBoardUI board, TeamData team)
    {
        board.SetData(team, null);
        foreach (var slot in board.SelectRoleUIs.Where(slot => slot.RoleData is null))
            slot.EmptyTip.SetActivity(false);
    }

    /// <summary>The main castle, a mid castle or a tower, each named as the player reads it.</summary>
    public static string CastleNameKey(string inCastleID) =>
        inCastleID == GuildWarCastleInfo.MainCastleIndex ? "UI_GuildWarAttack_Main"
        : GuildWarCastleInfo.MidCastleIDList.Contains(inCastleID) ? "UI_GuildWarAttack_Mid"
        : "UI_GuildWarAttack_Tower";
}
