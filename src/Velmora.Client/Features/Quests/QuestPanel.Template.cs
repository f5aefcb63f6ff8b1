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
                            // The patron's page, beside the groups, in the place of their quests.
                            Box(height: 104)
                                .On(Surface.Control)
                                .Pad(Space.M, 0)
                                .Gap(Space.M)
                                .Row(
                                    Picture("Icon/Item[VIPPoint]").Size(64),
                                    Label("UI_VIP_Title", Style.Strong).As(out Visual vipName).Grow()
                                )
                                .With<SelectionLook>(look => look.Content.Add(vipName))
                                .Toggling(isExclusive: true)
                                .As(out ui.VIPTab)
                                .OnToggle(ui.OnToggleVIP)
                                .Named("VIP")
                        ),
                    Overlay(
                            Column(
                                    Label(Style.Title).As(out ui.GroupTitle),
                                    Use<MainPeriodQuestListUI>().As(out ui.MainPeriodQuestListUI).Grow(),
                                    Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow()
                                )
                                .Gap(Space.M)
                                .As(out ui.QuestArea)
                                .Fill(),
                            Use<VIPInfoUI>().As(out ui.VIPInfoUI).Fill().Hidden()
                        )
                        .Grow()
                )
            )
            .ShowsCurrencies("3", "1");
}
