namespace Velmora.Client.Features.Teams;

public sealed partial class TeamPanel
{
    /// <summary>Follows the pointer while a role is carried.</summary>
    private RoleIconUI CarriedIcon;

    internal void Lift(RoleData role)
    {
        CarriedIcon.SetData(role);
        CarriedIcon.SetActivity(true);
        OnRoleDataSelected(role);
    }

    internal void Carry(Vector2 point) =>
        CarriedIcon.SceneObject.LocalPosition = SceneObject.ScreenToLocal(point).WithZ();

    /// <summary>On a slot the role takes that place; a member that is dropped on the list leaves the team.</summary>
    internal void Drop(Vector2? point)
    {
        CarriedIcon.SetActivity(false);
        if (point is not { } at || NowSelectRole is not { } role)
            return;
        var own = TeamBoardUI.SelectRoleUIs.Find(slot => slot.RoleData == role);
        if (TeamBoardUI.SelectRoleUIs.Find(slot => slot.SceneObject.ScreenRect.Contains(at)) is { } target)
        {
            if (target != own)
                PlacePick(target.Position);
            return;
        }
        OnRoleDataSelected(null);
        if (own is not null && RoleListArea.IsActive && RoleListArea.ScreenRect.Contains(at))
            Remove(own.Position);
    }
}
