/*
 * Builds the lab screen's node tree: three production cards in a row, the building and trade
 * buttons under them, and a hidden blocking cover over the whole page. Build receives the panel
 * and fills its fields through As(out ...), so the panel's code depends on this tree for the nodes
 * it switches. Markers, effects and the cover start hidden; RefreshUI in the panel shows the
 * markers that apply, and Play raises the cover and one effect. Area, Marker and Effect make the
 * repeated pieces so the three cards stay alike.
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

public sealed partial class HavenStarForceLabPanel
{
    /// <summary>
    /// Three cards of this width take 1620 units across before the Space.L gaps between them are
    /// added, so a wider card widens the row threefold.
    /// </summary>
    private const float AreaWidth = 540;
    private const float AreaHeight = 620;

    /// <summary>
    /// The cover goes over the finished page, so while it is active it lies above the cards,
    /// markers and buttons and takes their taps. The seed farm has two markers on the same bottom
    /// edge; which of them shows is set from two separate flags in RefreshUI.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenStarForceLabPanel ui) =>
        Page(
                "UI_Haven_Genetic",
                Column(
                        Row(
                                Area("Potion", "UI_Haven_GrowthPotion", "Icon/Item[102]", ui.OnShowPotionPanel)
                                    .Over(
                                        Marker("RewardPotion", "UI_Haven_Collect", ui.OnRewardPotion)
                                            .As(out ui.RewardPotion),
                                        Effect().As(out ui.PotionEffect)
                                    ),
                                Area(
                                        "StarForce",
                                        "UI_Haven_GeneticIncubator",
                                        "Icon/Item[104]",
                                        ui.OnShowStarForcePanel
                                    )
                                    .Over(
                                        Marker("RewardStarForce", "UI_Haven_Collect", ui.OnRewardStarForce)
                                            .As(out ui.RewardStarForce),
                                        Effect().As(out ui.StarForceEffect)
                                    ),
                                Area(
                                        "SeedFarm",
                                        "UI_Haven_SeedFarm",
                                        "UI/Image/UI_haven[SeedFarm]",
                                        ui.OnShowTesseractPanel
                                    )
                                    .Over(
                                        Marker("RewardTesseract", "UI_Haven_Harvest", ui.OnRewardTesseract)
                                            .As(out ui.RewardTesseract),
                                        Marker("ChargeTesseract", "UI_Haven_Charge", ui.OnChargeTesseract)
                                            .As(out ui.ChargeTesseract),
                                        Effect().As(out ui.TesseractEffect)
                                    )
                            )
                            .Gap(Space.L)
                            .Center()
                            .Grow(),
                        Actions(
                            SecondaryButton("UI_Haven_Buildings").Named("Buildings").OnClick(ui.OnOpenBuildingPanel),
                            SecondaryButton("UI_Haven_Trade").Named("Trade").OnClick(ui.ShowTradePanel)
                        )
                    )
                    .Gap(Space.L)
                    .Grow()
            )
            .Over(Box().Fill().Blocking().As(out ui.LockTouch).Hidden())
            .ShowsCurrencies([.. HavenLabCurrencyIDList]);

    /// <summary>A production area: a tap collects what is ready, or tells how long it still takes.</summary>
    static Node Area(string name, string titleKey, string art, Action onTap) =>
        Card(AreaWidth, AreaHeight)
            .Named(name)
            .OnClick(onTap)
            .Pad(Space.L)
            .Gap(Space.M)
            .Column(Label(titleKey, Style.Heading).Center(), Picture(art).Size(260).Self(EAlign.Center), Spacer());

    /// <summary>
    /// Lies over a card that has its own tap handler. Both ways lead to the same collect or charge
    /// method, which tests the record again before it starts.
    /// </summary>
    static Node Marker(string name, string key, Action onTap) =>
        PrimaryButton(key).Named(name).OnClick(onTap).Along(EAnchor.Bottom, Space.L).Hidden();

    /// <summary>
    /// Hidden at the start because the panel reads an effect's active state as "playing" and holds
    /// back its timed redraw meanwhile.
    /// </summary>
    static Node Effect() => Use("Effect/Haven/Lab").Center().Hidden();
}
