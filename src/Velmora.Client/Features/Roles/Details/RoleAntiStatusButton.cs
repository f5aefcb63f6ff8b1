namespace Velmora.Client.Features.Roles.Details;

/// <summary>Opens the list of what a role is immune to, for a role that has any.</summary>
public sealed class RoleAntiStatusButton : Component
{
    private RoleAntiStatusListPanel RoleAntiStatusListPanel;
    private SceneObject Button;
    private RoleData? RoleData;

    public bool IsHasAntiStatus => RoleAntiStatusListPanel.ImmunitiesOf(RoleData).Count > 0;

    public void OnRoleChange(RoleData? inRole)
    {
        RoleData = inRole;
        Button.SetActive(IsHasAntiStatus);
        OnPointUp();
    }

    public void OnOpenAntiPanel() => ShowList(!RoleAntiStatusListPanel.SceneObject.IsActive);

    public void OnPointDown() => ShowList(true);

    public void OnPointUp() => ShowList(false);

    // The list shows while the button is held. A click after the release would open it again for good, so the toggle
    // is left for a template that has no press and release of its own.
    protected override void OnCreate()
    {
        var trigger = Button.GetOrAdd<EventTrigger>();
        trigger.AddListener(EPointerEvent.Down, _ => OnPointDown());
        trigger.AddListener(EPointerEvent.Up, _ => OnPointUp());
    }

    private void ShowList(bool isShown)
    {
        RoleAntiStatusListPanel.SetActivity(isShown && IsHasAntiStatus);
        if (isShown && IsHasAntiStatus)
            RoleAntiStatusListPanel.SetData(RoleData!);
    }

    [Template("Role/RoleAntiStatusButton")]
    static Node Build(RoleAntiStatusButton ui) =>
        Row(IconButton(EIcon.Shield).On(Surface.Control).Named("Immunities").As(out ui.Button).Hidden())
            .Over(
                Use<RoleAntiStatusListPanel>()
                    .Sorted(CanvasOrder.Form)
                    .At(EAnchor.TopLeft, 0, Space.Control + Space.XS)
                    .As(out ui.RoleAntiStatusListPanel)
                    .Hidden()
            );
}
