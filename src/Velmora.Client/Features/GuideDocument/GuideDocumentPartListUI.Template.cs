namespace Velmora.Client.Features.GuideDocument;

public sealed partial class GuideDocumentPartListUI
{
    internal static Node Parts() =>
        Part<GuideDocumentPartListUI>(ui =>
            ScrollList(GuideDocumentItemUI.Choice().As(out ui.ItemTemplate).Hidden()).Gap(Space.S)
        );
}
