/*
 * Builds the picker page, with the filter button, count and tile grid in one part and the chosen
 * artifact, its price and the confirm button in the other. RefreshList fills the grid from the
 * tile given here, and shows the empty notice laid over it when nothing fits the filter. The page
 * displays the money balance because changes are priced in money.
 */
namespace Velmora.Client.Features.Artifacts.Details;

public sealed partial class SelectArtifactPanel
{
    [Template(Name)]
    static Node Build(SelectArtifactPanel ui) =>
        Page(
                "UI_Artifact_Select",
                Split(
                    Column(
                            Row(
                                Use<ArtifactFilterButton>().As(out ui.ArtifactFilterButton).Named("Filter"),
                                Spacer(),
                                Label(Style.Body.Muted).As(out ui.BackPackCount)
                            ),
                            TileGrid(Use(ArtifactInfoUI.Tile).Named("Artifact"))
                                .As(out ui.ArtifactList)
                                .Grow()
                                .Over(EmptyState("UI_Artifact_NoneFits", EIcon.Gem).As(out ui.NothingTip).Hidden())
                        )
                        .Grow(),
                    Panel(760)
                        .Column(
                            Use(ArtifactInfoUI.Detail).As(out ui.ArtifactInfoUI).Grow(),
                            Row(
                                Use(ItemIconUI.Inline).As(out ui.CostItemUI).Grow(),
                                PrimaryButton("UI_Artifact_Wear").Named("Confirm").OnClick(ui.OnConfirm).Guarded()
                            )
                        )
                )
            )
            .ShowsCurrencies(ItemStaticData.MoneyItemID);
}
