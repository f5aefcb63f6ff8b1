namespace Velmora.LocalServer.Events;

/// <summary>
/// Hands out urgent missions after won stages of the main story, once the scene that opens them is passed: each such
/// battle counts towards a guaranteed one, and any may bring one by chance. An account holds at most three.
/// </summary>
public static class UrgentMissions
{
    /// <summary>Whether the account's missions changed, so that the scene's answer carries them.</summary>
    public static bool AfterWin(Ledger inLedger, SceneStaticData inScene)
    {
        var missions = inLedger.Account.UrgentMissionContainer;
        // Missions past their time go first, or the client would take a renewed one for a new one.
        var isChanged = missions.RemoveOverMissions();
        if (inScene.IsUrgentScene)
            return missions.RemoveMission(inScene.ID) | isChanged;
        // The missions are stages of the main story's chapters, so its battles alone bring them.
        if (
            inScene is not { IsCanGetUrgentMission: true, SceneType: ESceneType.MainStory }
            || !IsOpenTo(inLedger.Account)
            || missions.IsFull
        )
            return isChanged;

        missions.BattleCumulativeCount++;
        if (!missions.CheckCanGetUrgent() || PickScene(inLedger, inScene) is not { } picked)
            return true;
        missions.AddMission(picked.ID);
        missions.ClenBattleCumulativeCount();
        return true;
    }

    private static bool IsOpenTo(AccountData account) =>
        account.SceneDataContainer.IsPass(UrgentMissionData.ConditionSceneID);

    /// <summary>An urgent scene of the chapter just played, or else of any chapter reached, that is not on offer already.</summary>
    private static SceneStaticData? PickScene(Ledger ledger, SceneStaticData played)
    {
        var (missions, scenes) = (ledger.Account.UrgentMissionContainer, ledger.Account.SceneDataContainer);
        bool IsFree(SceneStaticData row) =>
            !missions.Missions.Exists(mission => mission.SceneID == row.ID)
            && scenes.IsPassPreSceneCheck(new() { StaticID = row.ID }, out _);
        var offer = ChapterStaticData.GetChpaterUrgentScenes(played.Chapter, ledger.Schedule).FindAll(IsFree);
        if (offer.Count == 0)
            offer = SceneStaticData
                .Rows.Where(row => row.IsUrgentScene && row.CheckIsActivitOpen(ledger.Schedule))
                .Where(IsFree)
                .ToList();
        return offer.Count == 0 ? null : offer[MathHelper.RandomInt(0, offer.Count)];
    }
}
