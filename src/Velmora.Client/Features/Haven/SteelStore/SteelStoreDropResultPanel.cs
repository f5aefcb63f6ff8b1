/*
 * Shows one piece of equipment from a drop and lets the player lock, unlock, sell or simply accept
 * it. ShowPanel opens the panel and passes the drop to SetData, which stores the piece, fills the
 * detail view and sets the buttons. OnLock and OnSell act on that stored piece through the
 * equipment manager and finish in its callbacks, so the panel stays open until a sale succeeds or
 * OnExit runs. ShowLock reads the stored piece, so it has to run after EquipmentData changes.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>One forged piece, to lock or to sell at once.</summary>
public sealed partial class SteelStoreDropResultPanel : SessionScreen
{
    public const string Name = "HavenSteelStore/SteelStoreDropResultPanel";

    private EquipmentInfoUI EquipmentTipPanel;
    public EquipmentData? EquipmentData { get; private set; }
    private SceneObject LockButton;
    private SceneObject UnlockButton;
    private SceneObject SellButton;

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;

    public static void ShowPanel(DropItem inReward, bool inShowSell) =>
        Panels.Open<SteelStoreDropResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inReward, inShowSell),
            inIsCovered: false
        );

    /// <summary>The lock buttons follow the piece shown, whatever the last piece was.</summary>
    public void SetData(DropItem inReward, bool inShowSell)
    {
        // A drop without equipment stores null; OnSell and OnLock then return at once, and
        // ShowLock treats the piece as unlocked.
        EquipmentData = inReward.Equipment;
        if (EquipmentData is { } piece)
            EquipmentTipPanel.SetData(piece);
        SellButton.SetActive(inShowSell);
        ShowLock();
    }

    public void OnSell()
    {
        if (EquipmentData is not { } piece)
            return;
        var sale = EquipSellRequest.CreateRequest(piece);
        // A locked piece is turned away here, before the confirmation box opens, so the player is
        // not asked about a sale that cannot go ahead.
        if (piece.IsLock)
        {
            ButtomPopupMessage.ShowText("UI_Haven_CantSellProtected");
            return;
        }
        SellMessageBox.ShowMessage(
            sale,
            answer =>
            {
                // Only Cancel stops the sale; any other answer goes on to the request.
                if (answer == MessageBox.EResult.Cancel)
                    return;
                Manager.SellEquips(
                    sale,
                    (error, _) =>
                    {
                        // A refused sale shows the refusal as it came, as a refused lock does.
                        if (error is not null)
                            MessageBox.ShowMessage($"{error}");
                        else
                            OnExit();
                    }
                );
            }
        );
    }

    public void OnLock()
    {
        if (EquipmentData is not { } piece)
            return;
        // Both lock buttons lead here. The call names only the piece and not the wanted state, so
        // the new state is read from the answer.
        Manager.SwitchLock(
            [piece._id],
            (error, result) =>
            {
                // A refused lock shows the refusal as it came; the piece stays as it was.
                if (error is not null)
                {
                    MessageBox.ShowMessage($"{error}");
                    return;
                }
                if (result?.Equips.FirstOrDefault() is not { } switched)
                    return;
                // The piece from the answer replaces the stored one, so that ShowLock and a later
                // OnSell see the new lock state.
                EquipmentData = switched;
                EquipmentTipPanel.SetData(switched);
                ButtomPopupMessage.ShowText(switched.IsLock ? "UI_Haven_Protected" : "UI_Haven_NoProtected");
                ShowLock();
            }
        );
    }

    public void OnExit() => SceneObject.SetActive(false);

    private void ShowLock()
    {
        // Comparing with true turns a missing piece into false, so exactly one of the two buttons
        // is active after this method.
        bool isLocked = EquipmentData?.IsLock == true;
        LockButton.SetActive(!isLocked);
        UnlockButton.SetActive(isLocked);
    }

    [Template(Name)]
    static Node Build(SteelStoreDropResultPanel ui) =>
        Dialog("UI_Haven_Forged", width: 760)
            .Column(
                Use(EquipmentInfoUI.Detail).As(out ui.EquipmentTipPanel),
                Actions(
                    SecondaryButton("UI_Haven_Lock").Named("Lock").Guarded().OnClick(ui.OnLock).As(out ui.LockButton),
                    SecondaryButton("UI_Haven_Unlock")
                        .Named("Unlock")
                        .Guarded()
                        .OnClick(ui.OnLock)
                        .As(out ui.UnlockButton)
                        .Hidden(),
                    DangerButton("UI_Haven_Sell").Named("Sell").OnClick(ui.OnSell).As(out ui.SellButton),
                    PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnExit)
                )
            );
}
