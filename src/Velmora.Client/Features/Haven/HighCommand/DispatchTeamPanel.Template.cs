/*
 * Lays out the team screen as two halves: the errand with its team, rewards and buttons on the
 * left, the Wardens to choose from on the right. A press on a team slot goes to OnCancelRole with
 * that slot, which gives the Warden back to the right-hand list. Cancel and Dispatch share the
 * bottom row, and RefreshQuestArea shows one or the other by whether the errand is out. The cover
 * over Dispatch is switched on there too when energy is short.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

public sealed partial class DispatchTeamPanel
{
    /// <summary>
    /// The slots enter SelectedRoleUIList in the order of their index, and RefreshRoleSlots relies
    /// on that to put the first chosen Warden in the first slot. Their number comes from
    /// MaxRoleCount, the same limit OnRoleDataSelected checks, so a full team has a slot for each
    /// member.
    /// </summary>
    [Template(Name)]
    static Node Build(DispatchTeamPanel ui) =>
        Page(
                "UI_Haven_TeamTitle",
                Split(
                    Panel(820)
                        .Gap(Space.M)
                        .Column(
                            Row(
                                    Picture(72).As(out ui.JobIcon),
                                    Column(
                                            Label(Style.Caption.Muted).As(out ui.QuestTypeText),
                                            Label(Style.Heading).As(out ui.QuestNameText)
                                        )
                                        .Grow(),
                                    Label(Style.Strong.Gold).As(out ui.TimeText)
                                )
                                .Gap(Space.M),
                            Paragraph(Style.Body.Muted).As(out ui.DialogText),
                            Label(Style.Caption).As(out ui.TimeReducedRate),
                            Label("UI_Haven_Team", Style.Strong),
                            Row(
                                    Repeat(
                                        MaxRoleCount,
                                        index =>
                                            Use(RoleIconUI.Small)
                                                .As(out RoleIconUI slot)
                                                .Named($"Slot{index}")
                                                .OnClick(ui.OnCancelRole, slot)
                                                .Into(ui.SelectedRoleUIList)
                                    )
                                )
                                .Gap(Space.S),
                            Label("UI_Haven_Rewards", Style.Strong),
                            Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI),
                            Spacer(),
                            Row(
                                    Use(ItemIconUI.Inline).As(out ui.CostItemIconUI),
                                    Spacer(),
                                    DangerButton("UI_Haven_CancelQuest")
                                        .Named("CancelQuest")
                                        .OnClick(ui.OnCancelQuest)
                                        .Guarded()
                                        .As(out ui.CancelButton)
                                        .Hidden(),
                                    PrimaryButton("UI_Haven_Dispatch")
                                        .Named("Dispatch")
                                        .Guarded()
                                        .OnClick(ui.OnDispatchQuest)
                                        .Over(Dimming().As(out ui.Cover))
                                        .As(out ui.DispatchButton)
                                )
                                .Gap(Space.M)
                        ),
                    RoleListUIControl.Tiles(Use(RoleIconUI.Small)).As(out ui.RoleListUIControl).Grow()
                )
            )
            .ShowsCurrencies(ItemStaticData.EnergyItemID);
}
