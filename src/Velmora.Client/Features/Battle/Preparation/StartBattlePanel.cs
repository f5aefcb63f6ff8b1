/*
 * Runs the screen on which a team is arranged and a scene battle is started. ShowPanel pushes the
 * panel and calls Init, which must store StartBattleInfo before anything else, because
 * NowSceneData and the Show methods read from it. The start button leads to OnFinishSetting, which
 * runs the checks and, if they pass, to Start, which writes the team into the shared
 * StartBattleInfo and hands it to Callback. The role list and the scene info take turns on screen,
 * and ShowRoleList keeps exactly one of them active.
 */
namespace Velmora.Client.Features.Battle.Preparation;

/// <summary>The last screen before a scene battle, on which the team is arranged and the entry checked.</summary>
public sealed partial class StartBattlePanel : SessionScreen
{
    public const string Name = "Battle/StartBattlePanel";

    public TeamPanel TeamPanel;
    private SceneDataInfoUI SceneDataInfoUI;
    private SceneObject RoleListUIObject;
    private Button StartBattleButton,
        ManageTeamButton;
    private PlayerInfoRoleDataUI SupportPlayerInfoRoleDataUI;
    private ExtraDiffSceneItemUI ExtraDiffSceneItemUI;
    private SceneObject EnterCountTipObj;
    private TextLabel EnterCountTipText;

    public Action<StartBattleInfo>? Callback { get; private set; }
    public StartBattleInfo StartBattleInfo { get; private set; } = new();

    public SceneData NowSceneData => StartBattleInfo.SceneData;
    public EpisodeStaticData? NowEpisodeStaticData => NowSceneData.SceneStaticData?.EpisodeStaticData;

    /// <summary>
    /// Picks the team itself, by the scene's team system; the overload below takes a team setting
    /// from the caller.
    /// </summary>
    public static void ShowPanel(
        SceneObject? inParent,
        StartBattleInfo inStartBattleInfo,
        Action<StartBattleInfo>? inCallback
    ) =>
        Panels.Push<StartBattlePanel>(
            inParent,
            Name,
            panel =>
                panel.Init(
                    inStartBattleInfo,
                    panel.Session.Account.Teams.SystemTeamOrFirst(inStartBattleInfo.SceneData.TeamSystem),
                    inCallback
                )
        );

    public static void ShowPanel(
        SceneObject? inParent,
        StartBattleInfo inStartBattleInfo,
        BattleTeamSetting inTeamSetting,
        Action<StartBattleInfo>? inCallback
    ) =>
        Panels.Push<StartBattlePanel>(
            inParent,
            Name,
            panel => panel.Init(inStartBattleInfo, inTeamSetting, inCallback)
        );

    public void Init(
        StartBattleInfo inStartBattleInfo,
        BattleTeamSetting inTeamSetting,
        Action<StartBattleInfo>? inCallback
    )
    {
        (Callback, StartBattleInfo) = (inCallback, inStartBattleInfo);

        // Reads the scene through StartBattleInfo, so it has to follow the assignment above.
        TeamPanel.Init(inTeamSetting, NowSceneData);
        TeamPanel.OnRoleSelectAction = _ => ReadySelectTeam();
        SceneDataInfoUI.SetData(NowSceneData);
        // ExtraSceneData is set when a harder variant was confirmed in StartBattleSelectDiffPanel;
        // without it the brief stays hidden, though it still gets its data.
        ExtraDiffSceneItemUI.SetActivity(StartBattleInfo.ExtraSceneData is not null);
        ExtraDiffSceneItemUI.SetData(NowSceneData, null);
        ShowRoleList(false);
        ShowSupport();
        ShowEntries();
        NowEpisodeStaticData.ShowCurrenciesInToolbar();
    }

    public void OnFinishSetting()
    {
        var team = TeamPanel.TeamData;
        // The checks stop at the first refusal, so the player sees one message at a time. The
        // energy offer gets ProcessCostInfo as its callback, which runs once the offer has been
        // dealt with; the battle itself is not retried.
        if (
            ProcessCheckTeamNoRole(team)
            && ProcessCheckCanEnterScene(Session, NowSceneData, SceneDataInfoUI.ProcessCostInfo)
            && ProcessCheckBackgroundBattle(Session, NowSceneData)
        )
            ProcessFightValueFitCheck(NowSceneData, team, () => Start(team));
    }

    public void ReadySelectTeam() => ShowRoleList(true);

    public void OnSwitchRoleListSceneInfo() => ShowRoleList(!RoleListUIObject.IsActive);

    public void OnOpeneSelectSupportPanel()
    {
        // A scene that brings its own team takes no support.
        if (NowSceneData.IsUseSceneDefaultTeamInfo)
            return;
        // Root and callback are copied to locals, so the reopening below does not depend on this
        // panel any more. The new panel gets the battle info from the friend panel and the same
        // callback, and chooses its team again by team system.
        var (root, callback) = (Session.LobbyUIRoot, Callback);
        StartBattleFriendPanel.ShowPanel(root, StartBattleInfo, battle => ShowPanel(root, battle, callback));
    }

    private void Start(TeamData team)
    {
        // StartBattleInfo is the caller's own object, so the team and the repeat flag are visible
        // there as well.
        StartBattleInfo.CampData1 = team;
        LobbyToolBarUIControl.Instance?.OnBack();
        StartBattleInfo.IsRepeatAuto = RepeatBattleButton.IsAutoRepeat(SceneObject);
        Callback?.Invoke(StartBattleInfo);
    }

    private void ShowRoleList(bool isShown)
    {
        RoleListUIObject.SetActive(isShown);
        SceneDataInfoUI.SetActivity(!isShown);
    }

    private void ShowSupport()
    {
        SupportPlayerInfoRoleDataUI.SetActivity(StartBattleInfo.Support is not null);
        if (StartBattleInfo.Support is { } support)
            SupportPlayerInfoRoleDataUI.SetData(support.PlayerRoleData);
        // This hides the slot around the role, not just the role: scenes with a default team and
        // scenes of type Activity show no support at all, even if one is set.
        SupportPlayerInfoRoleDataUI.SetParentActivity(
            NowSceneData is { IsUseSceneDefaultTeamInfo: false, SceneType: not ESceneType.Activity }
        );
    }

    private void ShowEntries()
    {
        // A missing scene row counts as 0, which means no limit here: the tip is hidden at 0 and
        // shown from 1 upwards.
        var limit = NowSceneData.SceneStaticData?.EnterCount ?? 0;
        EnterCountTipObj.SetActive(limit > 0);
        EnterCountTipText.Text = NowSceneData.EntriesText(LocalizationText.GetFormat("UI_SideStory_HellTimes", limit));
    }
}
