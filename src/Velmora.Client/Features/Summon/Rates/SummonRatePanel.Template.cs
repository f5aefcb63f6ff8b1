/*
 * Lays out the rates dialog: the guaranteed section scrolls above the others, and both start
 * hidden until SetData has rates to show.
 */
namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonRatePanel
{
    [Template(Name)]
    static Node Build(SummonRatePanel ui) =>
        Dialog("UI_Recruit_PickUPIncreased", ui.OnClose, width: 1000, height: 880)
            .Column(
                ScrollList(
                        Use<SummonRateInfoPanel>().As(out ui.GuaranteedRateInfoPanel).Named("Guaranteed").Hidden(),
                        Use<SummonRateInfoPanel>().As(out ui.InfoPanelTemplate).Named("Section").Hidden()
                    )
                    .Grow()
            );
}
