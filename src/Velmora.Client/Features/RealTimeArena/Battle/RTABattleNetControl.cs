/*
 * Runs one real-time arena match on the client, from the first sync to the confirmed result.
 * OnDeserialize reads the synced state and either shows a result that is already there or calls
 * Init, which loads the role selection panel and then starts ProcessMainLoop. That coroutine goes
 * through the phases in order; each installs its own handler in GetCommandAction and waits until
 * RTAData or StartBattleInfo shows that the phase is done. Disconnects, surrenders and the result
 * can come in any phase, so OnCommand takes them itself. The panels load through callbacks, so
 * each callback has to check that the match still wants its panel.
 */
namespace Velmora.Client.Features.RealTimeArena.Battle;

/// <summary>
/// The client's side of one match of a real-time arena room: ready, the match's information, pre-bans, picks, bans and
/// teams, then the battle that the room fights, and its result. A client that joins late skips what is done.
/// </summary>
public sealed class RTABattleNetControl : NetComponent
{
    /// <summary>
    /// Lives on the current RoomBattles, not in a static field here. The getter gives null for a
    /// match that is no longer alive, and setting it while there is no current RoomBattles does
    /// nothing.
    /// </summary>
    public static RTABattleNetControl? Instance
    {
        get => RoomBattles.Current?.RTAMatch is { IsAlive: true } match ? match : null;
        private set => RoomBattles.Current?.RTAMatch = value;
    }

    /// <summary>An optional end hook; it hears the failures and no result.</summary>
    public static Reply<PVPBattleEndResult>? BattleEndCallback
    {
        // Kept beside the match on the current RoomBattles, so a hook that is set while Current is
        // null is dropped without an error.
        get => RoomBattles.Current?.RTAMatchEnd;
        set => RoomBattles.Current?.RTAMatchEnd = value;
    }

    /// <summary>
    /// Made by the first Init and kept through later ones, so a repeated sync goes on with the same
    /// helper.
    /// </summary>
    public BattleNetClientHelper? BattleNetClientHelper { get; private set; }
    /// <summary>
    /// Comes from a sync or from the start command. Once it is set the team phase counts as over,
    /// both for the main loop and for a team screen that finishes loading late.
    /// </summary>
    public StartBattleInfo? StartBattleInfo { get; private set; }
    /// <summary>
    /// Each sync that carries match data replaces this object, while a running main loop holds on
    /// to the one it started with; that is why Init stops the old loop and starts another.
    /// </summary>
    public RTAData? RTAData { get; private set; }
    public RTABattleSyncData? RTABattleSyncData { get; private set; }
    /// <summary>
    /// Filled only by a sync that finds a battle under way. In a battle that this client entered
    /// from the draft it stays null, and RunningBattle supplies the data instead.
    /// </summary>
    public BattleData? BattleData { get; private set; }
    public RTABattleResult? RTABattleResult { get; private set; }

    /// <summary>
    /// Gives 0 while no account data is loaded.
    /// </summary>
    private static long MyCUID => GameControl.AccountData?.Info.CUID ?? 0;

    public RTASelectRolePanel? SelectRolePanel { get; private set; }
    public RTAPreBanRolePanel? PreBanRolePanel { get; private set; }
    public RTATeamSettingPanel? TeamSettingPanel { get; private set; }
    public RTABattleResultPanel? ResultPanel { get; private set; }

    /// <summary>The tip that shows both fighters, until it has been told who they are.</summary>
    private RTAStartBattleTipPanel? StartTip;

    /// <summary>
    /// A missing link anywhere in this chain makes the match count as unranked.
    /// </summary>
    private bool IsRanked => NetworkControl?.Context?.Context.RoomDBInfo?.SceneStaticData is { IsRankRTA: true };

    /// <summary>
    /// Takes over only the parts that the state carries, so fields set by an earlier sync survive a
    /// partial one. The result is read last in the try block: an exception leaves it null, is
    /// logged, and the match goes on through Init with whatever was read before it.
    /// </summary>
    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        DLogger.Log($"同步物件過來:{inState.ToWireText()}");
        RTABattleResult? result = null;
        try
        {
            RTABattleSyncData = inState.ToRecord<RTABattleSyncData>();
            if (RTABattleSyncData.RTASyncData is { } match)
                RTAData = RTAData.CreateRTAData(match);
            if (RTABattleSyncData.StartBattleInfo is { } start)
                StartBattleInfo = start;
            // The battle is rebuilt in two steps, first from its start information and then by
            // laying the synced state over it. The start information may come from this sync or
            // from an earlier one; without it the battle state is left alone.
            if (RTABattleSyncData.BattleSyncData is { } sync && StartBattleInfo is { } info)
            {
                BattleData = BattleNetClientHelper.CreateBattleData(info);
                BattleData.SyncBattleData(sync);
                DLogger.Log(
                    $"RTABattleNetControl Sync NowRound:{BattleData.NowTurn} NowRole:{BattleData.RoleContainer.NowRoundRole}"
                );
            }
            result = RTABattleSyncData.GetRTABattleResult(MyCUID);
        }
        catch (Exception problem)
        {
            DLogger.Log(problem.Message + "=> " + problem.StackTrace);
        }
        // A match that is already decided goes straight to its result. Init is skipped, so no
        // draft panel opens and this object does not register itself as Instance.
        if (result is not null)
        {
            RTABattleResult = result;
            ProcessBattleResult();
        }
        else
        {
            Init();
        }
    }

    /// <summary>
    /// Runs on every sync without a result, so it has to stand being repeated: it registers the
    /// match, keeps an existing helper and starts the main loop afresh.
    /// </summary>
    public void Init()
    {
        SceneObject.Name = nameof(RTABattleNetControl);
        Instance = this;
        RTARoomNetControl.Instance?.OnBattleStarted();
        OnDisconnectAction = OnDisconnect;
        BattleNetClientHelper ??= new(this);
        // Ends the loop of an earlier sync. Two loops at once would overwrite each other's
        // GetCommandAction, and the old one would wait on match data that has been replaced.
        StopAllRoutines();
        var helper = BattleNetClientHelper;
        RTAStartBattleTipPanel.ShowPanel(tip => StartTip = tip);
        RTASelectRolePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            panel =>
            {
                // The match may have gone while the panel was loading. The panel is then closed at
                // once and the loop does not start.
                if (Instance is null)
                {
                    panel.ClosePanel();
                    return;
                }
                SelectRolePanel = panel;
                panel.SelectRoleAction = OnSelectRole;
                // Started only here because the loop draws the picks and bans on this panel; its
                // null-conditional calls would skip the drawing if the panel were still missing.
                StartRoutine(ProcessMainLoop(helper));
            }
        );
    }

    /// <summary>
    /// Tries the command as one type after another and stops at the first that fits. Commands of
    /// the draft phases fit none of these and belong to the handler that the main loop has
    /// installed.
    /// </summary>
    public override void OnCommand(JObject inCommand)
    {
        base.OnCommand(inCommand);
        DLogger.Log($"RTA OnCammand  :{inCommand.ToWireText()}");
        if (RTABattleRequest.CreateDisconnect(inCommand) is not null)
        {
            // A box over the battle, which a passing line beneath the fighters would not be: the match goes on
            // meanwhile, the opponent's turns played for them, and the box asks nothing.
            MessageBox.ShowMessage(LocalizationText.GetText("UI_RTADisconnect"));
        }
        else if (NetCmdHelper.DeserializeNetCmd<RTASurrenderCmd>(inCommand, out var surrender) && surrender is not null)
        {
            // Without a synced battle the surrender falls on the battle that the stage is running.
            var battle = BattleData ?? RunningBattle;
            if (battle is not null)
            {
                // Only marks the side that gave up. The result screen waits for the
                // RTABattleResult command.
                battle.SurrenderCamp = surrender.Camp;
                DLogger.Log($"RTA OnCammand  BattleData IsGameOver:{battle.IsGameOver}");
            }
        }
        else if (NetCmdHelper.DeserializeNetCmd<RTABattleResult>(inCommand, out var result) && result is not null)
        {
            RTABattleResult = result;
            // Drops the handler of the current phase before the result shows, so that later
            // commands no longer feed the main loop.
            GetCommandAction = null;
            ProcessBattleResult();
        }
    }

    /// <summary>The battle on the stage, when it is this match's.</summary>
    private BattleData? RunningBattle =>
        BattleStageControl.IsInBattleStage && BattleStageControl.Instance!.StartBattleInfo.IsRTA
            ? BattleStageControl.Instance.BattleData
            : null;

    /// <summary>
    /// Each phase is guarded by the same condition that its wait ends on, so a phase that the
    /// synced data shows as finished is passed over. A client that syncs after the pre-bans and
    /// picks, for example, skips both blocks and begins at the bans.
    /// </summary>
    public IEnumerator ProcessMainLoop(BattleNetClientHelper helper)
    {
        SendCommand(RTABattleRequest.CreateClientReady());
        DLogger.Log("RTABattleNetControl ProcessBattle send battle request");
        // Uses the synced data, or an empty object whose RTAInfo the first phase then fills.
        var match = RTAData ??= new();
        SelectRolePanel?.SetData(match);

        if (match.RTAInfo is null)
        {
            GetCommandAction = command =>
            {
                // Stores the information and removes the handler in one step; the wait below sees
                // the value and lets the loop go on.
                if (RTABattleRequest.CreateRTAInfo(command) is { RTAInfo: { } info })
                    (match.RTAInfo, GetCommandAction) = (info, null);
            };
            yield return Wait.Until(() => match.RTAInfo is not null);
        }
        var info = match.RTAInfo!;
        if (StartTip.IsAlive)
            StartTip.SetData(info);
        StartTip = null;
        var myCamp = info.GetCamp(MyCUID);
        DLogger.Log("RTABattleNetControl準備RTAInfo完成  ");

        if (!match.IsPreBanFinish)
        {
            RTAPreBanRolePanel.ShowPanel(
                match,
                panel =>
                {
                    // The panel may finish loading after the pre-bans are done. It is destroyed
                    // here because ClosePreBanPanel may already have run and would not see it.
                    if (Instance is null || match.IsPreBanFinish)
                        panel.SceneObject.Destroy();
                    else
                        PreBanRolePanel = panel;
                },
                staticIDs =>
                {
                    // The choice is only sent. The match data changes when a pre-ban command
                    // arrives, by the same path for both camps.
                    SendCommand(
                        NetCmdHelper.SerializeNetCmd(
                            new RTABattlePreBanCMD { Camp = myCamp, BanRoleStaticIDs = staticIDs }
                        )
                    );
                    DLogger.Log("送出PreBan角色:" + string.Join("-", staticIDs));
                }
            );
            GetCommandAction = command =>
            {
                if (NetCmdHelper.DeserializeNetCmd<RTABattlePreBanCMD>(command, out var preBan) && preBan is not null)
                {
                    DLogger.Log($"收到Camp:{preBan.Camp}  PreBan角色:{string.Join("-", preBan.BanRoleStaticIDs)}");
                    match.AddPreBanRoleStaticIDs(preBan.Camp, preBan.BanRoleStaticIDs);
                    PreBanRolePanel?.RefreshUI();
                }
                // Checked after every command, since either camp may be the last to finish.
                if (match.IsPreBanFinish)
                    GetCommandAction = null;
            };
            yield return Wait.Until(() => match.IsPreBanFinish);
            // Leaves the completed pre-bans on show for 1.5 seconds before the panel goes.
            yield return Wait.Seconds(1.5f);
            ClosePreBanPanel();
        }
        SelectRolePanel?.Refresh();
        DLogger.Log("RTABattleNetControl  雙方PreBan 角 結束");

        if (!match.IsSelectRolesFinish)
        {
            SelectRolePanel?.StartCountDown();
            GetCommandAction = command =>
            {
                DLogger.Log($"RTABattleNetControl 選角流程取得封包:{command.ToWireText()}");
                if (RTABattleRequest.CreateReadySelectRole(command) is not null)
                    SelectRolePanel?.Refresh();
                else if (RTABattleRequest.CreateSelectRole(command) is { RoleData: { } role } pick)
                {
                    // Picks of both camps are entered here, the player's own included, because
                    // OnSelectRole only sends. Each accepted pick restarts the countdown for the
                    // next one.
                    match.AddSelectRole(pick.Camp, role);
                    DLogger.Log(
                        $"RTABattleNetControl Camp:{pick.Camp} 選擇角色確定:{role.StaticID} IsSelf:{pick.Camp == myCamp} all SelectRoleCount:{match.NowAllSelectRoleCount}"
                    );
                    SelectRolePanel?.Refresh();
                    SelectRolePanel?.StartCountDown();
                }
                if (match.IsSelectRolesFinish)
                    GetCommandAction = null;
            };
            yield return Wait.Until(() => match.IsSelectRolesFinish);
        }
        DLogger.Log("RTABattleNetControl 雙方選角結束");

        if (!match.IsBanRoleFinish)
        {
            // Banning is possible from this phase on, as the panel gets its action only now. The
            // request names the other camp, so Camp in a ban is the side that loses the role, not
            // the side that bans.
            if (SelectRolePanel is { } bans)
                bans.BanRoleAction = role =>
                {
                    SendCommand(RTABattleRequest.CreateBanRole(BattleData.GetOtherCamp(myCamp), role._id));
                    DLogger.Log($"RTABattleNetControl  準備BanRole:{role._id}");
                };
            SelectRolePanel?.StartCountDown();
            GetCommandAction = command =>
            {
                DLogger.Log($"RTABattleNetControl Ban角流程取得封包:{command.ToWireText()}");
                if (RTABattleRequest.CreateReadyBanRole(command) is not null)
                    SelectRolePanel?.Refresh();
                else if (RTABattleRequest.CreateBanRole(command) is { RoleID: { } banned } ban)
                {
                    match.BanRole(ban.Camp, banned);
                    DLogger.Log($"RTABattleNetControl Camp:{ban.Camp} BanRole:{banned}");
                    SelectRolePanel?.Refresh();
                }
                if (match.IsBanRoleFinish)
                    GetCommandAction = null;
            };
            yield return Wait.Until(() => match.IsBanRoleFinish);
            // Holds the final bans on screen for two seconds before the loop moves on.
            yield return Wait.Seconds(2);
        }
        DLogger.Log("RTABattleNetControl 雙方Ban角結束");

        if (StartBattleInfo is null)
        {
            // Only a player who still has to set a team gets the screen. Everyone else goes
            // directly to the wait for the start command.
            if (match.IsNeedSetTeam(MyCUID))
                RTATeamSettingPanel.ShowPanel(
                    LobbyStageControl.LobbyUIRoot,
                    panel =>
                    {
                        // The battle may have begun while the screen was loading.
                        if (StartBattleInfo is not null || !SceneObject.IsAlive)
                        {
                            panel.ClosePanel();
                            return;
                        }
                        TeamSettingPanel = panel;
                        panel.StartSettingTeam(match, SendTeam);
                    }
                );
            GetCommandAction = command =>
            {
                if (RTABattleRequest.CreateStartBattle(command) is { StartBattleInfo: { } start })
                    (StartBattleInfo, GetCommandAction) = (start, null);
            };
            yield return Wait.Until(() => StartBattleInfo is not null);
        }
        DLogger.Log($"RTABattleNetControl 接收到StartBattleInfo開始戰鬥:{StartBattleInfo!.RTAInfo?.RTAID}");
        // The draft panels have to be gone before the opening covers the screen; the helper is
        // handed StartOpenDoor below to lift it again.
        CloseAllPanel();
        PVPOpeningPanel.ShowPanel(null);
        yield return Wait.Seconds(1);

        // BattleData is null for a battle entered from the draft and holds the synced state for
        // one that is rejoined. The loop resumes here when the helper's routine ends.
        yield return helper.ProcessBattle(
            NetStartBattleInfo.CreateInfo(StartBattleInfo, BattleData),
            PVPOpeningPanel.StartOpenDoor,
            error => BattleEndCallback?.Invoke(new(error), null)
        );
        DLogger.Log("RTABattleNetControl 開始戰鬥結束開始等待結果");
        // From here the handler listens for errors alone, since the result itself comes in through
        // OnCommand.
        GetCommandAction = command =>
        {
            if (BattleNetClientHelper.IsProcessError(this, command, out var error))
                BattleEndCallback?.Invoke(new(error), null);
        };
    }

    /// <summary>
    /// Reached from a sync as well as from a command, and does nothing unless RTABattleResult has
    /// been set first.
    /// </summary>
    public void ProcessBattleResult()
    {
        DLogger.Log($"RTABattleNetControl 收到BattleResult: {RTABattleResult?.WinCamp}");
        if (RTABattleResult is not { } result)
            return;
        if (IsRanked)
            GameControl.Instance.AccountManager.RTARankBattleManager.OnBattleFinish(result);
        // A sync that brought a result may have left RTAData unset, so the panel then gets a new
        // object that carries at least the synced match information.
        var match = RTAData ?? new RTAData { RTAInfo = RTABattleSyncData?.RTASyncData?.RTAInfo };
        RTABattleResultPanel.ShowPanel(match, result, panel => ResultPanel = panel, OnResultConfirmed);
    }

    /// <summary>Acknowledges the result, leaves the battle, and in a ranked match the room.</summary>
    public void OnResultConfirmed()
    {
        DLogger.Log("RTABattleNetControl 送出接收到結果的cmd 準備回到Room");
        // The acknowledgement goes out first, while the client is still in the room; leaving the
        // room comes last.
        SendCommand(NetCmdHelper.SerializeNetCmd(new RTABattleFinishCmd()));
        CloseAllPanel();
        if (BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance!.ExitBattle();
        if (IsRanked)
            RTARoomNetControl.Instance?.LeaveRoom();
    }

    /// <summary>
    /// Changes nothing locally; the battle is marked when a surrender command arrives in OnCommand.
    /// </summary>
    public void Surrender() => SendCommand(NetCmdHelper.SerializeNetCmd(new RTASurrenderCmd { Camp = 0 }));

    /// <summary>The pause button of a real-time arena battle: a fighter may surrender, an observer leave.</summary>
    public static void OnBattlePause()
    {
        // Instance is missing when Init has not run, as after a sync that carried a result, so the
        // room's objects are searched as well. Without match information the button does nothing,
        // because fighter and observer could not be told apart.
        if (
            (Instance ?? NetObjectNetworkControl.Instance?.NetObjectRoomControl?.FindComponent<RTABattleNetControl>())
            is not { RTAData.RTAInfo: { } info } control
        )
            return;
        if (info.IsObserver(MyCUID))
            MessageBox.ShowCheckBox(
                LocalizationText.GetText(RTARoomNetControl.LeaveRoomMessageKey),
                answer =>
                {
                    if (answer == MessageBox.EResult.OK)
                        RTARoomNetControl.Instance?.LeaveRoom();
                }
            );
        else
            MessageBox.ShowCheckBox(
                LocalizationText.GetText(RTARoomNetControl.RTASurrenderMessageKey),
                answer =>
                {
                    if (answer == MessageBox.EResult.OK)
                        control.Surrender();
                }
            );
    }

    /// <summary>The screens of the match, the topmost first, so that each leaves the panel stack from its top.</summary>
    public void CloseAllPanel()
    {
        if (TeamSettingPanel.IsAlive)
            TeamSettingPanel.ClosePanel();
        if (SelectRolePanel.IsAlive)
            SelectRolePanel.ClosePanel();
        ClosePreBanPanel();
        // The result panel is hidden, while the draft panels are closed. All references are
        // cleared afterwards, so a second call finds nothing left to do.
        if (ResultPanel.IsAlive)
            ResultPanel.SceneObject.SetActive(false);
        (TeamSettingPanel, SelectRolePanel, ResultPanel) = (null, null, null);
    }

    /// <summary>A pick is sent, and shown once the room has accepted it.</summary>
    private void OnSelectRole(RoleData inRole)
    {
        // Reads the camp from RTAInfo without a null check, so the match information has to be
        // there before a role is picked.
        SendCommand(RTABattleRequest.CreateSelectRole(inRole.Clone(), RTAData!.RTAInfo!.GetCamp(MyCUID)));
        DLogger.Log($"RTABattleNetControl 我方準備選擇角色:{inRole.StaticID}");
    }

    /// <summary>
    /// Given to the team screen as its callback. Sending the team does not end the phase; only the
    /// start command does.
    /// </summary>
    private void SendTeam(TeamData inTeam)
    {
        SendCommand(RTABattleRequest.CreateSetTeam(inTeam));
        DLogger.Log(
            $"RTABattleNetControl Send SetTeam:{RTAData?.RTAInfo?.GetCamp(MyCUID)} Roles:{string.Join("-", inTeam.PositionRoleMap.Values.Select(role => role.StaticID))}"
        );
    }

    /// <summary>
    /// Called at the end of the pre-ban phase and again by CloseAllPanel; clearing the reference
    /// makes the second call harmless.
    /// </summary>
    private void ClosePreBanPanel()
    {
        if (PreBanRolePanel.IsAlive)
            PreBanRolePanel.SceneObject.Destroy();
        PreBanRolePanel = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cleared only while it still points to this match, so that a newer match registered in
        // its place is kept.
        if (Instance == this)
            Instance = null;
        CloseAllPanel();
        // The match can end between the showing of the opening and the helper's callback, which
        // would leave the door shut over the screen.
        PVPOpeningPanel.StartOpenDoor();
        if (BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance!.ExitBattle();
    }

    /// <summary>
    /// Hooked up in Init. The failure is reported first, then the loop is stopped, since it would
    /// otherwise go on waiting for commands of a lost connection.
    /// </summary>
    private void OnDisconnect()
    {
        BattleEndCallback?.Invoke(new(NetObjectRoomControl.RoomDisconnectErrorID), null);
        StopAllRoutines();
        CloseAllPanel();
    }
}
