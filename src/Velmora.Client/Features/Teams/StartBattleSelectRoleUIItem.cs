/*
 * Runs one slot of a team: it shows the role that stands there and turns a selection into the
 * buttons that apply. TeamBoardUI sets Position and the actions, fills the slot through SetData
 * and passes a picked role to OnOtherRoleSelect. Selecting, removing and exchanging go back
 * through the actions, so the slot does not change the team itself. RoleIconUI holds the role.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>One position of a team, with the buttons that fit the role which the player has picked.</summary>
public sealed partial class StartBattleSelectRoleUIItem : Component, IDataUpdateListener
{
    public RoleIconUI RoleIconUI;
    public SceneObject AddButton,
        ChangeButton,
        RemoveButton,
        InfoButton,
        SelectedTip;
    private SceneObject? NPCTip,
        SelfImprintEffect,
        ImprintEffect;
    public SceneObject? NoFullEquipTip,
        EmptyTip;
    private RoleInfoUI? Figure;
    public ToggleButton? SelfImprintToggleButton;
    public StatusIconUI? SideStoryStatusIconUI;
    public int Position;

    /// <summary>The buttons along the slot's top, which a slot that stands a step behind lowers to stay clear of the board's own.</summary>
    private SceneObject? TopControls;
    private SceneData? SceneData;
    public Action<StartBattleSelectRoleUIItem>? OnRoleSelectAction,
        OnRoleRemoveAction,
        OnRoleExchangeAction,
        OnRoleChangeSelfImprintAction;

    public RoleData? RoleData
    {
        get => RoleIconUI.RoleData;
        set
        {
            RoleIconUI.SetData(value);
            Figure?.SetData(value);
            Figure.SetActivity(value is not null);
            EmptyTip.SetActivity(value is null);
            // A new role makes the old selection stale, so each assignment drops the buttons,
            // glows and selected mark, even if the same role is assigned again.
            DisableAllFuctions();
        }
    }

    public bool IsSelected => SelectedTip.IsActiveInHierarchy;

    /// <summary>
    /// The account's own record of the shown role, looked up by id; null when the account data is
    /// missing or has no such role.
    /// </summary>
    private RoleData? OwnRecord => this.Session.AccountData?.RoleDataContainer.GetRoleByID(RoleData?._id);

    /// <summary>Stands a step behind the slots beside it; its buttons stay level with theirs.</summary>
    public void StepBack(float inStep) => TopControls?.AnchoredPosition -= new Vector2(0, inStep);

    public static void ResetAllUIsFunction(List<StartBattleSelectRoleUIItem> inUIList) =>
        inUIList.ForEach(slot => slot.DisableAllFuctions());

    public void SetData(RoleData? inRole, SceneData? inSceneData)
    {
        (RoleData, SceneData) = (inRole, inSceneData);
        // OwnRecord looks up the role assigned just above, so that assignment must come first. A
        // role without an account record gets no equipment tip.
        NoFullEquipTip.SetActivity(OwnRecord is not null && !inRole!.IsEquipFull);
        SelfImprintToggleButton.SetActivity(inRole is { IsSelfImprintOpen: true });
        SelfImprintToggleButton?.SetSelectNoFireEvent(inRole is { IsSelfImprint: true });
        NPCTip.SetActivity(inRole is not null && inSceneData is { IsUseSceneDefaultTeamInfo: true });
    }

    /// <summary>
    /// TeamBoardUI passes isChangeMode as true when the picked role is already in the team. If that
    /// role stands at position 0, slot 0 selects itself and slot 2 offers ChangeButton; for a role
    /// from outside, slot 2 offers AddButton.
    /// </summary>
    public void OnOtherRoleSelect(RoleData? inOtherSelectRole, bool isChangeMode)
    {
        DisableAllFuctions();
        if (inOtherSelectRole is null)
            return;
        if (inOtherSelectRole == RoleData)
        {
            OnSelfSelect();
            return;
        }
        // The reset above hid the shared parent as well, and neither button can appear until it is
        // shown again.
        AddButton.Parent.SetActivity(true);
        (isChangeMode ? ChangeButton : AddButton).SetActive(true);
        // Tests the picked role against this slot's position, so the glow shows where its imprint
        // would reach.
        ImprintEffect.SetActivity(inOtherSelectRole.GetImprintProperty(Position) is not null);
    }

    public void OnSelfSelect()
    {
        // An empty slot cannot be selected, and returns before anything is reset.
        if (RoleData is not { } role)
            return;
        DisableAllFuctions();
        RemoveButton.SetActive(true);
        InfoButton.SetActive(true);
        SelectedTip.SetActive(true);
        SelfImprintEffect.SetActivity(role.GetSelfImprintProperty() is not null);
        ImprintEffect.SetActivity(role.GetImprintProperty(Position) is not null);
    }

    public void DisableAllFuctions()
    {
        // SelectedTip is among these parts, so this also turns IsSelected false.
        foreach (
            var part in (SceneObject?[])
                [
                    AddButton,
                    AddButton.Parent,
                    ChangeButton,
                    RemoveButton,
                    InfoButton,
                    SelectedTip,
                    SelfImprintEffect,
                    ImprintEffect,
                ]
        )
            part.SetActivity(false);
    }

    public bool IsDoubleSelect(RoleData? inRole) => IsSelected && inRole == RoleData;

    public void OnUIClick()
    {
        if (SceneData is { IsUseSceneDefaultTeamInfo: true })
        {
            ButtomPopupMessage.ShowText("UI_Adventure_NPCTips");
            return;
        }
        // An empty slot shows the hint but still reports the press, so the listener must accept a
        // null role. A scene with its own team has already returned above and reports nothing.
        if (RoleData is null)
            ButtomPopupMessage.ShowText("UI_Adventure_SelectTeam1");
        OnRoleSelectAction?.Invoke(this);
    }

    public void OnRoleRemoveButton() => OnRoleRemoveAction?.Invoke(this);

    public void OnRoleChangeButton() => OnRoleExchangeAction?.Invoke(this);

    public void OnRoleInfoButton()
    {
        // Opens the account's record rather than the slot's object; without a record the button
        // does nothing.
        if (OwnRecord is { } role)
            RolePanel.ShowPanel(this.Session.LobbyUIRoot, role);
    }

    public void OnSwitchSelfImprint()
    {
        if (RoleData is not null)
            OnRoleChangeSelfImprintAction?.Invoke(this);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Swaps in the account's current record for the same id. Going through the setter redraws
        // the slot and clears its selection; a role without a record stays as it is.
        if (OwnRecord is { } current)
            RoleData = current;
    }
}
