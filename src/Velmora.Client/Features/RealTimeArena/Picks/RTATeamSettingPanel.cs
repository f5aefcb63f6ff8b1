/*
 * Lets a fighter arrange the picks that survived the bans and report the line-up through a
 * callback. ShowPanel only opens the screen; StartSettingTeam must follow to store the match,
 * start the clock and load the board with a ready-made arrangement. From then on each change on
 * the board comes back through OnSelectTeam, which rebuilds NowTeamData, and OnFinish sends
 * whatever that field holds.
 */
namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>After the bans, each fighter places its four remaining picks on the board and sends the line-up.</summary>
public sealed class RTATeamSettingPanel : SessionScreen
{
    public const string Name = "RTA/RTATeamSettingPanel";

    private RTAData? RTAData;
    private TeamPanel TeamPanel;
    private SceneObject FinishTip;
    private CountDownUI CountDownUI;
    private Action<TeamData>? Callback;
    private TeamData NowTeamData = new();
    private TextLabel NowInfoText;
    private string AllyTeamSettingTextKey = "UI_RTA_AllyTeamSetting";
    private string EnemyWaitTeamSettingInfoTextKey = "UI_RTA_EnemyWaitTeamSetting";

    private long MyCUID => Session.Account.Info.CUID;

    /// <summary>The viewer's picks that were not banned, in pick order: the match's own copies.</summary>
    public List<RoleData> RTASelectRoles =>
        RTAData?.RTAInfo is { } info ? RTAData.GetBanFinishRoleDatasByCamp(info.GetCamp(MyCUID)) : [];

    public static void ShowPanel(SceneObject? inParent, Action<RTATeamSettingPanel>? inCallback) =>
        Panels.Push<RTATeamSettingPanel>(
            inParent,
            Name,
            panel => inCallback?.Invoke(panel),
            inHidesToolbar: true,
            inIsDarkCover: true
        );

    public void StartSettingTeam(RTAData inRTAData, Action<TeamData> inCallback)
    {
        (RTAData, Callback) = (inRTAData, inCallback);
        CountDownUI.StartCountDown(PublicVariableStaticData.RTATeamSettingCountDown);
        FinishTip.SetActive(false);
        // Comparing with false also catches a match without RTAInfo, where the result is null: it
        // is treated like an observer, and the panel closes before any board is set up.
        if (inRTAData.RTAInfo?.IsObserver(MyCUID) != false)
        {
            NowInfoText.Text = "";
            ClosePanel();
            return;
        }
        NowInfoText.Text = LocalizationText.GetText(AllyTeamSettingTextKey);

        var roles = RTASelectRoles;
        var preset = new BattleTeamSetting();
        // Places the picks in order, the first on the first entry of IntPositions and so on. The
        // second condition stops the loop early when fewer roles are left than the battle takes.
        for (var index = 0; index < RTAData.BattleRoleCount && index < roles.Count; index++)
            preset.TeamSetting.RolePosMap[roles[index]._id] = TeamSetting.IntPositions[index];
        // Takes the preset as the line-up at once, so a fighter who moves nobody can still send
        // it.
        OnSelectTeam(preset.TeamSetting);

        TeamPanel.IsHideRoleList = true;
        TeamPanel.Init(preset, SceneData.CreateRTASceneData(), roles, OnSelectTeam);
        TeamPanel.TeamBoardUI.OnRoleSwitchSelfImprintAction = OnSwitchSelfImprint;
        // The account's presets hold other roles than the match's picks.
        TeamPanel.TeamListUI.SetActivity(false);
    }

    /// <summary>
    /// Builds the whole line-up anew from the board's setting and the unbanned picks, so nothing of
    /// the previous one is carried over.
    /// </summary>
    public void OnSelectTeam(TeamSetting inSetting) => NowTeamData = TeamData.CreateTeamData(inSetting, RTASelectRoles);

    /// <summary>Sent again after every change; the room keeps the first line-up that it accepts.</summary>
    public void OnFinish()
    {
        // An incomplete line-up is not sent, and the tip and the text stay as they were.
        if (NowTeamData.RoleCount != RTAData.BattleRoleCount)
            return;
        FinishTip.SetActive(true);
        NowInfoText.Text = LocalizationText.GetText(EnemyWaitTeamSettingInfoTextKey);
        Callback?.Invoke(NowTeamData);
    }

    public void ClosePanel() => RTAStackedPanel.Close(SceneObject);

    /// <summary>
    /// Flips the imprint on the role in the slot itself and then tells the team panel to update, as
    /// nothing else in this handler would. An empty slot is ignored.
    /// </summary>
    private void OnSwitchSelfImprint(StartBattleSelectRoleUIItem inSlot)
    {
        if (inSlot.RoleData is not { } role)
            return;
        role.SwitchSelfImprint();
        TeamPanel.OnDataUpdateEvent(null);
        DLogger.Log($"SwitchSelfImprintAction {role.StaticID}  IsSelf:{role.IsSelfImprint}");
    }

    [Template(Name)]
    static Node Build(RTATeamSettingPanel ui) =>
        Page(
            "UI_RTA_TeamTitle",
            Row(
                    Paragraph(Style.Body).As(out ui.NowInfoText).Grow(),
                    Pill(Icon(EIcon.Check, 28).Tint(Theme.Gain), Label("UI_RTA_Ready", Style.Strong.Gain))
                        .As(out ui.FinishTip)
                        .Hidden(),
                    RTACountDown.Clock().As(out ui.CountDownUI)
                )
                .Gap(Space.M),
            TeamPanel
                .Editor(null, PrimaryButton("UI_RTA_Ready").Named("Finish").OnClick(ui.OnFinish))
                .As(out ui.TeamPanel)
                .Grow()
        );
}
