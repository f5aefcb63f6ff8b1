namespace Velmora.Client.Features.Quests;

public sealed partial class QuestPanel
{
    [Template(Name)]
    static Node Build(QuestPanel ui) =>
        Page(
                "UI_Quest_Title",
                Split(
                    Panel(360)
                        .Column(
                            ScrollList(Use<QuestGroupItemUI>().Named("Group").As(out ui.GroupTemplate).Hidden()).Grow(),
                            EmptyState("UI_Quest_NoGroup", EIcon.Quests).As(out ui.NoGroupTip).Hidden()
                        ),
                    Column(
                            Label(Style.Title).As(out ui.GroupTitle),
                            Use<MainPeriodQuestListUI>().As(out ui.MainPeriodQuestListUI).Grow(),
                            Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow()
                        )
                        .Gap(Space.M)
                        .Grow()
                )
            )
            .ShowsCurrencies("3", "1");
}
