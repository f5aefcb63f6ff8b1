/*
 * Edits the repeat count of a series and the way it may buy energy. Changes go directly into the
 * setting object passed in, so closing the panel in any way keeps them. ShowPanel serves a plain
 * setting, while Edit wraps it for a series under way and also saves the result. The answer is
 * given in OnDisable, which the confirm button triggers by hiding the panel.
 */
namespace Velmora.Client.Features.Battle.Series.Repeats;

/// <summary>Edits how often a series repeats and how it may buy energy. It answers however it is closed.</summary>
public sealed class RepeatBattleSettingPanel : SessionScreen
{
    public const string Name = "Battle/RepeatBattleSettingPanel";

    private SelectItemCountUI SelectItemCountUI;
    private SceneObject Cover_Disable;
    private ToggleGroup ReplenishItemToggleList;

    private RepeatBattleSetting BattleSetting = new();
    private Action<RepeatBattleSetting>? Callback;

    /// <summary>In the order of <see cref="ERepeatBattleAddEnergyType"/>.</summary>
    public List<Toggle> ReplenishItemLlist => ReplenishItemToggleList.Toggles;

    public static void ShowPanel(
        SceneObject? inParent,
        RepeatBattleSetting inAutoBattleSetting,
        Action<RepeatBattleSetting>? inCallback,
        Action<RepeatBattleSettingPanel>? inGetPanel = null
    ) =>
        Panels.Open<RepeatBattleSettingPanel>(
            inParent,
            Name,
            panel =>
            {
                // Runs before SetData, so the caller already holds the panel when it is filled.
                inGetPanel?.Invoke(panel);
                panel.Callback = inCallback;
                panel.SetData(inAutoBattleSetting);
            }
        );

    /// <summary>Opens the setting of a series under way, which then becomes the player's preference.</summary>
    public static void Edit(
        RepeatBattleData? inSeries,
        Action? inOnClosed,
        Action<RepeatBattleSettingPanel>? inGetPanel = null
    )
    {
        // Without a series nothing opens, and neither of the two callbacks is invoked.
        if (inSeries is null)
            return;
        ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            inSeries.Setting,
            setting =>
            {
                // Stores the setting in the series and in the saved record before the caller is
                // told, so inOnClosed can already read the new values from both.
                RepeatBattleButton.SaveSetting(inSeries.Setting = setting);
                inOnClosed?.Invoke();
            },
            inGetPanel
        );
    }

    public void SetData(RepeatBattleSetting inSetting)
    {
        BattleSetting = inSetting;
        // While a stage series still has battles to go, the cover locks the choices. The confirm
        // button lies outside it, so the panel can still be closed.
        Cover_Disable.SetActive(RepeatBattlePanel.IsRepeatBattleNotFinish);
        SetTargetToggleOn(inSetting.AddEnergyType);
        // The range runs from 1 to the player's current maximum. Each change is written to
        // BattleSetting right away.
        SelectItemCountUI.Init(
            Session.GetMaxRepeatBattleCount,
            1,
            inSetting.Count,
            count => BattleSetting.Count = count
        );
    }

    /// <summary>
    /// The enum value doubles as the toggle's index, so the values must run from 0 without gaps.
    /// Selecting silently keeps this from coming back as a player's change.
    /// </summary>
    public void SetTargetToggleOn(ERepeatBattleAddEnergyType inAddType) =>
        ReplenishItemToggleList.SelectSilently((int)inAddType);

    /// <summary>
    /// The reverse of SetTargetToggleOn: the index of the pressed tab is cast back to the enum.
    /// </summary>
    public void OnUpdateReplenishItem(int inIndex) => BattleSetting.AddEnergyType = (ERepeatBattleAddEnergyType)inIndex;

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Takes the callback out of its field before calling it, so a second disable does not answer
    /// again and a callback may reopen the panel. Nothing is answered while the scene unloads.
    /// </summary>
    protected override void OnDisable()
    {
        (var callback, Callback) = (Callback, null);
        if (!Scene.IsUnloading)
            callback?.Invoke(BattleSetting);
    }

    /// <summary>
    /// The refill tabs are made from the enum's names, which come in order of value, and this keeps
    /// tab index and enum value in step. A new enum member gets its tab by itself but needs a text
    /// under the matching key.
    /// </summary>
    [Template(Name)]
    private static Node Build(RepeatBattleSettingPanel ui) =>
        Dialog("UI_RepeatBattle_SettingTitle", width: 980)
            .Add(
                Column(
                        Label("UI_RepeatBattle_Count", Style.Body.Muted),
                        Use<SelectItemCountUI>().As(out ui.SelectItemCountUI),
                        Label("UI_RepeatBattle_Refill", Style.Body.Muted),
                        Tabs(
                                Enum.GetNames<ERepeatBattleAddEnergyType>()
                                    .Select(name => "UI_RepeatBattle_Refill_" + name)
                            )
                            .Center()
                            .As(out ui.ReplenishItemToggleList)
                            .OnChange(ui.OnUpdateReplenishItem)
                    )
                    .Gap(Space.M)
                    .Pad(0, Space.S)
                    .Over(LockCover("UI_RepeatBattle_Locked").Blocking().As(out ui.Cover_Disable)),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );
}
