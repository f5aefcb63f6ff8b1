/*
 * Lays out the path screen and binds the controls that the other half of the class drives. Path
 * tabs stand on the left, with a notice for when there are no paths; the main quest stands above
 * the list of steps on the right. The tab is hidden because it serves as the template that
 * ShowGroups fills from.
 */
namespace Velmora.Client.Features.Quests.Paths;

public sealed partial class QuestPathPanel
{
    /// <summary>
    /// Name is also what ShowPanel passes to Panels.Push, so opening and layout share one key.
    /// </summary>
    [Template(Name)]
    static Node Build(QuestPathPanel ui) =>
        Page(
                "UI_Path_Title",
                Split(
                    Panel(360)
                        .Column(
                            ScrollList(Use<QuestGroupItemUI>().Named("PathTab").As(out ui.GroupTemplate).Hidden())
                                .Grow(),
                            EmptyState("UI_Path_None", EIcon.Flag).As(out ui.NoPathTip).Hidden()
                        ),
                    Column(
                            Use<MainPathQuestItemUI>().Named("MainPath").As(out ui.MainGroupQuest),
                            Use<PathQuestItemListUI>()
                                .As(out ui.PathQuestItemListUI)
                                .Grow()
                                .Over(
                                    Box(height: 72)
                                        .On(Surface.Shade)
                                        .As(out ui.LastUnfinishedCover)
                                        .Along(EAnchor.Bottom)
                                )
                        )
                        .Gap(Space.M)
                        .Grow()
                )
            )
            .ShowsCurrencies("3", "1");
}
