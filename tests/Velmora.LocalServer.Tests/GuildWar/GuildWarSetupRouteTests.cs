/*
 * Follows a guild from saving defence teams, through placing defenders on a rest day, to being
 * paired on the war day. Each stage depends on the one before: a member needs two filled teams to
 * be placed, and a camp needs enough placed defenders to get an enemy. FoundGuild and PlaceAll do
 * the early stages for the pairing tests, while the first two tests go through them by hand to
 * reach the refusals.
 */
namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>Defence teams, the placing of defenders, the calendar on the game clock and the pairing of camps.</summary>
public sealed class GuildWarSetupRouteTests : GuildWarFixture
{
    [Fact]
    public void ADefenceTeamHoldsUpToThreeOfTheMembersOwnWardensAndNoCharacterTwiceAndReadyTeamsStayReady()
    {
        FoundGuild(1, withTeams: false);
        var roles = Account.RoleDataContainer.Roles;
        // The clone is the same character as roles[0] under an ID that the account doesn't own.
        // Expecting RoleNotFound for it shows that ownership is checked before duplicates.
        var stranger = roles[0].DeepClone();
        stranger._id = "not-mine";

        (string Error, Action<GuildWarTeamGroup> Spoil)[] cases =
        [
            ("RoleNotFound", teams => teams.SecondTeam.AddRole(1, stranger)),
            (TeamData.HasDuplicateRoleError, teams => teams.SecondTeam.AddRole(1, roles[0])),
            (
                TeamData.RoleCountError,
                teams =>
                    roles
                        .Skip(1)
                        .Take(3)
                        .Index()
                        .ToList()
                        .ForEach(each => teams.FirstTeam.AddRole(each.Index + 1, each.Item))
            ),
        ];
        foreach (var (error, spoil) in cases)
        {
            // Spoiling changes the request, so each case starts from a fresh one with one Warden
            // per team. In the last case three more join the first team, which makes four where
            // three are allowed.
            var request = TeamsOf(Account, perTeam: 1);
            spoil(request.GuildWarTeamGroup);
            RefusedAs(President, error, SaveTeams, request);
        }

        // Teams are set up one at a time: an empty one is kept, and its member is not ready.
        var started = TeamsOf(Account, perTeam: 1);
        started.GuildWarTeamGroup.SecondTeam.PositionRoleMap.Clear();
        Assert.False(As<GuildWarPlayerInfo>(President, SaveTeams, started).IsReadyWar);
        Assert.False(As<GuildWarPlayerInfo>(President, SaveTeams, new SavePlayerDefenceRequest()).IsReadyWar);

        var saved = As<GuildWarPlayerInfo>(President, SaveTeams, TeamsOf(Account));
        Assert.True(saved.IsReadyWar);
        // The same half-empty request was accepted above, but now the member is ready, and a ready
        // member may not go back to an empty team.
        RefusedAs(President, TeamData.RoleCountCantBeZeroBeError, SaveTeams, started);
        var self = As<GuildWarPlayerInfo>(President, GuildWarRoutes.QueryGuildWarSelfPlayerInfo);
        // The refused save must have left the stored teams untouched.
        Assert.Equal(saved.DefenceTeamData.AllBattleRoleIDs, self.DefenceTeamData.AllBattleRoleIDs);
    }

    [Fact]
    public void ThePresidentPlacesReadyMembersOnARestDayAndAMoveEmptiesTheCastleBefore()
    {
        ToRestDay();
        FoundGuild(3);
        // A fourth member who joins but never saves teams, and so counts as not ready.
        var unready = LogIn();
        Call(GuildInvitationRoutes.JoinGuild, new SendGuildInvitationRequest { RecipientID = GuildID });
        Members.Add(new(unready, Session));
        SaveCastleInfoListRequest Place(params (string Castle, int CUID)[] pairs) =>
            new() { CastleIndexDefenderCUIDPair = pairs.ToDictionary(pair => pair.Castle, pair => pair.CUID) };

        RefusedAs(Members[1], "NoAuthority", SaveCastles, Place(("M", Members[1].CUID)));
        RefusedAs(President, GuildWarRegistry.NotReadyDefenderError, SaveCastles, Place(("M", unready.Info.CUID)));
        // These two requests are malformed: 4-1 is not a castle of the camp, and one member cannot
        // hold two castles at once.
        RefusedAs(President, Refusal.BadRequest, SaveCastles, Place(("4-1", President.CUID)));
        RefusedAs(President, Refusal.BadRequest, SaveCastles, Place(("M", President.CUID), ("1", President.CUID)));

        As<GuildWarCampData>(President, SaveCastles, Place(("M", President.CUID), ("1", Members[1].CUID)));
        // Moving the president to castle 2 empties M without naming it, and defender 0 empties
        // castle 1, so one of the 31 castles stays defended.
        var camp = As<GuildWarCampData>(President, SaveCastles, Place(("2", President.CUID), ("1", 0)));
        Assert.Equal(31, camp.CastleInfoList.Count);
        Assert.Equal(
            [("2", President.CUID)],
            camp.CastleInfoList.Where(castle => !castle.NoDefender)
                .Select(castle => (castle.CastleID, castle.DefenderCUID))
        );
        // Three of the four members are listed, since the one without teams is left out.
        Assert.Equal(3, As<GuildWarPlayerInfoContainer>(President, ReadyList).PlayerInfos.Count);

        // The camp is not ready, so it finds no rival and sits the war day out: it prepares for the next as on a rest day.
        Advance(TimeSpan.FromDays(1));
        Assert.False(WarAs(President).IsWarNow);
        As<GuildWarCampData>(President, SaveCastles, Place(("M", President.CUID)));
    }

    [Fact]
    public void AReadyGuildIsPairedWithOneOfTheServersGuildsWhenTheWarBegins()
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        var before = WarAs(President);
        Assert.True(before.MyCampData.ReadyForWar);
        Assert.False(before.IsWarNow);
        Assert.Null(before.EnemyCampData);
        Assert.Equal(16, before.MyCampData.PlayerInfoList.Count);

        Advance(TimeSpan.FromDays(1));
        var war = WarAs(Members[5]);
        Assert.True(war.IsWarNow);
        // During the war even emptying a castle is refused.
        RefusedAs(
            President,
            GuildError.OnGuildWarKey,
            SaveCastles,
            new SaveCastleInfoListRequest { CastleIndexDefenderCUIDPair = new() { ["M"] = 0 } }
        );
        // The rest day already carries the ID of the coming war, so the placed camp is the one
        // that goes into it.
        Assert.Equal(before.NowWarID, war.NowWarID);
        var enemy = war.EnemyCampData!;
        Assert.Equal((31, 31), (war.MyCampData.CastleInfoList.Count, enemy.CastleInfoList.Count));
        Assert.True(enemy.ReadyForWar);
        Assert.True(enemy.AllDefenderCount >= 16);
        // The rival may be one of the server's own guilds, and its defenders have to meet the
        // rules for players: two ready teams without a repeated character.
        Assert.All(
            enemy.GetCastleDataListWithGuard(),
            castle =>
                Assert.True(
                    castle.PlayerInfo is { IsReadyWar: true } && !castle.PlayerInfo.DefenceTeamData.HasDuplicateRole
                )
        );
        Assert.Equal(enemy.GuildInfo._id, WarAs(President).EnemyGID);
    }

    [Fact]
    public void TwoReadyGuildsOfPlayersMeetAndOneThatIsNotReadySitsTheWarOut()
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        // Both values are copied out before Members is cleared, because the next FoundGuild
        // replaces them.
        var first = (GuildID, President);
        Members.Clear();
        FoundGuild(16, name: "Brightmoor");
        PlaceAll(16);
        var second = (GuildID, President);
        Members.Clear();
        FoundGuild(2, name: "Emberline");
        PlaceAll(2);
        var small = President;
        // This guild is founded by hand because FoundGuild would add the experience that lets a
        // guild take part in the war.
        var lowly = LogIn(adjust: it => it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice));
        Call(
            GuildRoutes.CreateGuild,
            new CreateGuildRequest
            {
                GuildInfo = new GuildInfo { Name = "Idlewick", Intro = "Later, maybe." },
            }
        );
        var young = new Member(lowly, Session);

        Advance(TimeSpan.FromDays(1));
        Assert.Equal(second.GuildID, WarAs(first.President).EnemyGID);
        Assert.Equal(first.GuildID, WarAs(second.President).EnemyGID);
        // Two placed defenders are too few, so the guild has war data but no enemy. The guild
        // below the required level is refused outright.
        var idle = WarAs(small);
        Assert.Equal((false, null), (idle.IsWarNow, idle.EnemyCampData));
        RefusedAs(young, GuildWarRegistry.NoGuildWarError, Full);
    }
}
