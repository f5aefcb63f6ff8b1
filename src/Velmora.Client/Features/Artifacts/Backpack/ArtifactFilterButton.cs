namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>Names an artifact list's order, marks an active filter and opens the filter.</summary>
public sealed class ArtifactFilterButton : Component
{
    public TextLabel NowSettingText;
    public SceneObject Selected;
    public SceneObject ShowPos;
    public ArtifactFilterInfo FilterInfo = new();
    public Action<ArtifactFilterInfo>? Callback;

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
        ArtifactFilterTipPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, ShowPos.Position, FilterInfo, OnEdited);

    public void OnSelectSummonArtifactClick() =>
        ArtifactFilterTipPanel.ShowSelectSummonArtifactPanel(LobbyStageControl.LobbyTopCanvas, FilterInfo, OnEdited);

    private void OnEdited(ArtifactFilterInfo filter)
    {
        if (!this.IsAlive)
            return;
        DisplayButtonUIInfo();
        Callback?.Invoke(filter);
    }

    [Template("Artifact/ArtifactFilterButton")]
    static Node Build(ArtifactFilterButton ui) =>
        Box(220, Space.Control)
            .On(Surface.Control)
            .OnClick(ui.OnClick)
            .Pad(Space.M, 0)
            .Row(Label(Style.Strong).As(out ui.NowSettingText).Grow(), Icon(EIcon.Filter, 30).Tint(Theme.Gold))
            .Over(
                Badge().On(Tone.Accent.Pill).As(out ui.Selected).Hidden(),
                Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos)
            );
}
