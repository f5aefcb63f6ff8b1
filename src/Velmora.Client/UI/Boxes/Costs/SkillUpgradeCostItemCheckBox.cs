/*
 * Asks whether to pay for a skill upgrade, with the skill's two states side by side. ShowCheckBox
 * opens the box and fills the question, both skill tiles and the price list in one go; the answer
 * goes through the cost box's inherited OnOK and OnCancel.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Shows a skill before and after an upgrade with its price, and asks.</summary>
public sealed class SkillUpgradeCostItemCheckBox : CostBox
{
    public const string Name = "UI/SkillUpgradeCostItemCheckBox";

    private TextLabel Tip;
    private SkillInfoUI OldSkillUI,
        NewSkillUI;
    private CenterScrollRect CostList;
    private List<ItemData> CostItemList = [];

    public static void ShowCheckBox(
        RoleData inRoleData,
        SkillData inOldSkillData,
        SkillData inNewSkillData,
        List<ItemData> inCostList,
        Action<EResult>? inCallback
    ) =>
        Show<SkillUpgradeCostItemCheckBox>(
            Name,
            box =>
            {
                (box.CostItemList, box.Callback) = (inCostList, inCallback);
                box.Tip.Text = LocalizationText.GetFormat(
                    "UI_HeroSkill_Enhance_Ask",
                    inOldSkillData.StaticData?.SkillName
                );
                // Both tiles get the same role, so what differs between them comes from the skill
                // data.
                box.OldSkillUI.SetSkillData(inOldSkillData, inRoleData);
                box.NewSkillUI.SetSkillData(inNewSkillData, inRoleData);
                // Makes one icon for each price in the list, so an upgrade that costs two kinds of
                // item shows two.
                box.CostList.Fill(inCostList, (ItemIconUI icon, ItemData price) => icon.ShowPrice(price));
            }
        );

    /// <summary>
    /// The label under the two tiles is handed to the old skill's tile as its LevelDescription, so
    /// that tile, and not this box, writes its text. The tile must be bound before the label is
    /// assigned to it.
    /// </summary>
    [Template(Name)]
    static Node Build(SkillUpgradeCostItemCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Tip))
            .Add(
                BeforeAndAfter(
                    Use(SkillInfoUI.Tile).As(out ui.OldSkillUI),
                    Use(SkillInfoUI.Tile).As(out ui.NewSkillUI)
                ),
                Label(Style.Strong.Gain).Wrap().Center().Set<TextLabel>(gain => ui.OldSkillUI.LevelDescription = gain),
                Well()
                    .Column(
                        Label("UI_MsgBox_Cost", Style.Caption).Center(),
                        TileGrid(Use(ItemIconUI.Tile)).Justify(EAlign.Center).As(out ui.CostList)
                    ),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnOK))
            );
}
