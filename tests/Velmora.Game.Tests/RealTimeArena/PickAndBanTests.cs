/*
 * Checks the match record itself: turn order, taken characters, bans, teams, what a joining client
 * is told, the battle log and the request messages. A new match of two players and two pre-bans
 * each is made for every test. Pick makes the first turns of the game's order and PickAndBan goes
 * on to one ban per camp, after which teams can be set. Unlike the phase tests, these call RTAData
 * directly and read its return values and maps.
 */
namespace Velmora.Game.Tests.RealTimeArena;

public sealed class PickAndBanTests : GameTest
{
    private const int First = 11;
    private const int Second = 22;
    /// <summary>
    /// This account is not among the players given to Init, so it belongs to neither camp.
    /// </summary>
    private const int Observer = 33;

    private readonly RTAData match = new();

    public PickAndBanTests() => match.Init("match", [new() { CUID = First }, new() { CUID = Second }], 2);

    /// <summary>
    /// Camps move in the order 1, 2 2, 1 1, 2 2, 1 1, 2. The text lists camp:slot for the picks
    /// left in the current turn, so after two picks camp 2 still has slot 1 to fill. After ten
    /// there is no next player and the id is -1.
    /// </summary>
    [Theory]
    [InlineData(0, First, "1:0")]
    [InlineData(1, Second, "2:0 2:1")]
    [InlineData(2, Second, "2:1")]
    [InlineData(3, First, "1:1 1:2")]
    [InlineData(5, Second, "2:2 2:3")]
    [InlineData(7, First, "1:3 1:4")]
    [InlineData(9, Second, "2:4")]
    [InlineData(10, -1, "")]
    public void TheCampsTakeTurnsOfTwoPicks(int made, long next, string slots)
    {
        Pick(made);

        Assert.Equal(next, match.NextSelectRoleCUID);
        Assert.Equal(
            slots,
            string.Join(' ', match.NextNeedSelectIndexCampMap.Select(slot => $"{slot.Value}:{slot.Key}"))
        );
        // In the last case this asks about -1, which must not count as the next player even though
        // NextSelectRoleCUID returns it.
        Assert.Equal(made < 10, match.IsAccountCUIDNextSelectRole(next));
        Assert.Equal(made == 10, match.IsSelectRolesFinish);
    }

    [Fact]
    public void ACharacterIsTakenForBothCamps()
    {
        Pick(1);

        // Characters are compared by StaticID. Ha0 is taken even under another role id, while the
        // id a0 with the unpicked Hb0 is free.
        Assert.True(match.HasDuplicateRole(new() { _id = "other", StaticID = "Ha0" }));
        Assert.False(match.HasDuplicateRole(new() { _id = "a0", StaticID = "Hb0" }));
    }

    [Fact]
    public void EachCampLosesOnePickButNeverItsThird()
    {
        Pick(10);

        // The first argument is the camp that loses the role. Refused are the third pick a2, a
        // role of the other camp and a camp that does not exist; after a1 has gone, a second ban
        // on camp 1 fails too.
        Assert.False(match.BanRole(1, "a2"));
        Assert.False(match.BanRole(1, "b0"));
        Assert.False(match.BanRole(3, "a0"));
        Assert.True(match.BanRole(1, "a1"));
        Assert.False(match.BanRole(1, "a0"));
        // Teams are not asked for until both camps have lost a role, and an observer is not asked
        // at all.
        Assert.False(match.IsNeedSetTeam(First));
        Assert.True(match.BanRole(2, "b4"));

        Assert.Equal(["a0", "a2", "a3", "a4"], match.GetBanFinishRoleDatasByCamp(1).Select(role => role._id));
        Assert.Equal((true, false), (match.IsNeedSetTeam(First), match.IsNeedSetTeam(Observer)));
    }

    [Fact]
    public void ACampWithoutAFullPreBanListGetsTheFirstCharacters()
    {
        Table<RoleStaticData>("ID@IsHero\nM1@FALSE\nH1@1\nH2@1\nH3@1");
        // One name is too few for a count of two, so camp 1's H3 is thrown away and replaced by
        // the first two heroes; M1 is skipped. Camp 2's full list stays as it is, even though both
        // then hold H1.
        match.AddPreBanRoleStaticIDs(1, ["H3"]);
        match.AddPreBanRoleStaticIDs(2, ["H3", "H1"]);
        Assert.False(match.IsPreBanFinish);

        match.FullPreBanInfo();

        Assert.Equal(["H1", "H2"], match.PreBanCampRoleListMap[1]);
        Assert.Equal(["H3", "H1"], match.PreBanCampRoleListMap[2]);
        Assert.True(match.IsPreBanFinish);
    }

    /// <summary>
    /// With a1 banned, camp 1 has a0, a2, a3 and a4. The cases are too few roles, the banned one,
    /// one of the other camp, one role four times, and all four with one repeated.
    /// </summary>
    [Theory]
    [InlineData("a0 a2 a3")]
    [InlineData("a0 a1 a2 a3")]
    [InlineData("a0 a2 a3 b0")]
    [InlineData("a0 a0 a0 a0")]
    [InlineData("a0 a2 a3 a4 a4")]
    public void ATeamOfAnythingButTheFourRemainingPicksIsRefused(string roles)
    {
        PickAndBan();

        Assert.False(match.SetTeam(1, Team(roles)));
        Assert.Empty(match.ReadyTeamDataMap);
    }

    [Fact]
    public void ATeamBringsOnlyItsPositionsAndAllowedImprintSwitches()
    {
        PickAndBan();
        // Changes the match's own record of a4, so GetRoleDatasByCamp has to return the live
        // objects.
        match.GetRoleDatasByCamp(1)[4].IsSelfImprintOpen = true;

        Assert.True(match.SetTeam(1, Team("a4 a3 a2 a0")));
        Assert.True(match.SetTeam(2, Team("b0 b1 b2 b3")));

        var battle = match.CreateRTABattletInfo();
        // The team sent claims level 60 and a switched imprint for all roles. Level 1 comes from
        // the match's records, and the switch holds just for a4, whose record allows it. The order
        // a4, a3, a2, a0 is kept as sent.
        Assert.Equal(
            [("a4", 1, true), ("a3", 1, false), ("a2", 1, false), ("a0", 1, false)],
            battle.CampData1.PositionRoleMap.Values.Select(role => (role._id, role.LV, role.IsSelfImprint))
        );
        Assert.Equal(
            ("b0", 13.5f, true),
            (battle.CampData2.PositionRoleMap["0"]._id, battle.BattleCountDown, battle.IsRTA)
        );
        Assert.False(match.IsNeedSetTeam(First));
    }

    [Fact]
    public void AJoinerSeesPreBansAndBansOnlyOnceBothAreIn()
    {
        Pick(10);
        match.AddPreBanRoleStaticIDs(1, ["X", "Y"]);
        match.BanRole(1, "a1");
        // Camp 2 has neither pre-banned nor banned, so camp 1's entries are held back while the
        // picks are passed on.
        var early = Rejoin();
        Assert.Equal(match.NowSelectRoleStaticIDs, early.NowSelectRoleStaticIDs);
        Assert.Equal((0, 0), (early.PreBanCampRoleListMap.Count, early.BanCampRoleIDMap.Count));

        match.AddPreBanRoleStaticIDs(2, ["Y", "Z"]);
        match.BanRole(2, "b4");
        // Y was named by both camps and appears once in the set.
        Assert.Equal(["X", "Y", "Z"], Rejoin().PreBanRoleStaticIDSet);
        Assert.Equal(match.BanCampRoleIDMap, Rejoin().BanCampRoleIDMap);

        // The deep clone stands in for sending the data, so the rebuilt match shares no objects
        // with the first.
        RTAData Rejoin() => RTAData.CreateRTAData(match.CreateRTASyncData().DeepClone());
    }

    [Fact]
    public void ALogReadsFromEitherSideAndHidesTheBot()
    {
        PickAndBan();
        match.AIBotCUID = First;
        var result = new RTABattleResult
        {
            RankDatas = [RankedTests.Standing(First, 1010), RankedTests.Standing(Second, 990)],
        };

        // First is marked as the bot, so its account id comes out as -1, both as player 1 and as
        // winner.
        var log = RTALogData.CreateLog(match, result, First, "S1").DeepClone();

        Assert.Equal((-1L, Second, -1L), (log.CUID1, log.CUID2, log.WinCUID));
        // The flag chooses the other side: seen from Second, the enemy's roles are camp 1's
        // without a1. A ban id is the role that the chosen side lost, so b4 is Second's own.
        Assert.Equal(["a0", "a2", "a3", "a4"], log.GetTeamRoles(Second, inIsEnemy: true).Select(role => role._id));
        Assert.Equal(("b4", "a1"), (log.GetBanID(Second, false), log.GetBanID(Second, true)));
        Assert.Equal((990, 1010), (log.GetPlayerInfo(Second, false)!.Score, log.GetPlayerInfo(Second, true)!.Score));
        Assert.Empty(log.GetPreBan(Second, false));
        Assert.Null(new RTALogData().GetBanID(Second, false));
    }

    [Fact]
    public void ALogStoresItsWardensWithoutSkillsOrLocksAndReadsThemBackEmpty()
    {
        PickAndBan();
        var log = RTALogData.CreateLog(match, new(), First, "S1");

        var stored = JObject.Parse(log.ToJsonText());
        // Both fields must be absent from the stored text. Reading it back has to give empty
        // collections rather than null, so that callers can still count them.
        Assert.All(
            stored["Role1List"]!.Concat(stored["Role2List"]!),
            role => Assert.Equal((null, null), (role["Skills"], role["Locks"]))
        );
        var read = log.DeepClone().Role1List[0];
        Assert.Equal((0, 0), (read.Skills.Skills.Count, read.Locks.Count));
    }

    [Fact]
    public void AReaderTakesOnlyItsOwnKindWithItsPayload()
    {
        var ban = RTABattleRequest.CreateBanRole(2, "b4");

        // The exact text fixes the order of the fields as well as their names.
        Assert.Equal("""{"Request":"BanRole","RoleID":"b4","Camp":2}""", ban.ToWireText());
        Assert.Equal("b4", RTABattleRequest.CreateBanRole(ban)?.RoleID);
        // A reader returns null for another kind of request, an empty role id, a missing role or
        // an empty message, so callers must check before use.
        Assert.Null(RTABattleRequest.CreateReadyBanRole(ban));
        Assert.Null(RTABattleRequest.CreateBanRole(RTABattleRequest.CreateBanRole(2, "")));
        Assert.Null(RTABattleRequest.CreateSelectRole(JObject.Parse("{Request:'SelectRole',Camp:1}")));
        Assert.Null(RTABattleRequest.CreateClientReady([]));
    }

    [Fact]
    public void AnObserverIsShownTheFirstFightersResult()
    {
        var state = new RTABattleSyncData { RTASyncData = match.CreateRTASyncData() };
        Assert.Null(state.GetRTABattleResult(Second));

        // Results are stored in player order: Second gets index 1, and an account outside the
        // match falls back to index 0.
        state.RTABattleResults = [new(), new()];
        Assert.Same(state.RTABattleResults[1], state.GetRTABattleResult(Second));
        Assert.Same(state.RTABattleResults[0], state.GetRTABattleResult(Observer));
    }

    /// <summary>A team as a cheat would send it, with every role raised and switched to itself.</summary>
    private static TeamData Team(string roles)
    {
        var team = new TeamData();
        foreach (var (position, id) in roles.Split(' ').Index())
            team.PositionRoleMap[$"{position}"] = new()
            {
                _id = id,
                LV = 60,
                IsSelfImprintOpen = true,
                IsSelfImprint = true,
            };
        return team;
    }

    /// <summary>
    /// Ids combine camp letter and slot: camp 1's second pick is a1 with character Ha1. No
    /// character is shared between the camps, so no pick counts as a duplicate.
    /// </summary>
    private void Pick(int count)
    {
        foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList.Take(count))
        {
            string id = $"{(camp == 1 ? 'a' : 'b')}{slot}";
            match.AddSelectRole(camp, new() { _id = id, StaticID = $"H{id}" });
        }
    }

    /// <summary>
    /// Leaves camp 1 with a0, a2, a3, a4 and camp 2 with b0 to b3. The bans avoid slot 2, which
    /// cannot be banned.
    /// </summary>
    private void PickAndBan()
    {
        Pick(10);
        match.BanRole(1, "a1");
        match.BanRole(2, "b4");
    }
}
