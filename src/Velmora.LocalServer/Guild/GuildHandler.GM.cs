namespace Velmora.LocalServer.Guild;

/// <summary>
/// Lets a developer renew a member's daily guild limits, check-in reward and quests, lift the wait before joining,
/// take players out of their guilds and add guild experience.
/// </summary>
public sealed partial class GuildHandler
{
    private static DateTime Yesterday => TimeHelper.NowTime.AddDays(-1);

    /// <summary>Today's check-in, donations and aid are all to be had again.</summary>
    [DeveloperOnly]
    public PlayerGuildInfo ClearGuildCheckInDonatedAidCount()
    {
        var (guild, self) = this.RequireOwnGuild();
        self.ResetDayCounts();
        (self.LastCheckInTime, self.LastRequestGuildAidTime) = (Yesterday, Yesterday);
        this.SaveGuild(guild);
        return Account.PlayerGuildInfo;
    }

    /// <summary>Yesterday's check-in reward is due to the member and to the guild, as after a day with check-ins.</summary>
    [DeveloperOnly]
    public PlayerGuildInfo AllowReceiveGuildCheckInReward()
    {
        var (guild, self) = this.RequireOwnGuild();
        guild.Record.LastCheckInCount = Math.Max(1, guild.Record.LastCheckInCount);
        (self.CanLastDayCheckReward, guild.Record.CanLastDayCheckReward) = (true, true);
        this.SaveGuild(guild);
        return Account.PlayerGuildInfo;
    }

    /// <summary>The guild draws a new week's quests now.</summary>
    [DeveloperOnly]
    public PlayerGuildInfo RefreshGuildQuests()
    {
        var (guild, _) = this.RequireOwnGuild();
        guild.Record.LastResetQuestWeek = TimeHelper.NowGameWeek - 1;
        this.StartGuildWeek(guild);
        this.SaveGuild(guild);
        return Account.PlayerGuildInfo;
    }

    [DeveloperOnly]
    public PlayerGuildInfo ClearJoinGuildCoolDown()
    {
        Account.PlayerGuildInfo.NextCanJoinGuildTime = Yesterday;
        Account.AccountSaveData.NextCanJoinGuildTime = Yesterday;
        if (this.OwnGuild() is { } guild)
        {
            guild.GetMember(Account.ID)!.PlayerGuildInfo.NextCanJoinGuildTime = Yesterday;
            this.SaveGuild(guild);
        }
        return Account.PlayerGuildInfo;
    }

    /// <summary>The player is out of any guild with nothing of it kept, and may join another at once.</summary>
    [DeveloperOnly]
    public AccountInfo ClearPlayerGuildData()
    {
        ClearGuildOf(Account);
        return Account.Info;
    }

    /// <summary>The same for other players, named by their numbers in a list.</summary>
    [DeveloperOnly]
    public AccountInfo GMClearPlayerGuildDataList(GMGuildPlayers inRequest)
    {
        var numbers = inRequest.GMClearPlayerGuildDataList.Split(
            ['~', ',', ' '],
            StringSplitOptions.RemoveEmptyEntries
        );
        Require(numbers.Length is > 0 and <= MostGMPlayers, "NoAccount", "There is no such player.");
        foreach (var number in numbers)
        {
            var id =
                Database.Find<AccountNumber>(number.Trim())?.AccountID
                ?? throw new Refusal("NoAccount", "There is no such player.");
            ClearGuildOf(id == Account.ID ? Account : this.OpenMember(id).Account);
        }
        return Account.Info;
    }

    [DeveloperOnly]
    public GuildInfo GMAddGuildExp(GMGuildExp inRequest)
    {
        Require(inRequest.Exp is > 0 and <= MostGMGuildExp, "GMCountTooLarge");
        var (guild, _) = this.RequireOwnGuild();
        guild.Info.AddExp(inRequest.Exp);
        this.SaveGuild(guild);
        return guild.Info;
    }

    private const int MostGMPlayers = 100;
    private const int MostGMGuildExp = 100_000_000;

    /// <summary>A president leaves the guild to its longest member; the last one out closes it.</summary>
    private void ClearGuildOf(AccountData member)
    {
        var own = member.PlayerGuildInfo;
        if (this.GuildOf(own.GID) is { } guild && guild.GetMember(member.ID) is { } entry)
        {
            this.Withdraw(guild, member, EGuildLogType.PresidentKick);
            if (guild.MemberList.Count == 0)
                this.RemoveGuild(guild);
            else
            {
                if (entry.PlayerGuildInfo.IsPresident)
                    guild.MemberList[0].PlayerGuildInfo.Authority = PlayerGuildInfo.PresidentAuthority;
                this.SaveGuild(guild);
            }
        }
        member.PlayerGuildInfo = new() { _id = member.ID, NextCanJoinGuildTime = Yesterday };
        member.AccountSaveData.NextCanJoinGuildTime = Yesterday;
        member.Info.GuildSubInfo = null;
    }
}
