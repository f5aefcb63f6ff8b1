/*
 * Shows the current sort order and whether a filter is set, and opens one of three filter panels.
 * The panel edits the same RoleFilterInfo object that Init stored here, so nothing has to be
 * copied back. When the panel reports, OnEdited redraws the button and passes the filter on to the
 * owner.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>Names a role list's order and opens its filter.</summary>
public sealed class RoleFilterButton : Component
{
    public TextLabel NowSettingText;
    public SceneObject Selected;
    private bool IsShowJob = true;
    public bool IsShowLimit;
    public RoleFilterInfo RoleFilterInfo { get; private set; } = new();
    public Action<RoleFilterInfo>? Callback { get; private set; }

    private static SceneObject? Top => LobbyStageControl.LobbyTopCanvas;

    public void Init(RoleFilterInfo inFilter, Action<RoleFilterInfo>? inCallback)
    {
        (RoleFilterInfo, Callback) = (inFilter, inCallback);
        Redraw();
    }

    public void OnClick() =>
        RoleFilterTipPanel.ShowRoleFilterTipPanel(Top, RoleFilterInfo, IsShowJob, IsShowLimit, OnEdited);

    public void OnLineCollectionClick() =>
        RoleFilterTipPanel.ShowLineCollectionFilterTipPanel(Top, RoleFilterInfo, IsShowJob, IsShowLimit, OnEdited);

    public void OnSelectSummonRoleClick() =>
        RoleFilterTipPanel.ShowSelectSummonRoleFilterTipPanel(Top, RoleFilterInfo, IsShowJob, IsShowLimit, OnEdited);

    private void OnEdited(RoleFilterInfo filter)
    {
        // The panel is opened under the lobby's top canvas, not under this button, so it can
        // report after the button is gone. Neither the label nor the owner is touched then.
        if (!this.IsAlive)
            return;
        // Reads RoleFilterInfo instead of the argument, as the panel was given that same object
        // and has already changed it.
        Redraw();
        Callback?.Invoke(filter);
    }

    private void Redraw()
    {
        NowSettingText.Text = RoleFilterInfo.NowSortText;
        Selected.SetActive(RoleFilterInfo.IsFilterSelected);
    }

    [Template("Role/RoleFilterButton")]
    static Node Build(RoleFilterButton ui) =>
        FilterButtonFace(out ui.NowSettingText, out ui.Selected).OnClick(ui.OnClick);
}
