/*
 * Lays out the high command from top to bottom: the count of teams out, their cards, the group
 * tabs and the chosen group's errands. The cards for teams out are built up front and hidden, and
 * RefreshUI shows as many as there are errands running. Tabs and errands use recycling lists,
 * which the panel code fills with data. Pressing Buildings opens the building panel, and the
 * currency bar shows energy, money and gold.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

public sealed partial class HavenHighCommandPanel
{
    /// <summary>
    /// The errand list is built in place as a DispatchQuestListUI, so its QuestUIList has to be
    /// bound here; setting Quests fills that field. The card count comes from MaxTeam, and
    /// RefreshUI draws no more running errands than there are cards.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenHighCommandPanel ui) =>
        Page(
                "UI_Haven_Command",
                Column(
                        Row(
                                Label(Style.Heading).As(out ui.DispathchedQuestCount).Grow(),
                                SecondaryButton("UI_Haven_Buildings").Named("Buildings").OnClick(ui.OnOpenBuildingPanel)
                            )
                            .Gap(Space.M),
                        Column(
                                Repeat(
                                    HavenHighCommandData.MaxTeam,
                                    index =>
                                        Use<DispatchQuestItemUI>()
                                            .Named($"Dispatched{index}")
                                            .Into(ui.DispatchedQuestDataListUI)
                                            .Hidden()
                                )
                            )
                            .Gap(Space.S),
                        Divider(),
                        RecyclingRow(360, 104, Use<QuestGroupItemUI>().Named("Group"))
                            .Gap(Space.S)
                            .As(out ui.GroupUIList),
                        Part<DispatchQuestListUI>(list =>
                                RecyclingList(
                                        DispatchQuestItemUI.Height,
                                        Use<DispatchQuestItemUI>()
                                            .Named("Quest")
                                            .Guide(
                                                "DispatchQuestItemUI.Quest",
                                                ETutorialUIDataType.DispatchQuestItemUI,
                                                ETutorialUIDataType.DispatchQuestItemUI
                                            )
                                    )
                                    .Gap(Space.S)
                                    .As(out list.QuestUIList)
                                    .Grow()
                            )
                            .As(out ui.DispatchQuestDataListUI)
                            .Grow()
                    )
                    .Gap(Space.M)
                    .Grow()
            )
            .ShowsCurrencies(ItemStaticData.EnergyItemID, ItemStaticData.MoneyItemID, ItemStaticData.GoldItemID);
}
