namespace Velmora.Client.Features.Adventure;

/// <summary>Reports finished scenes to the server and asks for battle rooms.</summary>
public sealed partial class SceneManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string NoRoomServerError = "NoRoomServer";
    public const string LastRoomExistError = "UI_LastRoomExist";
    public const string NeedServerBattleError = "NeedServerBattle";
    public const string BattleSeedUnknownError = "BattleSeedUnknown";
    public const string BattleAlreadyReportedError = "BattleAlreadyReported";

    public void FinishScene(SceneFinishInfo inInfo, Reply<SceneRewardData>? inCallback)
    {
        TakeNumber(inInfo.BattleSeed, inInfo.BattleNumber);
        Call(SceneRoutes.FinishScene, inInfo)
            .Merge(
                GiveBackNumber(inInfo.BattleSeed, inInfo.BattleNumber, inCallback),
                before: TakeProgress,
                after: reward => inInfo.BattleEndData.SceneRewardData = reward
            );
    }

    public void BattleFail(SceneFinishInfo inInfo, Reply<SceneRewardData>? inCallback)
    {
        TakeNumber(inInfo.BattleSeed, inInfo.BattleNumber);
        Call(SceneRoutes.BattleFail, inInfo)
            .Merge(GiveBackNumber(inInfo.BattleSeed, inInfo.BattleNumber, inCallback), before: TakeProgress);
    }

    public void PurityScene(SceneData inScene, Reply<SceneRewardData>? inCallback) =>
        Call(SceneRoutes.PurityScene, inScene).Merge(inCallback, before: TakeScene);

    public void CreateRoom(CreateRoomRequest inRequest, Reply<RoomDBInfo>? inCallback) =>
        Call(RoomRoutes.CreateRoomByScene, inRequest).Then(inCallback);

    public void CreateRoomByScene(SceneData inScene, Reply<RoomDBInfo>? inCallback) =>
        CreateRoom(new() { SceneID = inScene.StaticID }, inCallback);

    public void QueryRoomListByScene(CreateRoomRequest inRequest, Reply<RoomListResult>? inCallback) =>
        Call(RoomRoutes.QueryRoomListByScene, inRequest).Then(inCallback);

    public void QueryRoomListByScene(SceneData inScene, Reply<RoomListResult>? inCallback) =>
        QueryRoomListByScene(new CreateRoomRequest { SceneID = inScene.StaticID }, inCallback);

    /// <summary>Merges the reward of a battle that the room server has run.</summary>
    public void SyncSceneRewardData(SceneRewardData inReward)
    {
        TakeProgress(inReward);
        AccountManager.ProcessSyncServerBaseResult(inReward);
    }

    /// <summary>A reported battle's number is spent, so that the next battle can begin before the answer comes.</summary>
    public void TakeNumber(int inSeed, int inNumber)
    {
        if (inSeed != 0 && inSeed == AccountData.BattleSeed)
            AccountData.BattleNumber = Math.Max(AccountData.BattleNumber, inNumber + 1);
    }

    /// <summary>A refused report spent nothing on the server, so the next battle takes its number again.</summary>
    public Reply<T> GiveBackNumber<T>(int inSeed, int inNumber, Reply<T>? inCallback)
        where T : class =>
        (error, answer) =>
        {
            if (
                error is { ID: not (BattleSeedUnknownError or BattleAlreadyReportedError or WWWError.WWW_ERROR) }
                && inSeed == AccountData.BattleSeed
                && AccountData.BattleNumber == inNumber + 1
            )
                AccountData.BattleNumber = inNumber;
            inCallback?.Invoke(error, answer);
        };

    private void TakeProgress(SceneRewardData reward)
    {
        // Answers may come back out of order, and battles may have been fought since: the number only goes up.
        if (reward.BattleSeed is { } seed)
            (AccountData.BattleSeed, AccountData.BattleNumber) = (
                seed,
                seed == AccountData.BattleSeed
                    ? Math.Max(AccountData.BattleNumber, reward.BattleNumber)
                    : reward.BattleNumber
            );

        if (reward.UrgentMissionContainer is { } missions)
        {
            reward.ClientOldData.SaveOldData(AccountData.UrgentMissionContainer);
            AccountData.UrgentMissionContainer = missions;
        }

        // Only the experience that a role has no use for changes the save data: it fills the hatch bar.
        if (reward.AccountSaveData is { } saveData && reward.Roles.Exists(role => role.IsMaxLV))
        {
            reward.ClientOldData.SaveOldData(AccountData.AccountSaveData);
            AccountData.AccountSaveData = saveData;
        }

        TakeScene(reward);
    }

    private void TakeScene(SceneRewardData reward)
    {
        if (reward.SceneData is { } scene)
            reward.ClientOldData.Scene = AccountData.SceneDataContainer.RefreshSceneData(scene);
    }
}
