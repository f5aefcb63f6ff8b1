namespace Velmora.Client.Features.RealTimeArena.Rooms;

public sealed partial class RTARoomPanel
{
    [Template(Name)]
    static Node Build(RTARoomPanel ui) =>
        Page(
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
                        Label(Style.Caption).Named("SeatHint").As(out ui.SeatHint).Center().Hidden(),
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
                                    .As(out ui.InviteButton)
                                    .Hidden(),
                                Spacer(),
                                DangerButton("UI_RTA_Leave").Named("LeaveRoom").OnClick(ui.LeaveRoom)
                            )
                            .Gap(Space.M),
                        Use<RTAPreBanRoleCountInfoUI>()
                            .As(out ui.RTAPreBanRoleCountInfoUI)
                            .As(out ui.SetPreBanCountButton)
                            .Hidden(),
                        Well()
                            .Grow()
                            .Column(
                                ScrollList(Label(Style.Body).Plain().Wrap().As(out ui.ChatLineTemplate).Hidden())
                                    .As(out ui.ChatScroll)
                                    .Grow(),
                                Row(
                                        TextBox("UI_RTA_ChatHint", limit: 200)
                                            .Named("ChatInput")
                                            .OnSubmit(ui.OnSendChat)
                                            .As(out ui.ChatInput)
                                            .Grow(),
                                        IconButton(EIcon.Send).Named("SendChat").OnClick(ui.OnSendChat)
                                    )
                                    .Gap(Space.M)
                            )
                            .Gap(Space.M)
                    )
                    .Gap(Space.L)
            )
        );
}
