namespace Velmora.LocalServer.Quests;

/// <summary>The guild's quests of the week, whose rewards every member takes once, and the guild's part of a member's own.</summary>
public sealed partial class QuestHandler
{
    /// <summary>Pays the member for each of the guild's finished quests not yet taken this week, all at once.</summary>
    public QuestRewardResultContainer RewardGuildQuest()
    {
        var (guild, self) = this.RequireOwnGuild();
        this.StartGuildWeek(guild);
        self.StartQuestWeek();
        var save = self.PlayerGuildQuestSave;
        if (save.LastRewardQuestWeek != TimeHelper.NowGameWeek)
            self.PlayerGuildQuestSave = save = new PlayerGuildQuestSave();
        var due = guild
            .GuildQuestList.Where(quest => quest.CanGetReward && !save.RewardedGuildQuestList.Contains(quest.StaticID))
            .ToList();
        Require(due.Count > 0, "NothingToClaim", "There is nothing to claim yet.");
        foreach (var quest in due)
        {
            save.RewardedGuildQuestList.Add(quest.StaticID);
            quest.RewardedMemberCUID.Add(Account.Info.CUID);
            GrantDrops(quest.StaticData!.Drops);
        }
        this.SaveGuild(guild);
        var result = Answer(
            new RewardQuestResult { GuildQuestDataList = guild.GuildQuestList },
            EServerEvent.QuestReward
        );
        return new()
        {
            Results = [result],
            GuildQuestDataList = guild.GuildQuestList,
            PlayerGuildInfo = self,
        };
    }

    /// <summary>A member's own guild quest also pays the guild.</summary>
    private void PayGuildPart(QuestStaticData row, GuildData? guild)
    {
        if (!GuildQuests.IsMembersOwn(row) || guild is null)
            return;
        this.GrantDropsToGuild(guild, row.GuildDrops);
        this.SaveGuild(guild);
    }
}
