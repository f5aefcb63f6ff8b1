using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>A member of the neighbours' guild after its war, and its president before the next: the reward, the
/// result, the ranking and past wars; the members' castles and sorts, the war's log, and the war plan.</summary>
public sealed class GuildWarRecordsJourney : HeadlessGame
{
    private const string Neighbours = "Lanternward";

    /// <summary>Experience enough for the level from which a guild takes part.</summary>
    private const int WarLevelExp = 40_000;

    private string gid = "";

    private static GuildWarManager Wars => GameControl.Instance.AccountManager.GuildWarManager;

    [Fact]
    public void AfterTheWarAMemberSeesTheVictoryWithCoinsAndTheMVPAndFindsTheGuildInTheRanking()
    {
        var paid = PlayTheWar(damage: 360);
        See("GuildWarRewardPanel/'Victory!'");
        See($"GuildWarRewardPanel/Drop/'{paid}'");
        See($"GuildWarRewardPanel/MVPInfoUI/'{Server.Account.Info.Name}'");
        // The MVP's mail is counted on the toolbar as the reward shows, not at the next poll.
        Assert.Contains(GameControl.Account.MailContainer.Mails, mail => mail.StaticID == GuildWarInfo.WinWarMVPMail);
        var receivable = Server.Account.MailContainer.Mails.Count(mail => mail.CanReceive);
        Assert.Equal($"{receivable}", Find<LobbyMailButton>().Count.Text);

        Click("GuildWarRewardPanel/Detail");
        See("GuildWarResultPanel/'Victory'");
        See($"GuildWarResultPanel/TotalReward/'{paid}'");
        Click("GuildWarResultPanel/AttackTab");
        Assert.Equal(16, Find<GuildWarResultPanel>().MemberCastleDataList.Count);
        Assert.Equal(
            Server.Account.Info.CUID,
            Find<GuildWarResultPanel>().GuildWarCastleDataListUI.GuildWarCastleDatas[0].DefenderCUID
        );
        Click("GuildWarResultPanel/DefenceTab");
        Assert.Single(Server.Requests(GuildWarRoutes.QueryGuilWarCastleDataForResultShow));
        Click("GuildWarResultPanel/Close");
        Click("GuildWarRewardPanel/Close");

        Click("GuildWarPanel/Rank");
        See($"GuildWarRankPopup/GuildWarCampaignInfoListUI/'{Neighbours}'");
        Assert.Equal("# 1", Text("GuildWarRankPopup/SelfCampaignInfoUI/RankLadder"));
        Click("GuildWarRankPopup/RecordTab");
        See("GuildWarCampaignLogUI/'Victory'");
        See("GuildWarCampaignLogUI/'360'");
        Click("GuildWarRankPopup/FameTab");
        See("GuildWarRankPopup/'No season has ended yet.'");
    }

    [Fact]
    public void AfterALostWarAMemberSeesTheDefeatWithCoinsAndTheMVPAndFindsTheGuildInTheRanking()
    {
        // With no damage on either side the enemy wins.
        var paid = PlayTheWar(damage: 0);
        See("GuildWarRewardPanel/'Defeat'");
        Assert.False(IsShown("GuildWarRewardPanel/'Victory!'"));
        See($"GuildWarRewardPanel/Drop/'{paid}'");
        See($"GuildWarRewardPanel/MVPInfoUI/'{Server.Account.Info.Name}'");
        Click("GuildWarRewardPanel/Detail");
        See("GuildWarResultPanel/'Defeat'");
        See($"GuildWarResultPanel/TotalReward/'{paid}'");
        Click("GuildWarResultPanel/Close");
        Click("GuildWarRewardPanel/Close");

        Click("GuildWarPanel/Rank");
        See($"GuildWarRankPopup/GuildWarCampaignInfoListUI/'{Neighbours}'");
        Click("GuildWarRankPopup/RecordTab");
        See("GuildWarCampaignLogUI/'Defeat'");

        // The reward is paid once: a second visit opens the war's screen at once.
        Click("GuildWarRankPopup/Close");
        Click("Home");
        this.EnterWar();
        See("GuildWarPanel");
        Assert.False(IsShown("GuildWarRewardPanel"));
        Assert.Equal(paid, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MysticItemID) - coinsBefore);
    }

    private long coinsBefore;

    /// <summary>
    /// The neighbours' guild readies on the rest day with the player in its main castle, fights the war day with the
    /// player's attacks and the given damage, and on the next day the player opens the war from the guild's page.
    /// Answers the coins that the war paid.
    /// </summary>
    private long PlayTheWar(int damage)
    {
        JoinNeighbours(PlayerGuildInfo.MemberAuthority);
        var self = Server.Account.Info.CUID;
        NextDay();
        Server.EditAccount(it =>
        {
            var camp = it.CurrentCamp(gid, it.WarCalendar());
            // Sixteen defenders make the camp ready: the player holds the main castle, made-up members the rest.
            foreach (var (index, castle) in camp.Castles.Take(16).Index())
                castle.DefenderCUID = index == 0 ? self : 800_000 + index;
            it.SaveCamp(camp);
        });

        NextDay();
        Server.EditAccount(it =>
        {
            var war = it.WarDataOf(gid, it.WarCalendar());
            Assert.NotNull(war.EnemyCampData);
            var camp = it.FindCamp(war.NowWarID, gid)!;
            var castle = camp.CastleDefendedBy(self)!;
            (castle.AttackWinCount, castle.AttackScore, castle.DamageScore, castle.MVPScore) = (2, 40, damage, 40);
            camp.Campaign.AttackRankScore = 6;
            it.SaveCamp(camp);
        });
        coinsBefore = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MysticItemID);

        NextDay();
        this.EnterWar();
        See("GuildWarRewardPanel");
        var paid = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MysticItemID) - coinsBefore;
        Assert.True(paid > 0);
        return paid;
    }

    [Fact]
    public void ThePresidentSortsTheMembersReadsTheWarsLogAndWritesThePlanThatAMemberReads()
    {
        JoinNeighbours(PlayerGuildInfo.PresidentAuthority);
        NextDay();
        var cuids = new List<int>();
        Server.EditAccount(it =>
        {
            var guild = it.GuildOf(gid)!;
            cuids.AddRange(guild.MemberList.Select(member => member.PlayerInfo.CUID));
            var camp = it.CurrentCamp(gid, it.WarCalendar());
            // The castles of the first three members, of levels 1, 2 and 3, and their attacks; the fourth holds none.
            (string Castle, int Score, int Wins)[] held = [("M", 10, 1), ("1", 30, 3), ("1-3", 20, 2)];
            foreach (var (cuid, (castleID, score, wins)) in cuids.Zip(held))
            {
                var castle = camp.CastleOf(castleID)!;
                (castle.DefenderCUID, castle.AttackScore, castle.AttackWinCount) = (cuid, score, wins);
            }
            it.SaveCamp(camp);
            foreach (var cuid in cuids)
            {
                var member = it.MemberOf(cuid);
                it.SaveMember(member);
            }
            var enemy = it.FreshCard(cuids[1])!.Clone();
            (enemy.CUID, enemy.Name) = (990_001, "Tallow");
            enemy.GuildSubInfo = new GuildSubInfo { _id = "elsewhere", Name = "Mothwing" };
            var log = GuildWarBattleLog.CreateBaseLog(it.Database.NewID(), camp.WarID, it.FreshCard(cuids[1])!, enemy);
            log.SetBattleEndResult([
                new BattleEndData { Result = EBattleResult.Win },
                new BattleEndData { Result = EBattleResult.Draw },
            ]);
            it.SaveLog(log);
        });
        List<int> Shown() =>
            Find<GuildWarMemberPanel>()
                .GuildWarCastleDataListUI.GuildWarCastleDatas.ConvertAll(each => each.PlayerInfo!.CUID);

        this.EnterWar();
        See("GuildWarPanel/'Rest day'");
        Click("GuildWarPanel/Members");
        Assert.Equal(cuids.Order(), Shown().Order());

        (string Sort, int[] Order)[] taps =
        [
            ("ByBuilding", [2, 1, 0, 3]),
            ("ByBuilding", [3, 0, 1, 2]),
            ("ByRecord", [1, 2, 0, 3]),
            ("ByGuildCrest", [1, 2, 0, 3]),
            ("ByGuildCrest", [3, 0, 2, 1]),
            ("ByBuilding", [2, 1, 0, 3]),
        ];
        foreach (var (sort, order) in taps)
        {
            Click("GuildWarMemberPanel/Filter");
            Click($"GuildWarMemberPanel/{sort}");
            Assert.Equal([.. order.Select(index => cuids[index])], Shown());
        }

        // The first row's way to its castle, tower 1-3, closes the list for the castle screen of its mid castle.
        Click("GuildWarMemberPanel/GuildWarCastleDataUI[0]/GoToCastle");
        See("GuildWarCastlePanel/'Tower 1-3'");
        Assert.False(IsShown("GuildWarMemberPanel"));
        Click("Back");
        Click("GuildWarPanel/Members");

        Click("GuildWarMemberPanel/LogTab");
        See("GuildWarBattleLogUI/'Attack won'");
        Click("GuildWarBattleLogUI");
        See("GuildWarBattleLogPanel/'Tallow'");
        Click("GuildWarBattleLogPanel/Close");
        Click("GuildWarMemberPanel/Close");

        Click("GuildWarPanel/EditMemo");
        See("GuildWarMemoPanel/'Edit the war plan'");
        // Too short or too long, the plan is refused on the screen and not sent.
        foreach (var refused in new[] { "Go!", new string('a', RewriteGuildMemoRequest.LongestWarMemo + 1) })
        {
            Type("GuildWarMemoPanel/MemoInput", refused);
            Click("GuildWarMemoPanel/SaveMemo");
            See("'A war plan has 5 to 380 letters.'");
            WaitUntil(() => !IsShown("ButtomPopupMessage"));
        }
        Assert.Empty(Server.Requests(GuildRoutes.RewriteGuildWarMemo));
        const string plan = "Hold the mid castles; towers of the second line at night.";
        Type("GuildWarMemoPanel/MemoInput", plan);
        Click("GuildWarMemoPanel/SaveMemo");
        WaitForServer(
            () => Server.Read(database => database.Find<GuildData>(gid)!.Record.GuildWarMemo) == plan,
            "the plan is stored"
        );
        Click("GuildWarMemoPanel/Close");
        See($"GuildWarPanel/'{plan}'");

        Server.EditAccount(it =>
        {
            var guild = it.GuildOf(gid)!;
            it.Account.PlayerGuildInfo.Authority = PlayerGuildInfo.MemberAuthority;
            guild.MemberList.Find(member => member.PlayerGuildInfo._id == it.Account.ID)!.PlayerGuildInfo.Authority =
                PlayerGuildInfo.MemberAuthority;
            it.SaveGuild(guild);
        });
        Restart();
        TouchTitle();
        // The day's check-in was claimed already, so the guild's page opens without its gift.
        this.EnterWar();
        Click("GuildWarPanel/EditMemo");
        See("GuildWarMemoPanel/'War plan'");
        See($"GuildWarMemoPanel/'{plan}'");
        Assert.False(IsShown("GuildWarMemoPanel/SaveMemo"));
        Click("GuildWarMemoPanel/Close");

        // On the war day the guild, with too few defenders, has no rival and sits the war out.
        NextDay();
        this.EnterWar();
        See("GuildWarJoinFailPanel/'Season 1'");
        Click("GuildWarJoinFailPanel/Members");
        See("GuildWarMemberPanel");
        Click("GuildWarMemberPanel/Close");
        Assert.False(IsShown("GuildWarJoinFailPanel/SetBuilding"));
    }

    /// <summary>The guild's page, its war toggle and the war's button.</summary>
    /// <summary>The next day comes, and the game goes back through the title to fetch its news.</summary>
    private void NextDay()
    {
        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
    }

    /// <summary>The player joins the neighbours' guild, raised to the level of the war, and opens its page once.</summary>
    private void JoinNeighbours(int inAuthority)
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
                guild.Info.AddExp(WarLevelExp);
                it.Enrol(guild, it.Account, inAuthority);
                it.SaveGuild(guild);
                gid = guild.Info._id;
            }
        );
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("Home");
    }
}
