/*
 * Shows the finished main-story quest of a battle's stage and then hands control on through a
 * callback. ProcessMainStoryQuest looks for the quest and, if there is none, calls back at once;
 * otherwise ShowQuestMessage opens the box. Close only deactivates the box, and OnDisable then
 * runs the callback.
 */
namespace Velmora.Client.Features.Quests.Notices;

/// <summary>After a battle, the main-story quest of its chapter that passing the stage has finished.</summary>
public sealed class MainStoryQuestPassMessageBox : SessionScreen
{
    public const string Name = "Quest/MainStoryQuestPassMessageBox";

    private QuestItemUI QuestItemUI;

    public Action? Callback { get; private set; }

    /// <summary>Shows the chapter's quest for the stage when the battle finished it, or goes straight on.</summary>
    public static void ProcessMainStoryQuest(BattleFinishResult inBattleFinishResult, Action? inCallback)
    {
        var scene = inBattleFinishResult.EndData.StartBattleInfo?.SceneData;
        var chapter = scene?.SceneStaticData?.Chapter;
        // The quest must be finished, ask for this very stage and belong to the stage's chapter. A
        // result without a reward finds none and goes straight on.
        var quest = inBattleFinishResult.Reward?.Quests.Find(quest =>
            quest is { IsFinish: true, StaticData: { Condition: EQuestCondition.PassScene } row }
            && row.ConditionID == scene?.StaticID
            && row.Group == chapter
        );
        if (quest is null)
            inCallback?.Invoke();
        else
            ShowQuestMessage(quest, inCallback);
    }

    public static void ShowQuestMessage(QuestData inQuestData, Action? inCallback) =>
        Panels.Open<MainStoryQuestPassMessageBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box =>
            {
                box.Callback = inCallback;
                box.SetData(inQuestData);
            },
            inCallback
        );

    /// <summary>
    /// Index -1 shows the quest as a whole instead of one step of it.
    /// </summary>
    public void SetData(QuestData inQuestData) => QuestItemUI.SetData(inQuestData, null, -1);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // The callback is cleared before it runs, so a later disabling, even one it causes itself,
        // cannot run it twice.
        var then = Callback;
        Callback = null;
        then?.Invoke();
    }

    [Template(Name)]
    static Node Build(MainStoryQuestPassMessageBox ui) =>
        Dialog("UI_Quest_ChapterPassed", width: 1300)
            .Add(
                Use(QuestItemUI.Row).As(out ui.QuestItemUI),
                Actions(PrimaryButton("UI_Quest_Continue").Named("Continue").OnClick(ui.Close))
            )
            .Sorted(CanvasOrder.Box);
}
