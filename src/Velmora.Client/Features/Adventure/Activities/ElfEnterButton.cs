namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>The card of the element trials, which marks the halls that are closed today.</summary>
public sealed class ElfEnterButton : Component
{
    /// <summary>Indexed by element: each covers its element's part of the card while that hall is closed.</summary>
    public readonly List<SceneObject> ElementDisableObjList = [];
    public ChapterUIItem? ChapterUIItem;
    public EpisodeUIItem? EpisodeUIItem;
    public TextLabel? Name;

    public void OnOpenActivityPanel() => ActivityEnterButton.ProcessActivityScene(EpisodeStaticData.ElfID);

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        var halls = ChapterStaticData
            .GetStaticDataList(AdventureProgress.Schedule)
            .FindAll(chapter => chapter.IsElfChapter);
        for (var element = 0; element < ElementDisableObjList.Count; element++)
        {
            // An element without a hall stays covered.
            if (halls.Find(chapter => (int)chapter.Element == element) is not { } hall)
            {
                ElementDisableObjList[element].SetActive(true);
                continue;
            }
            var isOpen = AdventureProgress.Scenes.IsChapterTimeOpen(this.Session.Account, hall);
            ElementDisableObjList[element].SetActive(!isOpen);
            if (isOpen)
                ChapterUIItem?.SetData(hall);
        }
        if (halls.FirstOrDefault()?.EpisodeStaticData is { } episode)
            EpisodeUIItem?.SetData(episode);
        var isAllOpen = ElementDisableObjList.TrueForAll(cover => !cover.IsActive);
        Name.SetTextValue(isAllOpen ? LocalizationText.GetText("UI_Activity_AllElfOpen") : "");
    }
}
