/*
 * Checks the arena from the opponent list through tickets and battle results to revenge, weekly
 * rewards and ranks. LogIn makes a new player and switches Session to it, so tests with two
 * players keep the first Session and put it back to act as that player again. An attack runs in a
 * fixed order: Query offers opponents, Ticket spends an item and opens a log, and Conclude books
 * the result under that log's ID. Battles against computer opponents instead go through
 * FightComputer and the NPCEnd route, where the server checks the report.
 */
using Velmora.Game.Arena.Requests;
using Velmora.LocalServer.Arena;

namespace Velmora.LocalServer.Tests.Arena;

public sealed class ArenaRouteTests : RouteTest
{
    private static readonly Route Query = PVPRoutes.QueryPVPData;
    private static readonly Route Defence = PVPRoutes.SetPVPDefence;
    private static readonly Route Ticket = PVPRoutes.PVPCheckTicket;
    /// <summary>
    /// The item that an attack spends, whereas Ticket above is the route that spends it.
    /// </summary>
    private const string Ticket4 = ItemStaticData.PVPEnterItemID;
    private static readonly Route NPCEnd = PVPRoutes.NPCPVPBattleEnd;

    [Fact]
    public void TheFirstOpeningOffersTheNeighboursWithTeamsOfTheirOwn()
    {
        LogIn();
        var data = Call<QueryPVPDataResult>(Query).PVPData!;
        var neighbours = ServerWorld.NeighbourCUIDs.ToList();
        Assert.Equal(PVPInfo.MaxQueryEnemyCount, data.EnemyList.Count);
        // No other player has set a defence here, so the whole list comes from the server's own
        // neighbours.
        Assert.All(data.EnemyList, enemy => Assert.Contains(enemy.PlayerInfo.CUID, neighbours));
        Assert.All(data.EnemyList, enemy => Assert.InRange(enemy.TeamData.RoleCount, 1, PVPInfo.MaxBattleRoleCount));
        // Sorting is stable, so opponents of equal score keep their places and the comparison
        // fails only where a lower score stands before a higher one.
        Assert.Equal(data.EnemyList, [.. data.EnemyList.OrderByDescending(enemy => enemy.Score)]);
        // Opening the arena again must give the same entries in the same order. A list drawn anew
        // would make the ID that the game holds worthless for a ticket.
        Assert.Equal(
            data.EnemyList.ConvertAll(enemy => enemy._id),
            Call<QueryPVPDataResult>(Query).PVPData!.EnemyList.ConvertAll(enemy => enemy._id)
        );
    }

    [Fact]
    public void ADefenceTeamIsStoredAndOfferedToOthers()
    {
        var defender = LogIn();
        var team = TeamOf(defender, 4);
        var info = Call<PVPInfo>(Defence, new SetPVPDefenceRequest { TeamSetting = team });
        // The IDs are sorted on both sides because the team may list its heroes in another order
        // than the request.
        Assert.Equal(team.RolePosMap.Keys.Order(), info.DefenceTeam.RoleIDList.Order());
        Assert.Equal(team.RolePosMap, Account.Teams.PVPDefendTeam.TeamSetting.RolePosMap);
        Assert.Equal(info.DefenceTeam.RoleIDList.Order(), Account.PVPData.Info.DefenceTeam.RoleIDList.Order());

        // From here on the calls are made by a second player, who must find the first one's team
        // of four among the neighbours.
        LogIn();
        var offered = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList;
        Assert.Contains(offered, enemy => enemy.PlayerInfo.CUID == defender.Info.CUID && enemy.TeamData.RoleCount == 4);
        Assert.Contains(offered, enemy => ServerWorld.NeighbourCUIDs.Contains(enemy.PlayerInfo.CUID));
    }

    [Fact]
    public void TheDefencePresetEditedAfterTheTeamIsSetLeavesTheStoredDefenceAsItWas()
    {
        var defender = LogIn(EAccountState.Rich);
        var team = TeamOf(defender, 4);
        Call<PVPInfo>(Defence, new SetPVPDefenceRequest { TeamSetting = team });
        // Kept as text, so that a later change to the stored team cannot change the value it is
        // compared with.
        var stored = Account.PVPData.Info.DefenceTeam.ToJsonText();

        // The defence team's editor saves its preset at each change, before the arena is sent the team.
        var edited = Places(TeamOf(defender, 5).RolePosMap.Keys.Skip(1).Select((id, place) => (id, place)));
        // The edited preset drops the first of five heroes and puts the other four at places 0 to
        // 3. It therefore differs from the stored defence, which holds the first four.
        Call<SaveTeamSettingResult>(
            TeamSettingRoutes.SaveTeamSetting,
            new SaveTeamSettingRequest
            {
                System = "PVP",
                Team = new() { ID = BattleTeamSetting.PVPDefenceTeam, TeamSetting = edited },
            }
        );

        Assert.Equal(edited.RolePosMap, Account.Teams.PVPDefendTeam.TeamSetting.RolePosMap);
        Assert.Equal(stored, Account.PVPData.Info.DefenceTeam.ToJsonText());
    }

    /// <summary>
    /// Each name picks an arm of the switch in the test below, except sameHero, which falls to the
    /// default arm. A new name without an arm of its own would be tested as a duplicate hero.
    /// </summary>
    public static TheoryData<string> BadTeams => ["none", "five", "stranger", "samePlace", "offBoard", "sameHero"];

    [Theory]
    [MemberData(nameof(BadTeams))]
    public void ADefenceTeamOfHeroesNotOwnedOrNamedTwiceIsRefused(string kind)
    {
        // Grants a hero on top of the rich account's own, so that some hero is owned twice. The
        // search for twins below throws if there is no such pair.
        var account = LogIn(EAccountState.Rich, it => it.Grant(RoleStaticData.Rows.First(row => row.IsHero).ID));
        var roles = account.RoleDataContainer.Roles;
        // Twins share a StaticID but have different IDs, so they pass as two keys of the place map
        // and are caught only as the same hero.
        var twins = roles.GroupBy(role => role.StaticID).First(group => group.Count() > 1).ToList();
        var team = TeamOf(account, 4);
        // Pairs the expected error with the bad team. Five heroes land on places 0, 1, 2, 3 and 0
        // again, so that team is both too large and doubled up on a place. Place 4 is the first
        // one off the board, whose places run from 0 to 3.
        var (id, setting) = kind switch
        {
            "none" => ("UI_RoleCountCantBeZero", new TeamSetting()),
            "five" => (Refusal.BadRequest, Places(roles.Take(5).Select((role, place) => (role._id, place % 4)))),
            "stranger" => ("RoleNotFound", Places([("nobody", 0)])),
            "samePlace" => (Refusal.BadRequest, Places(roles.Take(2).Select(role => (role._id, 1)))),
            "offBoard" => (Refusal.BadRequest, Places([(roles[0]._id, 4)])),
            _ => (TeamData.HasDuplicateRoleError, Places([(twins[0]._id, 0), (twins[1]._id, 1)])),
        };
        Assert.NotNull(team);
        AssertRefused(id, Defence, new SetPVPDefenceRequest { TeamSetting = setting });
    }

    [Fact]
    public void AnAttackNeedsATicketAndAnOfferedOpponentOtherThanOneself()
    {
        var account = LogIn(adjust: it => it.SetCount(Ticket4, 0));
        var enemy = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList[0];
        AssertRefused("NotEnoughItem", Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id });

        // Two tickets are given and one is left at the end, so the refused requests in between
        // cost nothing.
        Edit(it => it.SetCount(Ticket4, 2));
        AssertRefused("EnemyNotOffered", Ticket, new PVPCheckTicketRequest { EnemyID = "elsewhere" });
        AssertRefused("EnemyNotOffered", Ticket, new PVPCheckTicketRequest { EnemyID = "" });

        // Writes the attacker's own player data into the second offer, since the server does not
        // offer players to themselves here. The first offer stays untouched for the attack that
        // succeeds below.
        Edit(it => it.Account.PVPData.EnemyList[1].PlayerInfo = account.Info);
        AssertRefused("AttackSelf", Ticket, new PVPCheckTicketRequest { EnemyID = Account.PVPData.EnemyList[1]._id });

        var answer = Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id });
        Assert.True(answer.ReadyStartBattle);
        Assert.Equal(SceneStaticData.PVPSceneID, answer.Room!.SceneID);
        Assert.Equal(1, Account.ItemContainer.GetItemCount(Ticket4));
        // The log ID in the answer is also kept on the account. It names the battle when its
        // result is booked.
        Assert.Equal(answer.LogID, Account.PVPData.Info.LastBattleLogID);
    }

    [Fact]
    public void NoPlayerIsAttackedInTheWeeksLastThreeHours()
    {
        LogIn(adjust: it => it.SetCount(Ticket4, 2));
        // The list is fetched before the clock moves, so the ticket request names an opponent that
        // was really offered and can fail only for the hour.
        var enemy = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList[0];
        // Moves the clock to two hours before the week ends, inside the last three. With 50 hours
        // left, for example, it moves on by 48.
        Advance(TimeHelper.GetTimeToNextWeek() - TimeHelper.NowTime - TimeSpan.FromHours(2));
        AssertRefused("ArenaResting", Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id });
        AssertRefused("ArenaResting", PVPRoutes.RefreshEnemyDataList);
    }

    [Fact]
    public void AWonAttackMovesBothScoresOnceAndLeavesTheDefenderALogToAvenge()
    {
        var defender = LogIn();
        // Kept because the attacker's login replaces the current session.
        var defenderSession = Session;
        Call<PVPInfo>(Defence, new SetPVPDefenceRequest { TeamSetting = TeamOf(defender, 2) });
        // Gives the defender points to lose, so the deduction shows as 500 less the loss.
        Edit(it => it.Account.PVPData.Info.AddScore(500));
        var attacker = LogIn(adjust: it => it.SetCount(Ticket4, 3));
        var target = Call<QueryPVPDataResult>(Query)
            .PVPData!.EnemyList.Single(enemy => enemy.PlayerInfo.CUID == defender.Info.CUID);
        var ticket = Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = target._id });

        var result = Conclude(attacker, ticket.LogID, isWin: true);
        var row = PVPLVStaticData.GetStaticData(1)!;
        // The attacker starts from 0, so the new score equals the gain.
        Assert.Equal((true, row.WinScore, row.WinScore), (result.IsWin, result.AddScore, result.PVPInfo.Score));
        // While the list is not yet beaten, the answer carries just the opponent that was fought,
        // now marked as won.
        Assert.Equal([target._id], result.EnemyDatas.ConvertAll(enemy => enemy._id));
        Assert.True(result.EnemyDatas[0].IsWin);
        Assert.Contains(result.Drop.Items, drop => drop.ItemStaticDataID == PVPInfo.WinRewardBonusItemID);
        // Conclude calls the booking code directly and not through a route, so the refusal arrives
        // as an exception. The log is closed by its first booking.
        Assert.Throws<Refusal>(() => Conclude(attacker, ticket.LogID, isWin: true));
        // The game cannot report a battle between players by itself; this route turns it away
        // whatever the log ID.
        AssertRefused(
            "NeedServerBattle",
            PVPRoutes.PVPBattleEnd,
            new PVPBattleEndRequest { EnemyLogID = ticket.LogID }
        );

        Session = defenderSession;
        // The answer is kept because asking uses up the notice: this first query shows the battle
        // record, and the next one no longer does.
        var mine = Call<QueryPVPDataResult>(Query);
        Assert.Equal(
            (500 - row.LoseScore, 1, 1),
            (mine.PVPData!.Info.Score, mine.PVPData.Info.DefenceCount, mine.UncheckedLoseCount)
        );
        Assert.True(mine.IsShowBattleRecord);
        var log = Assert.Single(mine.PVPData.PVPLogList);
        // The log is written from the defender's side, so the attacker's win stands as a loss that
        // can be avenged.
        Assert.Equal((attacker.Info.CUID, false, true), (log.PlayerInfo.CUID, log.IsWin, log.CanRevenge));
        Assert.False(Call<QueryPVPDataResult>(Query).IsShowBattleRecord);

        // Turns the log entry into an opponent with an ID of its own, which the ticket below needs
        // in place of one from the offered list.
        var avenger = Call(
            PVPRoutes.QueryRevengeEnemyData,
            new QueryRevengeEnemyDataRequest { EnemyCUID = attacker.Info.CUID, LogID = log._id }
        );
        // Edit works on the player of the current session, so the ticket goes to the defender, who
        // now attacks.
        Edit(it => it.SetCount(Ticket4, 1));
        var revenge = Call<PVPCheckTicketResult>(
            Ticket,
            new PVPCheckTicketRequest { EnemyID = avenger._id, IsRevenge = true }
        );
        var answer = Conclude(defender, revenge.LogID, isWin: false);
        Assert.True(answer.IsRevenge);
        var avenged = Account.PVPData.PVPLogList.Single(each => each._id == log._id);
        // The revenge was lost, yet the right to it is gone: one log allows one try, whatever its
        // outcome.
        Assert.Equal((false, false), (avenged.CanRevenge, avenged.RevengeSuccess));
        AssertRefused(
            "NoRevenge",
            PVPRoutes.QueryRevengeEnemyData,
            new QueryRevengeEnemyDataRequest { EnemyCUID = attacker.Info.CUID, LogID = log._id }
        );
    }

    /// <summary>A defence that lifts the defender into a higher level brings a mail; one that does not, none.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void ADefenceThatRaisesTheRankIsMailed(int belowNextLevel, bool isRaised)
    {
        var defender = LogIn();
        var defenderSession = Session;
        Call<PVPInfo>(Defence, new SetPVPDefenceRequest { TeamSetting = TeamOf(defender, 2) });
        var next = PVPLVStaticData.GetStaticData(2)!;
        var gain = PVPLVStaticData.GetStaticData(1)!.WinScore;
        // Sets the score so that one won defence ends at the next level's minimum less 1 less
        // belowNextLevel. With 0 the defender ends one point short and stays at level 1; with -1
        // it lands exactly on the minimum and rises to level 2.
        Edit(it => it.Account.PVPData.Info.AddScore(next.MinScore - gain - 1 - belowNextLevel));
        var attacker = LogIn(adjust: it => it.SetCount(Ticket4, 1));
        var target = Call<QueryPVPDataResult>(Query)
            .PVPData!.EnemyList.Single(enemy => enemy.PlayerInfo.CUID == defender.Info.CUID);
        var ticket = Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = target._id });

        // The attacker's loss is the defender's win, which brings the defender the level 1 win
        // score.
        Conclude(attacker, ticket.LogID, isWin: false);

        Session = defenderSession;
        var info = Call<QueryPVPDataResult>(Query).PVPData!.Info;
        Assert.Equal(isRaised ? 2 : 1, info.NowLV);
        // Filtered by its ID, so other mails in the box do not disturb the count.
        var mails = Account.MailContainer.Mails.FindAll(mail => mail.StaticID == PVPInfo.PVPDefenseRankUPMailID);
        Assert.Equal(isRaised ? 1 : 0, mails.Count);
        // The mail names the attacker and the defender's score after the battle.
        if (isRaised)
            Assert.Equal([attacker.Info.Name, $"{info.Score}"], mails[0].MessageArgs);
    }

    [Fact]
    public void FromTheThirdBattleOnAnOpponentNoLongerCounts()
    {
        LogIn(adjust: it => it.SetCount(Ticket4, 5));
        var account = Account;
        var enemy = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList[0];
        // The sequence is lazy: the three battles are fought while the assertion below walks
        // through it, in order. Walking through it a second time would fight three more and spend
        // further tickets.
        var scores = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                var ticket = Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id });
                return Conclude(account, ticket.LogID, isWin: true).AddScore;
            });
        int win = PVPLVStaticData.GetStaticData(1)!.WinScore;
        // The third win over the same opponent is still booked but adds no points.
        Assert.Equal([win, win, 0], scores);
    }

    [Fact]
    public void BeatingTheWholeListBringsANewOneAndATicket()
    {
        // One ticket for each opponent on the list, so none is left over from the attacks
        // themselves.
        LogIn(adjust: it => it.SetCount(Ticket4, PVPInfo.MaxQueryEnemyCount));
        var account = Account;
        var enemies = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList;
        PVPBattleEndResult? last = null;
        foreach (var enemy in enemies)
            last = Conclude(
                account,
                Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id }).LogID,
                true
            );
        Assert.Equal(PVPInfo.MaxQueryEnemyCount, last!.EnemyDatas.Count);
        // The last win replaces the whole list: no entry is already beaten, and no ID from the old
        // list returns.
        Assert.DoesNotContain(last.EnemyDatas, enemy => enemy.IsWin || enemies.Exists(old => old._id == enemy._id));
        // The attacks spent all the tickets given, so the one found here is the reward for
        // clearing the list.
        Assert.Equal(1, Account.ItemContainer.GetItemCount(Ticket4));
    }

    [Fact]
    public void AClosedWeekIsPaidAndItsChoiceTakenOnce()
    {
        LogIn(adjust: it => it.SetCount(Ticket4, 1));
        var account = Account;
        var enemy = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList[0];
        Conclude(
            account,
            Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id }).LogID,
            true
        );
        // Read after the battle and before the week closes, so the comparison below shows only
        // what the settlement paid.
        long gold = Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);

        Advance(TimeSpan.FromDays(7));
        // The first query of the new week settles the old one: it fills LastWeekInfo, adds the
        // week to the history and pays the reward.
        var settled = Call<QueryPVPDataResult>(Query).PVPData!;
        Assert.Equal(TimeHelper.NowGameWeek - 1, settled.LastWeekInfo!.Week);
        Assert.NotEmpty(settled.WeekReward!.Items);
        Assert.Equal(1, settled.LastWeekInfo.AtkBattleCount);
        Assert.Equal(settled.LastWeekInfo.Week, settled.Last4WeekInfoList[^1].Week);
        Assert.True(Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID) > gold);
        // A second query carries no reward, so the settlement happens once.
        Assert.Null(Call<QueryPVPDataResult>(Query).PVPData!.WeekReward);

        // Read again after the settlement, to tell the chosen reward apart from the one just paid.
        gold = Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);
        // An item that is not on offer is refused, and the choice stays open for the valid request
        // below.
        AssertRefused(
            Refusal.BadRequest,
            PVPRoutes.ChoosePVPWeekReward,
            new ChoosePVPWeekRewardRequest { ItemStaticID = "1" }
        );
        var chosen = Call(
            PVPRoutes.ChoosePVPWeekReward,
            new ChoosePVPWeekRewardRequest { ItemStaticID = ItemStaticData.GoldItemID }
        );
        Assert.True(chosen.LastWeekInfo!.IsChoosedReward);
        // Choosing gold pays the amount set for the level that the closed week ended on.
        Assert.Equal(
            gold + settled.LastWeekInfo.PVPLVStaticData!.WeekDiamondRewardCount,
            Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID)
        );
        AssertRefused(
            "WeekRewardTaken",
            PVPRoutes.ChoosePVPWeekReward,
            new ChoosePVPWeekRewardRequest { ItemStaticID = ItemStaticData.GoldItemID }
        );

        // The ladder of a closed week can still be asked for by its number. It holds this one
        // player, and none of the neighbours.
        var ranked = Call(PVPRoutes.GetPVPRankList, new GetPVPRankListRequest { Week = TimeHelper.NowGameWeek - 1 });
        Assert.Equal(account.Info.CUID, Assert.Single(ranked.PVPRankInfoList).PlayerInfo.CUID);
    }

    /// <summary>
    /// A player's own place and its row of the ladder are one count: two of equal scores share the place, and the
    /// next score down comes after both.
    /// </summary>
    [Fact]
    public void APlayersOwnPlaceIsItsRowOfTheLadder()
    {
        // Above every neighbour, who each hold some 30 points a level.
        int[] scores = [9000, 8000, 8000, 7000];
        // ToList creates all four players before any place is read. A place read earlier would be
        // counted on a ladder that still lacked some of them.
        var players = scores
            .Select(score =>
            {
                var cuid = LogIn().Info.CUID;
                Call<QueryPVPDataResult>(Query);
                Edit(it => it.Account.PVPData.Info.Score = score);
                return (CUID: cuid, Session);
            })
            .ToList();

        // Asks as each player in turn, since the own place is given for the session's player while
        // the ladder is the same for all.
        var places = players.ConvertAll(player =>
        {
            Session = player.Session;
            var own = Call<QueryPVPDataResult>(Query).PVPData!.PVPRankInfo.NowRank;
            var ladder = Call(PVPRoutes.GetPVPRankList, new GetPVPRankListRequest { Week = TimeHelper.NowGameWeek });
            Assert.Equal(own, ladder.PVPRankInfoList.Single(row => row.PlayerInfo.CUID == player.CUID).NowRank);
            return own;
        });

        // A place is one more than the number of higher scores: 9000 has none above it, both 8000s
        // have one, and 7000 has three, so place 3 stays empty.
        Assert.Equal([1, 2, 2, 4], places);
    }

    [Fact]
    public void AWeekWithoutPlayOffersNothingToChoose()
    {
        LogIn();
        Call<QueryPVPDataResult>(Query);
        Advance(TimeSpan.FromDays(7));
        // The arena was opened but no battle was fought, so the closed week leaves no record. The
        // choice is then refused as having no reward, not as already taken.
        Assert.Null(Call<QueryPVPDataResult>(Query).PVPData!.LastWeekInfo);
        AssertRefused(
            "NoWeekReward",
            PVPRoutes.ChoosePVPWeekReward,
            new ChoosePVPWeekRewardRequest { ItemStaticID = ItemStaticData.GoldItemID }
        );
    }

    [Fact]
    public void ARefreshOffersRivalsThatTheListBeforeDidNotAndSpendsTheFreeRefresh()
    {
        LogIn();
        // Compared by player and not by entry ID, because the same rival could return under a new
        // entry.
        var first = Call<QueryPVPDataResult>(Query).PVPData!.EnemyList.ConvertAll(enemy => enemy.PlayerInfo.CUID);
        Advance(TimeSpan.FromSeconds(1));

        var refreshed = Call(PVPRoutes.RefreshEnemyDataList);

        var now = refreshed.EnemyDatas.ConvertAll(enemy => enemy.PlayerInfo.CUID);
        Assert.Equal(PVPInfo.MaxQueryEnemyCount, now.Count);
        // One new rival is enough, as the two lists may overlap.
        Assert.Contains(now, cuid => !first.Contains(cuid));
        Assert.False(refreshed.PVPInfo!.IsRefreshFree);
        // The answer and the stored account must agree that the free refresh is spent.
        Assert.False(Account.PVPData.Info.IsRefreshFree);
    }

    [Fact]
    public void RefreshingIsFreeOnceAndThenCostsMoreEachTime()
    {
        LogIn(adjust: it => it.SetCount(ItemStaticData.MoneyItemID, 30_000));
        Call<QueryPVPDataResult>(Query);
        Advance(TimeSpan.FromSeconds(1));
        // The free refresh takes no money and does not count towards the paid ones, whose counter
        // stays at 0.
        var free = Call(PVPRoutes.RefreshEnemyDataList);
        Assert.Equal(
            (0, 30_000L),
            (free.PVPInfo!.PayForRefreshEnemyCount, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID))
        );
        // These two paid refreshes together cost exactly the 30,000 that the account holds, so the
        // next one fails for want of money.
        Call(PVPRoutes.RefreshEnemyDataList);
        Call(PVPRoutes.RefreshEnemyDataList);
        Assert.Equal(0, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        AssertRefused("NotEnoughItem", PVPRoutes.RefreshEnemyDataList);

        // Money is plentiful now and the counter stands at its maximum, so the refusal below can
        // come only from the limit.
        Edit(it =>
        {
            it.SetCount(ItemStaticData.MoneyItemID, 10_000_000);
            it.Account.PVPData.Info.PayForRefreshEnemyCount = PVPInfo.MaxPayForRefreshCount;
        });
        AssertRefused("RefreshLimit", PVPRoutes.RefreshEnemyDataList);
    }

    [Fact]
    public void OnlyTheFlagOfTheShownRankIsTaken()
    {
        LogIn();
        Call<QueryPVPDataResult>(Query);
        // The game sends a whole record with a false score and level. The answer must take over
        // the flag and keep the stored score of 0 and level 1.
        var sent = new PVPInfo
        {
            IsShowRank = false,
            Score = 9999,
            NowLV = 7,
        };
        var info = Call(PVPRoutes.SetIsShowRank, sent);
        Assert.Equal((false, 0, 1), (info.IsShowRank, info.Score, info.NowLV));
    }

    [Fact]
    public void AChallengerNeedsItsSceneBeforeAndRestsAfterOneBattleThatTheServerFoughtAgain()
    {
        LogIn(EAccountState.Rich, it => it.SetCount(Ticket4, 3));
        Call<QueryPVPDataResult>(Query);
        // An ordinary story scene is no computer opponent, so it is unknown here although the
        // scene exists.
        AssertRefused("UnknownScene", Ticket, new PVPCheckTicketRequest { NPCSceneID = "1_1_1" });
        // The fifth opponent opens only after the ones before it, which this account has not
        // beaten.
        AssertRefused("NeedPassPreScene", Ticket, new PVPCheckTicketRequest { NPCSceneID = "EasyNPC_5" });

        var ticket = Call<PVPCheckTicketResult>(Ticket, new PVPCheckTicketRequest { NPCSceneID = "EasyNPC_1" });
        // No room is opened, since the game fights this battle itself and reports it.
        Assert.Null(ticket.Room);
        // A win that the game only states, with no battle behind it, pays nothing and leaves the bout open.
        var claimed = new PVPBattleEndRequest
        {
            NPCSceneID = "EasyNPC_1",
            EnemyLogID = ticket.LogID,
            EndData = new() { Result = EBattleResult.Win },
        };
        AssertRefused(BattleSeeds.UnknownError, NPCEnd, claimed);
        // A battle that was really fought, with one turn too many in its report. The server fights
        // it again and finds the difference.
        var forged = FightComputer("EasyNPC_1", ticket.LogID);
        forged.Turns++;
        AssertRefused(SceneHandler.ReportDiffersError, NPCEnd, forged);
        // Neither refused report may leave a trace on the account.
        Assert.False(Account.SceneDataContainer.IsPass("EasyNPC_1"));

        // Fought anew under the same log ID, which works because the refusals left the bout open.
        var report = FightComputer("EasyNPC_1", ticket.LogID);
        var end = Call<PVPBattleEndResult>(NPCEnd, report);
        Assert.True(end.IsWin);
        // After the battle the opponent rests for an hour, which is why the new ticket at the end
        // is refused.
        Assert.Equal(TimeHelper.NowTime.AddHours(1), end.NPCInfo!.NextTime);
        Assert.True(Account.SceneDataContainer.IsPass("EasyNPC_1"));
        // Beating a computer opponent adds nothing to the arena score.
        Assert.Equal(0, Account.PVPData.Info.Score);
        // The same report sent again finds its bout closed, so a win cannot be paid twice.
        AssertRefused("BoutUnknown", NPCEnd, report);
        AssertRefused("NPCResting", Ticket, new PVPCheckTicketRequest { NPCSceneID = "EasyNPC_1" });
    }

    /// <summary>A computer opponent's battle fought to its end by the AI, as the game fights it, on the number issued last.</summary>
    private PVPBattleEndRequest FightComputer(string sceneID, string logID)
    {
        var account = Account;
        // The seed and number are read from the stored player, as the server will use them to
        // fight the battle again. On other values the two battles would run apart and the report
        // would be refused.
        var player = Database.Transact(() => Database.Find<StoredPlayer>(account.ID)!);
        (account.BattleSeed, account.BattleNumber) = (player.BattleSeed, BattleSeeds.NextNumber(player));
        var info = StartBattleInfo.CreatePVPBattletInfo();
        info.IsNPCPVP = true;
        info.CampData1 = TeamData.CreateTeamData(TeamOf(account, 4), account.RoleDataContainer.Roles);
        // The opponent's team is the first wave of its scene.
        info.CampData2 = TeamData.CreateTeamDataByScene(
            SceneStaticData.GetStaticData(sceneID)!._WaveContainer.Waves[0]
        );
        var battle = BattleData.StartLocal(account, info);
        // The turn limit ends a battle that neither side can win, which would otherwise loop
        // forever.
        while (!battle.IsGameOver && battle.NowTurn <= BattleReplay.MostTurns)
            battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);
        // The result is taken from the side of Camp1, where the player's team stands.
        var report = PVPBattleEndRequest.Of(battle, battle.GetBattleResultData(BattleData.Camp1));
        (report.NPCSceneID, report.EnemyLogID) = (sceneID, logID);
        return report;
    }

    /// <summary>
    /// Takes the first heroes of the account with no hero twice, since a team with twins is
    /// refused, and places them at 0, 1, 2 and so on. An account with too few different heroes
    /// gives a smaller team without an error, and a count above 4 runs off the board.
    /// </summary>
    private static TeamSetting TeamOf(AccountData account, int count) =>
        Places(
            account
                .RoleDataContainer.Roles.DistinctBy(role => role.StaticID)
                .Take(count)
                .Select((role, place) => (role._id, place))
        );

    /// <summary>
    /// Keys the places by hero ID, so naming one ID twice throws here. Two heroes at one place pass
    /// through, which the refusal tests rely on.
    /// </summary>
    private static TeamSetting Places(IEnumerable<(string ID, int Place)> places) =>
        new() { RolePosMap = places.ToDictionary(each => each.ID, each => each.Place) };

    /// <summary>Books an attack as the room does when its battle ends, with two of the attacker's Wardens.</summary>
    private PVPBattleEndResult Conclude(AccountData attacker, string logID, bool isWin) =>
        Database.Transact(() =>
            ArenaAttack
                .Conclude(
                    new Ledger(Database, Database.OpenPlayer(attacker.ID)!),
                    logID,
                    TeamData.CreateTeamData(TeamOf(attacker, 2), attacker.RoleDataContainer.Roles),
                    isWin
                )
                .DeepClone()
        );
}
