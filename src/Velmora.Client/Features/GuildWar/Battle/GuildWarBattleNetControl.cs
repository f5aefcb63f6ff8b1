namespace Velmora.Client.Features.GuildWar.Battle;

/// <summary>
/// One attack of the guild war, which a room fights as two battles: the attacker's first team against the defender's
/// first, then the second teams. A fresh attack sends its teams and builds both battles itself; one that comes back
/// finds them in the room's state, skips a battle that is over and waits for the word to begin one that has not begun.
/// </summary>
public sealed class GuildWarBattleNetControl : RoomBattleNetControl<GuildWarBattleNetControl, GuildWarBattleEndResult>
{
    public const string RoomConnectErrorID = "UI_RoomConnectError";

    /// <summary>How long the doors may take to close before the battle goes on without them.</summary>
    private const float DoorWaitSeconds = 3.5f;

    /// <summary>The turn from which a draw may be declared; read once a run.</summary>
    public static int DrawRoundCount { get; } = PublicVariableStaticData.GuildWarDrawRoundCount;

    public static GuildWarTeamGroup PlayerTeamGroup
    {
        get => RoomBattles.Current?.GuildWarTeams ?? new();
        private set => RoomBattles.Current?.GuildWarTeams = value;
    }

    public static GuildWarPlayerInfo? EnemyInfo
    {
        get => RoomBattles.Current?.GuildWarEnemy;
        private set => RoomBattles.Current?.GuildWarEnemy = value;
    }

    public static string LogID
    {
        get => RoomBattles.Current?.GuildWarLogID ?? "";
        private set => RoomBattles.Current?.GuildWarLogID = value;
    }

    public static RoomDBInfo? Room
    {
        get => RoomBattles.Current?.GuildWarRoom;
        private set => RoomBattles.Current?.GuildWarRoom = value;
    }

    public List<StartBattleInfo> StartBattleInfos { get; private set; } = [];
    public List<BattleData> BattleDatas { get; } = [];

    private GuildWarManager GuildWarManager => this.Session.AccountManager.GuildWarManager;

    /// <summary>A fresh attack on the defender's castle with the checked ticket.</summary>
    public static void StartBattle(
        GuildWarPlayerInfo inEnemyInfo,
        GuildWarTeamGroup inPlayerTeamGroup,
        GuildWarCheckTicketResult inGuildWarCheckTicketResult,
        Reply<GuildWarBattleEndResult> inBattleEndCallback
    )
    {
        (EnemyInfo, PlayerTeamGroup) = (inEnemyInfo, inPlayerTeamGroup);
        (LogID, Room) = (inGuildWarCheckTicketResult.LogID, inGuildWarCheckTicketResult.Room);
        DLogger.Log($"GuildWarBattleNetControl StartBattle LogID:{LogID}");
        StartBattle(Room!, inBattleEndCallback);
    }

    /// <summary>Enters the room, for a fresh attack or to come back to one.</summary>
    public static void StartBattle(RoomDBInfo roomDBInfo, Reply<GuildWarBattleEndResult> inBattleEndCallback)
    {
        Room = roomDBInfo;
        Expect(inBattleEndCallback, inHidesCoverOnError: true, RoomConnectErrorID);
        NetObjectNetworkControl.ConnectNetworkControl(roomDBInfo, OnConnect);
    }

    public BattleData? GetBattleData(int inIndex) => BattleDatas.ElementAtOrDefault(inIndex);

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        if (Read(inState) is { } state)
        {
            if (state.LogID != "")
                LogID = state.LogID;
            StartBattleInfos = state.StartBattleInfos;
            foreach (var (index, sync) in state.BattleSyncDatas.Index())
            {
                var battle = BattleNetClientHelper.CreateBattleData(StartBattleInfos[index]);
                battle.SyncBattleData(sync);
                BattleDatas.Add(battle);
                var roles = (int[])[BattleData.Camp1, BattleData.Camp2];
                var shown = roles
                    .SelectMany(battle.RoleContainer.GetAllCampRoles)
                    .Select(role => $"{role}-{role.NowHP}");
                DLogger.Log($"GuildWar Sync BattleData 角色有:{string.Join("~", shown)}");
            }
        }
        Init();
    }

    /// <summary>Builds both battles for a fresh attack; a state that held them already is left as it is.</summary>
    public void CreateStartBattleInfos()
    {
        if (StartBattleInfos.Count > 0 || EnemyInfo is null)
            return;
        var defence = EnemyInfo.DefenceTeamData;
        for (var round = 1; round <= GuildWarTeamGroup.TeamCount; round++)
        {
            var info = CreateRoundInfo(
                PlayerTeamGroup.GetTeamDataByIndex(round - 1),
                this.Session.Account.Info.Name,
                defence.GetTeamDataByIndex(round - 1),
                EnemyInfo.PlayerInfo.Name,
                round
            );
            StartBattleInfos.Add(info);
            BattleDatas.Add(BattleNetClientHelper.CreateBattleData(info));
        }
    }

    /// <summary>One round of an attack on the guild-war stage; the teams are used as they are, and take the names given.</summary>
    public static StartBattleInfo CreateRoundInfo(
        TeamData inPlayerTeam,
        string inPlayerName,
        TeamData inEnemyTeam,
        string inEnemyName,
        int inRound
    )
    {
        var info = StartBattleInfo.CreateBattleInfo(new SceneData { StaticID = SceneStaticData.GVGSceneID });
        info.CampData1 = inPlayerTeam;
        info.CampData1.Name = inPlayerName;
        info.CampData2 = inEnemyTeam;
        info.CampData2.Name = inEnemyName;
        info.Round = inRound;
        return info;
    }

    /// <summary>A lost room opens the doors, so that the message of its loss is seen, and ends the attack with it.</summary>
    protected override void OnDisconnect()
    {
        PVPOpeningPanel.StartOpenDoor();
        DLogger.Log(
            string.Format(
                "GuildWarBattleNetControl 斷線OnDisconnectAction 處理 IsOpenNull :{0}",
                !PVPOpeningPanel.IsShown
            )
        );
        base.OnDisconnect();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LoadingUI.Hide();
        PVPOpeningPanel.StartOpenDoor();
    }

    protected override IEnumerator Fight(BattleNetClientHelper helper)
    {
        if (StartBattleInfos.Count == 0)
            SendCommand(new GuildWarBattleRequest { PlayerTeamGroup = PlayerTeamGroup, LogID = LogID }.ToJson());
        CreateStartBattleInfos();
        if (StartBattleInfos.Count < GuildWarTeamGroup.TeamCount)
        {
            // A room that holds no battles, for an attack this game did not begin, has nothing to go on with.
            Fail(NetObjectRoomControl.RoomDisconnectErrorID);
            yield break;
        }
        for (var index = 0; index < GuildWarTeamGroup.TeamCount; index++)
            yield return ProcessWarBattle(helper, StartBattleInfos[index], GetBattleData(index));
    }

    /// <summary>Every attack ends with the room's report, even one whose battles were both over when it came back.</summary>
    protected override bool AwaitsResult(BattleNetClientHelper helper) => true;

    protected override GuildWarBattleEndResult Receive(JObject command)
    {
        var result = command.ToRecord<GuildWarBattleEndResult>();
        GuildWarManager.SyncGuildWarBattleResult(result);
        return result;
    }

    private IEnumerator ProcessWarBattle(BattleNetClientHelper helper, StartBattleInfo info, BattleData? battle)
    {
        if (battle is { IsGameOver: true })
            yield break;

        var isClosed = false;
        var deadline = Time.Unscaled + DoorWaitSeconds;
        PVPOpeningPanel.ShowPanel(_ => isClosed = true);
        yield return Wait.Until(() => isClosed || Time.Unscaled >= deadline);
        if (!isClosed && PVPOpeningPanel.Instance.IsAlive)
            PVPOpeningPanel.Instance.HidePanelFromAnimation();

        yield return helper.ProcessBattle(NetStartBattleInfo.CreateInfo(info, battle), OnBattleShown, Fail);
    }

    private static void OnBattleShown()
    {
        LoadingUI.Hide();
        PVPOpeningPanel.StartOpenDoor();
    }

    private static GuildWarBattleSyncData? Read(JObject state)
    {
        try
        {
            return state.ToRecord<GuildWarBattleSyncData>();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            DLogger.Log($"GuildWarBattleNetControl state unreadable: {problem.Message}");
            return null;
        }
    }
}
