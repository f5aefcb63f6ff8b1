/*
 * Puts the fighters of a battle on the stage and takes them off again. InitPlayers runs once for
 * each battle and InitNewWaveRoleList for each wave; both lead to InitBattleRoles, which finds or
 * makes a view for every role and waits until all are set up. Views of the player's camp are kept
 * and filled again, while enemy views are destroyed with their bars when their camp is cleared.
 * The running set-ups are held in one list for both camps, so clearing either camp stops them all.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleContainerUIControl
{
    // They run on the session's root, so nothing else would stop them when their views are cleared.
    private readonly List<Routine> setUps = [];

    private BattleData Battle => BattleStageControl.BattleData;

    public IEnumerator InitPlayers(BattleStageControl inStage)
    {
        // The stage is stored first because Battle, used in the next step, reads from it.
        EnemyAITargetSelectControl.BattleStageControl = BattleStageControl = inStage;
        // PVP places both camps at once; elsewhere the enemies come later with their wave.
        yield return Battle.Scene.IsPVPTypeScene
            ? InitBattleRoles(Battle.RoleContainer.AllRoleMap.Values)
            : PlacePlayerCamp();
        EnemyAITargetSelectControl.Init(inStage);
    }

    public IEnumerator InitNewWaveRoleList()
    {
        // The player's team is waited for before the enemies are cleared, because that clearing
        // would stop its set-ups too.
        if (Battle.Scene.IsMysteriousRealmAbyss)
            yield return PlacePlayerCamp();
        ClearAllCampRoles(BattleStageControl.EnemyCamp);
        yield return InitBattleRoles(Battle.RoleContainer.GetAllCampRoles(BattleStageControl.EnemyCamp));
    }

    public IEnumerator InitBattleRoles(IEnumerable<BattleRoleData> inRoles)
    {
        // ToList starts all set-ups now and creates missing views at once, so the sorting below
        // already covers the new enemies.
        var started = inRoles
            .Select(role =>
                GameControl.Instance.StartRoutine(GetNewRoleControlByPosition(role).Init(BattleStageControl, role))
            )
            .ToList();
        setUps.AddRange(started);
        // Moving each view to the end in turn leaves the one with the smallest Z last: Z values 1,
        // 3, 2 end up as 3, 2, 1.
        foreach (var view in EnemyRoleUIList.OrderByDescending(view => view.SceneObject.LocalPosition.Z))
            view.SceneObject.MoveToLast();
        yield return started.GetEnumerator();
        EnemyAITargetSelectControl.RefreshAllSelectTip();
    }

    public BattleRoleControl GetNewRoleControlByPosition(BattleRoleData inRole)
    {
        // A view that already stands at the position is used again, which is how the player's
        // views serve battle after battle.
        var view = ViewsOf(inRole.Camp).Find(each => each.CampPosition == inRole.CampPosition) ?? AddView(inRole);
        var own = OwnPanelOf(view);
        // A boss uses the large panel of the HUD, so its own bar is hidden. The bar is set both
        // ways because a reused view may have held a boss before.
        own.SetHPBarVisible(!inRole.IsBoss);
        view.BattleRoleInfoUI = inRole.IsBoss ? BattleStageControl.BattleHUD.BossBattleRoleInfoUI : own;
        view.BattleRoleInfoUI.SetActivity(true);
        return view;
    }

    public void ClearAllCampRoles(int inCamp)
    {
        setUps.ForEach(setUp => setUp.Stop());
        setUps.Clear();

        var views = ViewsOf(inCamp);
        foreach (var view in views)
        {
            view.ClearResource();
            view.SetActivity(false);
            view.BattleRoleData = null;
        }
        EnemyAITargetSelectControl.RefreshAllSelectTip();
        // Compares the list itself, not its contents: the player's emptied views stay for the next
        // team.
        if (views == PlayerRoleUIList)
            return;

        foreach (var view in views)
        {
            // The bar is no child of the view and would be left behind. It is reached through the
            // view's panel, so it goes first.
            OwnPanelOf(view).BattleRoleValueBarUI?.SceneObject.Destroy();
            view.SceneObject.Destroy();
        }
        // Without this, the search by position would find destroyed views in the next wave.
        views.Clear();
    }

    public void ClearAllResource()
    {
        StopAllRoutines();
        ClearAllCampRoles(StartBattleInfo.Camp1);
        ClearAllCampRoles(StartBattleInfo.Camp2);
    }

    private static BattleRoleInfoUI OwnPanelOf(BattleRoleControl view) =>
        view.GetInChildren<BattleRoleInfoUI>(includeInactive: true)!;

    /// <summary>
    /// The list depends on which camp the player has, not on the camp's number, so PlayerCamp must
    /// not change while views of the old battle remain.
    /// </summary>
    private List<BattleRoleControl> ViewsOf(int camp) =>
        BattleStageControl.IsPlayerCamp(camp) ? PlayerRoleUIList : EnemyRoleUIList;

    /// <summary>The fantasy mode fields another team in every wave.</summary>
    private IEnumerator PlacePlayerCamp()
    {
        if (Battle.Scene.IsMysteriousRealmAbyss)
            ClearAllCampRoles(StartBattleInfo.Camp1);
        return InitBattleRoles(Battle.RoleContainer.GetAllCampRoles(BattleStageControl.PlayerCamp));
    }

    private BattleRoleControl AddView(BattleRoleData role)
    {
        var view = EnemyBattleRoleControlTemplate.Clone(
            EnemyBattleRoleControlTemplate.SceneObject.Parent,
            isActive: true
        );
        view.CampPosition = role.CampPosition;
        ViewsOf(role.Camp).Add(view);
        if (BattleStageControl.IsPlayerCamp(role.Camp))
            return view;

        // An enemy's bar lies outside its view, so that it keeps its size and stays in front of every figure.
        var bar = EnemyBattleRoleValueBarUITemplate.Clone(EnemyBattleRoleValueBarUITemplate.SceneObject.Parent);
        var panel = OwnPanelOf(view);
        // Hides the bar that came with the template before the separate one takes its place; later
        // calls on the panel then act on the new bar.
        panel.SetHPBarVisible(false);
        (panel.BattleRoleValueBarUI, panel.BattleStatusListUI) = (
            bar,
            bar.GetInChildren<BattleStatusListUI>(includeInactive: true)
        );
        return view;
    }
}
