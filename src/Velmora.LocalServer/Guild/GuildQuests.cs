namespace Velmora.LocalServer.Guild;

/// <summary>
/// The guild's quests of the week, which all its members advance together, and each member's own guild quests. The
/// guild's list follows the week's draw of <see cref="GuildRecord.GuildQuestIDList"/>; a member's own are the rows
/// tagged as guild quests, made for the member by the server, as the client makes none of them.
/// </summary>
public static class GuildQuests
{
    extension(Ledger ledger)
    {
        /// <summary>Draws a new week's quests when the week has turned, and gives the guild a record of each.</summary>
        public void StartGuildWeek(GuildData inGuild)
        {
            var isNewWeek = inGuild.Record.RefreshWeeklyQuests();
            // The guild's weekly tally starts afresh, and so does each member's share of it, whether or not the
            // member comes this week.
            if (isNewWeek)
                foreach (var member in inGuild.MemberList)
                    member.PlayerGuildInfo.WeeklyAssistance = 0;
            if (
                !isNewWeek
                && inGuild.GuildQuestList is [_, ..] held
                && held.All(quest => quest.Week == TimeHelper.NowGameWeek)
            )
                return;
            inGuild.GuildQuestList =
            [
                .. inGuild.Record.GuildQuestIDList.Select(id =>
                    GuildQuestData.CreateQuestData(id, ledger.Database.NewID(), inGuild.Info._id)
                ),
            ];
        }

        /// <summary>Counts a deed for the guild's quests of its kind; a quest that this finishes counts in the record.</summary>
        public void CountGuildQuests(
            GuildData inGuild,
            EQuestCondition inCondition,
            int inTimes,
            params IEnumerable<string> inObjectIDs
        )
        {
            ledger.StartGuildWeek(inGuild);
            foreach (var quest in inGuild.GuildQuestList)
            {
                if (quest.StaticData is not { } row || row.Condition != inCondition)
                    continue;
                if (row.AllConditionIDList is [_, ..] wanted && !inObjectIDs.Any(wanted.Contains))
                    continue;
                var wasFinished = quest.IsFinish;
                quest.QuestData.SetCount(
                    Math.Min(row.ConditionCount, int.CreateSaturating((long)quest.Count + inTimes))
                );
                if (!wasFinished && quest.IsFinish)
                    inGuild.Record.FinishedQuestCount++;
            }
        }

        /// <summary>The member's own guild quests, made where they are missing, for an answer that replaces them all.</summary>
        public QuestContainer MemberGuildQuests()
        {
            var container = new QuestContainer();
            foreach (var row in QuestStaticData.GetStaticDataListByTag(QuestStaticData.GuildQuestTag))
            {
                if (IsMembersOwn(row) && row.CheckIsActivitOpen(ledger.Schedule))
                    container.Quests.Add(ledger.ChangeQuest(row));
            }
            return container;
        }
    }

    /// <summary>The check-in quest is the whole guild's, though it carries the guild quests' tag.</summary>
    public static bool IsMembersOwn(QuestStaticData inRow) =>
        inRow.GroupStaticData?.Type == EQuestType.Guild
        && inRow.TagSet.Contains(QuestStaticData.GuildQuestTag)
        && inRow.ID != GuildRecord.GuildCheckIn;
}
