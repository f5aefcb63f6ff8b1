/*
 * Three static methods choose the wording and the kind of display, and Open fetches the pooled box
 * and fills it. ShowItem presents one item, ShowExchange the chain of upgrade items that leads to
 * the one needed. Each sets both frames, so nothing remains from the box's last use. The answer
 * goes to the callback through CostBox, which hides the box afterwards.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Says which item is short, and offers the way to get more.</summary>
public sealed partial class NotEnoughCheckBox : CostBox
{
    public const string Name = "UI/NotEnoughCheckBox";

    /// <summary>
    /// The order must match that of the slots in ShowExchange, and each place further along stands
    /// for one more factor of the exchange rate.
    /// </summary>
    private static readonly string[] UpgradeItemIDs =
    [
        ItemStaticData.UpgradeItemID_S,
        ItemStaticData.UpgradeItemID_M,
        ItemStaticData.UpgradeItemID_B,
    ];

    private TextLabel Title,
        Tip,
        Message;
    private SceneObject NeedItemFrame,
        ExpItemFrame;
    private ItemIconUI ShowItemUI,
        ItemS,
        ItemM,
        ItemB;

    /// <summary>Says that an item is short and offers the way to it: OK is that way.</summary>
    public static void ShowCheckBox(ItemData inItemData, Action<EResult>? inCallback) =>
        Open(
            LocalizationText.GetFormat("UI_Hero_ImprintConcentrationUnlockedTips1", inItemData.StaticData?.ItemName),
            LocalizationText.GetFormat("UI_Hero_ImprintConcentrationUnlockedTips2", inItemData.StaticData?.ItemName),
            "UI_Hero_ImprintConcentrationUnlockedTips3",
            box => box.ShowItem(inItemData),
            inCallback
        );

    public static void ShowLvUpCheckBox(ItemData inItemData, Action<EResult>? inCallback) =>
        Open(
            LocalizationText.GetText("UI_Hero_ImprintConcentrationUnlockedTips8"),
            LocalizationText.GetText("UI_Hero_ImprintConcentrationUnlockedTips7"),
            "UI_Hero_ImprintConcentrationUnlockedTips6",
            box => box.ShowItem(inItemData),
            inCallback
        );

    /// <summary>
    /// The tip names the star the role would reach, so a role with 3 stars reads 4, and it carries
    /// the amount needed, which the tiles for the larger items do not show.
    /// </summary>
    public static void ShowUpgradeCheckBox(RoleData inRole, ItemData inItemData, Action<EResult>? inCallback) =>
        Open(
            LocalizationText.GetText("UI_Hero_AcquiredResourcesInsufficient"),
            LocalizationText.GetFormat(
                "UI_Hero_ImprintConcentrationUnlockedTips5",
                inRole.StaticData?.CharacterName,
                inRole.Star + 1,
                inItemData.StaticData?.ItemName,
                inItemData.Count
            ),
            "UI_Hero_ImprintConcentrationUnlockedTips6",
            box => box.ShowExchange(inItemData),
            inCallback
        );

    /// <summary>
    /// Opens no page itself: the caller's callback does that on OK.
    /// </summary>
    public void OnGoto() => OnOK();

    private static void Open(
        string title,
        string tip,
        string messageKey,
        Action<NotEnoughCheckBox> showItems,
        Action<EResult>? callback
    ) =>
        Show<NotEnoughCheckBox>(
            Name,
            box =>
            {
                (box.Title.Text, box.Tip.Text, box.Callback) = (title, tip, callback);
                box.Message.Text = LocalizationText.GetText(messageKey);
                showItems(box);
            }
        );

    private void ShowItem(ItemData item)
    {
        NeedItemFrame.SetActive(true);
        ExpItemFrame.SetActive(false);
        ShowItemUI.ShowPrice(item);
    }

    private void ShowExchange(ItemData item)
    {
        NeedItemFrame.SetActive(false);
        ExpItemFrame.SetActive(true);
        // An item outside the list gives -1, which hides all three slots.
        var size = Array.IndexOf(UpgradeItemIDs, item.StaticID);
        foreach (var (index, slot) in new[] { ItemS, ItemM, ItemB }.Index())
        {
            slot.SetParentActivity(index <= size);
            // Shows what one of the needed item costs in smaller ones. For the third item, size is
            // 2 and the counts are Rate squared, Rate and 1; for the second they are Rate and 1,
            // with the last slot hidden. The first has nothing below it, so the item is shown as
            // given, with its own count.
            if (index <= size)
                slot.SetData(
                    size == 0
                        ? item
                        : ItemData.CreateTempItemData(
                            UpgradeItemIDs[index],
                            (long)Math.Pow(AscensionExchange.Rate, size - index)
                        )
                );
        }
    }
}
