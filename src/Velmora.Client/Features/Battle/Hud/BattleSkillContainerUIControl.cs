namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The acting role's skills. A tap chooses one to aim; a double tap lets the AI aim it.</summary>
public sealed partial class BattleSkillContainerUIControl : Component
{
    public const int SkillUIButtonCount = 3;

    private BattleStageControl BattleStageControl;
    private BattleSkillUIButton SkillUIButtonTemplate;
    public List<BattleSkillUIButton> SkillUIButtonList { get; private set; } = [];
    public Action<BattleAction>? Callback { get; private set; }

    /// <summary>Whether the player is being asked for an action.</summary>
    public bool IsAwaitingPlayer => IsActiveAndEnabled && BattleStageControl.NowBattleSkillPreparer is not null;

    public void Init(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        SkillUIButtonList = SkillUIButtonTemplate.Fill(
            Enumerable.Range(0, SkillUIButtonCount),
            (button, _) => button.Init(inStage.BattleData)
        );
        SkillUIButtonList.ForEach(button => button.SetActivity(false));
    }

    public void InitRoleRound(BattleRoleData inRole, bool inIsReadySoulSkill, Action<BattleAction>? inCallback)
    {
        Callback = inCallback;
        var skills = inRole.SkillContainer.GetAllSkills(inRole);
        var isPlayers =
            BattleStageControl.IsPlayerCamp(inRole.Camp)
            && !BattleStageControl.StartBattleInfo.IsPlayerRTAObserver(this.Session.Account.Info);
        foreach (var (index, button) in SkillUIButtonList.Index())
        {
            button.SetActivity(isPlayers && index < skills.Count);
            if (index < skills.Count)
                button.SetSkill(inRole, skills[index], inIsReadySoulSkill, OnUse);
        }

        PreselectFirstSkill();
    }

    /// <summary>Takes the buttons and the target marks away, so that no later tap can act.</summary>
    public void EndRoleRound()
    {
        Callback = null;
        StopAiming();
        SkillUIButtonList.ForEach(button => button.SetActivity(false));
        BattleStageControl.SoulBarUI.SoulSkillButton.SetActive(false);
    }

    public void ProcessSkill(BattleAction inAction) => Callback?.Invoke(inAction);

    public void ProcessDoubleClickAISkill(BattleSkillUIButton inButton)
    {
        if (inButton is not { BattleRoleData: { } role, SkillData: { } skill })
            return;
        BattleStageControl.AIProcessor.StartAIAction(
            new() { UseSkillIndex = role.SkillContainer.GetSkillIndex(role, skill), IsDoubleClick = true },
            action =>
            {
                action.IsUseSoul = inButton.IsUseSoul;
                ProcessSkill(action);
            }
        );
    }

    /// <summary>
    /// Only a shown button: the buttons of a role that the player does not steer are hidden, and a hidden one may still
    /// hold an earlier role's skill.
    /// </summary>
    private void PreselectFirstSkill()
    {
        if (SkillUIButtonList.Find(button => button.SceneObject.IsActive && button.CanBeChosen) is { } first)
        {
            first.Selected = true;
            OnUse(first, isDoubleClick: false);
        }
    }

    private void OnUse(BattleSkillUIButton button, bool isDoubleClick)
    {
        // A role that may not choose, such as a taunted one, is left to the AI.
        if (button.BattleRoleData is not { AbilityData.CanControlRoleAction: true } role)
            return;
        if (isDoubleClick)
        {
            ProcessDoubleClickAISkill(button);
            return;
        }

        BattleStageControl.NowBattleSkillPreparer = BattleSkillPreparer.CreatePreparerBySkillButton(
            BattleStageControl,
            role,
            button,
            ProcessSkill
        );
    }

    private void StopAiming() => BattleStageControl.NowBattleSkillPreparer?.ResetAllPreSkillState();
}
