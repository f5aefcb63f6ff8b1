namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>The way into the running made-to-measure event.</summary>
public sealed class CustomizedEquipButton : Component, IDataUpdateListener
{
    /// <summary>Counts the running event down, where the button has room for it.</summary>
    public ActivityTimeUI? ActivityTimeUI;

    public static ActivityDBSetting? RunningEvent =>
        GameControl
            .AccountData?.ActivityDBSettingContainer.GetSettinsgByType(EActivityType.CustomizedCraft)
            .FirstOrDefault();

    public void OnDataUpdateEvent(object? inData) => ShowTime();

    protected override void OnEnable() => ShowTime();

    public void OnOpenPanel()
    {
        if (RunningEvent is not { IsExpired: false })
            return;
        this.Session.AccountManager.CustomizedEquipManager.QueryCustomizedEquipData(
            (error, record) =>
            {
                // A refusal is left to the request layer: nothing opens.
                if (error is null && record is not null)
                    CustomizedEquipPanel.ShowPanel(this.Session.LobbyUIRoot, record);
            }
        );
    }

    private void ShowTime()
    {
        if (GameControl.IsGameReady && ActivityTimeUI is not null && RunningEvent is { } running)
            ActivityTimeUI.SetData(running.ActivityID);
    }
}
