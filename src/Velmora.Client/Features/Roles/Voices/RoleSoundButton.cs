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

    [Template("RoleSound/RoleSoundButton")]
    static Node Build(RoleSoundButton ui) => IconButton(EIcon.Sound).On(Surface.Control).OnClick(ui.OnClick);
}
