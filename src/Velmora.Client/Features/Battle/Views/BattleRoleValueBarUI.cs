/*
 * Turns a role's state, or a share of an event, into fill rates and writes them to the widgets.
 * The SetNow methods and ShowCharge store the rates, and ShowValues copies them out on every
 * update and right after a role is set. The two SyncData methods are the ways in: one reads the
 * role, the other an event, so that a hit can be shown in steps. A role must be set first, because
 * its maxima are the scale.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>A fighter's bars: health with shield and injury, spirit or focus, and a monster's charge.</summary>
public sealed partial class BattleRoleValueBarUI : Component
{
    private Image? InjuryBar,
        SPBar,
        FocusSPBar,
        SkillCooldownValueBar;
    public Image? HPBar,
        ShieldBar;
    public Slider? InjurySlider,
        HPSlider,
        ShieldSlider,
        SPSlider,
        FocusSPSlider,
        SkillCooldownValueSlider;
    /// <summary>
    /// Measured against MaxHP, which injury lowers, whereas NowHPValue is measured against the
    /// maximum without injury plus the shield.
    /// </summary>
    public float NowHPRateValueWithInjury { get; private set; }
    public float NowHPValue { get; private set; }
    /// <summary>
    /// The shield's layer reaches this far, health included, because it lies beneath the health
    /// layer.
    /// </summary>
    private float NowHPAddShieldValue,
        NowSPValue,
        SkillCooldownRoundValue;
    private SceneObject? FightSpiritValueBar,
        FocusValueBar,
        SkillCooldownValueBarParent;
    public SceneObject? OrderInfoRoot;
    private RailingBarControl? CooldownRailingBarControl;
    public TextLabel? HPInfo,
        OrderText,
        PositionText;
    public BossSkillListUIControl? BossSkillListUIControl;
    private RoleIconUI? RoleIconUI;

    /// <summary>Called after every change of health.</summary>
    public Action<BattleRoleValueBarUI>? BarChangeAction;

    public BattleRoleData? BattleRoleData
    {
        get;
        set
        {
            // Stored before SyncData, which reads it. With null, SyncData returns at once and the
            // gauges and the charge bar are hidden below.
            field = value;
            SyncData();
            // Writes the new rates now, so the last role's values do not stay until the next
            // update.
            ShowValues();
            FightSpiritValueBar.SetActivity(value?.StaticData.SPType == ESPType.FightingSpirit);
            FocusValueBar.SetActivity(value?.StaticData.SPType == ESPType.Focus);
            SkillCooldownValueBarParent.SetActivity(value is { IsNotBossMonster: true });
        }
    }

    /// <summary>Shows the state after a share of an event.</summary>
    public void SyncData(BattleRoleEvent inEvent, float inRate)
    {
        // Only an event that was applied to its role knows that role's state.
        if (!inEvent.IsCanSyncRole)
            return;
        // Comes before the health check, since an event may change spirit alone.
        SetNowSP(inEvent.NowSP);
        if (inEvent.RealHPDiff == 0 && !inEvent.IsShieldValueChange)
            return;
        // A rate below 1 asks the event for the values part of the way through. The full rate
        // takes its final values directly.
        var (hp, shield) = inRate == 1 ? (inEvent.NowHP, inEvent.NowShieldValue) : inEvent.GetValueByRate(inRate);
        SetNowHPValue(hp, shield, inEvent.NowSP);
    }

    public void SyncData()
    {
        if (BattleRoleData is not { } role)
            return;
        SetNowHPValue(role.NowHP, role.StatusContainer.ShieldValue, role.NowSP);
        if (RoleIconUI?.RoleData != role.RoleData)
            RoleIconUI?.SetData(role.RoleData);
        BossSkillListUIControl?.Init(role);
    }

    /// <summary>Health and shield share one scale: the maximum without injury, plus the shield.</summary>
    public void SetNowHPValue(int inHP, int inShield, float inSP)
    {
        if (BattleRoleData is not { } role)
            return;
        // A float, so that the divisions below keep their fractions. With 60 health, a shield of
        // 20 and a maximum of 100 without injury, the whole is 120: health fills 0.5 and the
        // shield's layer reaches 0.67.
        float whole = MathHelper.NotZero(inShield + role.AbilityData.NoInjuryMaxHP);
        NowHPRateValueWithInjury = MathHelper.GetIntRate(inHP, role.AbilityData.MaxHP);
        (NowHPValue, NowHPAddShieldValue) = (inHP / whole, (inHP + inShield) / whole);
        // Set before BarChangeAction, so a listener finds health and spirit both up to date.
        SetNowSP(inSP);
        HPInfo?.SetTextValue($"{inHP}/{role.AbilityData.MaxHP}");
        BarChangeAction?.Invoke(this);
        if (role.IsNotBossMonster)
            ShowCharge(role);
    }

    /// <summary>
    /// NotZero keeps the division valid without a role or with a MaxSP of 0.
    /// </summary>
    public void SetNowSP(float inSP) => NowSPValue = inSP / MathHelper.NotZero(BattleRoleData?.StaticData.MaxSP ?? 0);

    public void SetHPValue(float inValue) => Set(HPBar, HPSlider, inValue);

    public void SetInjuryValue(float inValue) => Set(InjuryBar, InjurySlider, inValue);

    public void SetShieldValue(float inValue) => Set(ShieldBar, ShieldSlider, inValue);

    public void SetSPValue(float inValue) => Set(SPBar, SPSlider, inValue);

    public void SetFocusSPValue(float inValue) => Set(FocusSPBar, FocusSPSlider, inValue);

    public void SetSkillCooldownValue(float inValue) => Set(SkillCooldownValueBar, SkillCooldownValueSlider, inValue);

    protected override void OnStart() => OrderInfoRoot.SetActivity(false);

    protected override void OnUpdate() => ShowValues();

    /// <summary>
    /// One value goes to both kinds of widget, so a look may use an image or a slider.
    /// </summary>
    private static void Set(Image? bar, Slider? slider, float value)
    {
        bar.SetImageFillAmount(value);
        slider.SetSliderValue(value);
    }

    private void ShowValues()
    {
        SetHPValue(NowHPValue);
        SetShieldValue(NowHPAddShieldValue);
        SetSPValue(NowSPValue);
        // Spirit and focus share one rate, and the visible gauge decides which of them is seen.
        SetFocusSPValue(NowSPValue);
        // Read from the role each time instead of being stored, so it does not follow the share of
        // an event.
        SetInjuryValue(BattleRoleData?.AbilityData.InjuryRate ?? 0);
        SetSkillCooldownValue(SkillCooldownRoundValue);
    }

    /// <summary>A monster shows how near its slowest skill is.</summary>
    private void ShowCharge(BattleRoleData role)
    {
        const int mostCells = SkillStaticData.MonsterShowMaxCDCount;
        var slowest = role.SkillContainer.GetAllSkills(role).MaxBy(skill => skill.CoolDown);
        // Also covers a role without skills, for which MaxBy gives null. A longest cooldown of 1
        // or less leaves the bar empty.
        if (slowest is not { CoolDown: > 1 })
        {
            SkillCooldownRoundValue = 0;
            return;
        }
        SkillCooldownRoundValue = role.SkillContainer.GetShowPassSkillLimitCooldownRate(slowest, mostCells);
        // Capped by the same number that the rate above receives, so that cells and fill use one
        // scale. A cooldown below the cap gives one cell per round, and a longer one gives
        // mostCells.
        CooldownRailingBarControl?.SetRailing(Math.Min(slowest.CoolDown, mostCells));
    }
}
