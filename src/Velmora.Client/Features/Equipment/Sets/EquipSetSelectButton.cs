/*
 * Sums up the chosen sets of a filter as a row of small icons and opens the list that changes
 * them. SetData stores the filter and a callback, and RefreshUI draws from the filter's EquipSets,
 * where an empty collection means that every set passes. OnClick gives the same filter object to
 * the panel, which edits it in place; when the panel closes, this button redraws and then calls
 * its owner.
 */
namespace Velmora.Client.Features.Equipment.Sets;

/// <summary>Shows the sets that a filter holds, and opens the panel that changes them.</summary>
public sealed class EquipSetSelectButton : Component
{
    private EquipFilterInfo EquipFilterInfo = new();
    private EquipSetIconUI SetUITemplate;
    private SceneObject AllIcon,
        ETCIcon,
        Select,
        ShowPos;
    private List<EquipSetIconUI> UIList = [];

    /// <summary>One more icon than this is shown before the mark for "and others".</summary>
    private int MaxSetCount = 8;
    /// <summary>
    /// Passed to the panel at each tap; when false, a new choice replaces the old one and closes
    /// the panel.
    /// </summary>
    public bool CanSelectManySets;
    private Action? CallBack;

    public void SetData(EquipFilterInfo inFilterInfo, Action? inCallback)
    {
        (EquipFilterInfo, CallBack) = (inFilterInfo, inCallback);
        RefreshUI();
    }

    public void RefreshUI()
    {
        var sets = EquipFilterInfo.EquipSets;
        AllIcon.SetActive(sets.Count == 0);
        Select.SetActive(sets.Count > 0);
        UIList = SetUITemplate.Fill(
            sets.Take(MaxSetCount + 1),
            (icon, id) => icon.SetData(EquipmentSetStaticData.GetStaticData(id))
        );
        // With 9 sets there are 9 icons and no mark; with 10 there are still 9 icons, and the mark
        // appears.
        ETCIcon.SetActive(sets.Count > UIList.Count);
        // The icons share the row with the mark, which has to be moved behind them after each
        // fill.
        ETCIcon.MoveToLast();
        SceneObject.LayOutNow();
    }

    public void OnClick() =>
        EquipSetSelectTipPanel.ShowPanel(
            CanSelectManySets,
            TopLayer.For(this),
            ShowPos.Position,
            EquipFilterInfo,
            _ =>
            {
                // The argument is ignored because the panel has changed the filter held here.
                RefreshUI();
                CallBack?.Invoke();
            }
        );

    [Template("Equipment/EquipSetSelectButton")]
    static Node Build(EquipSetSelectButton ui) =>
        Box(height: Space.Control)
            .On(Surface.Control)
            .OnClick(ui.OnClick)
            .Pad(Space.M, 0)
            .Row(
                Row(
                        Label("UI_Equip_AllSets", Style.Strong).As(out ui.AllIcon),
                        Use(EquipSetIconUI.Small).As(out ui.SetUITemplate).Hidden(),
                        Icon(EIcon.Plus, 24).As(out ui.ETCIcon).Hidden()
                    )
                    .Gap(4),
                Icon(EIcon.Caret, 28).Tint(Theme.Gold)
            )
            .Over(
                Box().On(Tone.Accent.Frame with { Corner = Surface.Control.Corner }).Fill().As(out ui.Select).Hidden(),
                Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos)
            );
}
