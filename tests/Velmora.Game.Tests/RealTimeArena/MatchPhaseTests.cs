/*
 * Checks the phases that a match goes through before battle: pre-ban, pick, ban and team.
 * RTAMatchPhases gets a match, a roster for each camp and perhaps a computer camp; Start, Receive
 * and OnClock drive it and return the messages to send. A refused wish gives an empty list, but so
 * do some accepted ones, so tests also look at Phase or Match. PickPhase, BanPhase and TeamPhase
 * build on one another to bring a match to the phase under test. Clock tests move the time with
 * Advance before they call OnClock.
 */
namespace Velmora.Game.Tests.RealTimeArena;

/// <summary>The room server's rules of a match before its battle, as the fighters' wishes meet them.</summary>
public sealed class MatchPhaseTests : GameTest
{
    /// <summary>
    /// The account listed first in PlayerInfos plays camp 1, the other camp 2.
    /// </summary>
    private const int First = 11;
    private const int Second = 22;

    /// <summary>Each fighter owns one role of every character, camp 1's named a*, camp 2's b*; higher numbers are stronger.</summary>
    private static readonly string[] Heroes = [.. Enumerable.Range(1, 14).Select(number => $"H{number:00}")];

    /// <summary>
    /// M01 is the one row that is not a hero, for the pre-ban test. The heroes are H01 to H14 in
    /// rising order, which the automatic choices depend on.
    /// </summary>
    public MatchPhaseTests() =>
        Table<RoleStaticData>("ID@IsHero\nM01@FALSE\n" + string.Join('\n', Heroes.Select(id => $"{id}@1")));

    [Fact]
    public void TwoFightersPreBanPickFiveBanOneAndSetFour()
    {
        var phases = Phases(preBans: 2);
        Assert.Empty(phases.Start());

        // The first list is held back without an answer. The second one releases both lists and
        // opens the picks; both camps may name the same character, here H02.
        Assert.Empty(phases.Receive(1, PreBan(1, "H01", "H02")));
        Assert.Equal(
            ["RTABattlePreBanCMD", "RTABattlePreBanCMD", "ReadySelectRole"],
            Kinds(phases.Receive(2, PreBan(2, "H02", "H03")))
        );

        var sent = new List<JObject>();
        // The numbers run from 4 in steps of two: camp 1 takes a04 to a12 and camp 2 b05 to b13.
        // Even against odd means that no character is picked twice, and starting at 4 keeps clear
        // of the pre-banned three.
        foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList)
            sent.AddRange(phases.Receive(camp, Pick(camp, Owned(camp, 4 + 2 * slot + camp - 1))));
        // Ten picks are echoed one by one, and the last also announces the ban phase.
        Assert.Equal([.. Enumerable.Repeat("SelectRole", 10), "ReadyToBanRole"], Kinds(sent));
        Assert.Equal(ERTAPhase.Ban, phases.Phase);

        // The camp in the request is the one that loses the role, not the sender: camp 1 sends
        // this to ban a role of camp 2.
        Assert.Equal(["BanRole"], Kinds(phases.Receive(1, RTABattleRequest.CreateBanRole(2, "b05"))));
        Assert.Equal(["BanRole", "ReadyToSetTeam"], Kinds(phases.Receive(2, RTABattleRequest.CreateBanRole(1, "a04"))));

        // Role a04 has been banned, so this team is refused. The lawful team after it gets the
        // same empty answer; the battle data at the end tells which one was kept.
        Assert.Empty(phases.Receive(1, SetTeam("a04 a06 a08 a10")));
        Assert.Empty(phases.Receive(1, SetTeam("a06 a08 a10 a12")));
        Assert.Equal(ERTAPhase.Team, phases.Phase);
        Assert.Empty(phases.Receive(2, SetTeam("b07 b09 b11 b13")));
        Assert.Equal(ERTAPhase.Battle, phases.Phase);
        // Both teams must be set before this, as the battle is put together from them.
        var battle = phases.Match.CreateRTABattletInfo();
        Assert.Equal(["a06", "a08", "a10", "a12"], battle.CampData1.PositionRoleMap.Values.Select(role => role._id));
        Assert.Equal(["b07", "b09", "b11", "b13"], battle.CampData2.PositionRoleMap.Values.Select(role => role._id));
    }

    /// <summary>
    /// The cases meet a match with a07, b05 and b08 picked and camp 1 to move. H01 is pre-banned,
    /// and a05 is the same character as camp 2's b05. Camp 0 stands for someone who is not a
    /// fighter.
    /// </summary>
    public static TheoryData<string, int, string> Refused =>
        new()
        {
            { "a pick out of turn", 2, "b06" },
            { "a pick of a role of the other fighter", 1, "b06" },
            { "a pick of a pre-banned character", 1, "a01" },
            { "a pick of a character that the other camp has", 1, "a05" },
            { "a pick of a role that the fighter does not own", 1, "a99" },
            { "an observer's pick", 0, "a06" },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AnUnlawfulPickGetsNoAnswerAndChangesNothing(string _, int camp, string roleID)
    {
        var phases = PickPhase();
        phases.Receive(1, Pick(1, "a07"));
        phases.Receive(2, Pick(2, "b05"));
        // Camp 2 picks twice in a row here because turns after the opening pick come in pairs.
        phases.Receive(2, Pick(2, "b08"));

        Assert.Empty(phases.Receive(camp, Pick(camp, roleID)));
        Assert.Equal(3, phases.Match.NowAllSelectRoleCount);
    }

    [Fact]
    public void APickIsTheServersOwnRecordOfTheRoleNotTheCopySent()
    {
        var phases = PickPhase();
        // The copy keeps the id a07 but claims level 99. Both the echo and the match must show
        // level 7 from the roster handed over at the start.
        var raised = Owned(1, 7).Clone();
        raised.LV = 99;

        var echo = RTABattleRequest.CreateSelectRole(
            phases.Receive(1, RTABattleRequest.CreateSelectRole(raised, 1))[0]
        );

        Assert.Equal((7, 7), (echo!.RoleData!.LV, phases.Match.GetRoleDatasByCamp(1)[0].LV));
    }

    /// <summary>
    /// The room asks for two characters. Each list breaks one rule, and a list with one bad entry
    /// is refused whole.
    /// </summary>
    [Theory]
    [InlineData("one too few", "H01")]
    [InlineData("the same character twice", "H01 H01")]
    [InlineData("a monster", "H01 M01")]
    [InlineData("an unknown character", "H01 X")]
    public void APreBanListMustNameAsManyDistinctCharactersAsTheRoomAsks(string _, string ids)
    {
        var phases = Phases(preBans: 2);
        phases.Start();

        phases.Receive(1, PreBan(1, ids.Split(' ')));

        Assert.Empty(phases.Match.PreBanCampRoleListMap);
    }

    /// <summary>
    /// Camp 1 sends all three. Its own a06 is off limits, b09 is camp 2's third pick (4 + 2 * 2 +
    /// 1), and b99 was not picked.
    /// </summary>
    [Theory]
    [InlineData("its own camp's role", 1, 1, "a06")]
    [InlineData("the third pick", 1, 2, "b09")]
    [InlineData("a role that the camp did not pick", 1, 2, "b99")]
    public void AnUnlawfulBanIsRefused(string _, int sender, int bannedCamp, string roleID)
    {
        var phases = BanPhase();

        Assert.Empty(phases.Receive(sender, RTABattleRequest.CreateBanRole(bannedCamp, roleID)));
        Assert.Empty(phases.Match.BanCampRoleIDMap);
    }

    [Fact]
    public void AFighterBansOnce()
    {
        var phases = BanPhase();
        phases.Receive(1, RTABattleRequest.CreateBanRole(2, "b05"));

        // Camp 2 has not banned yet, so the phase is still Ban and the refusal comes from camp 1
        // having used its ban.
        Assert.Empty(phases.Receive(1, RTABattleRequest.CreateBanRole(2, "b09")));
        Assert.Equal("b05", phases.Match.BanCampRoleIDMap[2]);
    }

    /// <summary>
    /// Camp 1 is left with a06, a08, a10 and a12. The cases are a team of three, one with banned
    /// a04, and one with a role of the other camp.
    /// </summary>
    [Theory]
    [InlineData("a06 a08 a10")]
    [InlineData("a04 a08 a10 a12")]
    [InlineData("a06 a08 a10 b07")]
    public void ATeamOfAnythingButTheFourRemainingRolesIsRefused(string roles)
    {
        var phases = TeamPhase();

        Assert.Empty(phases.Receive(1, SetTeam(roles)));
        Assert.Empty(phases.Match.ReadyTeamDataMap);
    }

    [Fact]
    public void ATeamOnAPositionOffTheBoardIsRefused()
    {
        var phases = TeamPhase();
        // The four roles are the lawful ones, so position 9 is the sole reason for the refusal.
        var team = new TeamData
        {
            PositionRoleMap = new()
            {
                ["0"] = new() { _id = "a06" },
                ["1"] = new() { _id = "a08" },
                ["2"] = new() { _id = "a10" },
                ["9"] = new() { _id = "a12" },
            },
        };

        Assert.Empty(phases.Receive(1, RTABattleRequest.CreateSetTeam(team)));
    }

    [Fact]
    public void JunkIsNoWish()
    {
        // It is camp 1's turn, so a proper pick from it would be accepted. The messages are an
        // empty one, a pick without a role, a payload of the wrong type, and a request that
        // fighters do not make here.
        var phases = PickPhase();

        foreach (
            var junk in new[]
            {
                "{}",
                "{Request:'SelectRole'}",
                "{RTABattlePreBanCMD:5}",
                "{Request:'StartBattle',StartBattleInfo:{}}",
            }
        )
            Assert.Empty(phases.Receive(1, JObject.Parse(junk)));
        Assert.Equal(ERTAPhase.Pick, phases.Phase);
    }

    [Fact]
    public void AFighterWhoLetsTimeRunOutGetsTheStrongestChoice()
    {
        var phases = Phases(preBans: 1);
        phases.Start();
        phases.Receive(2, PreBan(2, "H14"));

        // The countdown alone is not enough: the server waits for Grace on top of it before it
        // acts for a fighter.
        Advance(PublicVariableStaticData.RTAPreBanCountDown);
        Assert.Empty(phases.OnClock());
        Advance(RTAMatchPhases.Grace);
        Assert.Equal(["RTABattlePreBanCMD", "RTABattlePreBanCMD", "ReadySelectRole"], Kinds(phases.OnClock()));
        // An automatic pre-ban takes the first hero of the table, not the strongest.
        Assert.Equal(["H01"], phases.Match.PreBanCampRoleListMap[1]);

        Advance(PublicVariableStaticData.RTASelectRoleCountDown + RTAMatchPhases.Grace);
        // H14 is pre-banned, so a13 is the strongest role left. Single also shows that one overdue
        // turn yields one pick, not a run of them.
        var pick = RTABattleRequest.CreateSelectRole(phases.OnClock().Single());
        Assert.Equal(("a13", 1), (pick!.RoleData!._id, pick.Camp));
    }

    [Fact]
    public void LateFightersBanAndSetTheirTeamsInPickOrder()
    {
        var phases = BanPhase();
        phases.Receive(2, RTABattleRequest.CreateBanRole(1, "a04"));

        Advance(PublicVariableStaticData.RTABanRoleCountDown + RTAMatchPhases.Grace);
        phases.OnClock();
        // Of camp 2's picks b13 is the strongest; camp 2's own ban arrived in time and stands.
        Assert.Equal("b13", phases.Match.BanCampRoleIDMap[2]);

        // The team clock starts when the ban phase ends, so it needs its own advance. Both teams
        // are then filled with the remaining roles in pick order, and no message is sent.
        Advance(PublicVariableStaticData.RTATeamSettingCountDown + RTAMatchPhases.Grace);
        Assert.Empty(phases.OnClock());
        Assert.Equal(ERTAPhase.Battle, phases.Phase);
        var battle = phases.Match.CreateRTABattletInfo();
        Assert.Equal(["a06", "a08", "a10", "a12"], battle.CampData1.PositionRoleMap.Values.Select(role => role._id));
        Assert.Equal(["b05", "b07", "b09", "b11"], battle.CampData2.PositionRoleMap.Values.Select(role => role._id));
    }

    [Fact]
    public void TheComputerOpponentPlaysItsTurnsAtOnceAndTakesNoWishForItsCamp()
    {
        var phases = Phases(preBans: 1, botCamp: 2);
        // The computer's pre-ban is made at once but stays hidden until camp 1 has sent its own.
        // The H05 sent for camp 2 is ignored, as the H01 below shows.
        Assert.Empty(phases.Start());
        Assert.Empty(phases.Receive(2, PreBan(2, "H05")));

        var afterPreBan = phases.Receive(1, PreBan(1, "H14"));
        Assert.Equal(["RTABattlePreBanCMD", "RTABattlePreBanCMD", "ReadySelectRole"], Kinds(afterPreBan));
        Assert.Equal(["H01"], phases.Match.PreBanCampRoleListMap[2]);

        // One pick by camp 1 is answered together with the computer's two. With H14 pre-banned it
        // takes b13 and b12.
        Assert.Equal(["SelectRole", "SelectRole", "SelectRole"], Kinds(phases.Receive(1, Pick(1, "a02"))));
        Assert.Equal(["b13", "b12"], phases.Match.GetRoleDatasByCamp(2).Select(role => role._id));

        // The computer moves between these picks. After the fifth it takes its last role and bans
        // at once, choosing a06, the strongest of camp 1.
        foreach (var id in new[] { "a03", "a04", "a05", "a06" })
            phases.Receive(1, Pick(1, id));
        Assert.Equal(ERTAPhase.Ban, phases.Phase);
        Assert.Equal("a06", phases.Match.BanCampRoleIDMap[1]);

        Assert.Equal(["BanRole", "ReadyToSetTeam"], Kinds(phases.Receive(1, RTABattleRequest.CreateBanRole(2, "b13"))));
        // The computer's team is ready by now, so camp 1's team starts the battle by itself.
        Assert.Empty(phases.Receive(1, SetTeam("a02 a03 a04 a05")));
        Assert.Equal(ERTAPhase.Battle, phases.Phase);
        Assert.Equal(["b12", "b11", "b10", "b09"], phases.Match.ReadyTeamDataMap[2].RoleIDList);
    }

    /// <summary>
    /// A botCamp of 0 means that both camps are played by people. The match must be initialised
    /// before the phases are built on it.
    /// </summary>
    private static RTAMatchPhases Phases(int preBans, int botCamp = 0)
    {
        var info = new RTAInfo
        {
            RTAID = "match",
            PreBanCount = preBans,
            PlayerInfos = [new() { CUID = First }, new() { CUID = Second }],
        };
        var match = new RTAData();
        match.Init(info);
        return new(match, new Dictionary<int, IReadOnlyList<RoleData>> { [1] = Roster(1), [2] = Roster(2) }, botCamp);
    }

    /// <summary>
    /// Number n is character n at level n, such as a07 with H07 at level 7. The list is built anew
    /// on each call, so changing a role from Owned does not touch the roster inside a match.
    /// </summary>
    private static List<RoleData> Roster(int camp) =>
        [
            .. Heroes.Select(
                (id, index) =>
                    new RoleData
                    {
                        _id = $"{(camp == 1 ? 'a' : 'b')}{index + 1:00}",
                        StaticID = id,
                        LV = index + 1,
                    }
            ),
        ];

    private static RoleData Owned(int camp, int number) => Roster(camp)[number - 1];

    /// <summary>Pre-bans of H01, H02 and H03.</summary>
    private static RTAMatchPhases PickPhase()
    {
        var phases = Phases(preBans: 2);
        phases.Start();
        phases.Receive(1, PreBan(1, "H01", "H02"));
        phases.Receive(2, PreBan(2, "H02", "H03"));
        return phases;
    }

    /// <summary>Camp 1 picked a04 a06 a08 a10 a12 and camp 2 b05 b07 b09 b11 b13, in pick order of slots.</summary>
    private static RTAMatchPhases BanPhase()
    {
        var phases = PickPhase();
        // Follows the turn order of the game, as a pick out of turn would be dropped and leave the
        // match short of roles.
        foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList)
            phases.Receive(camp, Pick(camp, Owned(camp, 4 + 2 * slot + camp - 1)));
        return phases;
    }

    /// <summary>Camp 1 lost a04, camp 2 b05.</summary>
    private static RTAMatchPhases TeamPhase()
    {
        var phases = BanPhase();
        phases.Receive(1, RTABattleRequest.CreateBanRole(2, "b05"));
        phases.Receive(2, RTABattleRequest.CreateBanRole(1, "a04"));
        return phases;
    }

    private static JObject PreBan(int camp, params string[] ids) =>
        NetCmdHelper.SerializeNetCmd(new RTABattlePreBanCMD { Camp = camp, BanRoleStaticIDs = [.. ids] });

    /// <summary>
    /// H00 has no row in the table. Picks sent this way still succeed, so the server must go by the
    /// id and take the character from its roster.
    /// </summary>
    private static JObject Pick(int camp, string roleID) =>
        RTABattleRequest.CreateSelectRole(new RoleData { _id = roleID, StaticID = "H00" }, camp);

    private static JObject Pick(int camp, RoleData role) => RTABattleRequest.CreateSelectRole(role, camp);

    /// <summary>
    /// Roles take positions "0", "1" and so on in the order written.
    /// </summary>
    private static JObject SetTeam(string roles)
    {
        var team = new TeamData();
        foreach (var (position, id) in roles.Split(' ').Index())
            team.PositionRoleMap[$"{position}"] = new() { _id = id };
        return RTABattleRequest.CreateSetTeam(team);
    }

    /// <summary>
    /// Wishes and their echoes name their kind under Request. The pre-ban command has no such field
    /// and is known by its first property.
    /// </summary>
    private static List<string> Kinds(List<JObject> sent) =>
        sent.ConvertAll(message => $"{message["Request"] ?? message.Properties().First().Name}");

    /// <summary>
    /// Counts on from the current test time, so successive calls add up.
    /// </summary>
    private static void Advance(float seconds) => SetNow(TimeHelper.NowTime.AddSeconds(seconds));
}
