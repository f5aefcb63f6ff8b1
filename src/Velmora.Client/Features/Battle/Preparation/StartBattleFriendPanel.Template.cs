/*
 * Builds the panel's layout and fills its fields on the way: the scene's details on one side, the
 * job tabs with the list of supports on the other, and the difficulty and start buttons below. The
 * handlers wired here are in the panel's logic, which also decides which of the difficulty
 * controls are visible.
 */
namespace Velmora.Client.Features.Battle.Preparation;

public sealed partial class StartBattleFriendPanel
{
    [Template(Name)]
    static Node Build(StartBattleFriendPanel ui) =>
        Page(
            "UI_Support_ChooseTitle",
            Split(Use<SceneDataInfoUI>().As(out ui.SceneDataInfoUI), Column(Offers(ui), Foot(ui)).Gap(Space.M).Grow())
        );

    /// <summary>
    /// The tabs enter JobToggleList in the order of SlotJobs, and the panel opens the first of them
    /// once the server has answered. The hidden list entry is the template that OnJobToggleSelect
    /// fills with supports.
    /// </summary>
    static Node Offers(StartBattleFriendPanel ui) =>
        Panel()
            .Grow()
            .Column(
                Row(
                        SupportJobControl.SlotJobs.Select(job =>
                            JobTab(job).OnToggle(ui.OnJobToggleSelect).Into(ui.JobToggleList)
                        )
                    )
                    .Gap(Space.XS),
                ScrollList(
                    Use<BattleSupportPlayerRoleUI>()
                        .Named("Support")
                        .As(out ui.BattleSupportPlayerRoleUITemplate)
                        .OnClick(ui.OnSupportRoleUISelected, ui.BattleSupportPlayerRoleUITemplate)
                        .Hidden()
                )
            );

    /// <summary>
    /// Captain starts selected to match the initial NowSupportJob.
    /// </summary>
    static Node JobTab(SupportJobType job) =>
        Part<SupportJobControl>(badge => badge.Tab(job))
            .Named($"{job}")
            .Toggling(isSelected: job == SupportJobType.Captain)
            .Grow();

    /// <summary>
    /// Both difficulty buttons open the same choice. ShowDifficulty shows the first while nothing
    /// is chosen, and the brief with the swap button once something is.
    /// </summary>
    static Node Foot(StartBattleFriendPanel ui) =>
        Row(
            Row(
                SecondaryButton("UI_SideStory_ChooseDifficulty")
                    .Named("ChooseDifficulty")
                    .OnClick(ui.OnClickSelectDiff)
                    .As(out ui.UnSelectDiffTip),
                Use(ExtraDiffSceneItemUI.Brief).As(out ui.ExtraDiffSceneItemUI),
                IconButton(EIcon.Swap)
                    .On(Surface.Secondary)
                    .Named("ChangeDifficulty")
                    .OnClick(ui.OnClickSelectDiff)
                    .As(out ui.SelectDiffBtn)
            ),
            Spacer(),
            PrimaryButton("UI_Support_ToTeam").Size(420, 96).Named("ToTeam").OnClick(ui.OnStartScene)
        );
}
