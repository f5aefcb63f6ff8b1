/*
 * Lays out the two forms of the count picker, a plain one and one with a line for the goods above
 * it. Both take their controls from Picker, which binds the label and the slider to the popup's
 * fields and wires the buttons to its count methods.
 */
namespace Velmora.Client.UI.Boxes.Costs;

public sealed partial class SelectItemCountPopUp
{
    [Template(Name)]
    static Node BuildPlain(SelectItemCountPopUp ui) =>
        Dialog("UI_SelectCount_Title").Add(Picker(ui, "UI_MsgBox_Confirm"));

    /// <summary>
    /// Binds CommodityItemUI, which the plain layout leaves null; OnValueChange therefore tests it
    /// before showing lots.
    /// </summary>
    [Template(CommodityPopUpName)]
    static Node BuildForGoods(SelectItemCountPopUp ui) =>
        Dialog("UI_SelectCount_Title")
            .Add([Use(CommodityItemUI.Line).As(out ui.CommodityItemUI), .. Picker(ui, "UI_APExchang_Buy")]);

    static IEnumerable<Node> Picker(SelectItemCountPopUp ui, string confirmKey) =>
        [
            Label(Style.Title).Center().As(out ui.NowCounwText),
            Row(
                SmallButton("UI_SelectCount_Min").OnClick(ui.CountMinimum),
                IconButton(EIcon.Minus).On(Surface.Control).OnClick(ui.CountMinusOne),
                SliderBar(wholeNumbers: true)
                    .As(out ui.Slider)
                    .Set<Slider>(slider => slider.Changed.Bind(ui.OnValueChange))
                    .Grow(),
                IconButton(EIcon.Plus).On(Surface.Control).OnClick(ui.CountPlusOne),
                SmallButton("UI_SelectCount_Max").OnClick(ui.CountMaximum)
            ),
            Actions(CancelAction(ui.Close), PrimaryButton(confirmKey).OnClick(ui.Confirm)),
        ];
}
