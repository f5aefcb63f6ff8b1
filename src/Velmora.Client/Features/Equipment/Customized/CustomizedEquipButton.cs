namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>The way into the running made-to-measure event.</summary>
public sealed class CustomizedEquipButton : Component
{
    // TODO(ActivityTimeUI): an optional field of that name, given the event's ActivityID on enable and on every update.

    public static ActivityDBSetting? RunningEvent =>
        GameControl
            .AccountData?.ActivityDBSettingContainer.GetSettinsgByType(EActivityType.CustomizedCraft)
            .FirstOrDefault();

    public void OnOpenPanel()
    {
        if (RunningEvent is not { IsExpired: false })
            return;
        GameControl.Instance.AccountManager.CustomizedEquipManager.QueryCustomizedEquipData(
            (_, record) =>
            {
                if (record is not null)
                    CustomizedEquipPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, record);
            }
        );
    }
}
