/*
 * Offers three ways on, each handled by a button component that sits on its menu entry and knows
 * how to open its own screen. The click handlers here pass that component's open method to Enter,
 * which also puts the menu away. Instance lets RoleLobbyButton hide the menu through the static
 * OnHide when it is itself disabled. It is set on opening and on start, and cleared on
 * destruction.
 */
namespace Velmora.Client.Features.Roles.Roster;

/// <summary>The small menu that leads to the roles, the teams and the sale.</summary>
public sealed class RoleButtonEnterPanel : SessionScreen
{
    public const string Name = "Role/RoleButtonEnterPanel";

    private RoleSellLobbyButton TeleportRoleButton;
    private TeamSettingLobbyButton TeamSettingButton;
    private RoleButton RoleButton;

    public static RoleButtonEnterPanel? Instance { get; private set; }

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<RoleButtonEnterPanel>(inParent, Name, panel => Instance = panel);

    public static void OnHide() => Instance.SetActivity(false);

    public void OnEnterRolePanel() => Enter(RoleButton.OnOpenRolePanel);

    public void OnEnterTeamSettingPanel() => Enter(TeamSettingButton.OnOpenTeamSettingPanel);

    public void OnEnterSellRole() => Enter(TeleportRoleButton.OnOpenRoleSell);

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    /// <summary>
    /// Each As call stores the attached component in the field that the matching OnEnter method
    /// reads. The fields are read at the click, not while the tree is being built.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleButtonEnterPanel ui) =>
        Dialog("UI_Lobby_Heroes", ui.OnClose, width: 720)
            .Add(
                Actions(
                    MenuButton(EIcon.Heroes, "UI_Lobby_Heroes")
                        .OnClick(ui.OnEnterRolePanel)
                        .With<RoleButton>()
                        .As(out ui.RoleButton),
                    MenuButton(EIcon.Friends, "UI_Lobby_Teams")
                        .OnClick(ui.OnEnterTeamSettingPanel)
                        .With<TeamSettingLobbyButton>()
                        .As(out ui.TeamSettingButton),
                    MenuButton(EIcon.Store, "UI_Hero_Sell")
                        .OnClick(ui.OnEnterSellRole)
                        .With<RoleSellLobbyButton>()
                        .As(out ui.TeleportRoleButton)
                )
            );

    /// <summary>
    /// The target opens first and the menu is deactivated afterwards, so a failure while opening
    /// leaves the menu on the screen.
    /// </summary>
    private void Enter(Action open)
    {
        open();
        OnClose();
    }
}
