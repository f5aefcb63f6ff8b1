/*
 * Lays out the carnival page: the slide show with the time left and token count on the left, the
 * missions above the row of prizes on the right. Build runs against the panel instance and fills
 * its widget fields and lists, which Init and RefreshRewardQuestData later fill with data. The
 * number of rows is fixed here, and the panel hides those it has no data for.
 */
namespace Velmora.Client.Features.Events.Carnivals;

public sealed partial class CarnivalPanel
{
    /// <summary>
    /// The panel loops over the widgets and not over the data, so a fifth mission or a fourth prize
    /// step would get no row until these counts are raised.
    /// </summary>
    public const int MissionRows = 4,
        RewardRows = 3;

    [Template(Name)]
    static Node Build(CarnivalPanel ui) =>
        Page(
            Label(Style.Title).As(out ui.TitleText),
            Split(
                    Column(
                            Box()
                                .Grow()
                                .Clip()
                                .On(Surface.Card)
                                .Over(
                                    Picture().Cover().As(out ui.PictureTemplatee).Fill(),
                                    IconButton(EIcon.Back)
                                        .Named("PicturePrevious")
                                        .OnClick(ui.OnPicturePrevious)
                                        .At(EAnchor.Left, Space.M, 0),
                                    IconButton(EIcon.Next)
                                        .Named("PictureNext")
                                        .OnClick(ui.OnPictureNext)
                                        .At(EAnchor.Right, Space.M, 0)
                                ),
                            Row(
                                    Use<ActivityTimeUI>().As(out ui.ActivityTimeUI),
                                    Spacer(),
                                    Part<CurrencyUI>(currency =>
                                            Pill(Use(ItemIconUI.Inline).As(out currency.ItemIconUI))
                                        )
                                        .As(out ui.ActivityPointIcon)
                                )
                                .Gap(Space.M)
                        )
                        .Gap(Space.M)
                        .Width(760),
                    Column(
                            Label("UI_Carnival_Missions", Style.Heading.Gold),
                            ScrollList(Repeat(MissionRows, _ => Use(QuestItemUI.Row).Into(ui.DayQuestUIs))).Grow(),
                            Row(
                                    Label("UI_Carnival_Rewards", Style.Heading.Gold),
                                    Spacer(),
                                    Label("UI_Carnival_Points", Style.Caption),
                                    Label(Style.Title.Gold).As(out ui.QuestCount)
                                )
                                .Gap(Space.S),
                            Row(Steps(ui)).Gap(Space.S).Center()
                        )
                        .Gap(Space.M)
                        .Grow()
                )
                .Gap(Space.L)
                .Fill(new(Space.L, Space.M, Space.L, Space.L))
        );

    /// <summary>The prizes, with a line before each from the second on that lights up once it is reached.</summary>
    static IEnumerable<Node> Steps(CarnivalPanel ui)
    {
        // With three prizes this yields marker, line, marker, line, marker: three entries in
        // RewardQuestUIs and two in RewardQuestLineUIs. As an iterator it fills those lists only
        // while the row enumerates it.
        for (var index = 0; index < RewardRows; index++)
        {
            // No line precedes the first prize, so the line at index i leads to the prize at i +
            // 1. RefreshRewardQuestData relies on that offset.
            if (index > 0)
                yield return Box(64, 10).On(Surface.Pill).Into(ui.RewardQuestLineUIs);
            yield return Use(QuestItemUI.Marker).Into(ui.RewardQuestUIs);
        }
    }
}
