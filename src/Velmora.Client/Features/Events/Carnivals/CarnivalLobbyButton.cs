namespace Velmora.Client.Features.Events.Carnivals;

/// <summary>The lobby's way to the running carnival, with its time left and a red dot while a prize waits.</summary>
public sealed class CarnivalLobbyButton : Component, IDataUpdateListener
{
    public SceneObject RedPoint;
    public ActivityTimeUI TimeUpdateUI;

    /// <summary>The button, hidden while no carnival runs; this component stays on its holder to hear of changes.</summary>
    public SceneObject Root;

    public void OnOpenCarnivalPanel()
    {
        if (GamePassStageControlUI.SummonScenePass)
            CarnivalPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (!GameControl.IsGameReady)
            return;
        var carnival = CarnivalPanel.RunningCarnival;
        Root.SetActive(carnival is not null);
        SceneObject.IgnoresLayout = carnival is null;
        if (carnival is null)
            return;
        TimeUpdateUI.SetData(carnival.ActivityID);
        RedPoint.SetActive(CarnivalPanel.HasReward(carnival.ActivityID));
    }
}
