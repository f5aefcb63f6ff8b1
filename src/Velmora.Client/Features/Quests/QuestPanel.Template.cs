/*
 * Lays out the quest screen and binds the controls that the other half of the class fills. Group
 * tabs and the group's title run along the top, the VIP info stands at the side. The period list
 * and the plain list share one column and both grow, which works because SetNowGroup keeps just
 * one of them active. The hidden tab is the template for ShowGroups.
 */
namespace Velmora.Client.Features.Quests;

public sealed partial class QuestPanel
{
    [Template(Name)]
    static Node Build(QuestPanel ui) =>
        Page(
                "UI_Quest_Title",
                Split(
                    Column(
                            Row(
                                    ScrollRow(
                                            Use<QuestGroupItemUI>()
                                                .Named("Group")
                                                .As(out ui.GroupTemplate)
                                                .Width(340)
                                                .Hidden()
                                        )
                                        .Gap(Space.M)
                                        .Grow(),
                                    Label(Style.Title).As(out ui.GroupTitle)
                                )
                                .Gap(Space.L),
                            Use<MainPeriodQuestListUI>().As(out ui.MainPeriodQuestListUI).Grow(),
                            Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow()
                        )
                        .Gap(Space.S)
                        .Grow(),
                    Use<VIPInfoUI>().As(out ui.VIPInfoUI)
                )
            )
            .ShowsCurrencies("3", "1");
}
