namespace Velmora.Client.Features.Roles.Details;

/// <summary>Switches a role between its own art and that of the model which it fights in.</summary>
public sealed class RoleSpineExchangeButton : Component
{
    private ToggleButton ToggleButton;
    private RoleStaticData? RoleStaticData;

    public static string GetRoleSpine(RoleStaticData? inRole) =>
        inRole?.GetPanelSpineTemplateName(ChoiceFor(inRole).IsOn) ?? "";

    public void SetData(RoleStaticData? inRole)
    {
        RoleStaticData = inRole;
        SceneObject.SetActive(inRole is { DefaultBattleSpine.Length: > 0 });
        ToggleButton.SetSelectNoFireEvent(inRole is not null && ChoiceFor(inRole).IsOn);
    }

    public void OnExchangeSpine()
    {
        if (RoleStaticData is not { } row)
            return;
        ChoiceFor(row).Set(!ChoiceFor(row).IsOn);
        SetData(row);
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyStageControl.Instance?.SceneObject, SceneObject);
    }

    private static SavedFlag ChoiceFor(RoleStaticData row) => new("RoleSpineExchangeButton_" + row.ID);

    /// <summary>The switch inside a frame of the caller's, such as its word beside it, which hides with it.</summary>
    public static Node Framed(RoleSpineExchangeButton ui, Func<Node, Node> frame) => frame(Build(ui));

    [Template("Role/RoleSpineExchangeButton")]
    static Node Build(RoleSpineExchangeButton ui) =>
        IconToggle(EIcon.Swap).As(out ui.ToggleButton).OnClick(ui.OnExchangeSpine);
}
