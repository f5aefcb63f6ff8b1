/*
 * Lays out the last screen of a draw: a title, two rows of cards, a hidden pill for the guarantee
 * and a row of buttons. The nodes bound here are the ones that SetFinalResultPanelData and its
 * helpers fill, show and hide, and the clicks lead back to the panel's own handlers.
 */
namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultFinalPanel
{
    /// <summary>
    /// The first row holds the hidden card template, and SetFinalResultPanelData finds that row as
    /// the template's parent, so moving the template moves the first four cards with it.
    /// ResultListTransform is the second row and starts empty. Each again button is a
    /// CommodityItemUI of its own, with its CurrencyUI bound to the price tag inside the button.
    /// The buttons are not hidden here; the panel's code decides which of them show.
    /// </summary>
    [Template("Store/SummonResultFinalPanel")]
    static Node Build(SummonResultFinalPanel ui) =>
        Column(
                Label("UI_Summon_ResultTitle", Style.Title.Gold).Center(),
                Column(
                        Row(Use<SummonResultItemUI>().As(out ui.SummonResultItemUITemplate).Hidden())
                            .Gap(Space.L)
                            .Center(),
                        Row().Gap(Space.L).Center().As(out ui.ResultListTransform)
                    )
                    .Gap(Space.L)
                    .Center()
                    .Grow(),
                Box().As(out ui.SummonTimeRemaidTip).Hidden(),
                Pill(Label(Style.Body).As(out ui.GuaranteedTip))
                    .Self(EAlign.Center)
                    .As(out ui.GuaranteedTipRoot)
                    .Hidden(),
                Row(
                        SecondaryButton("UI_Summon_Record")
                            .Named("Record")
                            .Guarded()
                            .OnClick(ui.OnRecordDropResult)
                            .As(out ui.RecordSummonBtn),
                        SecondaryButton("UI_Summon_Take")
                            .Named("Take")
                            .OnClick(ui.OnComfirmDropResult)
                            .Guarded()
                            .As(out ui.RecordConfirmBtn),
                        Part<CommodityItemUI>(cell =>
                                PayButton("UI_Summon_Again", PriceTag().As(out cell.CurrencyUI))
                                    .Named("RecordAgain")
                                    .OnClick(ui.OnSummonRecordAgain)
                            )
                            .As(out ui.SummonRecordAgainBtn),
                        Part<CommodityItemUI>(cell =>
                                PayButton("UI_Summon_Again", PriceTag().As(out cell.CurrencyUI))
                                    .Named("Again")
                                    .OnClick(ui.OnSummonAgain)
                            )
                            .As(out ui.SummonAgainBtn)
                    )
                    .Gap(Space.M)
                    .Center()
            )
            .Gap(Space.L);
}
