/*
 * Handles the presses on the role screen's buttons. Each handler that needs a role takes the one
 * shown at that moment and does nothing without one. The growth handlers then pass their
 * conditions through Refuses, which tells the player the reason, and open the next screen only if
 * nothing was refused.
 */
namespace Velmora.Client.Features.Roles.Roster;

public sealed partial class RolePanel
{
    private static SceneObject? Root => LobbyStageControl.LobbyUIRoot;

    private bool CanAutoUpgrade => RoleAutoUpgradePanel.CanAutoUpgrade(Owned.Roles);

    /// <summary>
    /// A role at its top level but below its top star still passes, because it can be promoted. The
    /// filtered list and Select go along, so that the other screen can work through the same roles
    /// and change the selection here.
    /// </summary>
    public void OnAddRoleExp()
    {
        if (NowRoleData is not { } role || Refuses(role is { IsMaxStar: true, IsMaxLV: true }, "UI_Hero_MaxLevel0"))
            return;
        ExpItemRoleUpgradePanel.ShowPanel(SceneObject.Parent, role, RoleListUIControl.FilterRoleDatas, Select);
    }

    /// <summary>
    /// The checks are joined by ||, so the first refusal ends them and only one reason is shown. A
    /// role with both IsMaxCampLV and IsMaxStar gets the second message whatever its level. With
    /// IsMaxCampLV but neither top star nor top level it gets the third. Missing static data counts
    /// as the first refusal.
    /// </summary>
    public void OnRoleUpgrade()
    {
        if (
            NowRoleData is not { } role
            || Refuses(
                role.StaticData is not { InitStar: >= RoleData.MinImprintStar, HaveImprint: true },
                "UI_Hero_MemoryImprintTips2"
            )
            || Refuses(role is { IsMaxCampLV: true, IsMaxStar: true }, "UI_Hero_MemoryImprintTips5")
            || Refuses(role is { IsMaxCampLV: true, IsMaxLV: false }, "UI_Hero_MemoryImprintTips12")
        )
            return;
        RoleUpgradePanel.ShowPanel(SceneObject.Parent, role);
    }

    public void OnUpgradeSkill()
    {
        if (NowRoleData is not { } role || Refuses(!IsTrainable(role), "UI_HeroSkill_NotEnhance"))
            return;
        SkillUpgradePanel.ShowPanel(Root, role);
    }

    public void OnAwaken()
    {
        if (NowRoleData is not { } role || Refuses(!IsTrainable(role), "UI_Hero_MemoryImprintTips13"))
            return;
        RoleAwakenPanel.ShowPanel(Root, role);
    }

    public void OnAutoRoleUpgradePanel()
    {
        // Its button is covered while there is nothing to do, and then a press does nothing.
        if (CanAutoUpgrade)
            RoleAutoUpgradePanel.ShowPanel(Root);
    }

    public void OnEquipSix()
    {
        if (NowRoleData is { } role)
            EquipSixPanel.ShowPanel(Session, Root, role, EEquipmentPart.Weapon);
    }

    public void OnRoleComment()
    {
        if (NowRoleData is { } role)
            RoleCommentPanel.ShowPanel(Root, role);
    }

    public void OnOpenRoleSellPanel() => RoleSellPanel.ShowPanel(Root);

    public void OnTestSkill() => TestSkill(Session, NowRoleData);

    /// <summary>
    /// The message follows the lock state in the reply, not the one shown before the press.
    /// </summary>
    public void OnLockRole()
    {
        if (NowRoleData is not { } role)
            return;
        Session.AccountManager.RoleManager.LockRole(
            role,
            (error, result) =>
            {
                // A refusal changes nothing on the screen; the request layer has its say.
                if (error is null)
                    ButtomPopupMessage.ShowText(
                        result?.RoleData is { IsLock: true } ? "UI_Hero_Protected" : "UI_Hero_NoProtected"
                    );
            }
        );
    }

    /// <summary>
    /// Returns its own argument, so that a condition and its message fit into one || chain. The
    /// message appears only when the result is true.
    /// </summary>
    private static bool Refuses(bool isRefused, string reasonKey)
    {
        if (isRefused)
            ButtomPopupMessage.ShowText(reasonKey);
        return isRefused;
    }
}
