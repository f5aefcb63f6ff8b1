/*
 * Carries out the actions on a single artifact and keeps the dialog in step with their results.
 * Init alone stores the record and sets the buttons, and handlers that receive a changed record
 * call it again. Take-off and sale ask first, then send through Manager, and CloseOn closes the
 * dialog on success. Answers come back later, so the callbacks test IsAlive before they touch the
 * screen.
 */
namespace Velmora.Client.Features.Artifacts.Details;

/// <summary>One artifact, with the ways to raise, exchange, take off, lock and sell it.</summary>
public sealed partial class ArtifactPanel : SessionScreen
{
    public const string Name = "Artifact/ArtifactPanel";

    private ArtifactInfoUI ArtifactInfoUI;
    private Control EhanceButton,
        ExchangeButton,
        UnEquipButton;
    private SceneObject LockIcon,
        UnLockIcon,
        DisableSell;

    public ArtifactData? ArtifactData { get; private set; }

    private ArtifactManager Manager => Session.AccountManager.ArtifactManager;

    /// <summary>Given the wearer, the artifact can also be exchanged or taken off.</summary>
    public static void ShowPanel(SceneObject? inParent, ArtifactData inArtifact, RoleData? inRole) =>
        Panels.Open<ArtifactPanel>(inParent, Name, panel => panel.Init(inArtifact, inRole));

    /// <summary>
    /// A null role disables exchange and take-off, even if the artifact is worn.
    /// </summary>
    public void Init(ArtifactData inArtifact, RoleData? inRole)
    {
        ArtifactData = inArtifact;
        ArtifactInfoUI.SetData(inArtifact, inRole);
        EhanceButton.SetInteractable(inArtifact.LV < ArtifactStaticData.MaxLevel);
        ExchangeButton.SetInteractable(inRole is not null);
        UnEquipButton.SetInteractable(inRole is not null);
        LockIcon.SetActive(inArtifact.IsLock);
        UnLockIcon.SetActive(!inArtifact.IsLock);
        // Missing StaticData counts as not for sale, because the negated pattern also matches
        // null. OnSell tests the same conditions to choose its message, so the two have to change
        // together.
        DisableSell.SetActive(
            inArtifact.IsLock || inArtifact.IsEquiped || inArtifact.StaticData is not { CanSell: true }
        );
    }

    public void OnEnhance()
    {
        if (ArtifactData is { } artifact)
            ArtifactUpgradePanel.ShowPanel(Session.LobbyUIRoot, artifact);
    }

    public void OnTakeOff()
    {
        if (ArtifactData is not { } artifact)
            return;
        // The price is worked out at the press, with the free dress-up state of that moment; an
        // artifact without static data costs 0.
        var cost = ItemData.CreateTempMoneyItemData(
            artifact.StaticData?.GetTakeOffMoney(Session.Account.StatusContainer.IsFreeDressUp) ?? 0
        );
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_Unequip"),
            LocalizationText.GetFormat("UI_Equip_UnequipEquipmentTips", cost.Count),
            cost,
            answer =>
            {
                // The order matters: the balance check, which can send the player to the store,
                // runs only after an OK.
                if (
                    answer == CostBox.EResult.OK
                    && ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [cost] })
                )
                    Manager.UnEquip(artifact, (error, result) => CloseOn(error, result));
            }
        );
    }

    public void OnChange()
    {
        // Goes by the record's own EquipRole, not by the role given to Init; if no role has that
        // ID, nothing opens.
        if (Session.Account.RoleDataContainer.GetRoleByID(ArtifactData?.EquipRole) is not { } wearer)
            return;
        SelectArtifactPanel.ProcessEquip(
            Session.LobbyUIRoot,
            wearer,
            worn =>
            {
                // The picker can finish after this dialog has gone, or bring no record; both leave
                // the screen alone. Otherwise the dialog moves on to the newly worn artifact.
                if (this.IsAlive && worn is not null)
                    Init(worn, null);
            }
        );
    }

    public void OnLock()
    {
        // Serves locking and unlocking alike, as Manager.Lock is given just the artifact. The
        // answer carries a replacement record, and Init is passed the card's present role so that
        // exchange and take-off stay as they were.
        if (ArtifactData is { } artifact)
            Manager.Lock(
                artifact,
                (error, result) =>
                {
                    // A refusal is left to the request layer: the screen stays as it was.
                    if (error is null && this.IsAlive && result?.NewArtifact is { } locked)
                        Init(locked, ArtifactInfoUI.RoleData);
                }
            );
    }

    public void OnSell()
    {
        if (ArtifactData is not { } artifact)
            return;
        // Worn is tested before locked, so an artifact that is both gets the message about being
        // worn.
        if (artifact.IsEquiped)
            ButtomPopupMessage.ShowText("UI_Equip_NoSell");
        else if (artifact.IsLock)
            ButtomPopupMessage.ShowText("UI_Haven_CantSellProtected");
        else if (artifact.StaticData is { CanSell: true })
            AskToSell(artifact);
        else
            ButtomPopupMessage.ShowText("UI_Haven_MissionProps");
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Does nothing before the first Init, while ArtifactData is null. An artifact that the account
    /// no longer has keeps the record already shown.
    /// </summary>
    protected override void OnEnable()
    {
        // An answer replaces records, so the screen shows the account's copy of its artifact.
        if (
            ArtifactData is { } shown
            && Session.AccountData?.Artifacts.GetArtifactByID(shown._id) is { } current
            && current != shown
        )
            Init(current, null);
    }

    /// <summary>
    /// Lists what the sale would bring as show-only rewards. OfType also skips nulls, so an item
    /// for which no reward was made is left out of the list. The sale is sent only on OK.
    /// </summary>
    private void AskToSell(ArtifactData artifact) =>
        ItemListMessageBox.ShowMessage(
            LocalizationText.GetText("UI_Storage_Sell"),
            LocalizationText.GetFormat("UI_Storage_SellTips", 1),
            [
                .. ArtifactStaticData
                    .GetArtifactSellItemList(artifact)
                    .Select(item => DropItem.CreateShowOnlyDropReward(item.StaticID, item.Count))
                    .OfType<DropItem>(),
            ],
            true,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Manager.Sell(artifact, (error, result) => CloseOn(error, result));
            }
        );

    /// <summary>A refusal is left to the request layer: the screen stays as it was.</summary>
    private void CloseOn(WWWError? error, object? result)
    {
        // The result is typed as object so that the answers to both UnEquip and Sell fit; only its
        // presence counts.
        if (error is null && result is not null && this.IsAlive)
            OnClose();
    }
}
