/*
 * Shows one skill of one role, works out whether it can be used, and reports the player's choice.
 * SetSkill does the main work and may run again with another skill, so it sets the cover, text and
 * click handlers anew each time. A tap then goes from the selection control through OnSelected to
 * Callback. Looks without a selection control only display the skill.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>One skill of a fighter: whether it can be used now, and if not, why.</summary>
public sealed partial class BattleSkillUIButton : Component
{
    private BattleData? BattleData;
    public BattleRoleData? BattleRoleData { get; private set; }
    public SkillData? SkillData { get; private set; }
    public TextLabel? CoolDownRoundText;
    private SceneObject CooldownBarRoot;
    public Image CooldownBar;
    private RailingBarControl? CooldownRailingBarControl;
    private Image Icon;
    public SkillInfoUI? SkillInfoUI;
    public bool IsUseSoul { get; private set; }
    private SceneObject? SoulSkillTip;

    /// <summary>It only shows how near a boss is to using the skill.</summary>
    private bool IsBossSkill;

    /// <summary>Hears each choice, and whether it was a double click.</summary>
    public Action<BattleSkillUIButton, bool>? Callback { get; private set; }
    public readonly Signal<BattleSkillUIButton> OnSkillChangeEvent = new();

    /// <summary>
    /// On a boss's button the cover follows the length of the cooldown instead, so there this does
    /// not tell whether the skill is usable.
    /// </summary>
    public bool IsDisable => CooldownBarRoot.IsActive;
    public bool CanBeChosen => Choice is { IsCanSelect: true };

    /// <summary>
    /// Setting it does not run the callback, so whoever preselects a button must also start the
    /// aiming. Without a selection control it reads false and setting it does nothing.
    /// </summary>
    public bool Selected
    {
        get => Choice is { IsSelected: true };
        set => Choice?.SetSelectNoCallback(value);
    }

    private SelectableUIControl? Choice => Get<SelectableUIControl>();

    public void Init(BattleData inBattleData) => BattleData = inBattleData;

    public void SetSkill(
        BattleRoleData inRole,
        SkillData inSkill,
        bool inIsReadySoulSkill = false,
        Action<BattleSkillUIButton, bool>? inCallback = null
    )
    {
        (BattleRoleData, SkillData, IsUseSoul, Callback) = (inRole, inSkill, inIsReadySoulSkill, inCallback);
        var row = inSkill.StaticData;
        Icon.ShowArt(row?.Icon);
        SkillInfoUI?.SetSkillData(inSkill, inRole.RoleData);

        var isPassive = row is { IsPassive: true };
        // When the soul skill is ready, only soul skills pass: an ordinary skill off cooldown is
        // still covered, and so is one without static data.
        var isUsable =
            inRole.SkillContainer.CanUseSkill(inRole, inSkill) && (!IsUseSoul || row is { IsSoulSkill: true });
        CooldownBarRoot.SetActive(!isUsable);
        if (isUsable)
            CoolDownRoundText.SetTextValue("");
        else
            ShowObstacle(inRole, inSkill);
        // Must follow the code above, because it overrides the cover and the bar's fill.
        if (IsBossSkill)
            ShowBossCharge(inRole, inSkill);
        SoulSkillTip.SetActivity(IsUseSoul && isUsable);

        if (Choice is { } choice)
        {
            // Passive is tested first, so a passive skill answers a double click with the message
            // even if CanUseSkill accepts it. An unusable active skill gets null, which also drops
            // the handler of the skill shown before.
            choice.DoubleClickCallback =
                isPassive ? _ => ButtomPopupMessage.ShowText("UI_PassiveSkill_Cant_Use")
                : isUsable ? _ => OnSelected(true)
                : null;
            if (!isUsable || isPassive)
            {
                // Only the selection is turned off. The button itself stays enabled, which a
                // passive skill needs for its double-click message.
                choice.DisableSelect(isButtonDisable: false);
                return;
            }
            choice.WaitForSelect(_ => OnSelected(false));
        }
        OnSkillChangeEvent.Invoke(this);
    }

    public void OnSelected(bool inIsDoubleClick) => Callback?.Invoke(this, inIsDoubleClick);

    /// <summary>
    /// Binds the long press to the button if the look has one, and otherwise to the object itself.
    /// </summary>
    protected override void OnCreate() =>
        TipPanelHelper.BindTipButton(GetInChildren<Button>()?.SceneObject ?? SceneObject, OnHold);

    /// <summary>
    /// The first cause that applies wins: too little SP, then no target, then the general text.
    /// With 20 SP, a cost of 30 and the Focus type, the result is "UI_Battle_NoFocus" even if there
    /// is no target either.
    /// </summary>
    private static string FindObstacleKey(BattleRoleData role, SkillData skill) =>
        role.NowSP < skill.CostSP
            ? (role.StaticData.SPType == ESPType.Focus ? "UI_Battle_NoFocus" : "UI_Battle_NoFightingSpirit")
        : role.BattleData.RoleContainer.GetAllCampCanTargetRoles(role, skill).Count == 0 ? "UI_Battle_NoTarget"
        : "UI_Battle_CantUse";

    /// <summary>
    /// A button that has not been given a skill yet shows no tip.
    /// </summary>
    private void OnHold(TipPanelHelper press)
    {
        if (SkillData is not null)
            SkillTipPanel.ShowPanel(
                TopLayer.For(this),
                SkillData,
                BattleRoleData?.RoleData,
                tip => press.ShowPanel(SceneObject, tip.SceneObject)
            );
    }

    /// <summary>
    /// Fills the cover of an unusable skill. With 2 rounds left, the bar shows the share already
    /// passed and the text is a large 2 followed by the word for turns. With none left, the bar is
    /// full and the text gives the reason, or stays empty for a passive skill.
    /// </summary>
    private void ShowObstacle(BattleRoleData role, SkillData skill)
    {
        var rounds = role.SkillContainer.GetNowSkillCoolDown(role, skill);
        DLogger.Log($"Skill:{skill}  CoolDown:{rounds}{(rounds > 0 ? "" : "  沒有回合數")}");
        CooldownBar.SetImageFillAmount(rounds > 0 ? role.SkillContainer.GetShowPassSkillCooldownRate(skill) : 1);
        CoolDownRoundText.SetTextValue(
            rounds > 0 ? $"<size={RoundsSize}>{rounds}</size>{LocalizationText.GetText("UI_Battle_Turn")}"
            : skill.StaticData is { IsPassive: true } ? ""
            : LocalizationText.GetText(FindObstacleKey(role, skill))
        );
    }

    /// <summary>
    /// Shows how far a boss's skill has charged. A cooldown of 1 or less leaves nothing to count,
    /// so the bar is hidden.
    /// </summary>
    private void ShowBossCharge(BattleRoleData role, SkillData skill)
    {
        const int mostCells = SkillStaticData.MonsterShowMaxCDCount;
        CooldownBarRoot.SetActive(skill.CoolDown > 1);
        if (skill.CoolDown <= 1)
            return;
        var setting = GameSettingControl.Instance;
        // The same limit caps the fill and the number of cells, so the two keep one scale: a
        // cooldown one above mostCells still draws mostCells cells.
        CooldownBar.SetImageFillAmount(role.SkillContainer.GetShowPassSkillLimitCooldownRate(skill, mostCells));
        CooldownRailingBarControl?.SetRailing(Math.Min(skill.CoolDown, mostCells));
        // Reads the fill set above, so it has to come after it.
        CooldownBar.Color = (
            CooldownBar.FillAmount >= 1 ? setting.BossSkillCDFullColor : setting.BossSkillCDColor
        ).ToColor();
    }
}
