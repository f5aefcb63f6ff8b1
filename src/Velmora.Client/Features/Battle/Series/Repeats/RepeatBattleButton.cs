/*
 * Offers the switch and the count that turn the next battle into a series, and keeps the choice as
 * a saved record under one key. OnSceneInfoUpdate takes over the scene and reloads the setting,
 * while data updates redraw the setting already held. If the scene refuses repeating, a cover
 * locks the switch, and clicking it shows the reason.
 */
namespace Velmora.Client.Features.Battle.Series.Repeats;

/// <summary>The switch beside the start button that makes a battle the first of a series.</summary>
public sealed class RepeatBattleButton : Component, IDataUpdateListener
{
    public const string PlayerPreKey = "RepeatBattle";

    private TextLabel CountText;
    private Toggle IsEnableToggle;
    private SceneObject Cover_Disable;

    private SceneData? SceneData;
    private RepeatBattleSetting AutoBattleSetting = new();

    /// <summary>
    /// GetRefusal gives a text key when repeating is refused and null when it is allowed;
    /// OnUnRepeatBattle shows that same key.
    /// </summary>
    public bool CanRepeatBattle => SeriesTexts.GetRefusal(SceneData) is null;

    /// <summary>
    /// Lowers the saved count to what the account may use now: a saved 20 under a maximum of 10
    /// comes back as 10. Nothing is saved here.
    /// </summary>
    public static RepeatBattleSetting GetRepeatSetting(AccountData? inAccount)
    {
        var setting = SavedRecord.Load<RepeatBattleSetting>(PlayerPreKey);
        setting.Count = Math.Min(setting.Count, RepeatBattleSetting.MaxRepeatBattleCountFor(inAccount));
        return setting;
    }

    public static void SaveSetting(RepeatBattleSetting inRepeatBattleSetting) =>
        SavedRecord.Save(PlayerPreKey, inRepeatBattleSetting);

    /// <summary>A screen that has just been closed still answers.</summary>
    public static bool IsAutoRepeat(SceneObject inParent) =>
        inParent.GetInChildren<RepeatBattleButton>(includeInactive: true)
            is { AutoBattleSetting.Enable: true, CanRepeatBattle: true };

    public void SetData(RepeatBattleSetting inAutoBattleSetting)
    {
        AutoBattleSetting = inAutoBattleSetting;
        // The switch looks off when the scene refuses, yet Enable keeps its value. Setting it
        // silently matters, since a change event would reach OnToggleUpdate and save the refusal
        // as the player's own choice.
        IsEnableToggle.SetSilently(inAutoBattleSetting.Enable && CanRepeatBattle);
        CountText.Text = $"{inAutoBattleSetting.Count}/{this.Session.GetMaxRepeatBattleCount}";
        SeriesPieces.SetLocked(Cover_Disable, !CanRepeatBattle);
    }

    public void OnSceneInfoUpdate(SceneDataInfoUI inSceneDataInfo)
    {
        // The scene has to be stored first, because SetData asks CanRepeatBattle, which reads it.
        SceneData = inSceneDataInfo.SceneData;
        SetData(GetRepeatSetting(this.Session.AccountData));
    }

    /// <summary>
    /// Redraws the same setting, since the maximum count or the refusal may have changed with the
    /// data.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => SetData(AutoBattleSetting);

    public void OnToggleUpdate(bool inIsOn)
    {
        AutoBattleSetting.Enable = inIsOn;
        SaveSetting(AutoBattleSetting);
    }

    /// <summary>
    /// The callback runs when the setting panel closes, so edits are saved and drawn then and not
    /// while the player is still choosing.
    /// </summary>
    public void OnOpenSettingPanel() =>
        RepeatBattleSettingPanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            AutoBattleSetting,
            setting =>
            {
                SaveSetting(setting);
                SetData(setting);
            }
        );

    public void OnUnRepeatBattle()
    {
        if (SeriesTexts.GetRefusal(SceneData) is { } key)
            ButtomPopupMessage.ShowText(key);
    }

    [Template("Battle/RepeatBattleButton")]
    private static Node Build(RepeatBattleButton ui) =>
        SeriesPieces
            .Bay(
                Switch("UI_RepeatBattle_Title")
                    .Grow()
                    .Named("Repeat")
                    .As(out ui.IsEnableToggle)
                    .OnChange(ui.OnToggleUpdate),
                SeriesPieces.CountButton(out ui.CountText).Named("RepeatCount").OnClick(ui.OnOpenSettingPanel)
            )
            .Over(
                LockCover("UI_RepeatBattle_Title")
                    .Named("RepeatLock")
                    .OnClick(ui.OnUnRepeatBattle)
                    .As(out ui.Cover_Disable)
            );
}
