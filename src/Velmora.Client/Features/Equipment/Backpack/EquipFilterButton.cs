/*
 * Shows the current sort order and whether a filter is active, and opens the filter tip on a
 * click. SetData supplies the filter and the owner's callback; an edit in the tip returns through
 * OnEdited, which redraws the button and then tells the owner.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>Names an equipment list's order, marks an active filter and opens the filter.</summary>
public sealed class EquipFilterButton : Component
{
    private TextLabel NowSettingText;
    private SceneObject Selected;
    private SceneObject ShowPos;
    private EquipFilterInfo NowFilterInfo = new();
    private Action<EquipFilterInfo>? Callback;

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

    /// <summary>
    /// The tip is placed at ShowPos, an empty box at the button's lower left, and edits the same
    /// filter that the button displays.
    /// </summary>
    private void Show(bool isSimple) =>
        EquipFilterTipPanel.ShowPanel(this.Session.LobbyTopCanvas, ShowPos.Position, NowFilterInfo, isSimple, OnEdited);

    private void OnEdited(EquipFilterInfo filter)
    {
        // The tip may report an edit after the button is gone.
        if (!this.IsAlive)
            return;
        DisplayButtonUIInfo();
        Callback?.Invoke(filter);
    }

    [Template("Equipment/EquipFilterButton")]
    static Node Build(EquipFilterButton ui) =>
        FilterButtonFace(out ui.NowSettingText, out ui.Selected)
            .OnClick(ui.OnShowFilterSettingTip)
            .Over(Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos));
}
