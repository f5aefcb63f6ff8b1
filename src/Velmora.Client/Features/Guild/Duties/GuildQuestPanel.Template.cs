/*
 * Lays out the guild quest page from top to bottom: time left, points bar, then the player's own
 * duties, and binds the nodes that the rest of the class fills.
 */
namespace Velmora.Client.Features.Guild.Duties;

public sealed partial class GuildQuestPanel
{
    /// <summary>
    /// The list recycles its rows, so it is given the fixed PlayerGuildQuestItemUI.Height. The
    /// empty-state note lies over the list and stays hidden until RefreshGuildQuestList finds no
    /// quests.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildQuestPanel ui) =>
        Column(
                Row(
                        Label("UI_Guild_Milestones", Style.Heading).Grow(),
                        Pill(
                            Icon(EIcon.Clock, 28).Tint(Theme.Accent),
                            Label("UI_Guild_WeekEndsIn", Style.Small),
                            Label(Style.Small).As(out ui.LeftTime)
                        )
                    )
                    .Gap(Space.M),
                Use<GuildQuestPointPrgressBarUI>().As(out ui.GuildQuestPointPrgressBarUI),
                Label("UI_Guild_YourDuties", Style.Heading),
                RecyclingList(PlayerGuildQuestItemUI.Height, Use<PlayerGuildQuestItemUI>())
                    .Gap(Space.S)
                    .With<PlayerGuildQuestItemListUI>()
                    .As(out ui.QuestDataListUI)
                    .Grow()
                    .Over(EmptyState("UI_Guild_NoDuties", EIcon.Quests).As(out ui.NoQuest).Hidden())
            )
            .Gap(Space.M);
}
