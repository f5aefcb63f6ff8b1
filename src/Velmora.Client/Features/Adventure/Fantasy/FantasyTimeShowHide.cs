namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>On a chapter card: shows its countdown's countdown only on the Fantasy chapter, and only while the Fantasy mode runs.</summary>
public sealed class FantasyTimeShowHide : Component
{
    public ActivityTimeUI TimeUpdateUI;

    /// <summary>Whether some open stage of the Fantasy chapter has a Fantasy row open now.</summary>
    public static bool IsFantasyRunning =>
        ChapterStaticData.GetStaticData(ChapterStaticData.MysteriousRealmID) is { } chapter
        && FantasyPanel.IsOpen(chapter);

    public void Refresh()
    {
        if (!GameControl.IsGameReady)
            return;
        var chapter = Get<ChapterUIItem>()?.ChapterStaticData;
        TimeUpdateUI.SceneObject.SetActive(chapter is not { IsMysteriousRealmAbyss: false } && IsFantasyRunning);
    }

    protected override void OnEnable() => Refresh();
}
