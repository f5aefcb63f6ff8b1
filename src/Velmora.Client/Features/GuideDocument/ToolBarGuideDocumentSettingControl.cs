namespace Velmora.Client.Features.GuideDocument;

/// <summary>Names the place in the help book that a screen's guide button opens at.</summary>
public sealed class ToolBarGuideDocumentSettingControl : Component
{
    public string Part = "";
    public string Chapter = "";
    public string Section = "";

    private GuideDocumentData? shown;

    /// <summary>The place set at run time, such as the activity that is picked, else the template's.</summary>
    public GuideDocumentData GuideDocumentData =>
        shown
        ?? new()
        {
            Part = Part,
            Chapter = Chapter,
            Section = Section,
        };

    public bool IsPart => Part is not "" && Chapter is "" && Section is "";
    public bool IsSection => Part is not "" && Chapter is not "" && Section is not "";

    public void SetData(GuideDocumentData? inPlace) => shown = inPlace;

    public void OnClick()
    {
        if (GameControl.IsGameReady)
            GuideDocumentPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, GuideDocumentData);
    }
}
