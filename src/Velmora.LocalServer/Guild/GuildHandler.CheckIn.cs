namespace Velmora.LocalServer.Guild;

/// <summary>The daily check-in and the reward for the previous day's check-ins.</summary>
public sealed partial class GuildHandler
{
    /// <summary>Once a day. The first check-in of a day starts the member's new day and, in a new week, the guild's.</summary>
    public GuildMemberCheckInResult GuildMemberCheckIn()
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(self.CanCheckIn, "AlreadyCheckIn", "You have checked in today.");
        this.StartGuildDay(self);
        var reward = self.CheckIn(guild.Record)!;
        this.StartGuildWeek(guild);
        self.StartQuestWeek();
        var ownQuests = this.MemberGuildQuests();
        this.CountGuildQuests(guild, EQuestCondition.GuildCheckIn, 1);
        this.SaveGuild(guild);
        Grant(reward);
        var result = new GuildMemberCheckInResult
        {
            PlayerGuildData = guild.GetMember(Account.ID)!,
            GuildQuestList = guild.GuildQuestList,
            PlayerGuildQuestList = ownQuests,
        };
        return Answer(result, EServerEvent.GuildCheckIn);
    }

    /// <summary>Once for each day with check-ins: the member's tier reward, and the guild's own to the first who claims.</summary>
    public GuildMemberCheckInResult GuildMemberDayCheckReward()
    {
        var (guild, self) = this.RequireOwnGuild();
        var drop = self.TakeLastDayCheckReward(guild.Record);
        Require(drop is not null, "NoCheckInReward", "There is no check-in reward to take.");
        if (guild.Record.TakeLastDayCheckReward() is { } guildDrop)
            GrantToGuild(guild, guildDrop);
        this.SaveGuild(guild);
        GrantDrops(drop);
        var result = new GuildMemberCheckInResult { PlayerGuildData = guild.GetMember(Account.ID)! };
        return Answer(result, EServerEvent.GuildDayCheckReward);
    }

    private void GrantToGuild(GuildData guild, string dropID)
    {
        foreach (var entry in DropStaticData.DropItems(dropID, Schedule).Items)
        {
            if (entry.Item is not { } item)
                continue;
            if (guild.ItemContainer.GetItemDataByStaticID(item.StaticID) is { } stack)
                stack.Count += item.Count;
            else
                guild.ItemContainer.Items.Add(
                    new ItemData
                    {
                        _id = Database.NewID(),
                        StaticID = item.StaticID,
                        Count = item.Count,
                    }
                );
        }
    }
}
