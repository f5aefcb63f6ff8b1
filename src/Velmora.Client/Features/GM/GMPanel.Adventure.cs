/*
 * Runs test commands on stages, missions, quests and activities. Each handler takes its target
 * from InputText1 where it needs one, calls the matching manager and reports the reply. Counted,
 * ResetTold and ActivityTold hold the wording that several commands share.
 */
namespace Velmora.Client.Features.GM;

/// <summary>Stages, urgent missions, quests and activities.</summary>
public sealed partial class GMPanel
{
    public void OnResetScene()
    {
        // Read once, so the message after the reply names the stage that was asked for even if the
        // field has changed since.
        var id = InputText1;
        // A stage that the account does not hold is turned down here, and no request goes out.
        if (this.Session.Account.SceneDataContainer.GetSceneDataByStaticID(id) is not { } scene)
        {
            MessageBox.ShowMessage("沒" + id + " 這個場景");
            return;
        }
        Managers.SceneManager.GMResetSceneData(
            scene,
            (error, _) =>
            {
                if (error is null)
                    MessageBox.ShowMessage(scene.SceneStaticData?.SceneName + "[" + id + "] Reset成功");
            }
        );
    }

    public void OnResetAllSceneData() =>
        Managers.SceneManager.GMResetAllSceneData(
            (error, scenes) => Counted("成功 重製場景數:{0}", error, scenes?.Scenes.Count)
        );

    public void OnPassAllSceneData() =>
        Managers.SceneManager.GMPassAllSceneData(
            (error, scenes) => Counted("成功 通關場景數:{0}", error, scenes?.Scenes.Count)
        );

    public void OnNewUrgentMission() => Managers.SceneManager.GMNewUrgentMission((error, _) => Flag(error));

    // The chapter travels under the bag-size key, which is what the server reads.
    public void OnNewChapterUrgentMission() =>
        Managers.SceneManager.GMNewChapterUrgentMission(InputText1, (error, _) => Flag(error));

    public void OnFinishQuest() =>
        Managers.QuestManager.GMFinishQuest(
            InputText1,
            (error, _) => MessageBox.ShowMessage(error is null ? "Finish完成" : $"Finish錯誤:{error}")
        );

    public void OnResetQuestReward() => Managers.QuestManager.GMResetReward(InputText1, (error, _) => ResetTold(error));

    public void OnResetQuest() => Managers.QuestManager.GMResetQuest(InputText1, (error, _) => ResetTold(error));

    public void GMFinishMemberGuildQuests() =>
        Managers.QuestManager.GMFinishMemberGuildQuests((error, _) => Outcome(error));

    /// <summary>
    /// InputText1 is read when the request is made, and ActivityTold keeps that id for the message
    /// that follows the reply.
    /// </summary>
    public void OnResetActivityPlayerSetting() =>
        Managers.ActivityDBSettingManager.GMResetActivityPlayerSetting(InputText1, ActivityTold(InputText1));

    // Setting an activity expired reports with the reset's words, as testers know them.
    public void OnSetActivityIsExpired() =>
        Managers.ActivityDBSettingManager.GMSetActivityIsExpired(InputText1, ActivityTold(InputText1));

    private static Reply<ActivityDBSettingContainer> ActivityTold(string id) =>
        (error, _) => MessageBox.ShowMessage(error is null ? "成功重置活動:[" + id + "]" : "失敗:" + error);

    private static void ResetTold(WWWError? error) =>
        MessageBox.ShowMessage(error is null ? "Reset完成" : $"Reset錯誤:{error}");

    /// <summary>
    /// The format has one {0} for the count: with 12 stages reset it reads 成功 重製場景數:12. A success
    /// without a count is told as 0, and an error replaces the whole text.
    /// </summary>
    private static void Counted(string format, WWWError? error, int? count) =>
        MessageBox.ShowMessage(error is null ? string.Format(format, count ?? 0) : "失敗:" + error);
}
