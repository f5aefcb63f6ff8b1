namespace Velmora.Client.Features.Battle.Stage;

public sealed partial class BattleStageControl
{
    /// <summary>Ends the battle and calls its end callback: once, however many ways lead here.</summary>
    public IEnumerator ProcessGameOver(bool isSurrender)
    {
        if (!IsFighting)
            yield break;
        StopFighting();

        if (BattleData.Scene.DirectNextScene != "")
        {
            DirectToNextScene();
            yield break;
        }

        var end = BattleData.GetBattleResultData(PlayerCamp);
        if (isSurrender)
            (BattleData.SurrenderCamp, end.Result) = (PlayerCamp, EBattleResult.Lose);
        yield return BattleTransitionControl.ProcessShowBattleEndUI(end);
        GameOverCallback?.Invoke(end);
    }

    /// <summary>Goes back to the lobby and frees the battle's assets. It does no harm when no battle was started.</summary>
    public void ExitBattle()
    {
        var wasPrologue = RoundPlayProcessor is not null && BattleData.Scene.IsPrologue;
        StopFighting();
        LiftCover();
        // Hidden first: showing the lobby's home screen leaves any battle that is still on show.
        SetVisible(false);
        LobbyStageControl.Instance?.SetVisible(true);
        RepeatBattlePanel.ClosesRepeatBattle();
        ClearResource();
        GameAccountControl.OnDataUpdateToAllUI(BattleExitEvent);
        if (wasPrologue)
            GameControl.Instance.TutorialGameControl?.CompleteSceneTutorial();
    }

    // The opening and the main loop run on the session's root, and would outlive the lobby's scene.
    protected override void OnDestroy()
    {
        opening?.Stop();
        RoundPlayProcessor?.ExitBattle();
    }

    internal void StopFighting()
    {
        IsFighting = false;
        opening?.Stop();
        RoundPlayProcessor?.ExitBattle();
        SkillContainerUIControl.EndRoleRound();
        CacheObjectHelper.FindInChild<BattleSpeedPanel>(this.Session.LobbyTopCanvas).SetActivity(false);
    }

    private void DirectToNextScene()
    {
        SetVisible(false);
        var (info, nextID) = (StartBattleInfo, BattleData.Scene.DirectNextScene);
        info.SceneData =
            this.Session.Account.SceneDataContainer.GetSceneDataByStaticID(nextID) ?? new() { StaticID = nextID };
        if (info.SceneData.SceneStaticData is { IsUseSceneDefaultTeamInfo: true, MyCampTeamInfo: { } team })
            info.CampData1 = TeamData.CreateTeamDataByScene(team);
        StartBattle(info, GameOverCallback);
    }

    private void ClearAllBattleObject()
    {
        StopAllRoutines();
        StopFighting();
        RoundPlayProcessor = null;
        RoleContainerUIControl.ClearAllResource();
        SetLand(null);
        BattleTransitionControl.ResetAll();
        BattleTimeBarUIControl.Clear();
        BattleHUD.BattleRoleSkillActionTip.SetActivity(false);
    }

    private void ClearResource()
    {
        ClearAllBattleObject();
        AddressCachePool.ReleaseAll();
        CachePool.ClearAllCaches();
        GC.Collect();
    }
}
