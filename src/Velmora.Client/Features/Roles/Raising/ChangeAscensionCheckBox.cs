/*
 * Shows which items would be turned into the promotion items that a role lacks, and asks for
 * confirmation. ShowCheckBox stores the callback and fills the box through SetData; the buttons go
 * to inherited handlers. The box exchanges nothing itself: OfferExchange, which opens it, sends
 * the request when the answer is OK.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>Asks whether to make the promotion items that a role lacks out of smaller ones.</summary>
public sealed class ChangeAscensionCheckBox : CostBox
{
    public const string Name = "Role/ChangeAscensionCheckBox";

    private TextLabel Tip;
    private ItemIconUI MaterialItmeUI1,
        MaterialItmeUI2,
        ChangeItemUI;

    public static void ShowCheckBox(
        RoleData inRole,
        ItemData inChangeItem,
        List<ItemData> inMaterialList,
        Action<EResult>? inCallback
    ) =>
        Show<ChangeAscensionCheckBox>(
            Name,
            box =>
            {
                box.Callback = inCallback;
                box.SetData(inRole, inChangeItem, inMaterialList);
            }
        );

    public void SetData(RoleData inRole, ItemData inChangeItem, List<ItemData> inMaterialList)
    {
        // The tip names the star that the promotion leads to, one above the present one: a role at
        // star 3 gives 4.
        Tip.Text = LocalizationText.GetFormat(
            "UI_Hero_ImprintConcentrationUnlockedTips4",
            inRole.StaticData?.CharacterName,
            inRole.Star + 1,
            inChangeItem.StaticData?.ItemName,
            inChangeItem.Count
        );
        ChangeItemUI.SetData(inChangeItem);
        // The box has two material tiles. A list of one gives the second tile null and hides it;
        // an empty list gives null to both, and entries past the second are not drawn.
        MaterialItmeUI1.SetData(inMaterialList.FirstOrDefault());
        MaterialItmeUI2.SetData(inMaterialList.ElementAtOrDefault(1));
        MaterialItmeUI2.SetActivity(inMaterialList.Count > 1);
    }

    [Template(Name)]
    static Node Build(ChangeAscensionCheckBox ui) =>
        Dialog("UI_ItemGroup_HeroPromotionTip")
            .Add(
                BoxText().As(out ui.Tip),
                BeforeAndAfter(
                    Row(
                        Use(ItemIconUI.Tile).As(out ui.MaterialItmeUI1),
                        Use(ItemIconUI.Tile).As(out ui.MaterialItmeUI2)
                    ),
                    Use(ItemIconUI.Tile).As(out ui.ChangeItemUI)
                ),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnOK))
            );
}
