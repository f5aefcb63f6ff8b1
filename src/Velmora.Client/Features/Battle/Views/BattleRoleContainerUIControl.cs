/*
 * Finds battle role views by role ID and passes requests on to one or all of them: refresh,
 * highlight, step forward, step back, wait for effects. Lookups and most group actions go through
 * GetAllBattleRoleControlList, which skips views without a role, so a new group action that needs
 * role data belongs on that list and not on AllRoles. Calls about enemy targeting are handed to
 * EnemyAITargetSelectControl.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>The views of both camps. The player's cards last from battle to battle, and the enemies' views for one wave.</summary>
public sealed partial class BattleRoleContainerUIControl : Component
{
    private const float StepBackSeconds = 0.2f;

    private BattleStageControl BattleStageControl;
    public List<BattleRoleControl> PlayerRoleUIList { get; private set; } = [];
    public List<BattleRoleControl> EnemyRoleUIList { get; private set; } = [];
    public readonly EnemyAITargetSelectControl EnemyAITargetSelectControl = new();
    private BattleRoleControl EnemyBattleRoleControlTemplate;
    private BattleRoleValueBarUI EnemyBattleRoleValueBarUITemplate;

    /// <summary>Asks the panels of a camp to show, or all to hide, their places in the order of turns.</summary>
    public event Action<bool, int>? OnCampNeedShowOrderEvent;

    /// <summary>
    /// A new list is built at each read, player views first, so changing the result changes neither
    /// camp.
    /// </summary>
    public List<BattleRoleControl> AllRoles => [.. PlayerRoleUIList, .. EnemyRoleUIList];

    public List<BattleRoleControl> GetAllBattleRoleControlList() =>
        AllRoles.FindAll(view => view.BattleRoleData is not null);

    /// <summary>
    /// Gives the first match in the order of AllRoles, or null when no view with a role has this
    /// ID.
    /// </summary>
    public BattleRoleControl? GetBattleRoleControl(string? inRoleID) =>
        GetAllBattleRoleControlList().Find(view => view.RoleID == inRoleID);

    public IEnumerator RefreshAllRoles()
    {
        // ConvertAll runs at once, so all syncs are under way before the first wait. A lazy Select
        // would start each one only as the enumeration reached it.
        var syncs = GetAllBattleRoleControlList().ConvertAll(view => StartRoutine(view.SyncDataToControl()));
        DLogger.Log("開始 RefreshAllRoles");
        yield return syncs.GetEnumerator();
        DLogger.Log("RefreshAllRoles 結束");
    }

    public void SetHighLightToAllRoles(bool inIsHighLight) =>
        GetAllBattleRoleControlList().ForEach(view => view.SetHighlight(inIsHighLight));

    public void ResetAllPreSkillState()
    {
        foreach (var view in GetAllBattleRoleControlList())
        {
            view.SelectableUIControl.DisableSelect(isButtonDisable: true);
            view.SetCanSelectColor(false);
            // Has to come after SetCanSelectColor(false), which dims living roles and clears their
            // highlight flag.
            view.SetHighlight(true);
        }
    }

    public void ShowTimeOrder(bool inIsShown, int inCamp) => OnCampNeedShowOrderEvent?.Invoke(inIsShown, inCamp);

    /// <summary>Puts a role in the panel of whose turn it is.</summary>
    public BattleRoleControl? SyncRoleControlInfo(string inRoleID)
    {
        var view = GetBattleRoleControl(inRoleID);
        if (view is null)
            DLogger.Error($"!!!  [{inRoleID}] 找不到RoleControl");
        else
            BattleStageControl.NowRoundRoleUI.BattleRoleData = view.BattleRoleData;
        return view;
    }

    /// <summary>
    /// An ID without a view ends the routine after SyncRoleControlInfo has logged it, and
    /// inCallback is not invoked.
    /// </summary>
    public IEnumerator SetRoleControlShowUp(string inRoleID, Action? inCallback = null)
    {
        if (SyncRoleControlInfo(inRoleID) is { } view)
            yield return view.ShowUp(BattleStageControl.EnemyAttackTransform, inCallback);
    }

    /// <summary>
    /// An ID without a view invokes the callback at once and skips the pause. Otherwise the
    /// callback comes from the view, before the StepBackSeconds pause.
    /// </summary>
    public IEnumerator ClearRoleControlShowUp(string inRoleID, Action? inCallback = null)
    {
        if (GetBattleRoleControl(inRoleID) is not { } view)
        {
            inCallback?.Invoke();
            yield break;
        }
        yield return view.ClearShowUp(inCallback);
        yield return Wait.Seconds(StepBackSeconds);
    }

    /// <summary>
    /// The views are taken one after another. Whether a view is active is tested only when its turn
    /// comes, and its time limit in WaitAllEffectFinish starts counting then, so several endless
    /// effects on different views add up.
    /// </summary>
    public IEnumerator WaitAllRoleEffectFinish() =>
        AllRoles.Where(view => view.IsActiveAndEnabled).Select(view => view.WaitAllEffectFinish()).GetEnumerator();

    public void OnAIRoleSelect(BattleRoleControl inView) => EnemyAITargetSelectControl.OnAIRoleSelect(inView);

    public void OnAutoChange() => EnemyAITargetSelectControl.OnAutoChange();

    public void OnRoleDead(BattleRoleControl inView) => EnemyAITargetSelectControl.OnRoleDead(inView);
}
