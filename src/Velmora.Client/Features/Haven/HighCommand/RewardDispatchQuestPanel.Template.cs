/*
 * Lays out the dialog for a team that came back: the errand's character on the left, and its name,
 * members, rewards and buttons on the right. Init fills the widgets bound here. Done and the
 * dialog's own close both go to OnClose, and SendAgain starts the errand once more.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

public sealed partial class RewardDispatchQuestPanel
{
    /// <summary>
    /// SendAgain carries two covers because they answer to different things: Cover to missing
    /// energy, Cover2 to a request under way. One shared cover would let either state undo the
    /// other.
    /// </summary>
    [Template(Name)]
    static Node Build(RewardDispatchQuestPanel ui) =>
        Dialog("UI_Haven_DispatchDone", ui.OnClose, width: 1300, height: 820)
            .Row(
                // Small enough that a tall or floating figure keeps under the dialog's title.
                RoleModelRenderToPictureUI
                    .Stand(0.65f)
                    .As(out ui.RoleModelRenderToPictureUI)
                    .Width(380)
                    .Align(EAlign.Stretch),
                Column(
                        Label(Style.Title.Gold).As(out ui.QuestName),
                        Row(
                                Repeat(
                                    MaxRoleCount,
                                    index =>
                                        Use<DispatchedRoleIconUI>().Named($"Member{index}").Into(ui.SelectedRoleUIList)
                                )
                            )
                            .Gap(Space.S),
                        Label("UI_Haven_Rewards", Style.Strong),
                        Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI),
                        Spacer(),
                        Row(
                                Use(ItemIconUI.Inline).As(out ui.CostItemIconUI),
                                Spacer(),
                                SecondaryButton("UI_MsgBox_Close").Named("Done").OnClick(ui.OnClose),
                                PrimaryButton("UI_Haven_SendAgain")
                                    .Named("SendAgain")
                                    .Guarded()
                                    .OnClick(ui.OnDisptachQuest)
                                    .Over(Dimming().As(out ui.Cover), Dimming().As(out ui.Cover2))
                            )
                            .Gap(Space.M)
                    )
                    .Gap(Space.M)
                    .Grow()
            );
}
