namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>Names an equipment list's order, marks an active filter and opens the filter.</summary>
public sealed class EquipFilterButton : Component
{
    public TextLabel NowSettingText;
    public SceneObject Selected;
    public SceneObject ShowPos;
    public EquipFilterInfo NowFilterInfo = new();
    public Action<EquipFilterInfo>? Callback;

    public void SetData(EquipFilterInfo inFilter, Action<EquipFilterInfo>? inCallback)
    {
        (NowFilterInfo, Callback) = (inFilter, inCallback);
        DisplayButtonUIInfo();
    }

    public void DisplayButtonUIInfo()
    {
        NowSettingText.Text = NowFilterInfo.NowSortText;
        Selected.SetActive(NowFilterInfo.IsSelected);
    }

    public void OnShowFilterSettingTip() => Show(isSimple: false);

    public void OnShowSimpleFilterSettingTip() => Show(isSimple: true);

    private void Show(bool isSimple) =>
        EquipFilterTipPanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            ShowPos.Position,
            NowFilterInfo,
            isSimple,
            OnEdited
        );

    private void OnEdited(EquipFilterInfo filter)
    {
        if (!this.IsAlive)
            return;
        DisplayButtonUIInfo();
        Callback?.Invoke(filter);
    }

    [Template("Equipment/EquipFilterButton")]
    static Node Build(EquipFilterButton ui) =>
        Box(220, Space.Control)
            .On(Surface.Control)
            .OnClick(ui.OnShowFilterSettingTip)
            .Pad(Space.M, 0)
            .Row(Label(Style.Strong).As(out ui.NowSettingText).Grow(), Icon(EIcon.Filter, 30).Tint(Theme.Gold))
            .Over(
                Badge().On(Tone.Accent.Pill).As(out ui.Selected).Hidden(),
                Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos)
            );
}
