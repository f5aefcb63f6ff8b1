/*
 * Claims a whole gift pack in one request: the pack's ID doubles as its quest group, and each row
 * open in the schedule is tested for a free and a paid reward.
 */
namespace Velmora.LocalServer.Quests;

/// <summary>A gift pack's quests: each pays its free reward when finished, and its paid reward once the pack is bought.</summary>
public sealed partial class QuestHandler
{
    public RewardQuestResult RewardCommodityQuest(QuestRequest inRequest)
    {
        var commodity = CommodityStaticData.GetStaticData(inRequest.CommodityID);
        Require(commodity is not null, NotFound);
        CatchUp();
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(commodity.ID);
        var paid = 0;
        foreach (var row in QuestStaticData.GetStaticDataListByGroup(commodity.ID).OpenIn(Schedule))
        {
            var quest = ChangeQuest(row);
            if (quest.CanGetReward)
            {
                // The index -1 stands for the whole quest rather than one of its steps.
                quest.SetRewared(-1);
                GrantDrops(row.Drops);
                paid++;
            }
            // Tested apart from the free reward, so one quest can add 2 to the count in a single
            // call.
            if (record.HasBuy && quest.CanGetPayReward)
            {
                quest.IsPayRewarded = true;
                GrantDrops(row.PayDrops);
                paid++;
            }
        }
        Require(paid > 0, "QuestNotFinished");
        return Answer(new RewardQuestResult { CommodityRecord = record }, EServerEvent.QuestReward);
    }
}
