namespace Velmora.Client.Features.GuideDocument;

/// <summary>Gives a screen the toolbar's guide button, open at a place in the help book.</summary>
public static class GuideDocumentLooks
{
    extension(Node node)
    {
        public Node OffersHelp(string part = "", string chapter = "", string section = "") =>
            node.With<ToolBarGuideDocumentSettingControl>(help =>
                (help.Part, help.Chapter, help.Section) = (part, chapter, section)
            );
    }
}
