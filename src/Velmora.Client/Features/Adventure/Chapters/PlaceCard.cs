namespace Velmora.Client.Features.Adventure.Chapters;

/// <summary>The card that episodes and chapters share: a view of the place, with words at its foot.</summary>
public static class PlaceCard
{
    public static Node Of(out Image? outView, params IEnumerable<Node> inLines) =>
        Box()
            .On(Surface.Card)
            .Over(
                Box()
                    .On(Surface.Frame with { Line = Color.Clear })
                    .Clip()
                    .Fill()
                    .Over(
                        Picture().Cover(y: 0.6f).As(out outView).Fill(),
                        Column(inLines).On(Surface.Shade).Pad(Space.M).Gap(4).Justify(EAlign.End).Fill()
                    ),
                Box().On(Surface.Frame with { Line = Theme.Line }).Fill()
            );
}
