/*
 * Pairs a quest row with a tile for the points that the quest pays into its period. SetData stores
 * the quest first, because HostQuestData is worked out from it: the first identifier in
 * HostQuestSet is looked up in the account's quests at each read.
 */
namespace Velmora.Client.Features.Quests.Diary;

/// <summary>A daily or weekly quest, with the points it gives toward its period's bar.</summary>
public sealed class HostQuestItemUI : Component
{
    private QuestItemUI QuestItemUI;
    private DropItemUI HostPointItem;

    public QuestData? QuestData { get; private set; }

    /// <summary>The point quest that this one fills.</summary>
    public QuestData? HostQuestData =>
        QuestData?.StaticData?.HostQuestSet.FirstOrDefault() is { } hostID
            ? this.Session.Account.QuestContainer.GetQuestByStaticID(hostID)
            : null;

    public void SetData(QuestData inQuestData, Action? inCallback)
    {
        QuestData = inQuestData;
        // Comes before the claimed-elsewhere case below, which then adjusts a row that already
        // shows this quest.
        QuestItemUI.SetData(inQuestData, inCallback, -1);
        // A quest that pays only points is claimed with the bar.
        if (inQuestData.StaticData is { Drops.Length: 0 })
            QuestItemUI.ShowClaimedElsewhere(inQuestData.IsFinish);
        // The tile needs a point quest with static data; otherwise it is switched off. Its item is
        // the point quest's ConditionID and its amount this quest's own Point, so a quest with
        // Point 20 shows 20 of that item.
        HostPointItem.SetActivity(HostQuestData?.StaticData is not null);
        if (HostQuestData?.StaticData is { } host)
            HostPointItem.SetData(
                DropItem.CreateTempDropItemByStaticItem(host.ConditionID, inQuestData.StaticData?.Point ?? 0)
            );
    }

    [Template("Quest/HostQuestItemUI")]
    static Node Build(HostQuestItemUI ui) =>
        Row(
                Use(QuestItemUI.Row)
                    .Guide("QuestItemUI.Quest", ETutorialUIDataType.Quest, ETutorialUIDataType.Quest)
                    .As(out ui.QuestItemUI)
                    .Grow(),
                Card(height: QuestItemUI.Height)
                    .Width(TileSide + 2 * Space.M)
                    .Column(Label("UI_Quest_Points", Style.Caption), Use(DropItemUI.Tile).As(out ui.HostPointItem))
                    .Gap(Space.XS)
                    .Center()
            )
            .Gap(Space.S)
            .Align(EAlign.Stretch);
}
