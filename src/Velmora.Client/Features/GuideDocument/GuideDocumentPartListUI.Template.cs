/*
 * Builds the part column as a recycling list of choice rows 72 high, with the part list component
 * placed on it.
 */
namespace Velmora.Client.Features.GuideDocument;

public sealed partial class GuideDocumentPartListUI
{
    public const float RowHeight = 72;

    internal static Node Parts() =>
        RecyclingList(RowHeight, GuideDocumentItemUI.Choice().Named("Part")).With<GuideDocumentPartListUI>();
}
