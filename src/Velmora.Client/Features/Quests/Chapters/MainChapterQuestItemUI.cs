/*
 * Wraps a quest row and replaces its progress after each change event with a count taken from the
 * quest's group. Build binds OnQuestUpdate to the row's event, and the row holds the quest that
 * both the handler and the count read.
 */
namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>Beside a chapter's main quest: its progress as the number of the chapter's other quests that are finished.</summary>
public sealed class MainChapterQuestItemUI : Component
{
    private QuestItemUI QuestItemUI;

    public QuestData? QuestData => QuestItemUI.QuestData;

    public void OnQuestUpdate(QuestItemUI inQuestItemUI)
    {
        QuestItemUI = inQuestItemUI;
        if (QuestData?.StaticData is not { } row)
            return;
        var finished = GetNowFinishedQuestCount();
        inQuestItemUI.ShowProgress(finished, row.ConditionCount);
    }

    /// <summary>
    /// The main quest belongs to the group it is counted against, so it is left out: with three
    /// other quests finished the result is 3, whether or not the main one is finished.
    /// </summary>
    public int GetNowFinishedQuestCount() =>
        QuestData?.StaticData is { } row
            ? this
                .Session.Account.QuestContainer.GetQuestListByGroup(row.Group)
                .Count(quest => quest.IsFinish && quest.StaticID != row.ID)
            : 0;

    [Template("Quest/MainChapterQuestItemUI")]
    static Node Build(MainChapterQuestItemUI ui) =>
        Overlay(
            Use(QuestItemUI.Row)
                .As(out ui.QuestItemUI)
                .Set<QuestItemUI>(entry => entry.OnQuestChangeEvent.Bind(ui.OnQuestUpdate))
        );
}
