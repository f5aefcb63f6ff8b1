namespace Velmora.Client.Features.Quests.Paths;

/// <summary>A path's main quest, whose claim takes the next step first, and the marks of the steps that wait.</summary>
public sealed class MainPathQuestItemUI : Component, IDataUpdateListener
{
    public QuestItemUI QuestItemUI;
    private SceneObject Cover,
        Tip1,
        Tip2,
        ClaimStepButton;

    public QuestData? QuestData { get; private set; }
    public Action? Callback { get; private set; }

    public void SetData(QuestData? inQuestData, Action? inCallback)
    {
        (QuestData, Callback) = (inQuestData, inCallback);
        QuestItemUI.SetData(inQuestData, inCallback, -1);
        var waiting = inQuestData?.StaticData is { } row
            ? this.Session.Account.QuestContainer.GetCanRewardPathQuestsCountByGroup(row.Group)
            : 0;
        Cover.SetActive(waiting == 0);
        Tip1.SetActive(waiting >= 2);
        Tip2.SetActive(waiting >= 1);
        // The entry's own claim follows the whole path, so the steps that wait have a button of their own.
        ClaimStepButton.SetActive(waiting >= 1 && inQuestData is { IsFinish: false });
    }

    public void OnClaimStep() => QuestItemUI.GetReward();

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && QuestData is { } quest)
            SetData(this.Session.Account.QuestContainer.GetQuestByStaticID(quest.StaticID), Callback);
    }

    // The entry's own redraw, which runs after this one's, forgets the action; without it the claim would be sent.
    protected override void OnLateUpdate()
    {
        if (QuestItemUI.Callback != Callback)
            QuestItemUI.SetCallback(Callback);
        // A whole path has no one place to go; its steps have.
        QuestItemUI.HideGoTo();
    }

    [Template("Quest/MainPathQuestItemUI")]
    static Node Build(MainPathQuestItemUI ui) =>
        Overlay(Use(QuestItemUI.Row).As(out ui.QuestItemUI).Fill())
            .Height(QuestItemUI.Height)
            .Over(
                Box(240, Space.Control)
                    .Row(Label("UI_Path_KeepGoing", Style.Strong.Muted))
                    .Center()
                    .As(out ui.Cover)
                    .At(EAnchor.Right, Space.L, 0),
                PrimaryButton("UI_Path_ClaimStep")
                    .Named("ClaimStep")
                    .OnClick(ui.OnClaimStep)
                    .As(out ui.ClaimStepButton)
                    .Size(240, Space.Control)
                    .At(EAnchor.Right, Space.L, 0)
                    .Hidden(),
                Row(Badge().As(out ui.Tip2), Badge().As(out ui.Tip1))
                    .Gap(Space.XS)
                    .At(EAnchor.TopRight, Space.S, Space.S)
            );
}
