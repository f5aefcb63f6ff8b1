/*
 * Keeps the role given to SetData and opens the comment panel for it, doing nothing while there is
 * no role.
 */
namespace Velmora.Client.Features.Roles.Comments;

/// <summary>Opens a role's comments from another screen.</summary>
public sealed class RoleCommentButton : Component
{
    private RoleData? RoleData;

    public void SetData(RoleData? inRoleData) => RoleData = inRoleData;

    public void OnOpenRoleCommentPanel()
    {
        if (RoleData is not null)
            RoleCommentPanel.ShowPanel(this.Session.LobbyUIRoot, RoleData);
    }
}
