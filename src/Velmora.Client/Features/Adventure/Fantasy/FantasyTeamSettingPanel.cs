/*
 * Lets the player fill two teams for one stage and hands the finished group to the caller.
 * ShowPanel sets the scene, and Init then loads the last saved teams and draws them. The boards
 * report taps through the handlers wired in OnStart, and the role list through OnRoleDataSelected.
 * Placing or removing a role changes the group in place and then goes through ProcessDataUpdated,
 * which redraws, saves and drops the pick. OnSettingFinish checks the teams, saves them, goes back
 * and calls the callback.
 */
namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>Two teams for a Fantasy stage, one for each wave, and no character in both. Every change is kept at once.</summary>
public sealed partial class FantasyTeamSettingPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Fantasy/FantasyTeamSettingPanel";
    public const string FantasyTeamKey = "FantasyTeam";

    private RoleIconUI RoleImprintUI;
    private TeamBoardUI Team1UI,
        Team2UI;
    private RoleListUIControl RoleListUI;
    /// <summary>
    /// The index is the wave: the template adds the first wave's list at 0 and the second's at 1,
    /// and Init hands out the buffs by that index.
    /// </summary>
    public readonly List<SceneBuffInfoListUI> SceneBuffInfoLists = [];
    private SceneBuffInfoListUI DetailSceneBuffInfoListUI;
    private SceneObject BuffDetail;
    private SceneDataInfoUI SceneDataInfoUI;
    public readonly List<TextLabel> TeamCountTexts = [];

    public FantasyTeamGroup? TeamSettingGroup { get; private set; }
    public RoleData? NowSelectRole { get; private set; }
    public SceneData? NowSceneData { get; private set; }
    public Action<FantasyTeamGroup>? OnSettingFinishCallback { get; private set; }

    /// <summary>
    /// ShowTeams passes these boards along with the group's teams, so the first team's board has to
    /// stay first.
    /// </summary>
    public List<TeamBoardUI> TeamUIList => [Team1UI, Team2UI];

    /// <summary>The last two teams, without the roles that the account no longer has.</summary>
    private FantasyTeamGroup SaveTeamGroup
    {
        get
        {
            var saved = Preferences.GetString(FantasyTeamKey);
            // With nothing saved there is no JSON to parse, so the player starts with a new group.
            if (saved == "")
                return new();
            return FantasyTeamGroup.CreateGroupBySettingContainer(
                JObject.Parse(saved).ToRecord<TeamSettingContainer>(),
                Session.Account.RoleDataContainer.Roles
            );
        }
        set
        {
            var container = new TeamSettingContainer
            {
                Settings = [value.FirstTeam.CreateTeamSetting(), value.SecondTeam.CreateTeamSetting()],
            };
            var text = container.ToJsonText();
            Preferences.SetString(FantasyTeamKey, text);
            DLogger.Log(
                $"FantasyPlayerSaveAttackTeamGroup:{text} SettingCount:{container.Settings.Count}  TeamCount:{value.AllTeamDatas.Count}"
            );
        }
    }

    public static void ShowPanel(SceneObject? inParent, SceneData inScene, Action<FantasyTeamGroup> inCallback)
    {
        LoadingUI.ShowLightLoading();
        Panels.PushUncovered<FantasyTeamSettingPanel>(
            inParent,
            Name,
            panel =>
            {
                // The scene must be set before Init, which reads it for the stage details and for
                // the wave buffs.
                panel.NowSceneData = inScene;
                panel.Init(panel.SaveTeamGroup, inCallback);
                LoadingUI.Hide();
            },
            () => LoadingUI.Hide()
        );
    }

    public void Init(FantasyTeamGroup inGroup, Action<FantasyTeamGroup>? inCallback)
    {
        (TeamSettingGroup, NowSelectRole) = (inGroup, null);
        ShowTeams(inGroup);
        RefreshImprintInfo();
        if (NowSceneData is { } scene)
        {
            SceneDataInfoUI.SetData(scene);
            DLogger.Log(
                $"NowSceneData:{scene}  ID:{scene.StaticID} NowSceneData.SceneStaticData:{scene.SceneStaticData?.ID}"
            );
        }
        // A stage whose Fantasy row has closed shows no buffs rather than another's.
        var buffs =
            NowSceneData?.SceneStaticData?.GetFantasyStaticData(AdventureProgress.Schedule)?.AllWaveBuffGroups ?? [];
        // A wave without a buff group gets an empty list: with one group in the row, wave index 1
        // finds null and shows none, instead of keeping what it showed before.
        foreach (var (wave, list) in SceneBuffInfoLists.Index())
            list.SetData(buffs.ElementAtOrDefault(wave) ?? new());
        OnSettingFinishCallback = inCallback;
        ShowRoles();
        RoleListUI.RefreshUI();
    }

    public void RefreshImprintInfo() => TeamGroupBoards.ShowImprint(RoleImprintUI, NowSelectRole);

    /// <summary>
    /// Every change to the teams ends here. The pick is cleared before the imprint and the role
    /// list are refreshed, so that neither is drawn from a role that has just been placed. Before
    /// Init there is no group, and nothing is drawn or saved.
    /// </summary>
    public void ProcessDataUpdated()
    {
        if (TeamSettingGroup is not { } group)
            return;
        ShowTeams(group);
        SaveTeamGroup = group;
        NowSelectRole = null;
        RefreshImprintInfo();
        RoleListUI.RefreshUI();
    }

    /// <summary>A character stands at most once over both teams; no role empties the place.</summary>
    public void AddRoleToTeam(TeamData inTeam, string inPositionID, RoleData? inRole) =>
        TeamGroupBoards.AddRoleToTeam(TeamUIList, inTeam, inPositionID, inRole);

    /// <summary>
    /// Changes only the pick, so nothing is saved; null clears it.
    /// </summary>
    public void OnRoleDataSelected(RoleData? inRole)
    {
        NowSelectRole = inRole;
        TeamGroupBoards.ShowPick(TeamUIList, RoleImprintUI, inRole);
    }

    public void OnCloseSelect() => OnRoleDataSelected(null);

    public void OnShowBuffDetail(SceneBuffInfoListUI inList)
    {
        DetailSceneBuffInfoListUI.SetData(inList.BuffInfoList ?? new());
        BuffDetail.SetActive(true);
    }

    public void OnCloseBuffDetail() => BuffDetail.SetActive(false);

    public void OnOpenTeamDevotionSkill(TeamBoardUI inBoard) => inBoard.OnOpenTeamDevotionSkill();

    public void OnSettingFinish()
    {
        if (TeamSettingGroup is not { } group || NowSceneData is not { } scene)
            return;
        // The error is a text key, not a text, and null or an empty one lets the teams pass.
        if (group.CheckTeamsError() is { Length: > 0 } error)
        {
            MessageBox.ShowMessage(LocalizationText.GetText(error));
            return;
        }
        if (!StartBattlePanel.ProcessCheckCanEnterScene(this.Session, scene, null))
            return;
        SaveTeamGroup = group;
        // The callback is read before the step back and called after it, so the caller goes on
        // once this screen has been asked to leave.
        var callback = OnSettingFinishCallback;
        LobbyToolBarUIControl.Instance?.OnBack();
        callback?.Invoke(group);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnCreate()
    {
        // The template builds this overlay visible, so it is hidden here.
        BuffDetail.SetActive(false);
        RoleImprintUI.SetActivity(false);
    }

    protected override void OnStart()
    {
        TeamGroupBoards.Wire(TeamUIList, Exchange, Remove, Select);
    }

    /// <summary>
    /// Brings the teams' role data up to date from the account before ProcessDataUpdated draws and
    /// saves them. Since data updates also come through here, each one drops the current pick.
    /// Before Init only the role list is filled.
    /// </summary>
    protected override void OnEnable()
    {
        ShowRoles();
        if (TeamSettingGroup is not { } group || Session.AccountData is not { } account)
            return;
        group.AllTeamDatas.ForEach(team => team.RefreshRoleDatasFromAccountData(account));
        ProcessDataUpdated();
    }

    private void ShowTeams(FantasyTeamGroup group) =>
        TeamGroupBoards.ShowTeams(TeamUIList, group.AllTeamDatas, TeamCountTexts, FantasyTeamGroup.MaxTeamRoleCount);

    /// <summary>
    /// The test reads the group each time it is asked, so a later refresh of the list follows
    /// changes to either team without new wiring; with no group, no role counts as placed.
    /// </summary>
    private void ShowRoles() =>
        TeamGroupBoards.ShowRoles(
            RoleListUI,
            role => TeamSettingGroup?.FindTeamPositionByRole(role).Team is not null,
            OnRoleDataSelected
        );

    /// <summary>
    /// A tap on a place does nothing without a pick. The pick's present place is looked up over
    /// both teams first, so that a role already standing in one can be moved and not doubled.
    /// </summary>
    private void Exchange(TeamData inTeam, int inPosition)
    {
        if (NowSelectRole is not { } pick || TeamSettingGroup is not { } group)
            return;
        TeamGroupBoards.Exchange(TeamUIList, group.FindTeamPositionByRole(pick), inTeam, inPosition, pick);
        ProcessDataUpdated();
    }

    private void Remove(TeamData inTeam, int inPosition, RoleData? inRole)
    {
        inTeam.RemoveRole(inPosition);
        ProcessDataUpdated();
    }

    private void Select(TeamData inTeam, int inPosition, RoleData? inRole) =>
        OnRoleDataSelected(TeamGroupBoards.Toggled(inRole, NowSelectRole));
}
