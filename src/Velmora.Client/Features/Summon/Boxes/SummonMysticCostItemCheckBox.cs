/*
 * Opens a confirmation box for a mystic draw and reports the answer through a callback.
 * ShowCheckBox is the way in: it loads the template by Name and fills the bound fields. The
 * buttons then go to the OnOK and OnCancel handlers. The cost appears twice, as an item cell with
 * its count and as the price tag on the pay button.
 */
namespace Velmora.Client.Features.Summon.Boxes;

/// <summary>Asks before a mystic draw, showing the Warden that it aims at and how far its guarantee is.</summary>
public sealed partial class SummonMysticCostItemCheckBox : CostBox
{
    public const string Name = "UI/SummonMysticCostItemCheckBox";

    private TextLabel Title,
        Tip,
        ConfirmText,
        WarmTipText,
        GuaranteedCount;
    private RoleIconUI RoleIconUI;
    private DropItemUI ShowDropItemUI;
    private ItemIconUI ButtonItmeUI;

    public static void ShowCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData inCostItemData,
        RoleData? inRole,
        CommodityRecord inRecord,
        Action<EResult>? inCallback
    ) =>
        Show<SummonMysticCostItemCheckBox>(
            Name,
            box =>
            {
                box.RoleIconUI.SetData(inRole);
                box.GuaranteedCount.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
                (box.Title.Text, box.Tip.Text, box.ConfirmText.Text, box.Callback) = (
                    inTitle,
                    inTip,
                    inConfirmText,
                    inCallback
                );
                // An empty warning hides its line; the text itself must not be null, as its length
                // is read.
                box.WarmTipText.ShowText(inWarmTipText, inWarmTipText.Length > 0);
                // The cell is built for a single item, then its count label is overwritten with
                // the real cost: for a cost of 10 it reads "10". The label must be set after
                // SetData for that text to stand.
                box.ShowDropItemUI.SetData(DropItem.CreateTempDropItemByStaticItem(inCostItemData.StaticID, 1));
                box.ShowDropItemUI.ItemIconUI.Count.ShowText($"{inCostItemData.Count}");
                box.ButtonItmeUI.ShowPrice(inCostItemData);
            }
        );

    /// <summary>
    /// The pay button gets no words here; ShowCheckBox supplies them through ConfirmText.
    /// </summary>
    [Template(Name)]
    static Node Build(SummonMysticCostItemCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Row(Use(RoleIconUI.Tall).As(out ui.RoleIconUI), Use(DropItemUI.Cell).As(out ui.ShowDropItemUI))
                    .Gap(Space.XL)
                    .Center(),
                Paragraph(Style.Body.Gold).Center().As(out ui.GuaranteedCount),
                Paragraph().Center().As(out ui.Tip),
                Paragraph(Style.Body.Danger).Center().As(out ui.WarmTipText),
                Actions(
                    CancelAction(ui.OnCancel),
                    PayButton(null, PriceTag().As(out ui.ButtonItmeUI)).OnClick(ui.OnOK).As(out ui.ConfirmText)
                )
            );
}
