/*
 * Lays out the normal summon banner: a title row with storage, rates and history, a large featured
 * picture, the guarantee text, a line for free draws and the draw buttons. The title row's buttons
 * call methods of the components attached to them, while the three draw buttons all lead to the
 * panel's OnDraw and differ by the number they pass.
 */
namespace Velmora.Client.Features.Summon.Banners;

public sealed partial class SummonNormalInfoPanel
{
    /// <summary>
    /// The numbers are 1, 10 and, for the record draw, 0, so OnDraw has to tell 0 apart from a real
    /// count. Each draw button stores its price tag in its own cell, which keeps the three prices
    /// independent. SummonRecordRoot joins the record draw's icon and button, so both can be
    /// switched together, and AllBtnsRootObject does the same for the whole group of buttons. The
    /// free text stands outside that group and is not hidden with it. The words of the first two
    /// buttons are only named, not kept in a field of the panel.
    /// </summary>
    [Template("Store/SummonNormalInfoPanel")]
    static Node Build(SummonNormalInfoPanel ui) =>
        Panel()
            .Pad(Space.XL)
            .Gap(Space.L)
            .Column(
                Row(
                    Label(Style.Display).As(out ui.Title).Grow(),
                    Part<LibraryButton>(storage =>
                            SmallButton("UI_Storage_Title").Named("Storage").OnClick(storage.OnOnpenLibraryPanel)
                        )
                        .As(out ui.HeroMenuStorageBtn),
                    Part<SummonRateButton>(rates =>
                            SmallButton("UI_Recruit_Rates").Named("Rates").OnClick(rates.OnShowRatePanel)
                        )
                        .As(out ui.SummonRateButton),
                    Part<SummonLogButton>(history =>
                            SmallButton("UI_Recruit_History").Named("History").OnClick(history.OnOpenSummonLogPanel)
                        )
                        .As(out ui.SummonLogButton)
                ),
                Overlay(Picture(420).As(out ui.Featured)).Grow().Center(),
                Well()
                    .Column(Label(Style.Body).Wrap().As(out ui.GuaranteedRecruitText))
                    .As(out ui.GuaranteedRecruitTipObject),
                Label(Style.Caption.Gain).As(out ui.FreeText),
                Actions(
                        Part<CommodityItemUI>(cell =>
                                SecondaryButton()
                                    .Add(Label(Style.Strong).Named("Name"), PriceTag().As(out cell.CurrencyUI))
                                    .Named("Draw1")
                                    .Guide("SummonNormalInfoPanel.Draw1")
                                    .OnClick(ui.OnDraw, 1)
                                    .Guarded()
                            )
                            .As(out ui.CommodityItemUI_BuyOne),
                        Part<CommodityItemUI>(cell =>
                                PayButton(null, PriceTag().As(out cell.CurrencyUI))
                                    .Add(Label(Style.Strong.OnGold).Named("Name"))
                                    .Named("Draw10")
                                    .OnClick(ui.OnDraw, 10)
                                    .Guarded()
                            )
                            .As(out ui.CommodityItemUI_BuyTen),
                        Row(
                                Picture(72).As(out ui.SummonRecordBuyTipIcon),
                                Part<CommodityItemUI>(cell =>
                                        PayButton("UI_Summon_RecordDraw", PriceTag().As(out cell.CurrencyUI))
                                            .Named("DrawRecord")
                                            .OnClick(ui.OnDraw, 0)
                                            .Guarded()
                                    )
                                    .As(out ui.SummonRecordCommodityItemUI)
                            )
                            .Gap(Space.M)
                            .As(out ui.SummonRecordRoot)
                    )
                    .As(out ui.AllBtnsRootObject)
            );
}
