/*
 * Opens a small store under a parent, with a title and tip that the caller supplies. Buying is
 * left to the entries, so the box keeps no choice and reports nothing back when it is closed.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Sells a missing summon currency; each entry has its own buy button.</summary>
public sealed class SummonSimpleStore : SmallStore
{
    public const string Name = "UI/SummonSimpleStore";

    public static void ShowSimpleStore(SceneObject? inParent, string inTitle, string inTip, string inItemID) =>
        Panels.Open<SummonSimpleStore>(inParent, Name, box => box.SetData(inTitle, inTip, inItemID));

    public void SetData(string inTitle, string inTip, string inItemID) => Stock(inTitle, inTip, inItemID);

    [Template(Name)]
    static Node Build(SummonSimpleStore ui) =>
        Shelf(ui, Use(CommodityItemUI.Goods), SecondaryButton("UI_MsgBox_Close").Named("Close").OnClick(ui.Hide));
}
