/*
 * Draws a period's point quests as milestones along one bar and claims those that are reached.
 * SetData copies the quests, sets the bar and its texts, and has RefreshItemUIList place a marker
 * for each quest in proportion to the highest condition. OnLateUpdate places them again when the
 * width of their parent differs from the one last used. GetFinishedQuestReward works on the same
 * copied list.
 */
namespace Velmora.Client.Features.Quests.Diary;

/// <summary>A period's points on a bar, with each milestone's reward where the bar reaches it.</summary>
public sealed class QuestPointPrgressBarUI : Component
{
    private ProgressBar ProgessBar;
    private QuestItemUI QuestItemUITemplate;
    private ItemIconUI? ItemIconUI;
    private TextLabel PointValueText,
        NowValue;

    private readonly List<QuestData> QuestDatas = [];
    /// <summary>
    /// The width that the markers were last laid out for; OnLateUpdate compares it with the
    /// parent's present width, so the layout is not repeated every frame.
    /// </summary>
    private float laidWidth;

    /// <summary>
    /// The end of the bar: milestones at 20, 60 and 100 give 100. Max throws on an empty list of
    /// numbers, hence the 0 for no quests.
    /// </summary>
    public int QuestMaxCount =>
        QuestDatas.Count == 0 ? 0 : QuestDatas.Max(quest => quest.StaticData?.ConditionCount ?? 0);

    public void SetData(List<QuestData> inQuestDatas)
    {
        QuestDatas.Clear();
        QuestDatas.AddRange(inQuestDatas);
        var max = QuestMaxCount;
        // The quest of the last milestone, whose count is shown beside the icon; null when there
        // are no quests.
        var top = QuestDatas.FirstOrDefault(quest => quest.StaticData?.ConditionCount == max);
        // The milestones' highest count fills the bar: counts of 70, 70 and 70 with a last
        // milestone of 100 read "70 / 100".
        var value = QuestDatas.Count == 0 ? 0 : QuestDatas.Max(quest => quest.Count);
        ProgessBar.Value = MathHelper.GetIntRate(value, max);
        PointValueText.Text = $"{value} / {max}";
        NowValue.Text = $"{top?.Count ?? 0}";
        RefreshItemUIList(max);
        // The icon's item comes from the first quest's ConditionID, which takes it that all
        // milestones of a period count the same item.
        if (QuestDatas.Count > 0 && ItemIconUI is { } icon)
            icon.SetData(ItemData.CreateTempItemData(QuestDatas[0].StaticData?.ConditionID ?? "", top?.Count ?? 0));
    }

    public void RefreshItemUIList(int inMaxValue)
    {
        (_, laidWidth) = QuestItemUITemplate.Lay(
            QuestDatas,
            quest => quest.StaticData?.ConditionCount ?? 0,
            inMaxValue,
            (marker, quest) => marker.SetData(quest, null, -1)
        );
    }

    /// <summary>Claims every milestone that is reached, in one request; with none, a tap does nothing.</summary>
    public void GetFinishedQuestReward()
    {
        var claimable = QuestDatas.Where(quest => quest.CanGetReward).Select(quest => quest.StaticID).ToList();
        if (claimable.Count == 0)
            return;
        QuestClaim.Send(this, claimable);
    }

    /// <summary>
    /// The template only serves as a pattern for the markers and is not itself one of them.
    /// </summary>
    protected override void OnStart() => QuestItemUITemplate.SceneObject.SetActive(false);

    // The markers stand by the bar's width, which is settled only after the first layout.
    protected override void OnLateUpdate()
    {
        if (QuestItemUITemplate.SceneObject.Parent?.Size.X is { } width && width != laidWidth)
            RefreshItemUIList(QuestMaxCount);
    }

    [Template("Quest/QuestPointPrgressBarUI")]
    static Node Build(QuestPointPrgressBarUI ui) =>
        Panel(height: 240)
            .Gap(Space.L)
            .Row(
                Column(Use(ItemIconUI.Tile).Size(96).As(out ui.ItemIconUI), Label(Style.Title).As(out ui.NowValue))
                    .Gap(0)
                    .Center(),
                Column(
                        Box(height: 150)
                            .Over(Use(QuestItemUI.Marker).As(out ui.QuestItemUITemplate).At(EAnchor.Left, 0, 0)),
                        Column(Bar(Tone.Primary, height: 20).As(out ui.ProgessBar)).Pad(TileSide / 2, 0),
                        Label(Style.Strong.Muted).As(out ui.PointValueText).Self(EAlign.End)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                PrimaryButton("UI_Quest_ClaimAll").Named("ClaimAll").OnClick(ui.GetFinishedQuestReward)
            );
}
