namespace Velmora.Client.Features.GuideDocument;

public sealed partial class GuideDocumentItemUI
{
    /// <summary>A part or a section: a tab that stays lit while it is chosen.</summary>
    internal static Node Choice() =>
        Part<GuideDocumentItemUI>(item =>
            Tab().OnClick(item.OnClick).As(out item.Toggle).As(out item.Name).Named("Choice")
        );

    /// <summary>A chapter: a heading over its sections.</summary>
    internal static Node Heading() =>
        Part<GuideDocumentItemUI>(item => Label(Style.Caption).As(out item.Name).Pad(Space.XS, Space.S));
}
