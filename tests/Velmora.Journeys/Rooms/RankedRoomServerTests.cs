/*
 * Plays ranked duels through matchmaking: Matched asks the server for a room, Enter logs in to it
 * over a socket, and Duel plays one fighter from the opening message to the result. Duel keeps its
 * own copy of the match and battle, fed only by the room's messages, and decides each move from
 * that copy. A second player who asks in time shares the first one's room; otherwise the computer
 * joins once the server's clock has passed its wait. Two human sides must therefore run Duel at
 * the same time.
 */
using Velmora.LocalServer.RealTimeArena;
using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Journeys.Rooms;

/// <summary>Ranked duels of a real server, as players meet matchmaking, the phases and the computer over real sockets.</summary>
public sealed class RankedRoomServerTests : ServerPeers
{
    [Fact]
    public async Task ALonePlayerMeetsTheComputerAfterAShortWaitAndTheRankingAndLogKeepTheDuel()
    {
        var solo = Player("solo");
        var room = await Enter(solo, Matched(solo));

        // The player must be in the room before the clock moves. One second beyond the wait puts
        // the time clearly past the limit without any real waiting.
        Server.ClockAhead += TimeSpan.FromSeconds(RTAComputerOpponent.WaitSeconds + 1);
        var duel = await Duel(room, solo);

        Assert.Equal(2, duel.Match.RTAInfo!.PreBanCount);
        Assert.Equal((5, 5), (duel.Match.GetRoleDatasByCamp(1).Count, duel.Match.GetRoleDatasByCamp(2).Count));
        var mine = duel.Result.GetRankData(solo.Account.Info.CUID)!;
        int change = duel.Result.GetAddScore(solo.Account.Info.CUID);
        Assert.NotEqual(0, change);
        // The account is new to the ranking, so its score must be the initial one plus this duel's
        // change and nothing else.
        Assert.Equal(RTARankPlayerInfo.IniScore + change, mine.Score);

        var ranking = solo
            .Client.Send(RTARankBattleRoutes.QueryRankList, new JObject())
            .ToRecord<RTARankDataContainer>();
        Assert.Equal((mine.Score, 1), (ranking.MyRank.Score, ranking.MyRank.Rank));
        // The computer fought as well but gets no place in the ranking, which is why the player
        // stands first and alone. In the log below it appears under the CUID -1.
        Assert.Single(ranking.RankInfos);
        var log = Assert.Single(
            solo.Client.Send(RTARankBattleRoutes.QueryRTALog, new JObject()).ToRecord<RTALogDataContainer>().Logs
        );
        Assert.Equal((solo.Account.Info.CUID, -1L), (log.CUID1, log.CUID2));
        // Both sides are sorted because only the set of banned roles matters here, not the order
        // in which each was stored.
        Assert.Equal(duel.Match.BanCampRoleIDMap.Values.Order(), log.BanList.Order());
    }

    /// <summary>
    /// A server whose clock another program keeps is swept by that program alone, so the computer comes with the first
    /// sweep after its wait by that clock, however much real time has passed, and a run plays the same on any machine.
    /// </summary>
    [Fact]
    public async Task WhereAProgramKeepsTheClockTheComputerComesWithItsSweepAndNotBefore()
    {
        var solo = Player("solo");
        var room = await Enter(solo, Matched(solo));
        var clock = Server.Process.Clock;
        clock.Set(clock.GetUtcNow() + TimeSpan.FromSeconds(RTAComputerOpponent.WaitSeconds + 1));

        // A server that swept by itself, once a second, would have brought the computer in by now.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        // Looks only at what has already arrived. A message with a component type would be the
        // opening of a match, and none may have come although the clock is past the wait.
        Assert.DoesNotContain(room.TakeUnread(), message => message.ContainsKey(NetComponentTypeKey));

        // One sweep by hand is enough to bring the computer in, and the match then holds two
        // players.
        Server.Process.SweepRooms();
        var opening = await room.ReceiveSkipping(NetComponentTypeKey);
        var match = RTAData.CreateRTAData(opening.ToRecord<RTABattleSyncData>().RTASyncData!);
        Assert.Equal(2, match.RTAInfo!.PlayerInfos.Count);
    }

    [Fact]
    public async Task TwoWaitingPlayersDuelEachOtherAndEachStandingMovesOnce()
    {
        var (first, second) = (Player("first"), Player("second"));
        var info = Matched(first);
        // The clock is left alone in this test, so the second request finds the first player still
        // waiting and must be given the same room.
        Assert.Equal(info._id, Matched(second)._id);
        var firstRoom = await Enter(first, info);
        var secondRoom = await Enter(second, info);

        var duels = await Task.WhenAll(Duel(firstRoom, first), Duel(secondRoom, second));

        Assert.Equal(duels[0].Result.ToJson().ToWireText(), duels[1].Result.ToJson().ToWireText());
        var result = duels[0].Result;
        // Both players start from the initial score, so adding each change to it must give the
        // standings, in the same order. A change applied twice would show up here.
        Assert.Equal(
            result.AddScores.Select(change => RTARankPlayerInfo.IniScore + change),
            result.RankDatas.Select(standing => standing.Score)
        );
        // One win or loss for each player shows that the duel was counted once, though two peers
        // took part in it.
        Assert.Equal([1, 1], result.RankDatas.Select(standing => standing.PlayerInfo!.Win + standing.PlayerInfo.Lose));
        // The player who waited first is listed first. The cast to long brings the CUIDs to the
        // type of the expected list.
        Assert.Equal(
            [first.Account.Info.CUID, second.Account.Info.CUID],
            duels[0].Match.RTAInfo!.PlayerInfos.Select(player => (long)player.CUID)
        );
        foreach (var peer in new[] { first, second })
            Assert.Single(
                peer.Client.Send(RTARankBattleRoutes.QueryRTALog, new JObject()).ToRecord<RTALogDataContainer>().Logs
            );
    }

    private sealed record Peer(WireClient Client, AccountData Account);

    private sealed record Outcome(RTAData Match, RTABattleResult Result);

    private Peer Player(string name)
    {
        var (client, account) = LogInPeer($"ranked-{name}", EAccountState.Rich, it => it.Account.Info.Name = name);
        return new(client, account);
    }

    private static RoomDBInfo Matched(Peer peer) =>
        peer.Client.Send(RTARankBattleRoutes.MatchBattle, new JObject()).ToRecord<RTARankMatchResult>().RoomInfo!;

    private async Task<WireRoom> Enter(Peer peer, RoomDBInfo info)
    {
        var room = Keep(await WireRoom.Connect(info.Domain));
        await room.LogIn(info._id, peer.Client, peer.Account);
        return room;
    }

    /// <summary>
    /// Plays a fighter's part as a player would: the last two characters of the table as pre-bans, its own strongest
    /// free role on its turns, a ban of the other camp's first pick, its four remaining roles in pick order, and the
    /// engine's choice on its battle turns. The match is followed only from what the room says.
    /// </summary>
    private static async Task<Outcome> Duel(WireRoom room, Peer me)
    {
        // The opening message carries two things: the state from which the local match is built,
        // and the component index that the commands below need to reach this match.
        var opening = await room.ReceiveSkipping(NetComponentTypeKey);
        var component = $"{opening[NetComponentIndexKey]}";
        var match = RTAData.CreateRTAData(opening.ToRecord<RTABattleSyncData>().RTASyncData!);
        var cuid = me.Account.Info.CUID;
        int camp = match.RTAInfo!.GetCamp(cuid);
        int other = BattleData.GetOtherCamp(camp);
        room.Command(RTABattleRequest.CreateClientReady(), component);
        var heroes = RoleStaticData.GetAllHeroStaticDataList();
        // Both fighters name the same last two characters. Duel's own picks are checked against
        // these bans, so a role of either is never chosen.
        room.Command(
            NetCmdHelper.SerializeNetCmd(
                new RTABattlePreBanCMD
                {
                    Camp = camp,
                    BanRoleStaticIDs = [.. heroes.TakeLast(2).Select(hero => hero.ID)],
                }
            ),
            component
        );

        // Everything the fighter sends takes effect here only when the room sends it back; nothing
        // is applied on sending. On battle turns it acts only upon a Step message, since any other
        // message arriving in the same turn would make it act twice.
        var battle = new BattleData(new Random(0));
        // These stop a move from being repeated while its echo is under way, as each message runs
        // through the choices below again. The -1 equals no possible count, so the very first pick
        // is free to go out.
        var (pickedAt, hasBanned, hasSetTeam) = (-1, false, false);
        while (await room.Next() is { } message)
        {
            if (NetCmdHelper.DeserializeNetCmd<RTABattlePreBanCMD>(message, out var preBan) && preBan is not null)
                match.AddPreBanRoleStaticIDs(preBan.Camp, preBan.BanRoleStaticIDs);
            else if (RTABattleRequest.CreateSelectRole(message) is { RoleData: { } role } pick)
                match.AddSelectRole(pick.Camp, role);
            else if (RTABattleRequest.CreateBanRole(message) is { RoleID: { } banned } ban)
                match.BanRole(ban.Camp, banned);
            else if (RTABattleRequest.CreateStartBattle(message) is { StartBattleInfo: { } start })
                battle.StartBattle(start);
            else if (message.ContainsKey(nameof(BattleProcessResult.Step)))
                battle.ApplyProcessResult(message.ToRecord<BattleProcessResult>());
            else if (message[nameof(RTABattleResult)] is JObject result)
                return new(match, result.ToRecord<RTABattleResult>());

            if (
                match.IsPreBanFinish
                && match.IsAccountCUIDNextSelectRole(cuid)
                && pickedAt != match.NowAllSelectRoleCount
            )
            {
                // Remembers the number of picks at which this fighter last chose. With 3 picks
                // made it chooses once, and further messages at 3 do nothing; if the count reaches
                // 4 and it is still its turn, it chooses again.
                pickedAt = match.NowAllSelectRoleCount;
                // Leaves out roles that are already in the match and characters under a pre-ban,
                // then takes the highest level. First throws if the account has no such role left.
                var free = me
                    .Account.RoleDataContainer.Roles.Where(role =>
                        !match.HasDuplicateRole(role) && !match.IsInPreBanRole(role.StaticID)
                    )
                    .OrderByDescending(role => role.LV)
                    .First();
                room.Command(RTABattleRequest.CreateSelectRole(free, camp), component);
            }
            else if (match.IsSelectRolesFinish && !hasBanned)
            {
                // Waits for all picks, because the role to ban is taken from the other camp's
                // finished list.
                hasBanned = true;
                room.Command(RTABattleRequest.CreateBanRole(other, match.GetRoleDatasByCamp(other)[0]._id), component);
            }
            else if (match.IsNeedSetTeam(cuid) && !hasSetTeam)
            {
                hasSetTeam = true;
                var team = new TeamData();
                // Five picks less the one banned leave four roles, which fill the positions in
                // pick order. Zip stops at the shorter list, so spare positions stay empty.
                foreach (var (position, role) in TeamSetting.IntPositions.Zip(match.GetBanFinishRoleDatasByCamp(camp)))
                    team.AddRole(position, role);
                room.Command(RTABattleRequest.CreateSetTeam(team), component);
            }
            else if (
                battle is { IsGameOver: false, IsNowRoleNeedInputAction: true }
                && battle.RoleContainer.NowRoundRole is { } actor
                && actor.Camp == camp
                && message.ContainsKey(nameof(BattleProcessResult.Step))
            )
                room.Command(battle.AIProcessor.GetAutoAction(actor)!.ToJson(), component);
        }
        // Reached only when Next returns null, which means that the connection closed before a
        // result came.
        throw new PlayException("The room ended before the result");
    }
}
