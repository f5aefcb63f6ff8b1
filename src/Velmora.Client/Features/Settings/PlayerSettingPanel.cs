namespace Velmora.Client.Features.Settings;

/// <summary>The settings, a tab for each page, with the game's clock. It also opens on the title screen, without an account.</summary>
public sealed partial class PlayerSettingPanel : SessionScreen
{
    public const string Name = "PlayerSetting/PlayerSettingPanel";

    private ToggleButton DefaultToggle;
    private TextLabel UtcTime;
    private TextLabel ServerTime;

    private int shownMinute = -1;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<PlayerSettingPanel>(inParent, Name, inIsCovered: false);

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        ToggleButton.ProcessNeighborToggleUnSelect(DefaultToggle);
        UtcTime.Text = TimeHelper.TimeZoneUtcString;
    }

    protected override void OnUpdate()
    {
        var now = TimeHelper.NowTime;
        if (shownMinute == (int)now.TimeOfDay.TotalMinutes)
            return;

        shownMinute = (int)now.TimeOfDay.TotalMinutes;
        ServerTime.Text = LocalizationText.GetFormat("UI_Notification_Tips3", $"{now.Hour:D2}:{now.Minute:D2}");
    }
}
