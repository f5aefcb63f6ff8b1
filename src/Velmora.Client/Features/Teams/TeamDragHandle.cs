namespace Velmora.Client.Features.Teams;

/// <summary>Lets the role on a card or a slot be carried about the team editor that it is part of.</summary>
public sealed class TeamDragHandle : Component, IDragHandler
{
    [NotCloned]
    private TeamPanel? carrier;

    private RoleData? Role => SceneObject.GetInChildren<RoleIconUI>(includeInactive: true)?.RoleData;

    /// <summary>In a list, a move that is mostly up or down scrolls instead.</summary>
    public bool WantsDrag(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return Role is not null
            && GetInParents<TeamPanel>() is { IsUseSceneDefaultTeamInfo: false }
            && (GetInParents<ScrollView>() is null || 2 * way.X > way.Y);
    }

    public void OnBeginDrag(Pointer pointer) => (carrier = GetInParents<TeamPanel>())?.Lift(Role!);

    public void OnDrag(Pointer pointer) => carrier?.Carry(pointer.Position);

    public void OnEndDrag(Pointer pointer) => Release(pointer.Position);

    protected override void OnDisable() => Release(null);

    private void Release(Vector2? point)
    {
        (var editor, carrier) = (carrier, null);
        editor?.Drop(point);
    }
}
