namespace Velmora.Client.Features.Lobby.Home;

/// <summary>The captions of the home screen's buttons: where the road leads next, and how many Wardens there are.</summary>
public sealed class LobbySummaryUI : Component, IDataUpdateListener
{
    public TextLabel NextScene;
    public TextLabel RoleCount;

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (this.Session.AccountData is not { } account)
            return;

        var next = AdventureProgress.NextStoryScene;
        NextScene.Text = next is null
            ? LocalizationText.GetText("UI_Lobby_StoryDone")
            : $"{next.SceneNumText.Trim()} {next.SceneName}";
        // Counted as the quest that asks for different Wardens counts them.
        RoleCount.Text = LocalizationText.GetFormat("UI_Lobby_Heroes_Tip", account.RoleDataContainer.WardenCount);
    }
}
