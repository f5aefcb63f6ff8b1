/*
 * Lays out the trader's page and ties its controls to the panel's methods. The top row holds the
 * level, the progress towards the next one, the level-up button and the countdown; below it the
 * goods stand beside a column with the trader, the no-asking box and the paid refresh. Init and
 * OnUpdate fill in the texts, bar and prices captured here, and clicks go to LevelUpStore and
 * ShowRefreshRandomStoreCheckBox.
 */
namespace Velmora.Client.Features.Store.RandomStores;

public sealed partial class RandomStorePanel
{
    /// <summary>
    /// The panel's fields are assigned only through the As calls, so a piece taken out of this
    /// layout leaves its field unset for the methods that write to it. The no-asking box has no
    /// handler: ShowRefreshRandomStoreCheckBox reads its state when the refresh button is pressed.
    /// </summary>
    [Template(Name)]
    static Node Build(RandomStorePanel ui) =>
        Column(
                Row(
                        Label(Style.Heading.Gold).As(out ui.LVText),
                        Column(Label(Style.Caption).As(out ui.LVRateText), Bar(Tone.Accent).As(out ui.LevelRateFill))
                            .Gap(4)
                            .Width(260)
                            .As(out ui.LevelRate),
                        PayButton("UI_Shop_LevelUp", PriceTag().As(out ui.LevelUpCostItem))
                            .Named("LevelUp")
                            .OnClick(ui.LevelUpStore)
                            .Guarded()
                            .Over(Badge().As(out ui.LevelUpTip).Hidden())
                            .As(out ui.LevelUpButton),
                        Spacer(),
                        Label(Style.Caption).As(out ui.CountDownText)
                    )
                    .Gap(Space.L)
                    .Height(Space.Control),
                Split(
                        Use<CommodityUIList>().As(out ui.CommodityUIList).Grow(),
                        Column(
                                RoleModelRenderToPictureUI.Stand(0.7f).Grow().As(out ui.RoleModelRenderToPictureUI),
                                Row(
                                        CheckBox().Named("NoAsking").As(out ui.ResetNoMessageCheckToggle),
                                        Label("UI_Shop_NoAsking", Style.Caption)
                                    )
                                    .Gap(Space.S),
                                PayButton("UI_Shop_Refresh", PriceTag().As(out ui.ResetCostItemUI))
                                    .Named("Refresh")
                                    .Guarded()
                                    .OnClick(ui.ShowRefreshRandomStoreCheckBox)
                            )
                            .Width(360)
                            .Gap(Space.M)
                    )
                    .Grow()
            )
            .Gap(Space.M)
            .Fill();
}
