/*
 * Ties one row of the help book to its label and passes clicks on to OnSelect.
 */
namespace Velmora.Client.Features.GuideDocument;

/// <summary>A part, chapter or section of the help book in its lists.</summary>
public sealed partial class GuideDocumentItemUI : Component
{
    private TextLabel Name;
    /// <summary>
    /// Null for a heading, which is built without a tab.
    /// </summary>
    private Toggle? Toggle;

    public Action<GuideDocumentItemUI>? OnSelect;

    public GuideDocumentStaticData? StaticData { get; private set; }

    public void SetData(GuideDocumentStaticData inRow)
    {
        StaticData = inRow;
        Name.SetTextValue(inRow.NameText);
    }

    public void OnClick()
    {
        OnSelect?.Invoke(this);
        // Lit after the callback, so a handler that clears the tabs still leaves this one lit.
        if (Toggle is not null)
            Select(true);
    }

    public void Select(bool inIsOn) => Toggle?.SetSilently(inIsOn);
}
