namespace Velmora.Client.Features.Roles.Voices;

/// <summary>Opens the choice of voice, for a role that has more than one.</summary>
public sealed class RoleSoundButton : Component
{
    private RoleStaticData? RoleStaticData;

    public void SetData(RoleStaticData? inRole)
    {
        RoleStaticData = inRole;
        SceneObject.SetActive(inRole is { HasOtherSoundLanguage: true });
    }

    public void OnClick()
    {
        if (RoleStaticData is not null)
            RoleSoundPanel.ShowPanel(LobbyToolBarUIControl.Instance?.SceneObject.Parent, RoleStaticData);
    }

    /// <summary>The button inside a frame of the caller's, such as its word beside it, which hides with it.</summary>
    public static Node Framed(RoleSoundButton ui, Func<Node, Node> frame) => frame(Build(ui));

    [Template("RoleSound/RoleSoundButton")]
    static Node Build(RoleSoundButton ui) => IconButton(EIcon.Sound).On(Surface.Control).OnClick(ui.OnClick);
}
