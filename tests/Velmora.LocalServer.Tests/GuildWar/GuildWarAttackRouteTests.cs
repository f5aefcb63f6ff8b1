/*
 * Tests guild war attacks from the ticket to the payout. StartWar brings a guild into a running
 * war, CheckTicket opens an attack on an enemy castle and returns its log id, and Conclude scores
 * the attack under that id. The later tests then advance the clock and call Sync, which pays out
 * what the member has earned. Every step relies on the one before it, and Account again means the
 * member who called last.
 */
namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>Tickets, the scoring of an attack, what a member who leaves takes along, and the rewards of a war.</summary>
public sealed class GuildWarAttackRouteTests : GuildWarFixture
{
    private static readonly Route Ticket = GuildWarRoutes.CheckTicket;

    /// <summary>A guild of 16 placed members and one more who is not placed, at war with one of the server's guilds.</summary>
    private GuildWarData StartWar()
    {
        // Guilds are founded and members placed on the rest day, and the war is running a day
        // later. Members[0] to Members[15] hold places and Members[16] does not.
        ToRestDay();
        FoundGuild(17);
        PlaceAll(16);
        Advance(TimeSpan.FromDays(1));
        // Five tickets are more than the three attacks a member may make, so running out of
        // tickets cannot disturb a test.
        foreach (var member in Members)
            EditAs(member, it => it.SetCount(ItemStaticData.GuildWarEnterItemID, 5));
        return WarAs(President);
    }

    /// <summary>
    /// A target is named by its defender's CUID, not by the castle's id.
    /// </summary>
    private static GuildWarCheckTicketRequest On(GuildWarCastleData castle) =>
        new() { EnemyDefenderCUID = castle.DefenderCUID };

    private static GuildWarCastleData Castle(GuildWarData war, string castleID) =>
        war.EnemyCampData!.GetAllCastleData().Single(castle => castle.CastleID == castleID);

    /// <summary>
    /// Edit works on the current session's player, so Session has to be switched first.
    /// </summary>
    private void EditAs(Member member, Action<Ledger> change)
    {
        Session = member.Session;
        Edit(change);
    }

    /// <summary>Scores an attack as its room does, with battles that ended as given.</summary>
    private GuildWarBattleEndResult Conclude(Member member, string logID, params EBattleResult[] results) =>
        Database.Transact(() =>
        {
            // The attacker's ledger is opened inside the transaction, so the score is written with
            // it. The result is cloned before it leaves the transaction.
            var ledger = new Ledger(Database, Database.OpenPlayer(member.Account.ID)!);
            List<BattleEndData> battles = [.. results.Select(result => new BattleEndData { Result = result })];
            return ledger.ConcludeAttack(logID, battles).DeepClone();
        });

    [Fact]
    public void AnAttackIsRefusedOutsideTheWarWithoutATicketAndOnCastlesOutOfReach()
    {
        ToRestDay();
        FoundGuild(17);
        PlaceAll(16);
        // The ticket is handed out first, so that the time is the one thing left to refuse.
        EditAs(President, it => it.SetCount(ItemStaticData.GuildWarEnterItemID, 5));
        RefusedAs(
            President,
            GuildWarAttacks.NotNowError,
            Ticket,
            new GuildWarCheckTicketRequest { EnemyDefenderCUID = 1 }
        );
        Advance(TimeSpan.FromDays(1));
        var war = WarAs(President);
        foreach (var member in Members)
            EditAs(member, it => it.SetCount(ItemStaticData.GuildWarEnterItemID, 5));
        // Brings tower 1-2 down directly in the enemy's stored camp, since no attack may be spent
        // before the cases below. The changed camp is put back under the same key and the war's
        // group.
        Database.Transact(() =>
        {
            var camp = Database.Find<WarCamp>(WarCamp.KeyOf(war.NowWarID, war.EnemyGID))!;
            camp.CastleOf("1-2")!.NowHP = 0;
            Database.Put(WarCamp.KeyOf(war.NowWarID, war.EnemyGID), camp, WarCamp.GroupOf(war.NowWarID));
        });

        (string Error, Member By, GuildWarCheckTicketRequest Request)[] cases =
        [
            (GuildWarAttacks.NotPlacedError, Members[16], On(Castle(war, "1-1"))),
            (GuildWarAttacks.NotEnemyError, President, new() { EnemyDefenderCUID = Members[3].CUID }),
            (GuildWarAttacks.NotEnemyError, President, new() { EnemyDefenderCUID = 0 }),
            (GuildWarAttacks.DestroyedError, President, On(Castle(war, "1-2"))),
            (GuildWarAttacks.ProtectedError, President, On(Castle(war, "M"))),
        ];
        // None of these refusals may use up an attack or a ticket. The counts further down depend
        // on that.
        foreach (var (error, by, request) in cases)
            RefusedAs(by, error, Ticket, request);

        // Members[1] is placed and the target stands, which leaves the missing ticket as the only
        // obstacle.
        EditAs(Members[1], it => it.SetCount(ItemStaticData.GuildWarEnterItemID, 0));
        RefusedAs(Members[1], "NotEnoughItem", Ticket, On(Castle(war, "1-1")));

        foreach (var tower in (string[])["1-1", "1-3", "1-4"])
            Assert.NotNull(As<GuildWarCheckTicketResult>(President, Ticket, On(Castle(war, tower))).Room);
        // The three attacks are spent by now, yet a castle attacked before gets its own error, so
        // that check comes ahead of the limit. Castle 1-5 is new to the president and therefore
        // meets the limit.
        RefusedAs(President, GuildWarAttacks.AttackedAlreadyError, Ticket, On(Castle(war, "1-1")));
        RefusedAs(President, GuildWarAttacks.NoAttacksLeftError, Ticket, On(Castle(war, "1-5")));
        // 5 - 3 = 2: the opened attacks cost one ticket each and the refused ones none.
        Assert.Equal(2, Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID));
    }

    [Fact]
    public void AnAttackIsScoredOnceOnTheTowerTheAttackersCastleAndTheLog()
    {
        var war = StartWar();
        var tower = Castle(war, "2-3");
        var ticket = As<GuildWarCheckTicketResult>(President, Ticket, On(tower));
        Assert.Equal(SceneStaticData.GVGSceneID, ticket.Room!.SceneID);
        // Seen by another member while the battle is on, to show that an open attack is visible to
        // the whole guild.
        var during = WarAs(Members[2]);
        Assert.Equal(1, during.GetNowAttackCastlePlayerCount(Castle(during, "2-3").CastleInfo!));

        var result = Conclude(President, ticket.LogID, EBattleResult.Win, EBattleResult.Draw);
        // A win and a draw count as a win worth 120 damage.
        Assert.Equal((EBattleResult.Win, 120), (result.Result, result.DamageScore));
        Assert.Equal(
            30,
            result.Drop.Items.Single(item => item.Item!.StaticID == GuildRecord.MarkofAllianceItemID).Item!.Count
        );
        var after = WarAs(President);
        Assert.Equal(80, Castle(after, "2-3").CastleInfo!.NowHP);
        var own = after.MyCampData.GetCastleDataByDefenceCUID(President.CUID)!.CastleInfo!;
        // The attacker's own castle keeps the tally of attacks made, and its BattleState is
        // cleared once the attack is scored.
        Assert.Equal((1, 12, 120, null), (own.AttackWinCount, own.AttackScore, own.DamageScore, own.BattleState));
        Assert.Equal(120, after.MyCampData.TotalDamageScore);
        Assert.Equal(1, Castle(after, "2-3").CastleInfo!.DefenseLoseCount);
        Assert.True(Database.Transact(() => Database.Find<GuildWarBattleLog>(ticket.LogID)!.IsFinish));

        // The log is finished, so scoring it again throws. The better result passed here would
        // show in the tower's points below if it were counted.
        Assert.Throws<Refusal>(() => Conclude(President, ticket.LogID, EBattleResult.Win, EBattleResult.Win));
        // A client cannot report the result itself: this route refuses and leaves scoring to the
        // server.
        RefusedAs(
            President,
            "NeedServerBattle",
            GuildWarRoutes.FinishGuildWarBattle,
            new GuildWarBattleEndRequest { LogID = ticket.LogID }
        );
        Assert.Equal(80, Castle(WarAs(President), "2-3").CastleInfo!.NowHP);
    }

    [Fact]
    public void AMemberWhoLeavesMidWarChangesNoResultAlreadyFought()
    {
        var war = StartWar();
        var attacker = Members[7];
        var ticket = As<GuildWarCheckTicketResult>(attacker, Ticket, On(Castle(war, "1-9")));
        Conclude(attacker, ticket.LogID, EBattleResult.Win, EBattleResult.Win);
        As<AccountInfo>(attacker, GuildRoutes.LeaveGuild);

        var after = WarAs(President);
        // The damage stays on the tower and in the guild's total, although the member who dealt it
        // is no longer found in the camp.
        Assert.Equal(80, Castle(after, "1-9").CastleInfo!.NowHP);
        Assert.Equal(120, after.MyCampData.TotalDamageScore);
        Assert.Null(after.MyCampData.FindPlayerInfoByCUID(attacker.CUID));
        RefusedAs(attacker, GuildError.NoGuildKey, Ticket, On(Castle(war, "1-8")));
    }

    [Fact]
    public void AWarsRewardIsPaidOncePerMemberAndItsMVPIsMailed()
    {
        var war = StartWar();
        var ticket = As<GuildWarCheckTicketResult>(Members[4], Ticket, On(Castle(war, "2-1")));
        Conclude(Members[4], ticket.LogID, EBattleResult.Win, EBattleResult.Lose);
        // The war is over a day later. Its reward is not sent by itself but paid when the member
        // next calls Sync.
        Advance(TimeSpan.FromDays(1));

        var first = As<QueryGuildWarDataResult>(Members[4], Sync);
        var reward = first.WarEndReward!;
        Assert.True(reward is { IsCamapaignReward: true, IsWin: true });
        Assert.Equal(Members[4].CUID, reward.MVP!.CUID);
        var coins = reward.SelfCastle!.GetEndWarRewardCoinCount(true, reward.RewardRate);
        // The coins are (2 + 3 + 1) = 6 times the reward rate cut to a whole number.
        Assert.Equal(((2 + 3 + 1) * (int)reward.RewardRate), coins);
        Assert.Equal(coins, Account.ItemContainer.GetItemCount(ItemStaticData.MysticItemID));
        Assert.Contains(Account.MailContainer.Mails, mail => mail.StaticID == GuildWarInfo.WinWarMVPMail);
        Assert.True(first.HasMail);

        // The second Sync returns no reward and the balance stays as it was, so calling it
        // repeatedly is harmless to the count.
        var again = As<QueryGuildWarDataResult>(Members[4], Sync);
        Assert.Equal((null, false), (again.WarEndReward, again.HasMail));
        Assert.Equal(coins, Account.ItemContainer.GetItemCount(ItemStaticData.MysticItemID));
        // Members[16] held no place in this war and so gets nothing from it.
        Assert.Null(As<QueryGuildWarDataResult>(Members[16], Sync).WarEndReward);
        Assert.Equal(war.NowWarID, As<QueryGuildWarDataResult>(President, Full).GuildWarData.NowCanRewardWarID);
    }

    [Fact]
    public void TheSeasonsFrameGoesToTheGuildOnceAndIsShownOncePerMember()
    {
        var war = StartWar();
        var ticket = As<GuildWarCheckTicketResult>(Members[2], Ticket, On(Castle(war, "1-1")));
        Conclude(Members[2], ticket.LogID, EBattleResult.Win, EBattleResult.Win);
        // Thirteen weeks carry the clock past the end of the season, so the next Sync has to
        // settle the war and the change of season together.
        Advance(TimeSpan.FromDays(7 * 13));

        var first = As<QueryGuildWarDataResult>(Members[2], Sync).WarEndReward!;
        Assert.True(first is { IsCamapaignReward: true, IsChangeSeason: true, RewardSeason: "1" });
        Assert.Equal("GuildFrame0101", first.FrameItem!.Items.Single().Item!.StaticID);
        // An unplaced member is still told of the new season, without a war reward, and the next
        // Sync stays silent.
        var other = As<QueryGuildWarDataResult>(Members[16], Sync).WarEndReward!;
        Assert.True(other is { IsCamapaignReward: false, IsChangeSeason: true });
        Assert.Null(As<QueryGuildWarDataResult>(Members[16], Sync).WarEndReward);

        var guild = Database.Transact(() => Database.Find<GuildData>(GuildID)!);
        // Two members have synced since the season ended, yet the guild holds one frame.
        Assert.Equal(1, guild.ItemContainer.GetItemCount("GuildFrame0101"));
        Assert.Equal("2", As<QueryGuildWarDataResult>(President, Full).GuildWarData.ServerInfo.NowSeasonID);
    }
}
