/*
 * Tells element halls from other chapters for the marks beside a stage or a card. Both event
 * handlers reduce their source to a chapter and pass it to OnChpaterUpdate, where null counts as
 * no hall. ElfNeedHideTip shows only when there is no hall, and the two time tips are hidden in
 * either case.
 */
namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>Beside a stage or a chapter, switches the marks that only an element hall shows.</summary>
public sealed class ElfChapterTimeUIControl : Component
{
    public SceneObject? AvailableTimeTip,
        UnAvailableTimeTip,
        ElfNeedHideTip;
    public TextLabel? AvailableTimeText,
        UnAvailableTimeText;

    public ChapterStaticData? ChapterStaticData { get; private set; }
    /// <summary>
    /// Worked out only for a hall and kept afterwards, so it has a meaning only while
    /// ChapterStaticData is not null.
    /// </summary>
    public bool IsChapterTimeOpen { get; private set; }

    public void OnSceneDataUpdate(SceneDataInfoUI inInfo) =>
        OnChpaterUpdate(inInfo.SceneData?.SceneStaticData?.ChapterStaticData);

    public void OnChpaterUIItemUpdate(ChapterUIItem inCard) => OnChpaterUpdate(inCard.ChapterStaticData);

    public void OnChpaterUpdate(ChapterStaticData? inChapter)
    {
        ElfNeedHideTip.SetActivity(inChapter is not { IsElfChapter: true });
        AvailableTimeTip.SetActivity(false);
        UnAvailableTimeTip.SetActivity(false);
        if (inChapter is not { IsElfChapter: true })
        {
            ChapterStaticData = null;
            return;
        }
        ChapterStaticData = inChapter;
        IsChapterTimeOpen = AdventureProgress.Scenes.IsChapterTimeOpen(this.Session.Account, inChapter);
        AvailableTimeText?.SceneObject.SetActive(false);
        UnAvailableTimeText?.SceneObject.SetActive(false);
    }
}
