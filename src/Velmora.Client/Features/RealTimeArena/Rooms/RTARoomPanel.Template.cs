/*
 * Lays out the room screen that the panel's other methods fill: members on the left; the two
 * fighter cards, action buttons, pre-ban count and chat on the right. Each As(out ...) hands a
 * control to a field of ui, and Into gathers the fighter cards in one list, so SetContext and
 * RefreshPlayerList have their targets once Build has run. Most buttons call the panel's own
 * handlers, while the pre-ban button calls the count part directly.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

public sealed partial class RTARoomPanel
{
    /// <summary>
    /// The confirm, cancel, invite and pre-ban buttons start hidden, and RefreshPlayerList decides
    /// from the room's data which of them appear. The hidden member card is the pattern from which
    /// that method fills the rows.
    /// </summary>
    [Template(Name)]
    static Node Build(RTARoomPanel ui)
    {
        // The master's button shows the count and opens the choice, which closes itself once a count is chosen.
        var preBans = Use<RTAPreBanRoleCountInfoUI>().As(out ui.RTAPreBanRoleCountInfoUI).Hidden();
        // The page must be put together after preBans, because the pre-ban button takes its
        // handler and its count label from ui.RTAPreBanRoleCountInfoUI, which is null until the As
        // above has set it. The order of the fighter cards matters too: Fighter1 goes into the
        // list first and becomes slot 0, Fighter2 slot 1.
        return Page(
            Label(Style.Title).Plain().As(out ui.RoomName),
            Split(
                Panel(600)
                    .Column(
                        Label("UI_RTA_RoomMembers", Style.Heading),
                        ScrollList(Use<RTARoomPlayerInfoUI>().As(out ui.PlayerInfoUITemplate).Hidden()).Grow()
                    )
                    .Gap(Space.M),
                Panel()
                    .Grow()
                    .Column(
                        Row(
                                Use<RTARoomPlayerInfoUI>().Named("Fighter1").Into(ui.BattlePlayerInfoUIList).Grow(),
                                Picture("UI/RTA/Versus").Size(120),
                                Use<RTARoomPlayerInfoUI>().Named("Fighter2").Into(ui.BattlePlayerInfoUIList).Grow()
                            )
                            .Gap(Space.M),
                        Label(Style.Body.Gold).As(out ui.WaitEnemyBattleTip).Center(),
                        Row(
                                PrimaryButton("UI_RTA_ConfirmBattle")
                                    .Named("StartBattle")
                                    .OnClick(ui.OnStartBattle)
                                    .As(out ui.StartBattleButton)
                                    .Hidden(),
                                SecondaryButton("UI_RTA_CancelConfirmBattle")
                                    .Named("CancelConfirm")
                                    .OnClick(ui.OnCancelConfirmBattle)
                                    .As(out ui.CancelConfirmBattleButton)
                                    .Hidden(),
                                SecondaryButton("UI_RTA_Invite")
                                    .Named("Invite")
                                    .OnClick(ui.OnSocialPanel)
                                    .Guarded()
                                    .As(out ui.InviteButton)
                                    .Hidden(),
                                Spacer(),
                                DangerButton("UI_RTA_Leave").Named("LeaveRoom").OnClick(ui.LeaveRoom).Guarded()
                            )
                            .Gap(Space.M),
                        Column(
                                SecondaryButton()
                                    .Named("PreBanCount")
                                    .OnClick(ui.RTAPreBanRoleCountInfoUI.OnOpenChangeCount)
                                    .Row(Label(Style.Body).As(out ui.RTAPreBanRoleCountInfoUI.CountInfo))
                                    .Self(EAlign.Start)
                                    .As(out ui.SetPreBanCountButton)
                                    .Hidden(),
                                preBans
                            )
                            .Gap(Space.S),
                        Use(ChatPanel.InRoom).As(out ui.ChatPanel).Grow()
                    )
                    .Gap(Space.L)
            )
        );
    }
}
