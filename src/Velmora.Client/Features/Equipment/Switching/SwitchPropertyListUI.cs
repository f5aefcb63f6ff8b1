/*
 * Lists the sub-properties of a piece as rows and passes the tapped one on. SetSimpleProperty
 * fills the rows and, for a piece switched before, taps the fixed row itself; OnClickProp decides
 * whether a tap counts, and Select moves the frame and calls back.
 */
namespace Velmora.Client.Features.Equipment.Switching;

/// <summary>The sub-properties of a piece, of which one is chosen for switching.</summary>
public sealed class SwitchPropertyListUI : Component
{
    private PropertySetting? BasePropertySetting;
    private SwitchPropertyUI SwitchPropertyUITemplate;
    private List<SwitchPropertyUI> SwitchPropertyUIList = [];
    private SwitchPropertyUI? NowSelectedUI;

    /// <summary>A piece that was switched once can switch only that sub-property again.</summary>
    private EProperty SwitchedProp;
    private Action<SwitchPropertyUI>? Callback;

    public void SetSimpleProperty(
        PropertySetting inSetting,
        Action<SwitchPropertyUI>? inCallback,
        EProperty inSwitchedProp
    )
    {
        (BasePropertySetting, Callback, SwitchedProp, NowSelectedUI) = (inSetting, inCallback, inSwitchedProp, null);
        SwitchPropertyUIList = SwitchPropertyUITemplate.Fill(
            inSetting.PropertyValueCloneMap.Values,
            (row, value) => row.SetData(value)
        );
        // Handlers are set before the tap on the next line, which would otherwise reach nobody. If
        // no row has the switched kind, nothing is tapped.
        SwitchPropertyUIList.ForEach(row => row.SetClick(OnClickProp));
        RowOf(inSwitchedProp)?.OnClick();
    }

    public void OnClickProp(SwitchPropertyUI inRow)
    {
        // With a fixed kind, other rows only bring up a message, and the fixed row can't be
        // released by a second tap.
        var isFixed = SwitchedProp != EProperty.None;
        if (isFixed && inRow.OriginProp?.EPropertyType != SwitchedProp)
            ButtomPopupMessage.ShowText("UI_EnhanceEquipment_Nochanges");
        else if (!isFixed || NowSelectedUI != inRow)
            Select(inRow);
    }

    public void DisplaySwitchedPropertyEffect(EquipmentData inEquipment) =>
        RowOf(inEquipment.SwitchPropRecord?.SwitchedProp)?.ShowEffect();

    [Template("Equipment/SwitchPropertyListUI")]
    static Node Build(SwitchPropertyListUI ui) =>
        Column(Use<SwitchPropertyUI>().As(out ui.SwitchPropertyUITemplate).Hidden());

    private SwitchPropertyUI? RowOf(EProperty? kind) =>
        SwitchPropertyUIList.Find(row => row.OriginProp?.EPropertyType == kind);

    /// <summary>
    /// OnOtherSelect toggles. Tapping A and then B turns A off and B on; tapping A twice turns it
    /// off but leaves it in NowSelectedUI, so a third tap turns it on again.
    /// </summary>
    private void Select(SwitchPropertyUI row)
    {
        NowSelectedUI?.OnOtherSelect(row);
        if (NowSelectedUI != row)
            (NowSelectedUI = row).OnOtherSelect(row);
        Callback?.Invoke(row);
    }
}
