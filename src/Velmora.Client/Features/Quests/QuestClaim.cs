namespace Velmora.Client.Features.Quests;

/// <summary>Claims quests from a screen: the player waits for the answer, then sees what was won, or why not.</summary>
public static class QuestClaim
{
    /// <summary>
    /// Sends one claim for all the quests. Once their rewards are shown, <paramref name="inAfterwards"/> runs if
    /// <paramref name="inScreen"/> is still open; after a refusal nothing runs.
    /// </summary>
    public static void Send(Component inScreen, IEnumerable<string> inQuestIDs, Action? inAfterwards = null)
    {
        LoadingUI.ShowSmallLoading();
        GameControl.Instance.AccountManager.QuestManager.RewardQuest(
            inQuestIDs,
            (error, claim) =>
            {
                LoadingUI.Hide();
                if (ErrorNotice.Show(error))
                    return;
                DropResultMessagePanel.ShowPanel(claim!.Drop);
                if (inScreen.IsAlive)
                    inAfterwards?.Invoke();
            }
        );
    }
}
