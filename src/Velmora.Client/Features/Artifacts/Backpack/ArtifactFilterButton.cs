/*
 * Shows a filter's order and active mark on a button and opens one of two filter tips from it.
 * Init takes a filter object that the owner shares; the tip edits that same object, after which
 * OnEdited redraws the button and calls the owner back. Until Init runs, the button holds a
 * default filter of its own that no owner sees.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>Names an artifact list's order, marks an active filter and opens the filter.</summary>
public sealed class ArtifactFilterButton : Component
{
    public TextLabel NowSettingText;
    public SceneObject Selected;
    public SceneObject ShowPos;
    private ArtifactFilterInfo FilterInfo = new();
    private Action<ArtifactFilterInfo>? Callback;

    public void Init(ArtifactFilterInfo inFilter, Action<ArtifactFilterInfo>? inCallback)
    {
        (FilterInfo, Callback) = (inFilter, inCallback);
        DisplayButtonUIInfo();
    }

    public void DisplayButtonUIInfo()
    {
        NowSettingText.Text = FilterInfo.NowSortText;
        Selected.SetActive(FilterInfo.IsFilterSelected);
    }

    public void OnClick() =>
        ArtifactFilterTipPanel.ShowPanel(this.Session.LobbyTopCanvas, ShowPos.Position, FilterInfo, OnEdited);

    public void OnSelectSummonArtifactClick() =>
        ArtifactFilterTipPanel.ShowSelectSummonArtifactPanel(this.Session.LobbyTopCanvas, FilterInfo, OnEdited);

    private void OnEdited(ArtifactFilterInfo filter)
    {
        // The tip is opened on the lobby canvas and can outlive this button; then neither the
        // redraw nor the owner's callback happens.
        if (!this.IsAlive)
            return;
        DisplayButtonUIInfo();
        Callback?.Invoke(filter);
    }

    [Template("Artifact/ArtifactFilterButton")]
    static Node Build(ArtifactFilterButton ui) =>
        FilterButtonFace(out ui.NowSettingText, out ui.Selected)
            .OnClick(ui.OnClick)
            .Over(Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos));
}
