/*
 * Opens a dialog that sets a role beside a raised copy of it, with the price of one item
 * underneath. The two public entries build the raised copy and choose the item and the text, and
 * Show opens the panel and fills it from them. Either button passes its answer to the caller's
 * callback and hides the panel. No item is spent and no role is changed here; acting on the answer
 * is left to the callback.
 */
namespace Velmora.Client.Features.Roles.Details;

/// <summary>Shows what an item that raises a role to the top would do, and asks whether to use it.</summary>
public sealed class RoleUpdateTipPanel : SessionScreen
{
    public const string Name = "Role/RoleUpdateTipPanel";

    private TextLabel Title,
        Description;
    private RoleIconUI OldRoleUI,
        NewRoleUI;
    private ItemIconUI CostItemUI;
    private Action<EResult>? Callback;

    public enum EResult
    {
        OK,
        Cancel,
    }

    public static void ShowLvStar(RoleData inRole, Action<EResult>? inCallback)
    {
        // The raised values go onto a clone, so inRole keeps its own and can stand as the old
        // side.
        var raised = inRole.Clone();
        raised.Star = RoleStaticData.MaxStar;
        // MaxLV is read from the clone after its star is set, so that any bearing the star has on
        // it is already counted.
        raised.LV = raised.MaxLV;
        Show(inRole, raised, ItemStaticData.LvStarMaxItemID, "UI_Items_StarModule", inCallback);
    }

    public static void ShowAwaken(RoleData inRole, Action<EResult>? inCallback)
    {
        var raised = inRole.Clone();
        // MaxStar serves as the top awakening level too. Star and level stay as they are, so the
        // two icons differ in awakening alone.
        raised.AwakenLV = RoleStaticData.MaxStar;
        Show(inRole, raised, ItemStaticData.AwakenMaxItemID, "UI_Items_StarAwaken", inCallback);
    }

    public void OnOK() => Answer(EResult.OK);

    public void OnCancel() => Answer(EResult.Cancel);

    private static void Show(
        RoleData role,
        RoleData raised,
        string itemID,
        string descriptionKey,
        Action<EResult>? callback
    ) =>
        Panels.Open<RoleUpdateTipPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.Callback = callback;
                // An item without static data leaves the title blank instead of failing, and a
                // role without it leaves the name in the text blank.
                panel.Title.Text = ItemStaticData.GetStaticData(itemID)?.ItemName ?? "";
                panel.Description.Text = LocalizationText.GetFormat(
                    descriptionKey,
                    role.StaticData?.CharacterName ?? ""
                );
                panel.OldRoleUI.SetData(role);
                panel.NewRoleUI.SetData(raised);
                panel.CostItemUI.ShowPrice(ItemData.CreateTempItemData(itemID, 1));
            }
        );

    private void Answer(EResult result)
    {
        // The callback runs while the panel is still active; with no callback the buttons only
        // close it.
        Callback?.Invoke(result);
        SceneObject.SetActive(false);
    }

    [Template(Name)]
    static Node Build(RoleUpdateTipPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Row(
                        Use(RoleIconUI.Tall).As(out ui.OldRoleUI),
                        Icon(EIcon.Arrow, 64).Tint(Theme.Gold),
                        Use(RoleIconUI.Tall).As(out ui.NewRoleUI)
                    )
                    .Gap(Space.L)
                    .Center(),
                Paragraph().Center().As(out ui.Description),
                Row(PriceTag().As(out ui.CostItemUI)).Center(),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnOK))
            );
}
