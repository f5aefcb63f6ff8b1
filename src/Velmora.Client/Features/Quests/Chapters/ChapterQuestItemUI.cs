/*
 * Adds the chapter and stage names above a quest row and hides the quest while its stage is out of
 * reach. The inner QuestItemUI raises OnQuestChangeEvent, and OnQuestUpdate then finds the stage
 * by the quest's ConditionID.
 */
namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>Beside a chapter quest: the stage it asks for, kept secret until the stage can be reached.</summary>
public sealed class ChapterQuestItemUI : Component
{
    private QuestItemUI QuestItemUI;
    private TextLabel SceneName,
        ChapterName,
        ChapterNum;

    public QuestData? QuestData => QuestItemUI.QuestData;

    public void OnQuestUpdate(QuestItemUI inQuestItemUI)
    {
        // Set first, because QuestData reads through this field.
        QuestItemUI = inQuestItemUI;
        var scenes = this.Session.Account.SceneDataContainer;
        var scene = scenes.GetSceneDataByStaticID(QuestData?.StaticData?.ConditionID);
        // A finished quest is shown openly even if its stage is not found, and the name is then
        // empty. An unfinished one needs a stage that is both found and available.
        if (QuestData is { IsFinish: true } || (scene is not null && scenes.IsAvailable(scene)))
            SceneName.Text = scene?.SceneStaticData?.SceneName ?? "";
        else
        {
            inQuestItemUI.ShowSecret(LocalizationText.GetText("UI_Adventure_QuestFirst"));
            SceneName.Text = LocalizationText.GetText("UI_Adventure_StoryUnknown");
        }
        // Chapter name and number are filled for a secret stage too.
        var chapter = scene?.SceneStaticData?.ChapterStaticData;
        ChapterName.Text = chapter is null ? "" : LocalizationText.GetText(chapter.Name);
        ChapterNum.Text = chapter?.Chapter ?? "";
    }

    [Template("Quest/ChapterQuestItemUI")]
    static Node Build(ChapterQuestItemUI ui) =>
        Column(
                Row(
                        Label(Style.Caption.Gold).As(out ui.ChapterNum),
                        Label(Style.Caption).As(out ui.ChapterName),
                        Label(Style.Caption.Muted).As(out ui.SceneName)
                    )
                    .Gap(Space.S),
                Use(QuestItemUI.Row)
                    .As(out ui.QuestItemUI)
                    .Set<QuestItemUI>(entry => entry.OnQuestChangeEvent.Bind(ui.OnQuestUpdate))
            )
            .Gap(Space.XS);
}
