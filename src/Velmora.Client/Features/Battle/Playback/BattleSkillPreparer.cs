/*
 * Lives from the choice of a skill to the tap on its target. InitSkill makes the views of valid
 * targets selectable and disables the others; a tap reaches OnProcessSkill, which clears the marks
 * and hands a BattleAction to Callback. A tap counts only while the stage's NowBattleSkillPreparer
 * is this object, and nothing here sets that, so whoever creates a preparer has to store it there.
 */
namespace Velmora.Client.Features.Battle.Playback;

/// <summary>Marks whom the chosen skill may hit, and turns the player's tap on one of them into an action.</summary>
public sealed class BattleSkillPreparer
{
    public required BattleStageControl BattleStageControl;
    public required BattleRoleData SourceBattleRoleData;
    public required SkillData SkillData;
    public bool IsSoulSkill;
    public required Action<BattleAction> Callback;

    private BattleRoleContainerUIControl Views => BattleStageControl.RoleContainerUIControl;

    public static BattleSkillPreparer NewPreparer(
        BattleStageControl inStage,
        BattleRoleData inSource,
        SkillData inSkill,
        Action<BattleAction> inCallback
    ) =>
        new()
        {
            BattleStageControl = inStage,
            SourceBattleRoleData = inSource,
            SkillData = inSkill,
            Callback = inCallback,
        };

    public static BattleSkillPreparer CreatePreparerBySkill(
        BattleStageControl inStage,
        BattleRoleData inSource,
        SkillData inSkill,
        Action<BattleAction> inCallback
    )
    {
        var preparer = NewPreparer(inStage, inSource, inSkill, inCallback);
        preparer.InitSkill();
        return preparer;
    }

    /// <summary>
    /// The button must already hold a skill.
    /// </summary>
    public static BattleSkillPreparer CreatePreparerBySkillButton(
        BattleStageControl inStage,
        BattleRoleData inSource,
        BattleSkillUIButton inButton,
        Action<BattleAction> inCallback
    )
    {
        var preparer = CreatePreparerBySkill(inStage, inSource, inButton.SkillData!, inCallback);
        // Can be set after InitSkill has run, because the flag is read only when a target is
        // tapped.
        preparer.IsSoulSkill = inButton.IsUseSoul;
        return preparer;
    }

    public void InitSkill()
    {
        Views.ShowTimeOrder(true, SkillData.GetSelectCamp(SourceBattleRoleData));
        var targets = BattleStageControl.BattleData.RoleContainer.GetAllCampCanTargetRoles(
            SourceBattleRoleData,
            SkillData
        );
        foreach (var view in Views.GetAllBattleRoleControlList())
        {
            // Matched by ID, since the targets are role data while the loop goes over views.
            var isTarget = targets.Exists(role => role.ID == view.RoleID);
            view.SetCanSelectColor(isTarget);
            if (isTarget)
                view.SelectableUIControl.WaitForSelect(_ => OnProcessSkill(view));
            else
            {
                view.SelectableUIControl.DisableSelect(isButtonDisable: true);
                // Among the roles that cannot be chosen, only the caster stays highlighted.
                view.SetHighlight(view.RoleID == SourceBattleRoleData.ID);
            }
        }
    }

    public void OnProcessSkill(BattleRoleControl inTarget)
    {
        // Ignores taps meant for a preparer that has been replaced or has already fired. The reset
        // below empties the slot, so a second tap stops here and Callback runs once per
        // preparation.
        if (BattleStageControl.NowBattleSkillPreparer != this)
            return;
        // Resets before the callback, so that a preparer stored during the callback is not wiped
        // out afterwards.
        ResetAllPreSkillState();
        Callback(
            new()
            {
                SkillData = SkillData,
                SourceID = SourceBattleRoleData.ID,
                TargetID = inTarget.RoleID,
                IsUseSoul = IsSoulSkill,
            }
        );
    }

    public void ResetAllPreSkillState()
    {
        Views.ResetAllPreSkillState();
        Views.ShowTimeOrder(false, SourceBattleRoleData.Camp);
        BattleStageControl.NowBattleSkillPreparer = null;
    }
}
