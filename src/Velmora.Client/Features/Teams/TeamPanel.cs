/*
 * Keeps a working TeamData beside the preset it came from, and lets the player pick a role on the
 * list or the board and then place, swap or remove it. Init must run first: it stores the preset,
 * scene and callback and fills the views. A placement or removal alters TeamData and goes through
 * ProcessChange, which copies it into the preset, redraws the board, tells the host and saves.
 * Enabling the panel again, or a data update, rebuilds it all from the held preset.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>The team editor that its hosts embed. Every change is saved at once.</summary>
public sealed partial class TeamPanel : Component, IDataUpdateListener
{
    public const string Name = "Team/TeamPanel";

    public RoleListUIControl RoleListUIControl;

    /// <summary>The panel around the role list, which a host may hide to show something else there.</summary>
    public SceneObject RoleListArea;
    public TeamBoardUI TeamBoardUI;
    public TeamListUI? TeamListUI;
    public RoleIconUI? RoleIconUI;

    private TeamArtifactBonusTipButton? TeamArtifactBonusTipButton;

    public bool IsHideRoleList;
    public Action<RoleData?>? OnRoleSelectAction;
    private Action<TeamSetting>? TeamSettingCallback;
    public readonly Signal<TeamBoardUI> TeamDataUpdateEvent = new();

    private RoleData? NowSelectRole;
    private List<RoleData> RoleList = [];
    private BattleTeamSetting? BattleTeamSetting;
    private SceneData? SceneData;

    [NotCloned]
    public TeamData TeamData = new();

    /// <summary>Each save replaces the account's preset by the server's echo, so the editor must look it up again.</summary>
    private bool isAccountPreset;

    public bool IsUseSceneDefaultTeamInfo => SceneData is { IsUseSceneDefaultTeamInfo: true };
    public string TeamSystem => SceneData?.TeamSystem ?? "";
    public bool IsNeedHideRoleListUIControl => IsUseSceneDefaultTeamInfo || IsHideRoleList;

    private BattleTeamSettingContainer Presets => this.Session.Account.Teams;

    public void Init(
        BattleTeamSetting inSetting,
        SceneData? inScene = null,
        List<RoleData>? inRoles = null,
        Action<TeamSetting>? inCallback = null
    )
    {
        (BattleTeamSetting, SceneData, TeamSettingCallback, NowSelectRole) = (inSetting, inScene, inCallback, null);
        isAccountPreset = Presets.GetSettingWithSystemTeam(inSetting.ID) == inSetting;
        if (IsUseSceneDefaultTeamInfo)
            ShowFixedTeam();
        else
            ShowPreset(inSetting, inRoles ?? this.Session.Account.RoleDataContainer.Roles);
        RoleListUIControl.SetActivity(!IsNeedHideRoleListUIControl);
        ShowBoard();
        ShowImprint();
        TeamDataUpdateEvent.Invoke(TeamBoardUI);
    }

    /// <summary>
    /// After Init, every change of the pick comes through here, which keeps board, imprint and host
    /// in step; null clears it.
    /// </summary>
    public void OnRoleDataSelected(RoleData? inRole)
    {
        NowSelectRole = inRole;
        TeamBoardUI.OnOtherRoleSelect(inRole);
        ShowImprint();
        OnRoleSelectAction?.Invoke(inRole);
    }

    public void OnCloseSelect()
    {
        if (!IsUseSceneDefaultTeamInfo)
            OnRoleDataSelected(null);
    }

    public void OnOpenTeamDevotionSkill() => TeamDevotionSkillPanel.ShowPanel(TeamData, null);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Before the first Init nothing is held, so nothing is rebuilt. An account preset whose ID
        // is no longer found falls back to the held object.
        if (BattleTeamSetting is { } held)
            Rebuild(isAccountPreset ? Presets.GetSettingWithSystemTeam(held.ID) ?? held : held);
    }

    protected override void OnStart()
    {
        TeamBoardUI.OnRoleSelectAction = (_, _, role) => PickOnBoard(role);
        TeamBoardUI.OnRoleExchangeAction = (_, position) => PlacePick(position);
        TeamBoardUI.OnRoleRemoveAction = (_, position, _) => Remove(position);
        RoleListUIControl.SelectChangeCallback = OnListSelection;
    }

    private void Rebuild(BattleTeamSetting preset) =>
        Init(preset, SceneData, RoleListUIControl.RoleDatas, TeamSettingCallback);

    private void ShowFixedTeam()
    {
        // The caller has checked that SceneData is there; a scene without camp data gets a newly
        // created team info instead.
        TeamData = TeamData.CreateTeamDataByScene(SceneData!.SceneStaticData?.MyCampTeamInfo ?? new());
        TeamListUI?.SetData(new());
    }

    private void ShowPreset(BattleTeamSetting preset, List<RoleData> roles)
    {
        RoleList = roles;
        TeamData = TeamData.CreateTeamData(preset.TeamSetting, roles);
        RoleListUIControl.DisplayRoleDatas(roles, OnRoleDataSelected);
        // SetData unmarks the tabs it fills, so SetNowTeamSetting has to come after it.
        TeamListUI?.SetData(Presets);
        TeamListUI?.SetNowTeamSetting(preset);
        TeamListUI?.Callback = SwitchTo;
    }

    private void ShowBoard()
    {
        TeamBoardUI.SetData(TeamData, SceneData);
        TeamArtifactBonusTipButton?.SetData(SceneData?.SceneStaticData?.EpisodeStaticData, TeamData);
    }

    private void ShowImprint()
    {
        if (NowSelectRole is not null)
            RoleIconUI?.SetData(NowSelectRole);
        RoleIconUI.SetActivity(NowSelectRole is { HasImprint: true });
    }

    private void OnListSelection(RoleData role)
    {
        if (role._id != NowSelectRole?._id)
            OnRoleDataSelected(null);
    }

    private void PickOnBoard(RoleData? role)
    {
        // The list is set before the pick: should it report the change to OnListSelection, a pick
        // cleared there is set again by the next call.
        RoleListUIControl.SetSelectRole(RoleList.Find(offered => offered._id == role?._id));
        OnRoleDataSelected(role);
    }

    private void PlacePick(int position)
    {
        if (NowSelectRole is not { } pick)
            return;
        // Both are read before anything is written, since the first AddRole takes over the place.
        // With the pick at 2 and B at 5, a press on 5 puts the pick at 5 and B at 2; if 5 was
        // empty, null goes to 2. A pick from outside the team has the old position "", and the
        // role it replaces is not placed again.
        var (oldPosition, occupant) = (TeamData.GetPositionIDByRole(pick), TeamData.GetRoleDataByPosition(position));
        TeamData.AddRole(position, pick);
        if (oldPosition != "")
            TeamData.AddRole(oldPosition, occupant);
        OnRoleDataSelected(null);
        GameUISoundListControl.Play(EControlSound.Equip);
        ProcessChange();
    }

    private void Remove(int position)
    {
        // Keeps the team from becoming empty: of two roles one may go, but the last may not.
        if (TeamData.RoleCount < 2)
        {
            ButtomPopupMessage.ShowText("UI_Adventure_SelectTeam2");
            return;
        }
        TeamData.RemoveRole(position);
        ProcessChange();
    }

    private void ProcessChange()
    {
        // The preset must take over the new team before the callback and Save, which both read it.
        // A scene's fixed team is not sent.
        BattleTeamSetting!.ReplaceSetting(TeamData);
        ShowBoard();
        TeamSettingCallback?.Invoke(BattleTeamSetting.TeamSetting);
        if (!IsUseSceneDefaultTeamInfo)
            Save(BattleTeamSetting);
        OnRoleSelectAction?.Invoke(NowSelectRole);
        TeamDataUpdateEvent.Invoke(TeamBoardUI);
    }

    private void SwitchTo(BattleTeamSetting preset)
    {
        Rebuild(preset);
        Save(preset);
    }

    // The answer is not looked at: a refused save leaves the edited team on screen and in the local preset.
    private void Save(BattleTeamSetting preset) =>
        this.Session.AccountManager.TeamSettingManager.SaveTeamSetting(TeamSystem, preset, null);
}
