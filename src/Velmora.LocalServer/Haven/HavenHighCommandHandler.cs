/*
 * Keeps each team that is out as an entry in the account's high command record, from dispatch
 * until it is rewarded or called back. DispatchQuest checks the quest, the free team slot and the
 * Wardens, takes the energy and files the entry; RewardQuest and CancelQuest look it up by the
 * quest's static ID and remove it. All of these read the record through Record, which brings it up
 * to date first. The developer routes only move FinishTime, so RewardQuest remains the one place
 * that pays.
 */
namespace Velmora.LocalServer.Haven;

/// <summary>Dispatch quests on the server's clock: teams go out, come back after the quest's minutes and bring its reward.</summary>
public sealed partial class HavenHighCommandHandler : RouteHandler
{
    public const string QuestNotFound = "DispatchQuestNotFound";
    public const string QuestUnderWay = "DispatchQuestUnderWay";
    public const string NoFreeTeam = "DispatchNoFreeTeam";
    public const string RoleAlreadyOut = "DispatchRoleBusy";
    public const string NotFinished = "DispatchQuestNotFinished";
    public const string LevelTooLow = "DispatchQuestLevelTooLow";
    public const string EmptyTeam = "DispatchTeamEmpty";

    /// <summary>
    /// Reading this changes stored data: a missing ID is filled in from the account, and the
    /// building levels that DispatchQuest tests are brought up to the account's level.
    /// </summary>
    private HavenHighCommandData Record
    {
        get
        {
            var record = Account.HavenHighCommandData;
            record._id ??= Account.Info._id;
            record.RefreshBuildingLV(Account.Info.LV);
            return record;
        }
    }

    public HavenHighCommandData QueryHavenHighCommandData() => Record;

    /// <summary>Only the quest and the team are read from the request; the finish time is the server's own.</summary>
    public DispatchQuestResult DispatchQuest(DispatchQuestRequest inRequest)
    {
        HavenGates.RequireOpen(Account, HavenGates.HighCommandScene);
        var record = Record;
        var row = DispatchQuestStaticData.GetStaticData(inRequest.Quest?.StaticID ?? "");
        Require(row is not null && IsOffered(row), QuestNotFound);
        // A quest can be out only once, because RewardQuest and CancelQuest find the entry by this
        // ID alone.
        Require(record.FindDispathedQuest(row.ID) is null, QuestUnderWay);
        Require(record.CanDispatch, NoFreeTeam);
        var team = TeamOf(inRequest.Quest!.DispatchedHeroIDs, record);
        var quest = DispatchQuestData.CreateEmptyDispatchQuestData(row.ID);
        Require(quest.IsAllowQuest(record.BuildingLVs), LevelTooLow);
        // The price comes from the static row, and is taken only after the checks above, so a
        // request they refuse costs no energy.
        Spend(ItemStaticData.EnergyItemID, row.CostEnergy);
        record.DispatchQuest(team, quest);
        Count(EQuestCondition.DispatchQuestCount);
        return Answer(new DispatchQuestResult { HavenHighCommandData = record }, EServerEvent.DispatchQuest);
    }

    /// <summary>Pays a finished quest once: the team's experience goes to the team, the rest to the bag.</summary>
    public RewardDispatchQuestResult RewardQuest(RewardDispatchQuestRequset inRequest)
    {
        var record = Record;
        var quest = record.FindDispathedQuest(inRequest.QuestStaticID);
        Require(quest is not null, QuestNotFound);
        // Finishing at exactly this moment counts: a quest due at 12:00:00 is refused at 11:59:59
        // and paid at 12:00:00.
        Require(quest.FinishTime <= TimeHelper.NowTime, NotFinished);
        // Removed before paying, so a repeated request finds no entry and ends in QuestNotFound.
        record.DispatchedQuests.Remove(quest);

        var team = Account.RoleDataContainer.Roles.FindAll(role => quest.DispatchedHeroIDs.Contains(role._id));
        var reward = quest.BonusPropRewardQuestDrop(team, Schedule);
        var result = new RewardDispatchQuestResult { HavenHighCommandData = record, FinishedQuest = quest };
        foreach (var entry in reward.Items)
        {
            if (entry.ItemStaticDataID == ItemStaticData.QuestExpItemID)
            {
                // Each Warden gets the full amount, not a share: 300 for a team of three adds 300
                // to each. It bypasses Grant, so the entry is added to the result by hand.
                Train(team, (int)entry.Count);
                result.Drop.Items.Add(entry);
            }
            else
                Grant(entry);
        }
        return Answer(result, EServerEvent.DispatchQuest);
    }

    /// <summary>Calls a team back early. The energy stays spent.</summary>
    public RemoveDispatchQuestResult CancelQuest(RemoveDispatchQuestRequset inRequest)
    {
        var record = Record;
        var quest = record.FindDispathedQuest(inRequest.QuestStaticID);
        Require(quest is not null, QuestNotFound);
        record.DispatchedQuests.Remove(quest);
        return Answer(new RemoveDispatchQuestResult { HavenHighCommandData = record });
    }

    /// <summary>
    /// The row's group must be of the dispatch type and also among those the schedule offers now; a
    /// row without a group is not offered.
    /// </summary>
    private bool IsOffered(DispatchQuestStaticData row) =>
        row.GroupStaticData is { Type: EQuestType.Dispatch } group
        && QuestGroupStaticData.GetStaticDataList([EQuestType.Dispatch], Schedule).Contains(group);

    /// <summary>One to four Wardens of the account, of different characters, none of them out on another quest.</summary>
    private List<RoleData> TeamOf(List<string>? ids, HavenHighCommandData record)
    {
        Require(ids is { Count: > 0 }, EmptyTeam);
        Require(ids.Count <= DispatchQuestData.MaxRoleCount);
        var team = ids.ConvertAll(OwnRole);
        var busy = record.DispatchedRoleIDList;
        Require(
            team.Distinct().Count() == team.Count && team.TrueForAll(role => !busy.Contains(role._id)),
            RoleAlreadyOut
        );
        // Two copies of one character have different IDs and pass the check above, but share a
        // static ID and are refused here.
        Require(team.DistinctBy(role => role.StaticID).Count() == team.Count, RoleAlreadyOut);
        return team;
    }

    private void Train(List<RoleData> team, int exp)
    {
        foreach (var role in team)
        {
            role.AddExp(exp);
            Changed(role);
            // Reported after AddExp, so that the quest condition sees the new level.
            Reach(EQuestCondition.HeroLV, role.LV, role.StaticID);
        }
    }
}
