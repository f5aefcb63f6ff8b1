namespace Velmora.Client.Features.Haven;

/// <summary>Collects the rewards of finished dispatch quests by itself, one after the other.</summary>
public sealed class DispatchQuestControl
{
    private const float HoldWhileWalking = LobbyMainUIControl.AddNextUpdateTime;
    private const float HoldAfterReward = 60;

    public static HavenHighCommandData? HavenHighCommandData => GameControl.AccountData?.HavenHighCommandData;

    public UpdateTimer UpdateTimeControl { get; } = new();

    public static void ProcessDispatchQuest(Action? inCallback = null)
    {
        if (GameControl.IsGameReady && !TutorialPanel.IsTutorialShow)
            GameControl.Instance.DispatchQuestControl.UpdateDispatchQuest(inCallback);
        else
            inCallback?.Invoke();
    }

    public void UpdateDispatchQuest(Action? inCallback = null)
    {
        if (UpdateTimeControl.CanUpdate())
            GameControl.Instance.StartRoutine(OnRewardQuest(inCallback));
        else
            inCallback?.Invoke();
    }

    /// <summary>A refusal ends the walk; the next one takes up what is left from the server's record.</summary>
    public IEnumerator OnRewardQuest(Action? inCallback = null)
    {
        UpdateTimeControl.AddNextTime(HoldWhileWalking);
        var hub = GameControl.Instance.AccountManager;
        DispatchQuestData[] quests = [.. HavenHighCommandData?.DispatchedQuests ?? []];

        foreach (var quest in quests.Where(quest => quest.FinishTime <= TimeHelper.NowTime))
        {
            bool? collected = null;
            Collect(hub, quest, outcome => collected = outcome);
            while (collected is null)
                yield return null;
            if (collected == false || hub != GameControl.Instance.AccountManager)
                break;
        }

        UpdateTimeControl.ResetNextUpdateTime();
        inCallback?.Invoke();
    }

    private static void Resynchronise(AccountManager hub, DispatchQuestData refused)
    {
        // The record may have been replaced since the walk began, so the quest is not found by identity.
        hub.Account.HavenHighCommandData.DispatchedQuests.RemoveAll(quest => quest.StaticID == refused.StaticID);
        // A background walk: without an answer the quest stays removed until the screen next loads the command.
        hub.HavenHighCommandManager.QueryHavenHighCommandData(
            (_, record) =>
            {
                if (record is not null)
                    hub.Account.HavenHighCommandData = record;
            }
        );
    }

    private void Collect(AccountManager hub, DispatchQuestData quest, Action<bool> done) =>
        hub.HavenHighCommandManager.RewardQuest(
            quest.StaticID,
            (error, result) =>
            {
                UpdateTimeControl.ResetNextUpdateTime(HoldAfterReward);
                // Collected without a press: a refusal ends the walk, and the next one starts from the server's record.
                if (error is not null)
                {
                    Resynchronise(hub, quest);
                    done(false);
                    return;
                }

                RewardDispatchQuestPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, result!, () => done(true));
            }
        );
}
