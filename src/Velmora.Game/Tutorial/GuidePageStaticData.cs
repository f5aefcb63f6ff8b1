/*
 * Keeps the help book's pages, which a document row collects by its own ID; titles and contents
 * are text keys, looked up on each read.
 */
namespace Velmora.Game.Tutorial;

/// <summary>A page of a section of the help book.</summary>
public sealed class GuidePageStaticData : KeyedRow<GuidePageStaticData>
{
    public string GuideDocumentID = "";
    public string Illustration = "";
    public string Title = "";
    public string Content = "";

    public static IReadOnlyDictionary<string, GuidePageStaticData> StaticDataMap => Map;

    public string TitleText => LocalizationText.GetText(Title);
    public string ContentText => LocalizationText.GetText(Content);

    protected override bool IsUsable => ID is not "" && GuideDocumentID is not "";

    /// <summary>
    /// Expects the full key from CreatID, such as "CombatContent_2_1", not the bare section; no
    /// match gives an empty list.
    /// </summary>
    public static List<GuidePageStaticData> GetStaticDatasByGuideDocumentID(string inSectionID) =>
        [.. Rows.Where(page => page.GuideDocumentID == inSectionID)];
}
