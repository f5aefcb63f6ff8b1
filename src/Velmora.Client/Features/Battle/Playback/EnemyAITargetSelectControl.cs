/*
 * Holds one chosen enemy in SelectID, with the empty string for none, and shows it through the
 * views' AISelectTip. Every change goes through Mark, which stores the ID and redraws all tips.
 * GetNowSelectRoleID redraws once more before it answers, so a dead target is dropped before the
 * AI is told of it.
 */
namespace Velmora.Client.Features.Battle.Playback;

/// <summary>Keeps the mark on the enemy that the player wants automatic play to go for.</summary>
public sealed class EnemyAITargetSelectControl
{
    public BattleStageControl? BattleStageControl;
    public string SelectID = "";

    private bool IsAutoFight => BattleStageControl is { IsAutoFight: true };

    /// <summary>
    /// Empty before Init. Views without role data or a tip are left out, which the loops below rely
    /// on.
    /// </summary>
    private IEnumerable<BattleRoleControl> Enemies =>
        BattleStageControl?.RoleContainerUIControl.EnemyRoleUIList.Where(view =>
            view.IsAlive && view is { BattleRoleData: not null, AISelectTip: not null }
        ) ?? [];

    public void Init(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        Mark("");
    }

    public void RefreshAllSelectTip()
    {
        foreach (var view in Enemies)
        {
            if (view.RoleID == SelectID && view.IsDead)
                SelectID = "";
            view.AISelectTip.SetActivity(view.RoleID == SelectID);
            view.AISelectTip!.GetInParents<Button>(includeInactive: true).SetActivity(IsAutoFight);
        }
    }

    public void OnAIRoleSelect(BattleRoleControl inView)
    {
        if (IsAutoFight && !inView.IsDead)
            Mark(inView.RoleID);
    }

    /// <summary>
    /// Leaving automatic play drops the mark; entering it keeps the current one.
    /// </summary>
    public void OnAutoChange() => Mark(IsAutoFight ? SelectID : "");

    public void OnRoleDead(BattleRoleControl inView) => Mark(inView.RoleID == SelectID ? "" : SelectID);

    public string GetNowSelectRoleID(BattleRoleData inActor)
    {
        // Only the player's own roles follow the mark; an enemy actor, or a missing stage, gets
        // none.
        if (BattleStageControl?.IsPlayerCamp(inActor.Camp) != true)
            return "";
        RefreshAllSelectTip();
        return Enemies.FirstOrDefault(view => view.AISelectTip!.IsActive)?.RoleID ?? "";
    }

    private void Mark(string roleID)
    {
        SelectID = roleID;
        RefreshAllSelectTip();
    }
}
