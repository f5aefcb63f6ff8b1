/*
 * Lays out the history dialog, a recycling list with an empty-state notice over it that SetData
 * shows when there are no logs.
 */
namespace Velmora.Client.Features.Summon.History;

public sealed partial class SummonLogPanel
{
    [Template(Name)]
    static Node Build(SummonLogPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.TitleText), ui.OnClose, width: 1100, height: 860)
            .Column(
                RecyclingList(SummonLogItemUI.Height, Use<SummonLogItemUI>())
                    .With<SummonLogListUI>()
                    .As(out ui.LogList)
                    .Grow()
                    .Over(EmptyState("UI_Recruit_NoHistory", EIcon.Summon).As(out ui.NoLogTip))
            );
}
