/*
 * Checks what the server tells about a war beside and after the fighting. No test plays a real
 * battle: Log saves attack logs, FightFor writes scores into a stored camp, and the hall of fame
 * test puts standings into the database, after which the routes are asked for the result. Time
 * moves only through ToRestDay and Advance, so a test that needs a war places its defenders on the
 * rest day first and then advances into the war day. The developers' routes answer only after
 * IsDeveloper is set.
 */
namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>The war's records: attack logs as each guild reads them, the ranking, past wars, the hall of fame, the
/// members' record of the last war, and the developers' shortcuts.</summary>
public sealed class GuildWarRecordRouteTests : GuildWarFixture
{
    private static readonly Route WarLogs = GuildWarRoutes.QueryGuildWarBattleLogByGIDandWarID;
    private static readonly Route OneLog = GuildWarRoutes.QueryGuildWarBattleLogByID;
    private static readonly Route PlayerLogs = GuildWarRoutes.QueryGuildWarBattleLogListByAccount;
    private static readonly Route Rank = GuildWarRoutes.QueryNowGuildWarRank;
    private static readonly Route PastWars = GuildWarRoutes.QueryGuildWarCampaignLog;
    private static readonly Route Fame = GuildWarRoutes.QuerySeasonTop3List;
    private static readonly Route MemberCastles = GuildWarRoutes.QueryGuilWarCastleDataForResultShow;

    [Fact]
    public void AnAttackIsReadByTheTwoGuildsThatFoughtItOnceItHasEnded()
    {
        // OneMemberGuild empties Members and overwrites GuildID on each call, so the three
        // presidents are kept in locals and later requests name their reader.
        var (attacker, _) = OneMemberGuild("Sparkforge");
        var (defender, _) = OneMemberGuild("Brightmoor");
        var (outsider, _) = OneMemberGuild("Emberline");
        var warID = WarAs(attacker).NowWarID;
        // The three logs have the same two fighters and differ only in war and finish state, so a
        // log that is missing from an answer is missing for one of these two reasons.
        var won = Log(warID, attacker, defender, isFinished: true);
        var running = Log(warID, attacker, defender, isFinished: false);
        var old = Log("1~1", attacker, defender, isFinished: true);

        // The war's list leaves out both the running battle and the one from war 1~1, and both
        // sides of the fight get the same single log.
        Assert.Equal([won], LogIDs(As<QueryGuildWarLogResult>(attacker, WarLogs)));
        Assert.Equal([won], LogIDs(As<QueryGuildWarLogResult>(defender, WarLogs)));
        Assert.Empty(As<QueryGuildWarLogResult>(outsider, WarLogs).SubLogs);
        // The rounds were Win and Draw for the attacker, which makes Win overall and Lose for the
        // defender. The defending guild reads the sides as they were fought, not swapped to its
        // own view.
        var mirrored = As<QueryGuildWarLogResult>(defender, WarLogs).SubLogs[0];
        Assert.Equal(
            (EBattleResult.Win, EBattleResult.Lose),
            (mirrored.AttackerResult.Result, mirrored.DefenderResult.Result)
        );

        (Member Reader, int Owner, string LogID, bool IsShown)[] single =
        [
            (attacker, attacker.CUID, won, true),
            (defender, attacker.CUID, won, true),
            (defender, defender.CUID, won, true),
            (outsider, attacker.CUID, won, false),
            (attacker, outsider.CUID, won, false),
            (attacker, attacker.CUID, running, false),
            (attacker, attacker.CUID, old, true),
            (attacker, attacker.CUID, "no-such-log", false),
        ];
        // A single log is shown when the reader's guild fought in it, the named owner is one of
        // its two fighters and the battle has ended. Its war doesn't matter here, so the old log
        // is shown although the lists leave it out. A miss gives an empty list, not a refusal.
        foreach (var (reader, owner, logID, isShown) in single)
        {
            var logs = As<QueryGuildWarLogResult>(
                reader,
                OneLog,
                new QueryGuildWarLogRequest { TargetCUID = owner, TargetID = logID }
            ).Logs;
            Assert.Equal(isShown ? [logID] : [], logs.ConvertAll(log => log._id));
        }

        (Member Reader, int Player, string[] Logs)[] byPlayer =
        [
            (attacker, defender.CUID, [won]),
            (defender, attacker.CUID, [won]),
            (outsider, defender.CUID, []),
        ];
        // Each guild asks about its opponent's player and finds the one finished battle of this
        // war. The outsider asks about the same defender and gets nothing, because its guild had
        // no part in the fight.
        foreach (var (reader, player, logs) in byPlayer)
        {
            var found = As<QueryGuildWarLogResult>(
                reader,
                PlayerLogs,
                new QueryGuildWarLogRequest { TargetCUID = player }
            );
            Assert.Equal(logs, LogIDs(found));
        }
    }

    [Fact]
    public void AfterAWarTheRankingThePastWarsAndTheMembersCastlesTellHowItWent()
    {
        ToRestDay();
        FoundGuild(16);
        // Defenders have to be placed before the day advances, since saving castles is refused
        // while the guild is at war, and all 16 are needed for the camp to be ready and find an
        // enemy.
        PlaceAll(16);
        Advance(TimeSpan.FromDays(1));
        var war = WarAs(President);
        // The castles' results stay empty while the war is still running; the same query gives 16
        // rows a day later.
        Assert.Empty(As<QueryGuildWarCastleDataResutl>(President, MemberCastles).GuildWarCastleDataList);
        var enemyGID = war.EnemyGID;
        FightFor(war.NowWarID, (President, Damage: 300, Attack: 40, MVP: 50), (Members[1], 120, 60, 20));

        Advance(TimeSpan.FromDays(1));
        // The first request after the war day comes from a member without any score in FightFor,
        // so the results must not depend on the president or a fighter asking first.
        As<QueryGuildWarDataResult>(Members[2], Full);

        var ranking = As<GetGuildWarCampaignInfoListResult>(Members[2], Rank);
        var own = ranking.SelfCampaignInfo!;
        // The guild wins with 420 damage against 0, which puts it first and its enemy second.
        Assert.Equal((GuildID, true, 1), (own.GuildSubInfo._id, own.IsWin, own.NowCampaignRank));
        Assert.Equal(
            own.NowRankScore,
            ranking.GuildWarCampaignInfoList.Find(entry => entry.GuildSubInfo._id == GuildID)!.NowRankScore
        );
        var enemy = ranking.GuildWarCampaignInfoList.Single(entry => entry.GuildSubInfo._id == enemyGID);
        // The loser made no attacks, so its score is the starting score less the whole loss
        // penalty, with nothing added back.
        Assert.Equal(
            (false, 2, GuildWarInfo.StartRankScore - GuildWarInfo.CampaignLoseScore),
            (enemy.IsWin, enemy.NowCampaignRank, enemy.NowRankScore)
        );
        Assert.NotEqual("", enemy.GuildSubInfo.Name);

        var past = Assert.Single(As<GetGuildWarCampaignLogListResult>(Members[2], PastWars).GuildWarCampaignLogList);
        // The own total is 300 + 120 = 420. The president is the MVP with 50 against 20, although
        // the other member has the higher attack score.
        Assert.Equal(
            (war.NowWarID, 420, 0, President.CUID),
            (past.WarID, past.SelfTotalDamageScore, past.EnemyTotalDamageScore, past.SelfMVP?.CUID)
        );

        var castles = As<QueryGuildWarCastleDataResutl>(Members[2], MemberCastles).GuildWarCastleDataList;
        // A camp has 31 castles, but only the 16 with a defender are reported.
        Assert.Equal(16, castles.Count);
        Assert.All(castles, castle => Assert.Equal(castle.DefenderCUID, castle.PlayerInfo?.CUID));
        Assert.Equal(60, castles.Single(castle => castle.DefenderCUID == Members[1].CUID).CastleInfo!.AttackScore);
    }

    [Fact]
    public void AGuildWithoutAWarStillHasItsOwnRowAndNoPastWars()
    {
        FoundGuild(1);
        var ranking = As<GetGuildWarCampaignInfoListResult>(President, Rank);
        Assert.Empty(ranking.GuildWarCampaignInfoList);
        // The ranking list is empty, yet the guild's own row is filled in: rank -1 means that it
        // has no place, and the score is the one it starts with.
        Assert.Equal(
            (GuildID, -1, GuildWarInfo.StartRankScore),
            (
                ranking.SelfCampaignInfo!.GuildSubInfo._id,
                ranking.SelfCampaignInfo.NowCampaignRank,
                ranking.SelfCampaignInfo.NowRankScore
            )
        );
        Assert.Empty(As<GetGuildWarCampaignLogListResult>(President, PastWars).GuildWarCampaignLogList);
        Assert.Empty(As<GetSeasonTop3ListResult>(President, Fame).SeasonTop3List);
    }

    [Fact]
    public void TheWarPlanHoldsUpTo380LettersWhereTheGuildsMemoHolds50()
    {
        FoundGuild(1);
        (Route Route, int Length, bool IsKept)[] cases =
        [
            (GuildRoutes.RewriteGuildWarMemo, 380, true),
            (GuildRoutes.RewriteGuildWarMemo, 381, false),
            (GuildRoutes.RewriteGuildMemo, 50, true),
            (GuildRoutes.RewriteGuildMemo, 51, false),
        ];
        // Each limit is tried at its last accepted length and one letter beyond it: 380 and 381,
        // then 50 and 51.
        foreach (var (route, length, isKept) in cases)
        {
            var request = new RewriteGuildMemoRequest { NewMemo = new string('a', length) };
            if (!isKept)
            {
                RefusedAs(President, "TextTooLong", route, request);
                continue;
            }
            var record = As<GuildRecord>(President, route, request);
            // The route's method name picks the field to measure. The two kept texts differ in
            // length, so one stored in the other memo's field fails here.
            Assert.Equal(
                length,
                route.Method.EndsWith("WarMemo", StringComparison.Ordinal)
                    ? record.GuildWarMemo.Length
                    : record.GuildMemo.Length
            );
        }
    }

    [Fact]
    public void TheHallOfFameListsEachPastSeasonsBestThreeGuildsInTheirPlaces()
    {
        // Needed for the route that sets the season further down, which is unknown to players on
        // an ordinary server.
        IsDeveloper = true;
        // ToList founds the four guilds at once, before the transaction opens. Afterwards
        // President is the one of Idlewick, the last founded.
        var guilds = new[] { "Sparkforge", "Brightmoor", "Emberline", "Idlewick" }
            .Select(name => OneMemberGuild(name).GID)
            .ToList();
        Database.Transact(() =>
        {
            // The places are given out of order, so the answer has to sort them: second, first,
            // fourth and third become guilds 1, 0 and 3, and guild 2 in fourth place drops out.
            foreach (var (place, gid) in new[] { (2, guilds[0]), (1, guilds[1]), (4, guilds[2]), (3, guilds[3]) })
            {
                var standing = GuildWarInfo.Create(Database.NewID(), gid, "1");
                standing.Rank = place;
                Database.Put(GuildWarRegistry.StandingKey("1", gid), standing, GuildWarRegistry.StandingGroup("1"));
            }
        });
        // With season 3 running, season 1 is over and may be listed. Season 2 is over too but got
        // no standings here, so a single entry is expected.
        As<GuildWarCampData>(President, GuildWarGMRoutes.GMSetWarSeasonID, new JObject { ["GuildWarSeasonID"] = "3" });

        var season = Assert.Single(As<GetSeasonTop3ListResult>(President, Fame).SeasonTop3List);
        Assert.Equal("1", season._id);
        Assert.Equal([guilds[1], guilds[0], guilds[3]], season.GuildSubInfoList.ConvertAll(guild => guild._id));
        // A season lasts 13 weeks, or 91 days. Both its first and its final day belong to it, so
        // they lie 90 days apart.
        Assert.Equal(13 * 7 - 1, (season.FinalDay - season.FirstDay).TotalDays);
        Assert.True(season.FinalDay < TimeHelper.NowTime);
    }

    [Fact]
    public void TheDevelopersShortcutsAnswerOnlyOnADevelopersServer()
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        // The routes are called without a request body and still give UnknownRoute, so the
        // developer check has to come before the request is read.
        foreach (var route in Route.DeclaredIn(typeof(GuildWarGMRoutes)))
            RefusedAs(President, "UnknownRoute", route);

        IsDeveloper = true;
        // It is still the rest day, so there is no war to match; the same route succeeds after the
        // clock moves on a day.
        RefusedAs(President, GuildWarGMHandler.NoWarTodayError, GuildWarGMRoutes.GMCheckMatch);
        var ranked = As<GuildWarData>(
            President,
            GuildWarGMRoutes.GMAddRankScore,
            new JObject { ["GMAddRankScore"] = 250 }
        );
        Assert.Equal(
            GuildWarInfo.StartRankScore + 250,
            As<GetGuildWarCampaignInfoListResult>(President, Rank).SelfCampaignInfo!.NowRankScore
        );
        Assert.NotNull(ranked.MyCampData.MainCastel);

        Advance(TimeSpan.FromDays(1));
        var paired = As<GuildWarData>(President, GuildWarGMRoutes.GMCheckMatch);
        Assert.NotNull(paired.EnemyCampData);
        var low = As<GuildWarCampData>(President, GuildWarGMRoutes.GMSetAllCastleHPLow);
        Assert.All(low.CastleInfoList, castle => Assert.Equal(1, castle.NowHP));
        var whole = As<GuildWarData>(President, GuildWarGMRoutes.GMResetWar);
        // The castles were just set to 1 HP, so the reset has to bring each of the enemy's back to
        // its own maximum.
        Assert.All(whole.EnemyCampData!.CastleInfoList, castle => Assert.Equal(castle.MaxHP, castle.NowHP));
        var scored = As<GuildWarData>(
            President,
            GuildWarGMRoutes.GMAddNowDamageScore,
            new JObject { ["GMAddNowDamageScore"] = 90 }
        );
        Assert.Equal(90, scored.MyCampData.TotalDamageScore);
        // Resetting the campaign takes the 90 points just added back to 0.
        Assert.Equal(0, As<GuildWarCampData>(President, GuildWarGMRoutes.GMResetCampaign).TotalDamageScore);
        // A value that is not a number is refused as a bad request.
        RefusedAs(
            President,
            Refusal.BadRequest,
            GuildWarGMRoutes.GMAddNowDamageScore,
            new JObject { ["GMAddNowDamageScore"] = "lots" }
        );
    }

    [Fact]
    public void AChosenWarLastsUntilTheGameClockReachesItsNextWar()
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        IsDeveloper = true;
        // Read before the war is overridden, because it serves as the last war's ID and is
        // compared again at the end.
        var clockWar = As<QueryGuildWarDataResult>(President, Full).GuildWarData.NowWarID;
        As<GuildWarCampData>(
            President,
            GuildWarGMRoutes.GMSetGuildWarID,
            new JObject
            {
                ["GuildWarID"] = "20991231",
                ["IsWarNow"] = true,
                ["LastGuildWarID"] = clockWar,
            }
        );

        // The steps add up, so the chosen war is checked after 0, 1 and 7 hours and has to outlast
        // repeated queries.
        foreach (var hours in new[] { 0, 1, 6 })
        {
            Advance(TimeSpan.FromHours(hours));
            var war = As<QueryGuildWarDataResult>(President, Full).GuildWarData;
            Assert.Equal(
                ("20991231", true, clockWar),
                (war.NowWarID, war.ServerInfo.IsWarNow, war.ServerInfo.LastGuildWarID)
            );
        }

        // A further week carries the clock past the start of another war, which replaces the
        // chosen ID and is not the war that ran before it either.
        Advance(TimeSpan.FromDays(7));
        var later = As<QueryGuildWarDataResult>(President, Full).GuildWarData;
        Assert.NotEqual("20991231", later.NowWarID);
        Assert.NotEqual(clockWar, later.NowWarID);
    }

    /// <summary>A guild of its president alone, old enough for the war.</summary>
    private (Member President, string GID) OneMemberGuild(string name)
    {
        // President is the first entry of Members, so without this a second guild's founder would
        // be appended and the old president returned.
        Members.Clear();
        FoundGuild(1, name: name);
        return (President, GuildID);
    }

    /// <summary>An attack of the first member on the second, won in its first round and drawn in its second.</summary>
    private string Log(string warID, Member attacker, Member defender, bool isFinished)
    {
        // Edit's callback hands nothing back here, so the new log's ID leaves it through this
        // captured variable.
        var id = "";
        Session = attacker.Session;
        Edit(it =>
        {
            var log = GuildWarBattleLog.CreateBaseLog(
                it.Database.NewID(),
                warID,
                it.FreshCard(attacker.CUID)!,
                it.FreshCard(defender.CUID)!
            );
            // An unfinished log is saved without an end result, which is all that sets it apart
            // from a finished one.
            if (isFinished)
                log.SetBattleEndResult([
                    new BattleEndData { Result = EBattleResult.Win },
                    new BattleEndData { Result = EBattleResult.Draw },
                ]);
            it.SaveLog(log);
            id = log._id;
        });
        return id;
    }

    private static List<string> LogIDs(QueryGuildWarLogResult result) => result.SubLogs.ConvertAll(log => log._id);

    /// <summary>What attacks would have added to the members' castles: damage, attack score and MVP score.</summary>
    private void FightFor(string warID, params (Member Member, int Damage, int Attack, int MVP)[] records) =>
        Edit(it =>
        {
            // The camp must already be stored for this war and every listed member must defend a
            // castle in it, otherwise the lookups give null and the edit throws.
            var camp = it.FindCamp(warID, GuildID)!;
            foreach (var (member, damage, attack, mvp) in records)
            {
                var castle = camp.CastleDefendedBy(member.CUID)!;
                (castle.DamageScore, castle.AttackScore, castle.MVPScore) = (damage, attack, mvp);
                castle.AttackWinCount = 1;
            }
            camp.Campaign.AttackRankScore = 6;
            // Saved once after the loop, so the changes to all castles and to the campaign are
            // written together.
            it.SaveCamp(camp);
        });
}
