using System.Diagnostics.CodeAnalysis;

namespace Velmora.Client.Features.Quests;

/// <summary>Claims quests from a screen: the player waits for the answer, then sees what was won, or why not.</summary>
public static class QuestClaim
{
    /// <summary>Shows a refused claim as "Error:" and the error; a session that ends has told of itself already.</summary>
    public static bool IsRefused([NotNullWhen(true)] WWWError? inError)
    {
        if (inError is { IsProcessed: false })
            MessageBox.ShowMessage(string.Format("Error:{0}", inError));
        return inError is not null;
    }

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
                if (QuestClaim.IsRefused(error))
                    return;
                DropResultMessagePanel.ShowPanel(claim!.Drop);
                if (inScreen.IsAlive)
                    inAfterwards?.Invoke();
            }
        );
    }
}
