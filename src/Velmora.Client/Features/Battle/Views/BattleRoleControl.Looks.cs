/*
 * Decides how the role's figure looks: its brightness, shadow, card mask and level of damage.
 * IsDead overrides highlighting, and SetHighlight and SetCanSelectColor both store their outcome
 * in IsHighLight, which SetShadowVisible reads, so the flag must be set before the shadow is
 * updated. The skin level is worked out from HP and kept in LastSkinLevel.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    public const string AttackName = "Atk1";
    public const string ShadowName = "shadow";
    public static readonly Color DeadColor = new(0.1f, 0.1f, 0.1f, 0);

    private static readonly Color DimmedColor = new(0.3f, 0.3f, 0.3f);

    private bool IsHighLight = true;
    private SceneObject? Shadow;
    /// <summary>
    /// Reading SkinLevel may raise this value. With 1000 MaxHP, 500 HP gives 2 and 250 gives 3, and
    /// healing to 900 still gives 3.
    /// </summary>
    private int LastSkinLevel = 1;
    private Animator? TopAnimator;

    /// <summary>Whole, dented or cracked. It only rises while the view shows a role: healing mends no plating.</summary>
    public int SkinLevel =>
        LastSkinLevel = Math.Max(
            LastSkinLevel,
            Role.NowHP <= 0.25f * Role.AbilityData.MaxHP ? 3
                : Role.NowHP <= 0.5f * Role.AbilityData.MaxHP ? 2
                : 1
        );

    public bool IsTakeOffClothes => SkinLevel > 1;
    public bool IsNeedSafeMode =>
        SafeModeSettingButton.IsSafeModeOrFullSafeMode || Setting.IsNeedHideR18(Role.StaticData);

    public void SetHighlight(bool inIsHighLight, bool inIsDirectSetColor = false)
    {
        IsHighLight = inIsHighLight && !IsDead;
        SetShadowVisible(!IsDead);
        var color =
            IsDead ? DeadColor
            : IsHighLight ? Color.White
            : DimmedColor;
        // The direct way sets the color at once, for callers that want no fade.
        if (inIsDirectSetColor)
            SpineControl?.DarkMaskImageUIControl?.DirectSetColor(color);
        else
            FadeTo(color);
    }

    /// <summary>A fallen role shows again while it may be chosen, as for a revival.</summary>
    public void SetCanSelectColor(bool inCanSelect)
    {
        SetHighlight(inCanSelect);
        // SetHighlight has just forced the flag to false for a dead role, so it is set again for
        // one that may be chosen.
        IsHighLight = inCanSelect;
        if (!IsDead)
            return;
        FadeTo(inCanSelect ? Color.White : DeadColor);
        SetShadowVisible(!inCanSelect);
    }

    /// <summary>
    /// An enemy's shadow follows the argument alone. A player's shows only while the figure is out
    /// of its card, highlighted and alive.
    /// </summary>
    public void SetShadowVisible(bool inIsShow) =>
        Shadow.SetActivity(inIsShow && (IsEnemyCamp || (SpineControl is { IsMask: false } && IsHighLight && !IsDead)));

    /// <summary>Keeps a player's figure within its card, or lets it out.</summary>
    public void SetMask(bool inIsMask)
    {
        if (IsEnemyCamp)
            return;
        SpineControl?.SetMask(inIsMask);
        SetShadowVisible(!inIsMask);
    }

    public void SetTopAttackAnimation(bool inIsAttack) => TopAnimator?.SetBool(AttackName, inIsAttack);

    public void ProcessTakeOffClothes(BattleRoleEvent inEvent)
    {
        if (inEvent.HPDiff == 0 || SpineControl is not { } model)
            return;
        // The level is compared before SetSkinLevel is called, so the breaking effect plays only
        // on a change, and only if the model has a skin for the new level.
        if (model.NowLV != SkinLevel && model.HasSkinLevelName(SkinLevel))
            StartRoutine(PlayEffect(Setting.RoleBreakClothesEffect));
        model.SetSkinLevel(SkinLevel, IsNeedSafeMode);
    }

    private void FadeTo(Color color) => SpineControl?.DarkMaskImageUIControl?.SetColorTo(color);
}
