namespace Velmora.Client.Features.Equipment.Cards;

public sealed partial class EquipmentInfoPanel
{
    [Template(Name)]
    static Node Build(EquipmentInfoPanel ui) =>
        Dialog("UI_Equip_InfoTitle", ui.OnExit, width: 940)
            .Add(
                Row(
                        Use(EquipmentInfoUI.Detail)
                            .Set<EquipmentInfoUI>(card => card.IsShowSwitchedIcon = true)
                            .As(out ui.EquipmentInfoUI)
                            .Grow(),
                        Column(
                                Well()
                                    .Column(
                                        Label("UI_Equip_WornBy", Style.Caption),
                                        Use(RoleIconUI.Small).As(out ui.RoleIconUI),
                                        Label("UI_Equip_WornByNobody", Style.Strong.Muted)
                                            .Height(TileSide)
                                            .As(out ui.NoRoleTip)
                                    )
                                    .Center(),
                                Spacer(),
                                SecondaryButton("UI_Equip_Unlock")
                                    .As(out ui.LockButton)
                                    .Named("Unlock")
                                    .Guarded()
                                    .OnClick(ui.OnLock),
                                SecondaryButton("UI_Equip_Lock")
                                    .As(out ui.UnLockButton)
                                    .Named("Lock")
                                    .Guarded()
                                    .OnClick(ui.OnLock),
                                SecondaryButton("UI_WaitingRoom_Unequip")
                                    .OnClick(ui.OnTakeOff)
                                    .Guarded()
                                    .As(out ui.UnequipButton),
                                DangerButton("UI_Equip_Sell")
                                    .Named("Sell")
                                    .OnClick(ui.OnSell)
                                    .Over(Dimming().As(out ui.DisableSell))
                            )
                            .Width(260)
                    )
                    .Align(EAlign.Stretch)
                    .Gap(Space.L),
                Column(
                        Label("UI_Equip_SwitchStonesHeld", Style.Caption),
                        RecyclingRow(TileSide, TileSide, Use(DropItemUI.Tile))
                            .As(out ui.SwitchPropItemList)
                            .Height(TileSide)
                    )
                    .As(out ui.SwitchPropItemArea)
                    .Hidden(),
                Actions(
                    SecondaryButton("UI_Equip_Replace").Named("Replace").OnClick(ui.OnReplace).As(out ui.ChangeButton),
                    Row(SecondaryButton("UI_Equip_Reset").Named("Reset").OnClick(ui.OnReset).As(out ui.ResetButton))
                        .Over(LockCover("UI_Equip_ResetAtThree").As(out ui.ResetCover).Hidden())
                        .As(out ui.ResetArea)
                        .Hidden(),
                    PrimaryButton("UI_Equip_SwitchProp")
                        .Named("SwitchProp")
                        .OnClick(ui.OnSwitchProp)
                        .As(out ui.SwitchPropButton)
                        .Hidden(),
                    PrimaryButton("UI_Equip_Enhance").Named("Enhance").OnClick(ui.OnUpgrade).As(out ui.EnhanceButton)
                )
            );
}
