namespace Velmora.Client.Features.GuildWar.Main;

/// <summary>
/// The guild war's home for a member: the own camp (and during the war the enemy's) as castle groups, the president,
/// the war memo, the war's summary, and the ways to the castles, the defence teams and the ranking.
/// </summary>
public sealed partial class GuildWarPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "GuildWar/GuildWarPanel";

    private SceneObject EnemyCamp,
        PlayerCamp,
        PreparingInfo,
        PrepareFunc,
        AutoSetCastleButton;
    private PlayerInfoUI GuildPresident;
    private TextLabel WarMemo;
    private GuildWarDataUI GuildWarDataUI;

    public UpdateTimer SyncTimer { get; private set; } = UpdateTimer.CreateNotifyTimer(60);

    private AccountManager Accounts => Session.AccountManager;
    private GuildWarManager Wars => Accounts.GuildWarManager;
    private GuildManager Guilds => Accounts.GuildManager;

    public GuildWarData? GuildWarData => Wars.GuildWarData;
    public GuildWarCampData? SelfCampData => GuildWarData?.MyCampData;
    public bool IsWarNow => GuildWarData?.IsWarNow == true;
    public GuildWarCampData? EnemyCampData => IsWarNow ? GuildWarData?.EnemyCampData : null;

    public static void ShowPanel(SceneObject? inParent) => Panels.Push<GuildWarPanel>(inParent, Name);

    public void Init()
    {
        if (GuildWarData is not { } war)
            return;
        TakeOwnEntry(war.MyCampData);
        SyncTimer = UpdateTimer.CreateNotifyTimer(60);
        EnemyCamp.SetActive(IsWarNow);
        AutoSetCastleButton.SetActive(
            !IsWarNow && Guilds.PlayerSelfGuildInfo is { Authority: < PlayerGuildInfo.MemberAuthority }
        );
        PreparingInfo.SetActive(!IsWarNow);
        PrepareFunc.SetActive(!IsWarNow);
        GuildPresident.SetData(Guilds.PresidentGuildData?.PlayerInfo);
        WarMemo.Text = Guilds.GuildData.Record.GuildWarMemoString;
        GuildWarDataUI.Init(war);
        if (IsWarNow)
            LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData([ItemStaticData.GuildWarEnterItemID]);
        foreach (var group in PlayerCamp.GetAllInChildren<GuildWarMidCastleGroupUI>(includeInactive: true))
            group.SetData(war.MyCampData);
        if (war.EnemyCampData is { } enemy)
            foreach (var group in EnemyCamp.GetAllInChildren<GuildWarMidCastleGroupUI>(includeInactive: true))
                group.SetData(enemy);
    }

    public void OnDataUpdateEvent(object? inData) => Init();

    public void SyncCastleInfo()
    {
        if (!SyncTimer.CanUpdate())
            return;
        if (GuildWarData is { EnemyCampData: not null })
            Wars.QueryGuildWarCastleInfoListForSync(null);
    }

    public void OnShowSelfMainCastlePnale()
    {
        if (GuildWarData is { } war)
            GuildWarCastlePanel.ShowSelfMainCastlePanel(war, LobbyStageControl.LobbyUIRoot);
    }

    public void OnShowSelfMidCastlePanel(int inMidNum)
    {
        if (GuildWarData is { } war)
            GuildWarCastlePanel.ShowSelfMidCastlePanel(war, inMidNum, LobbyStageControl.LobbyUIRoot);
    }

    // The enemy's camp is hidden while there is none, so these have nothing to open then.
    public void OnShowEnemyMainCastlePnale()
    {
        if (EnemyCampData is { } enemy)
            GuildWarCastlePanel.ShowEnemyMainCastlePanel(enemy, LobbyStageControl.LobbyUIRoot);
    }

    public void OnShowEnemyMidCastlePanel(int inMidNum)
    {
        if (EnemyCampData is { } enemy)
            GuildWarCastlePanel.ShowEnemyMidCastlePanel(enemy, inMidNum, LobbyStageControl.LobbyUIRoot);
    }

    public void OnShowGuildWarMemoPanel() =>
        GuildWarMemoPanel.ShowPanel(() =>
        {
            if (SceneObject.IsAlive)
                WarMemo.Text = Guilds.GuildData.Record.GuildWarMemoString;
        });

    public void OnShowGuildWarMemberPanel() => GuildWarMemberPanel.ShowPanel();

    public void OnShowGuildWarRankPopup()
    {
        LoadingUI.ShowSmallLoading();
        Wars.QueryNowGuildWarRank(
            (error, result) =>
            {
                LoadingUI.Hide();
                if (error is null && result is not null)
                    GuildWarRankPopup.ShowPanel(result);
            }
        );
    }

    /// <summary>Saves the teams as they stand, so that the server has the player, then edits them; every change is saved.</summary>
    public void OnShowDefenceTeamPanel() => EditDefenceTeams(Wars);

    /// <summary>The main screen's and the join-fail screen's way to the defence teams.</summary>
    public static void EditDefenceTeams(GuildWarManager inWars) =>
        inWars.SavePlayerDefenceTeamGroup(
            inWars.SelfGuildWarPlayerInfo?.DefenceTeamData ?? new(),
            (error, _) =>
            {
                // The request layer reports a refusal; the teams' screen does not open.
                if (error is null)
                    GuildWarTeamPanel.ShowPanel(
                        LobbyStageControl.LobbyUIRoot,
                        group => inWars.SavePlayerDefenceTeamGroup(group, null)
                    );
            }
        );

    public void RefreshDefenceTeam()
    {
        MessageBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Guild_Update"),
            LocalizationText.GetText("UI_Guild_UpdateTips1"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK && Wars.SelfGuildWarPlayerInfo is { } self)
                    Wars.SavePlayerDefenceTeamGroup(self.DefenceTeamData, null);
            }
        );
    }

    /// <summary>Puts the strongest ready members who guard nothing into the empty castles, in the castles' order.</summary>
    public void AutoSetGuildWarCastleDataList()
    {
        if (SelfCampData is not { } camp)
            return;
        var assigned = GuildWarAutoAssign.Assign(camp);
        Wars.SaveCastleInfoList(
            assigned,
            (error, _) =>
            {
                // The request layer reports a refusal; the castles keep what was written into them until the camp
                // comes again from the server.
                if (error is null)
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_Guild_SaveTeamTips"));
            }
        );
    }

    /// <summary>The castle view's "go to" button, heard through the lobby's screens.</summary>
    public void GotoCastleUI(GuildWarCastleData inCastle)
    {
        GuildWarMemberPanel.HidePanel();
        if (GuildWarData is { } war)
            GuildWarCastlePanel.DirectShowSelfMidCastlePanel(
                war,
                GuildWarCastleInfo.GetMidIndexByCastleID(inCastle.CastleID),
                inCastle,
                LobbyStageControl.LobbyUIRoot
            );
    }

    protected override void OnEnable() => Init();

    /// <summary>A saved change of the player's own teams comes as the player's entry alone; the camp's list is older.</summary>
    private void TakeOwnEntry(GuildWarCampData inCamp)
    {
        if (Wars.SelfGuildWarPlayerInfo is not { CUID: not 0 } self)
            return;
        var index = inCamp.PlayerInfoList.FindIndex(member => member.CUID == self.CUID);
        if (index >= 0)
            inCamp.PlayerInfoList[index] = self;
        else
            inCamp.PlayerInfoList.Add(self);
    }

    protected override void OnUpdate() => SyncCastleInfo();
}
