/*
 * Draws one property as a row of bars with its lowest and highest value written below. Build
 * creates the bars from left to right and collects them in OctileRangeBar, and SetDate later gives
 * each one a height from its band's share of the total count.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>How the players' values of one property spread, from the lowest band on the left to the highest.</summary>
public sealed class CensusPropertyItemUI : Component
{
    /// <summary>
    /// FillOf raises any smaller share to this height, so 0.04 becomes 0.1. A share of 0.3 becomes
    /// 0.35, and 0.6 stays as it is.
    /// </summary>
    private const float LeastFill = 0.1f;

    private TextLabel PropName,
        MaxValueText,
        MinValueText;
    public readonly List<Image> OctileRangeBar = [];

    public void SetDate(CensusProperty inSpread)
    {
        PropName.Text = PropertyValue.GetPropertyDisplayName(inSpread.Property);
        MaxValueText.Text = Written(inSpread.Property, inSpread.MaxValue);
        MinValueText.Text = Written(inSpread.Property, inSpread.MinValue);
        var total = inSpread.OctileCountList.Sum();
        // The counts start with the highest band, so they are reversed to meet the bars, which
        // start on the left with the lowest. The upper anchor is a fraction of the parent's
        // height, so a fill of 0.5 reaches halfway up.
        foreach (var (bar, count) in OctileRangeBar.Zip(Enumerable.Reverse(inSpread.OctileCountList)))
            bar.SceneObject.AnchorMax = new(1, FillOf((float)count / total));
    }

    /// <summary>Small shares are raised a little, so that every band can be seen.</summary>
    public static float FillOf(float inShare) =>
        inShare switch
        {
            < LeastFill => LeastFill,
            < 0.5f => inShare + 0.05f,
            _ => inShare,
        };

    /// <summary>
    /// A rate of 0.25 is written as 25%, with one decimal at most. Other values are rounded to a
    /// whole number, and an exact half goes to the even neighbour, so 2.5 gives 2.
    /// </summary>
    private static string Written(EProperty kind, float value) =>
        PropertyValue.IsRateProperty(kind)
            ? value.ToString("0.#%", StaticDataHelper.Culture)
            : $"{(long)MathF.Round(value)}";

    [Template("Role/CensusPropertyItemUI")]
    static Node Build(CensusPropertyItemUI ui) =>
        Well(height: 254)
            .Gap(Space.XS)
            .Column(
                Label(Style.Strong).As(out ui.PropName),
                Row(Repeat(CensusProperty.BandCount, _ => Box().Grow().Over(Band().Fill().Into(ui.OctileRangeBar))))
                    .Align(EAlign.Stretch)
                    .Gap(4)
                    .Grow(),
                Row(
                    Label(Style.Caption).As(out ui.MinValueText),
                    Spacer(),
                    Label(Style.Caption).As(out ui.MaxValueText)
                )
            );

    static Node Band() => Box().On(Tone.Accent.Pill with { Corner = 4 });
}
