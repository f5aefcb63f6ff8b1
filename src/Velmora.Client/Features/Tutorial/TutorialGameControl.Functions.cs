/*
 * Carries out the special function that a tutorial step may name. ProcessSpecialFun reads the ids
 * of NowStepTutorial, finds the screen or data to act on, and calls inCallback(true) where the
 * step may go on. Lobby, TopCanvas, RoleList and TeamBoard look things up afresh at each use and
 * give null when there is nothing to find, which the functions tolerate. Awakening works in two
 * stages: BindAwaken calls back as soon as its listener is attached, and the listener presses the
 * tutorial panel later.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Tutorial;

public sealed partial class TutorialGameControl
{
    private const int TutorialSoul = 10;

    /// <summary>
    /// The listener last attached for each awakening function, kept so that BindAwaken can detach
    /// it before attaching another. Separate fields let the two functions wait side by side without
    /// displacing each other.
    /// </summary>
    private Action<RoleAwakenPanel>? BindRoleAwakenTouchActionCall;
    private Action<RoleAwakenPanel>? WaitRoleAwakenFullActionCall;

    private static SceneObject? Lobby => LobbyStageControl.Instance?.SceneObject;

    /// <summary>Runs a step's function once for the step. Some never call back, and so hold the step back: they belong after it.</summary>
    public void ProcessSpecialFun(ETutorialSpecialFun inFunction, Action<bool> inCallback)
    {
        if (TutorialPanel.IsTutorialShow)
            inCallback(true);
        // Compares the step with LastSpecialFunStepTutorial but does not record it, so repeats are
        // recognised only once that field holds the step.
        if (NowStepTutorial is not null && NowStepTutorial == LastSpecialFunStepTutorial)
        {
            inCallback(true);
            return;
        }
        var step = NowStepTutorial;
        var (id, id2) = (step?.SpecialFunID ?? "", step?.SpecialFunID2 ?? "");
        switch (inFunction)
        {
            case ETutorialSpecialFun.None:
                inCallback(true);
                break;
            case ETutorialSpecialFun.DeselectSupport:
                StartBattleFriendPanel.DeselectSupport(inCallback);
                break;
            case ETutorialSpecialFun.AddSoul:
                // Calls back even outside a battle, where AddSoul does nothing.
                AddSoul();
                inCallback(true);
                break;
            case ETutorialSpecialFun.SelectRoleList:
                SelectRole(this.Session.Account.RoleDataContainer.Roles.Find(role => role.StaticID == id), inCallback);
                break;
            case ETutorialSpecialFun.TutorialMessage:
                // Does not use inCallback: the action handed to the message closes the haven
                // upgrade message, if one has set its close action, and then returns to the
                // lobby's home.
                TitleMessageBox.ShowIconTitleMessage(
                    LocalizationText.GetText("UI_Tutorial"),
                    LocalizationText.GetText(id),
                    LocalizationText.GetText(id2),
                    () =>
                    {
                        HavenUpgradeItemMessageBox.OnCloseAction?.Invoke();
                        BackHome();
                    }
                );
                break;
            case ETutorialSpecialFun.BindRoleAwakenTouch:
                BindAwaken(ref BindRoleAwakenTouchActionCall, _ => true, inCallback);
                break;
            case ETutorialSpecialFun.WaitRoleAwakenFull:
                // Unlike BindRoleAwakenTouch, which accepts the next awakening whatever its value,
                // this one keeps listening until the panel's role has a full awaken value.
                BindAwaken(
                    ref WaitRoleAwakenFullActionCall,
                    panel => panel.RoleData?.IsAwakenValueFull == true,
                    inCallback
                );
                break;
            // Calls back only after SendCompletion reports in. Without a current tutorial the
            // guard fails, no other case matches, and nothing is called.
            case ETutorialSpecialFun.CompleteTutor when NowTutorial is { } tutorial:
                SendCompletion(tutorial.ID, () => inCallback(true));
                break;
            case ETutorialSpecialFun.EnterScene:
                RemoveNowTutorial();
                break;
            case ETutorialSpecialFun.CloseTopCanvasPanels:
                CloseTopCanvasPanels();
                break;
            case ETutorialSpecialFun.BackHome:
                BackHome();
                break;
            case ETutorialSpecialFun.CloseAwakenMessage:
                SuccessPropertyMessageBox.OnCloseAction?.Invoke();
                break;
            case ETutorialSpecialFun.CloseHavenLabDetailPanels:
                HavenStarForceLabPanel.OnCloseDetailPanel?.Invoke();
                break;
            case ETutorialSpecialFun.ExitBattle:
                UrgentMissionMessageBox.OnCloseAction?.Invoke();
                break;
            case ETutorialSpecialFun.SelectHighestLVRole:
                // Find returns the first role at the highest level: with levels 30, 50 and 50 it
                // takes the second role, the same one that IsHighestLVRole accepts. An empty list
                // is harmless, because the test holding Max is then never run.
                var roles = this.Session.Account.RoleDataContainer.Roles;
                SelectRole(roles.Find(role => role.LV == roles.Max(each => each.LV)), inCallback);
                break;
            case ETutorialSpecialFun.GoToScene:
                // The "is var" pattern always matches and just names the container. The story
                // opens only if the id finds a scene and that scene is available.
                if (
                    this.Session.Account.SceneDataContainer is var scenes
                    && scenes.GetSceneDataByStaticID(id) is { } scene
                    && scenes.IsAvailable(scene)
                )
                    MainStoryEnterButton.OpenMainStory(scene);
                break;
            case ETutorialSpecialFun.SelectTopWeaponeItem:
                // Takes the first piece in the container's order whose part is Weapon, and needs
                // an EquipPanel in the lobby, shown or hidden.
                if (
                    this.Session.Account.EquipmentContainer.Datas.Find(piece =>
                        piece.EquipmentStaticData?.Part == EEquipmentPart.Weapon
                    )
                        is { } weapon
                    && Lobby?.GetInChildren<EquipPanel>(includeInactive: true) is { } equip
                )
                    equip.OnSelectEquipment(weapon);
                break;
            case ETutorialSpecialFun.FilterRoleListTo5Star:
                FilterRoleListTo5Star(inCallback);
                break;
            case ETutorialSpecialFun.SelectLineRoleList:
                if (
                    TopCanvas?.GetInChildren<LineRoleDataListUI>(includeInactive: true) is { } contacts
                    && this.Session.Account.LineRoleDataContainer.GetDataByRoleStaticID(id) is { } contact
                )
                    contacts.SetSelectLineRole(contact);
                inCallback(true);
                break;
            case ETutorialSpecialFun.RemoveTeamLastRole:
                // Calls back only when a board was found, unlike SelectLineRoleList, which calls
                // back either way.
                if (TeamBoard is { } board)
                {
                    board.TutorialAction();
                    inCallback(true);
                }
                break;
            case ETutorialSpecialFun.FilterRoleListToNormal:
                if (TopCanvas?.GetInChildren<LineCollectionPanel>(includeInactive: true) is { } collection)
                {
                    // The same new filter goes to the panel and to its button, whose callback is
                    // passed back in so that it is kept. The static sort type follows the filter
                    // too. SetData runs before the selection, so the role is selected in the
                    // refilled list.
                    var normal = new RoleFilterInfo();
                    collection.RoleFilterInfo = normal;
                    collection.FilterButton.Init(normal, collection.FilterButton.Callback);
                    LineCollectionPanel.LineCollectionSaveSortType = normal.SortType;
                    collection.SetData();
                    if (RoleStaticData.GetStaticData(id) is { } row)
                        collection.RoleListUI.SetSelectLineCollectionRole(row);
                }
                inCallback(true);
                break;
            case ETutorialSpecialFun.SelectSummonItem:
                // Called before the banner is asked for, so the step does not wait for it.
                inCallback(true);
                // The screen may still be loading: the banner is brought up once it shows.
                SummonPanel.ShowTargetSummonInPanelWithCondition(
                    LobbyStageControl.LobbyUIRoot,
                    record => record.StaticID == id,
                    panel => panel.ScrollCommodityToTop(id)
                );
                break;
            case ETutorialSpecialFun.MoveToLastLineDrama:
                TopCanvas?.GetInChildren<LineDialogListUI>(includeInactive: true)?.MoveToLastUI();
                inCallback(true);
                break;
        }
    }

    private static SceneObject? TopCanvas => LobbyStageControl.LobbyTopCanvas;

    // The team editor of the battle preparation first, else any in the lobby.
    private static RoleListUIControl? RoleList =>
        Lobby?.GetInChildren<StartBattlePanel>(includeInactive: true)?.TeamPanel.RoleListUIControl
        ?? Lobby?.GetInChildren<RoleListUIControl>(includeInactive: true);

    /// <summary>
    /// Same order as RoleList: a battle preparation panel wins even while hidden, and another board
    /// is sought only when it yields none.
    /// </summary>
    private static TeamBoardUI? TeamBoard =>
        Lobby?.GetInChildren<StartBattlePanel>(includeInactive: true)?.TeamPanel.TeamBoardUI
        ?? Lobby?.GetInChildren<TeamBoardUI>(includeInactive: true);

    /// <summary>
    /// Calls back only once the role is selected; a missing role or list leaves the step waiting.
    /// </summary>
    private static void SelectRole(RoleData? inRole, Action<bool> inCallback)
    {
        if (inRole is null || RoleList is not { } list)
            return;
        list.SetSelectRole(inRole);
        inCallback(true);
    }

    private static void AddSoul()
    {
        if (BattleStageControl.Instance is not { } stage)
            return;
        // The camp's data is changed first, so that the bar is told to update when the new amount
        // is already in place.
        stage.BattleData.BattleCampDataContainer.AddSoulToCamp(stage.PlayerCamp, TutorialSoul);
        stage.SoulBarUI.OnSoulUpdated();
    }

    // The listener removes itself at the panel's next awakening that it accepts, and moves the step on.
    private static void BindAwaken(
        ref Action<RoleAwakenPanel>? inStored,
        Func<RoleAwakenPanel, bool> inAccepts,
        Action<bool> inCallback
    )
    {
        // Without a panel nothing is attached and there is no callback.
        if (Lobby?.GetInChildren<RoleAwakenPanel>(includeInactive: true) is not { } panel)
            return;
        if (inStored is not null)
            panel.OnRoleAddAwakenValueEvent.RemoveListener(inStored);
        // Declared before it is assigned, because the lambda has to name itself in order to
        // detach.
        Action<RoleAwakenPanel>? listener = null;
        listener = awakened =>
        {
            if (!inAccepts(awakened))
                return;
            // Detached before the click, so this listener is already gone when whatever the click
            // sets off runs.
            awakened.OnRoleAddAwakenValueEvent.RemoveListener(listener!);
            TutorialPanel.Instance?.OnClick();
        };
        inStored = listener;
        panel.OnRoleAddAwakenValueEvent.AddListener(listener);
        // Reports that the listener is attached, not that an awakening has happened.
        inCallback(true);
    }

    private static void FilterRoleListTo5Star(Action<bool> inCallback)
    {
        if (Lobby?.GetInChildren<RolePanel>(includeInactive: true)?.RoleListUIControl is not { } list)
            return;
        var filter = new RoleFilterInfo { FightValues = new(ReferenceEqualityComparer.Instance) };
        list.SetRoleFilterInfo(filter);
        list.RoleFilterButton?.Init(filter, list.RoleFilterButton.Callback);
        RoleListUIControl.RoleSaveSortType = filter.SortType;
        list.RefreshUI();
        // The five-star condition is applied here, as a choice of role: the first with an InitStar
        // of 5 among the filtered ones, read after the new filter is set and the list refreshed.
        // If there is none, null is passed on and the step still continues.
        list.SetSelectRole(list.FilterRoleDatas.Find(role => role.StaticData?.InitStar == 5));
        inCallback(true);
    }

    private static void CloseTopCanvasPanels()
    {
        // Loops over a copy of the children, so hiding them cannot disturb the enumeration;
        // without a canvas the loop is empty.
        foreach (var child in TopCanvas?.Children.ToList() ?? [])
        {
            // The child that carries the tool bar stays active. For it, the link of the bar's
            // current panel is emptied instead, if there is one.
            if (child.Get<LobbyToolBarUIControl>() is null)
                child.SetActive(false);
            else if (LobbyToolBarUIControl.Instance?.GetNowPanel()?.Get<VisibleObjectLinkControl>() is { } link)
                link.LinkObject = null;
        }
    }

    /// <summary>
    /// Hides the same children as CloseTopCanvasPanels but leaves the panel's link alone, and then
    /// has the tool bar go home.
    /// </summary>
    private static void BackHome()
    {
        foreach (var child in TopCanvas?.Children.ToList() ?? [])
            if (child.Get<LobbyToolBarUIControl>() is null)
                child.SetActive(false);
        LobbyToolBarUIControl.Instance?.OnHome();
    }
}
