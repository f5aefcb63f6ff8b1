namespace Velmora.Client.Features.GM;

/// <summary>
/// The commands of several steps: delete-all passes one after another, test battles set up by hand, and the ranked
/// real-time arena's match test. They run on the panel, so closing it stops them.
/// </summary>
public sealed partial class GMPanel
{
    /// <summary>The opponent of the real-time arena's team-screen test.</summary>
    public const int TestOpponentCUID = 122;

    public IEnumerator OnDeleteAllRolesByTime(int inCount) =>
        DeleteByTime(inCount, "Start Delete Many Roles  Time: {0}", Managers.RoleManager.GMDeleteAllRoles);

    public IEnumerator OnDeleteAllEquipsByTime(int inCount) =>
        DeleteByTime(inCount, "Start Delete Many Equipments  Time: {0}", Managers.EquipmentManager.GMDeleteAllEquips);

    public IEnumerator OnDeleteAllArtifactsByTime(int inCount) =>
        DeleteByTime(inCount, "Start Delete Many Artifacts   Time: {0}", Managers.ArtifactManager.GMDeleteAllArtifacts);

    /// <summary>Reads the count from the second field, which must be a whole number, and starts the passes.</summary>
    private void StartBulk(Func<int, IEnumerator> inRoutine)
    {
        if (InputText2 == "")
        {
            MessageBox.ShowMessage("第二格數量為空");
            return;
        }
        if (!TryReadWholeNumber(InputText2, out var count))
            return;
        DLogger.Log($"次數: {count}");
        StartRoutine(inRoutine(count));
    }

    /// <summary>One request in flight at a time; a failed pass ends like a successful one.</summary>
    private static IEnumerator DeleteByTime(int count, string startLine, Action<Reply<ServerBaseResult>> delete)
    {
        for (var pass = 0; pass < count; pass++)
        {
            DLogger.Log(string.Format(startLine, TimeHelper.DeviceTime));
            var isFinished = false;
            var done = pass + 1;
            delete(
                // A pass that is refused deletes nothing, and the next pass asks again.
                (_, _) =>
                {
                    isFinished = true;
                    DLogger.Log($"Has Finish {done}/{count}  Time: {TimeHelper.DeviceTime}");
                }
            );
            while (!isFinished)
                yield return null;
        }
    }

    public void OnEnterPVPTest() => ProcessEnterPVPTest(inIsNetBattle: false);

    /// <summary>The tester's first preset against the second, each confirmed on the set-up screen.</summary>
    public void ProcessEnterPVPTest(bool inIsNetBattle)
    {
        var teams = this.Session.Account.Teams.Settings;
        OnClose();
        var root = LobbyStageControl.LobbyUIRoot;
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneStaticData.PVPSceneID });
        StartBattlePanel.ShowPanel(
            root,
            info,
            teams[0],
            own =>
            {
                info.CampData1 = own.CampData1;
                var second = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneStaticData.PVPSceneID });
                StartBattlePanel.ShowPanel(
                    root,
                    second,
                    teams[1],
                    opponent =>
                    {
                        info.CampData2 = opponent.CampData1;
                        if (inIsNetBattle)
                            PVPBattleNetControl.StartGMTestPVPBattle(
                                info,
                                // A test battle: whatever the room answers, the tester is taken out of it.
                                (_, _) => BattleStageControl.Instance?.ExitBattle()
                            );
                        else
                            MainStoryEnterButton.StartBattle(info);
                    }
                );
            }
        );
    }

    /// <summary>A local battle of the first field's scene from the wave that the second field names, counted from 1.</summary>
    public void OnEnterScene()
    {
        OnClose();
        var wave = ValueInputInt - 1;
        // Only a stage of the table has a battle to set up; any other identifier starts nothing.
        if (SceneStaticData.GetStaticData(InputText1) is not { } row)
            return;
        var scene = new SceneData { StaticID = row.ID };
        var info = StartBattleInfo.CreateBattleInfo(scene);
        var root = LobbyStageControl.LobbyUIRoot;
        if (row.IsMysteriousRealmAbyss)
            FantasyTeamSettingPanel.ShowPanel(
                root,
                scene,
                group =>
                {
                    (info.WaveCampDatas, info.GM_Wave) = (group.AllTeamDatas, wave);
                    BattleStageControl.Instance?.StartBattle(info, _ => BattleStageControl.Instance?.ExitBattle());
                }
            );
        else
            StartBattlePanel.ShowPanel(
                root,
                info,
                this.Session.Account.Teams.Settings.FirstOrDefault() ?? new(),
                confirmed =>
                {
                    confirmed.GM_Wave = wave;
                    BattleStageControl.Instance?.StartBattle(confirmed, null);
                }
            );
    }

    /// <summary>A scene battle that the room server runs, whether or not the scene asks for one.</summary>
    public void OnEnterNetScene()
    {
        // Only a stage of the table has a battle to set up; any other identifier starts nothing.
        if (SceneStaticData.GetStaticData(InputText1) is not { } row)
            return;
        var scene = new SceneData { StaticID = row.ID };
        var root = LobbyStageControl.LobbyUIRoot;
        StartBattleFriendPanel.ShowPanel(
            root,
            StartBattleInfo.CreateBattleInfo(scene),
            withSupport =>
                StartBattlePanel.ShowPanel(
                    root,
                    withSupport,
                    confirmed => MainStoryEnterButton.StartNetBattle(confirmed)
                )
        );
    }

    /// <summary>Asks for a ranked match once a frame until the server names a room, then enters it.</summary>
    public IEnumerator ProcessRTA()
    {
        LoadingUI.ShowSmallLoading();
        RoomDBInfo? room = null;
        while (room is null)
        {
            yield return null;
            var isAnswered = false;
            Ranked.Match(
                (error, found) =>
                {
                    (isAnswered, room) = (true, error is null ? found : null);
                }
            );
            while (!isAnswered)
                yield return null;
        }
        // The room entry calls this back only when the room cannot be reached, so a finished match shows nothing here.
        RTARoomNetControl.EnterRTARoom(room, _ => MessageBox.ShowMessage("RTA結束"));
    }

    /// <summary>The team screen of a real-time arena match, with the first five Wardens picked and the first banned.</summary>
    public void OnTestRTATeamSetting()
    {
        var own = this.Session.Account;
        var roles = own.RoleDataContainer.Roles;
        if (roles.Count < RTAData.SelectRoleCount)
            return;
        var match = new RTAData();
        match.Init(new RTAInfo { PlayerInfos = [own.Info, new PlayerInfo { CUID = TestOpponentCUID, Name = "XXX" }] });
        var camp = match.RTAInfo!.GetCamp(own.Info);
        match.CampSelectRolesMap[camp] = [.. roles.Take(RTAData.SelectRoleCount)];
        match.BanCampRoleIDMap[camp] = roles[0]._id;
        RTATeamSettingPanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            panel => panel.StartSettingTeam(match, team => DLogger.Log($"RTATeamSettingPanel OK :{team}"))
        );
    }
}
