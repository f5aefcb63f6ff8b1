namespace Velmora.Client.Features.Battle.Results;

/// <summary>The end of a battle against another player's team: its outcome, what it scored, the rewards and the way back.</summary>
internal static class FinishSheet
{
    /// <summary>The outcome's banners stand in one place, of which the panel shows one; what it scored goes below them, row by row.</summary>
    public static Node Look(
        Node[] inBanners,
        Node[] inScore,
        out DropItemResultListUI outRewards,
        Action inOnExit,
        float inBottomClearance = 0
    ) =>
        Box()
            .Fill()
            .Blocking()
            .Over(
                Scrim(),
                Column([
                        Spacer(),
                        Box(height: 140).Over(inBanners),
                        .. inScore,
                        Use(DropItemResultListUI.CentredStrip).Named("RewardItemListUI").As(out outRewards).Width(900),
                        PrimaryButton("UI_Arena_Continue").Named("ExitBattle").OnClick(inOnExit),
                        Spacer(),
                    ])
                    .Gap(Space.L)
                    .Pad(new Edges(0, 0, 0, inBottomClearance))
                    .Center()
            )
            .Sorted(CanvasOrder.TopCanvas);
}
