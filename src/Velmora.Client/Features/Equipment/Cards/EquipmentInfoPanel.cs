namespace Velmora.Client.Features.Equipment.Cards;

/// <summary>A piece of equipment with its wearer, and everything that can be done to it.</summary>
public sealed partial class EquipmentInfoPanel : SessionScreen
{
    public const string Name = "Equipment/EquipmentInfoPanel";
    public const string SwitchPropActivityID = EquipmentData.SwitchPropActivityID;
    public const string ResetChipActivityID = EquipmentData.ResetChipActivityID;

    private RoleData? RoleData;
    private EquipmentInfoUI EquipmentInfoUI;
    private RoleIconUI RoleIconUI;
    private Button UnequipButton;
    private Button? ChangeButton,
        EnhanceButton,
        SwitchPropButton,
        ResetButton;
    private SceneObject NoRoleTip,
        LockButton,
        UnLockButton,
        DisableSell;
    private SceneObject? SwitchPropItemArea,
        ResetArea,
        ResetCover;
    private CenterScrollRect? SwitchPropItemList;

    public EquipmentData EquipmentData
    {
        get => EquipmentInfoUI.EquipmentData!;
        set => EquipmentInfoUI.EquipmentData = value;
    }

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;
    private ActivityDBSettingContainer Schedule => Session.Account.ActivityDBSettingContainer;

    public static void ShowPanel(SceneObject? inParent, EquipmentData inEquipment, RoleData? inRoleData) =>
        Panels.Open<EquipmentInfoPanel>(inParent, Name, panel => panel.Init(inRoleData, inEquipment));

    public void Init(RoleData? inRoleData, EquipmentData inEquipment)
    {
        RoleData = inRoleData;
        RoleIconUI.SetData(inRoleData);
        RoleIconUI.SetActivity(inRoleData is not null);
        NoRoleTip.SetActive(inRoleData is null);
        LockButton.SetActive(inEquipment.IsLock);
        UnLockButton.SetActive(!inEquipment.IsLock);
        DisableSell.SetActive(inEquipment.IsLock || inEquipment.IsEquiped);
        EquipmentInfoUI.SetData(inEquipment, inRoleData);
        ChangeButton.SetButtonEnable(inRoleData is not null);
        UnequipButton.SetButtonEnable(inRoleData is not null);
        OfferImprovements(inEquipment);
    }

    public void OnLock() =>
        Manager.SwitchLock(
            [EquipmentData._id],
            (error, result) =>
            {
                // A refusal is left to the request layer: the panel stays as it was.
                if (error is not null || result?.Equips is not [var piece, ..])
                    return;
                Init(RoleData, piece);
                ButtomPopupMessage.ShowText(piece.IsLock ? "UI_Equip_Protected" : "UI_Equip_NoProtected");
            }
        );

    public void OnTakeOff()
    {
        if (EquipmentData is not { IsEquiped: true, EquipmentStaticData: { } row })
            return;
        var price = ItemData.CreateTempMoneyItemData(
            row.EquipTakeOffMoney(Session.Account.StatusContainer.IsFreeDressUp)
        );
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_WaitingRoom_Unequip"),
            LocalizationText.GetFormat("UI_Equip_UnequipEquipmentTips", price.Count),
            price,
            answer =>
            {
                if (
                    answer == CostBox.EResult.OK
                    && ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [price] })
                )
                    Manager.TakeOffEquip(
                        EquipmentData,
                        (error, _) =>
                        {
                            // A refusal is left to the request layer: the panel stays open as it was.
                            if (error is null)
                                OnExit();
                        }
                    );
            }
        );
    }

    public void OnReplace()
    {
        if (RoleData is { } role)
            EquipSixPanel.ShowPanel(Session, Session.LobbyUIRoot, role, EquipmentData.Part);
        OnExit();
    }

    public void OnUpgrade()
    {
        EquipmentUpgradePanel.ShowPanel(Session.LobbyUIRoot, EquipmentData, RoleData);
        OnExit();
    }

    public void OnSwitchProp()
    {
        EquipmentSwitchPropPanel.ShowPanel(Session.LobbyUIRoot, EquipmentData, RoleData);
        OnExit();
    }

    public void OnReset()
    {
        if (EquipmentData is not { EquipmentStaticData.IsReincarnation: true, LV: >= EquipmentData.ResettableLV })
            ButtomPopupMessage.ShowText("UI_Equip_ResetEquipChoose");
        else
            EquipResetPanel.ShowPanel(EquipmentData, reset => Init(RoleData, reset));
    }

    public void OnSell()
    {
        if (EquipmentData.IsEquiped || EquipmentData.IsLock)
        {
            ButtomPopupMessage.ShowText(EquipmentData.IsEquiped ? "UI_Equip_NoSell" : "UI_Haven_CantSellProtected");
            return;
        }
        var request = EquipSellRequest.CreateRequest(EquipmentData);
        SellMessageBox.ShowMessage(
            request,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Manager.SellEquips(request, OnSold);
            }
        );
    }

    public void OnExit() => SceneObject.SetActive(false);

    /// <summary>A refused sale shows the refusal as it came, in a box whose answer does nothing.</summary>
    private void OnSold(WWWError? error, ServerBaseResult? result)
    {
        if (error is null)
            OnExit();
        else
            MessageBox.ShowMessage($"{error}");
    }

    private void OfferImprovements(EquipmentData piece)
    {
        var canSwitch = piece.CanSwitchProp && Schedule.IsActivityOpen(SwitchPropActivityID);
        SwitchPropButton.SetActivity(canSwitch);
        SwitchPropItemArea.SetActivity(canSwitch);
        EnhanceButton.SetActivity(!canSwitch);
        EnhanceButton.SetButtonEnable(!piece.IsMaxLv);
        if (canSwitch)
            SwitchPropItemList?.Fill(
                ItemStaticData.GetISwitchPropItems(Session.Account.ItemContainer.Items),
                (DropItemUI card, DropItem stone) => card.SetData(stone)
            );
        ResetArea.SetActivity(
            piece.EquipmentStaticData is { IsReincarnation: true } && Schedule.IsActivityOpen(ResetChipActivityID)
        );
        ResetCover.SetActivity(piece.LV < EquipmentData.ResettableLV);
    }
}
