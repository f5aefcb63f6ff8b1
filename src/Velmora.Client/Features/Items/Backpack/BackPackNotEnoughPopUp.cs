/*
 * Tells the player that a bag is full and offers two ways on, sorting the bag or enlarging it.
 * ShowPanel stores the bag kind and an optional callback, and the buttons pick their target from
 * that kind. OnSort and OnExpand both end in OnCancel, so closing the pop-up and running the
 * callback happen in one place.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>Says that a bag is full, and offers to make room by sorting it out or by enlarging it.</summary>
public sealed partial class BackPackNotEnoughPopUp : SessionScreen
{
    public const string Name = "Item/BackPackNotEnoughPopUp";

    private TextLabel Message;
    private EBagCountType BagType;
    private Action? Callback;

    public static void ShowPanel(EBagCountType inType, Action? inCallback = null) =>
        Panels.Open<BackPackNotEnoughPopUp>(
            TopLayer.For(),
            Name,
            popUp =>
            {
                (popUp.BagType, popUp.Callback) = (inType, inCallback);
                popUp.Message.Text = BagTexts.Full(inType);
            }
        );

    public void OnCancel()
    {
        SceneObject.SetActive(false);
        // The field is cleared before the call, so the callback runs once at most, and one that
        // opens this pop-up again does not have its new callback wiped.
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }

    public void OnSort()
    {
        // The panels below open on lobby canvases, so a running battle is left first.
        if (BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance!.ExitBattle();
        switch (BagType)
        {
            case EBagCountType.Role:
                RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
                break;
            case EBagCountType.Artifact:
                BackpackPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, EBackPackPage.Artifact);
                break;
            // Equip has no case of its own and lands here, as would any kind not listed above.
            default:
                BackpackPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, EBackPackPage.Equip);
                break;
        }
        OnCancel();
    }

    public void OnExpand()
    {
        // Asks whether one more step fits; if not, a short message takes the place of the expand
        // pop-up, and this one closes either way.
        if (Session.Account.AccountSaveData.CanExpand(BagType, 1))
            ExpandBagPackCountPopUp.ShowPanel(BagType);
        else
            ButtomPopupMessage.ShowText("UI_Inventory_Max");
        OnCancel();
    }

    [Template(Name)]
    static Node Build(BackPackNotEnoughPopUp ui) =>
        Dialog("UI_Inventory_FullTitle", ui.OnCancel)
            .Add(
                Row(Icon(EIcon.Bag, 96).Tint(Theme.Gold)).Center(),
                Paragraph().Center().As(out ui.Message),
                Actions(
                    SecondaryButton("UI_Inventory_Sort").Named("Sort").OnClick(ui.OnSort),
                    PrimaryButton("UI_Inventory_Expand").Named("Expand").OnClick(ui.OnExpand)
                )
            );
}
