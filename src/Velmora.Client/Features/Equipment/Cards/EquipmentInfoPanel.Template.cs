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
                                    .OnClick(ui.OnLock),
                                SecondaryButton("UI_Equip_Lock")
                                    .As(out ui.UnLockButton)
                                    .Named("Lock")
                                    .OnClick(ui.OnLock),
                                SecondaryButton("UI_WaitingRoom_Unequip")
                                    .OnClick(ui.OnTakeOff)
                                    .As(out ui.UnequipButton),
                                DangerButton("UI_Equip_Sell").OnClick(ui.OnSell).Over(Dimming().As(out ui.DisableSell))
                            )
                            .Width(260)
                    )
                    .Align(EAlign.Stretch)
                    .Gap(Space.L)
            );
}
