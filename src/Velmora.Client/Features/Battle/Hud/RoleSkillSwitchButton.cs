/*
 * Shows a role's face with an allowed or forbidden mark and flips it on a click. SetData binds the
 * role, reads the stored choice and keeps an optional callback; OnClick then changes the flag,
 * stores it, redraws and calls back. The flag reaches the look through a bool of the Animator. The
 * static methods read and write the same stored choice without needing a button.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>Lets automatic play use one role's skills, or not. The choice is kept on the device for that kind of role.</summary>
public sealed class RoleSkillSwitchButton : Component
{
    public const string RoleSwitchKey = "RoleSwitch";
    public const string AnimationKey = "On";

    /// <summary>
    /// On holds while the bool of that name is true and hides the Forbidden shade; Off hides the
    /// Allowed frame. So one mark shows at a time.
    /// </summary>
    private const string Switching = """
        { States: { Off: { Keys: { "Allowed.Alpha": 0 } }, On: { While: "On", Keys: { "Forbidden.Alpha": 0 } } } }
        """;

    private RoleIconUI RoleIconUI;
    private bool IsEnableSkill = true;
    public BattleRoleData? BattleRoleData { get; private set; }
    private SceneObject DeadMask;
    private Action<RoleData?, bool>? Callback;

    public bool IsDisableSkill => !IsEnableSkill;

    /// <summary>
    /// A role without a stored entry counts as enabled, because the default is 1. A stored value
    /// other than 1 reads as disabled.
    /// </summary>
    public static bool GetRoleSaveEnable(BattleRoleData inRole) => Preferences.GetInt(KeyOf(inRole), 1) == 1;

    public static void SetRoleSaveEnable(BattleRoleData inRole, bool inIsEnable) =>
        Preferences.SetInt(KeyOf(inRole), inIsEnable ? 1 : 0);

    public void SetData(BattleRoleData inRole, Action<RoleData?, bool>? inCallback = null)
    {
        (BattleRoleData, IsEnableSkill, Callback) = (inRole, GetRoleSaveEnable(inRole), inCallback);
        RoleIconUI.SetData(inRole.RoleData);
        ShowState();
    }

    public void OnClick()
    {
        if (BattleRoleData is null)
            return;
        IsEnableSkill = !IsEnableSkill;
        // Stored before the callback runs, so a listener that calls GetRoleSaveEnable gets the new
        // choice.
        SetRoleSaveEnable(BattleRoleData, IsEnableSkill);
        ShowState();
        Callback?.Invoke(RoleIconUI.RoleData, IsEnableSkill);
    }

    internal static Node Look() =>
        Part<RoleSkillSwitchButton>(ui =>
            Box(111, 111)
                .Over(
                    BattleRoleInfoUI.Face(111).As(out ui.RoleIconUI),
                    Box()
                        .On(Surface.Frame with { Line = Theme.Gain })
                        .Named("Allowed")
                        .Fill()
                        .Over(Emblem(EIcon.Check, Tone.Gain, 36).At(EAnchor.BottomRight, -4, -4)),
                    Dimming()
                        .Set<SceneObject>(shade => shade.SetActive(true))
                        .Named("Forbidden")
                        .Over(Emblem(EIcon.Close, Tone.Danger, 36).At(EAnchor.BottomRight, -4, -4)),
                    Dimming().As(out ui.DeadMask)
                )
                .Animated(Switching)
                .OnClick(ui.OnClick)
        );

    protected override void OnEnable() => ShowState();

    /// <summary>
    /// Asked on each update, so death and revival need no event. With no role bound the mask stays
    /// off.
    /// </summary>
    protected override void OnUpdate() => DeadMask.SetActive(BattleRoleData is { IsDead: true });

    /// <summary>
    /// The static ID 12 gives "RoleSwitch_12", so roles with the same static ID share one entry.
    /// </summary>
    private static string KeyOf(BattleRoleData role) => $"{RoleSwitchKey}_{role.StaticData.ID}";

    private void ShowState() => Get<Animator>()?.SetBool(AnimationKey, IsEnableSkill);
}
