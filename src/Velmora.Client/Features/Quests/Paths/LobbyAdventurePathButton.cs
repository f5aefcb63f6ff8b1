namespace Velmora.Client.Features.Quests.Paths;

/// <summary>Leads to the adventurer's paths, and wears a mark while a step waits to be claimed.</summary>
public sealed class LobbyAdventurePathButton : Component, IDataUpdateListener
{
    public SceneObject Tip;

    public void OnOpenQuest() => QuestPathPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            Tip.SetActive(this.Session.Account.QuestContainer.CanPathQuestGetReward);
    }
}
