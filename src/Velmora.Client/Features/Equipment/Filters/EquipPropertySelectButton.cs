/*
 * Holds one property kind as a filter choice, with None standing for all kinds. Init sets the
 * caption, kind and callback; a click opens EquipPropertySelectTipPanel below the button with the
 * current kind marked. The panel answers when it closes, and the button then stores the kind,
 * tells its owner and redraws.
 */
namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>Shows one chosen property kind, or all of them, and opens the list to choose another.</summary>
public sealed class EquipPropertySelectButton : Component
{
    private PropertyValueUI PropertyValueUI;
    private SceneObject AllIcon;
    private TextLabel InfoName;
    private SceneObject ShowPos;
    private Action<EProperty>? PropertyChangeAction;
    private SceneObject Select;
    private string PropertyPosition = "";

    /// <summary>
    /// Written only by Show, which also fills the row, so the value and the picture change
    /// together.
    /// </summary>
    private EProperty shown;

    public EProperty Property => shown;

    /// <summary>
    /// Does not call back; the owner hears only of answers from the panel.
    /// </summary>
    public void Init(string inCaption, EProperty inProperty, Action<EProperty>? inCallback)
    {
        PropertyPosition = inCaption;
        Show(inProperty);
        PropertyChangeAction = inCallback;
        DisplayUI();
    }

    /// <summary>
    /// For None the "all" label replaces the property row and the accent frame is off; for any
    /// other kind it is the reverse.
    /// </summary>
    public void DisplayUI()
    {
        var isAll = Property == EProperty.None;
        AllIcon.SetActive(isAll);
        PropertyValueUI.SetParentActivity(!isAll);
        Select.SetActive(!isAll);
        InfoName.Text = PropertyPosition;
    }

    public void OnClick() =>
        EquipPropertySelectTipPanel.ShowPanel(
            TopLayer.For(this),
            Property,
            ShowPos.Position,
            chosen =>
            {
                // The panel answers as it is disabled, by which time this button may already be
                // gone.
                if (!this.IsAlive)
                    return;
                // Stored before the owner is told, so an owner that reads Property inside its
                // callback gets the new kind. The answer may equal the old kind if the panel
                // closed without a new choice.
                Show(chosen);
                PropertyChangeAction?.Invoke(chosen);
                DisplayUI();
            }
        );

    /// <summary>
    /// For None the row keeps the previous kind's content, so DisplayUI has to follow and hide it.
    /// </summary>
    private void Show(EProperty kind)
    {
        shown = kind;
        if (kind != EProperty.None)
            EquipPropertySelectTipPanel.ShowKindOnly(PropertyValueUI, kind);
    }

    [Template("Equipment/EquipPropertySelectButton")]
    static Node Build(EquipPropertySelectButton ui) =>
        Column(
                Label(Style.Caption).As(out ui.InfoName),
                Box(height: Space.Control)
                    .On(Surface.Control)
                    .OnClick(ui.OnClick)
                    .Pad(Space.S, 0)
                    .Row(
                        Overlay(
                                Label("UI_Equip_AllStats", Style.Strong).As(out ui.AllIcon),
                                Row(Use(PropertyValueUI.Compact).As(out ui.PropertyValueUI)).Grow()
                            )
                            .Grow(),
                        Icon(EIcon.Caret, 28).Tint(Theme.Gold)
                    )
                    .Over(
                        Box().On(Tone.Accent.Frame with { Corner = Surface.Control.Corner }).Fill().As(out ui.Select),
                        Box().At(EAnchor.BottomLeft, y: -Space.XS).As(out ui.ShowPos)
                    )
            )
            .Gap(4)
            .Width(300);
}
