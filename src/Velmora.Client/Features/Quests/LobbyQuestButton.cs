/*
 * Opens the quest screen on a tap and recounts the claimable rewards whenever it is enabled or
 * told of new data, hiding the tip at zero.
 */
namespace Velmora.Client.Features.Quests;

/// <summary>Leads to the quest screen and counts the rewards that wait there.</summary>
public sealed class LobbyQuestButton : Component, IDataUpdateListener
{
    public SceneObject Tip;
    public TextLabel TipText;

    public void OnOpenQuest() => QuestPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        var count = this.Session.Account.QuestContainer.GetQuestPanelCanGetRewardQuestsCount();
        Tip.SetActive(count > 0);
        TipText.Text = $"{count}";
    }
}
