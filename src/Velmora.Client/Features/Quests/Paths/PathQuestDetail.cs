/*
 * Fills one dialog with a quest's story, goal, progress, drops and walking character, all read
 * from the quest's static row. ShowPanel opens the screen and runs Init, which writes each control
 * that Build bound and then raises OnQuestChangeEvent. The lock state comes from the step before,
 * looked up in the session's quest container. Close only deactivates the scene object, and Init
 * activates it again.
 */
namespace Velmora.Client.Features.Quests.Paths;

/// <summary>A path step told at length: its story, its goal and how far it has come.</summary>
public sealed class PathQuestDetail : SessionScreen
{
    public const string Name = "Quest/PathQuestDetail";

    private TextLabel PathTitle,
        Dialog,
        QuestGoal,
        Count,
        QuestIntro;
    private ProgressBar ProgressBar;
    private DropItemResultListUI Drop;
    private QuestItemUI QuestItemUI;
    public SceneObject GoToCover;
    private AlphaGroup QuestItemGroup;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;

    public readonly Signal<QuestData> OnQuestChangeEvent = new();

    public QuestData? QuestData { get; private set; }

    /// <summary>
    /// Looked up in the container on each read, so it follows the account's current quests. Null
    /// has two meanings: the row names no pre-quest, or the container returned none for its ID.
    /// IsLocked therefore tests HasPreQuest itself, so that only the second case locks the step.
    /// </summary>
    public QuestData? PreQuestData =>
        QuestData?.StaticData is { HasPreQuest: true } row
            ? Session.Account.QuestContainer.GetQuestByStaticID(row.PreQuestConditionID)
            : null;

    /// <summary>A step is covered while the step before it is not finished.</summary>
    public bool IsLocked => QuestData?.StaticData is { HasPreQuest: true } && PreQuestData is not { IsFinish: true };

    public static void ShowPanel(SceneObject? inParent, QuestData inQuestData) =>
        Panels.Open<PathQuestDetail>(inParent, Name, panel => panel.Init(inQuestData));

    public void Init(QuestData inQuestData)
    {
        QuestData = inQuestData;
        // Runs before the static row is checked, so the quest row below gets its data even when
        // the method returns early.
        QuestItemUI.SetData(inQuestData, null, -1);
        if (inQuestData.StaticData is not { } row)
            return;
        PathTitle.Text = row.GroupStaticData?.GroupName ?? "";
        Dialog.Text = row.DialogString;
        QuestGoal.Text = row.ConditionString;
        ProgressBar.Value = MathHelper.GetIntRate(inQuestData.Count, row.ConditionCount);
        Count.Text = $"{inQuestData.Count} / {row.ConditionCount}";
        QuestIntro.Text = row.QuestIntroString;
        Drop.SetAllDrop(DropInfo.CreateDropInfo(row.Drops, Session.Account.ActivityDBSettingContainer));
        // The cover and the group's Interactable flag come from the same test and must change
        // together: one shows the lock, the other decides whether the row takes input. Both are
        // set only here, so a pre-quest finished later shows at the next Init.
        GoToCover.SetActive(IsLocked);
        QuestItemGroup.Interactable = !IsLocked;
        RoleModelRenderToPictureUI.SetData(nameof(PathQuestDetail), PathCharacter.For(row.Group));
        SceneObject.SetActive(true);
        // Raised last, so a listener finds the controls filled and the dialog active.
        OnQuestChangeEvent.Invoke(inQuestData);
    }

    public void QuickSwitch() { }

    public void Close() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(PathQuestDetail ui) =>
        Dialog(Label(Style.Title).As(out ui.PathTitle), ui.Close, width: 1400)
            .Add(
                Row(
                        RoleModelRenderToPictureUI.Stand(0.55f).Size(360, 420).As(out ui.RoleModelRenderToPictureUI),
                        Column(
                                Well().Column(Paragraph(Style.Body).As(out ui.Dialog)),
                                Paragraph(Style.Body.Muted).As(out ui.QuestIntro),
                                Row(
                                        Label(Style.Strong).As(out ui.QuestGoal).Grow(),
                                        Label(Style.Strong.Gold).As(out ui.Count)
                                    )
                                    .Gap(Space.M),
                                Bar(Tone.Primary).As(out ui.ProgressBar),
                                Use(DropItemResultListUI.Strip).Height(TileSide).As(out ui.Drop)
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Align(EAlign.Start)
                    .Gap(Space.L),
                Overlay(Use(QuestItemUI.Row).As(out ui.QuestItemUI).Faded(1).As(out ui.QuestItemGroup))
                    .Over(LockCover("UI_AdventurerPath_BeforeCompletion").As(out ui.GoToCover).Hidden())
            );
}
