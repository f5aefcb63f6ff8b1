/*
 * Checks the course of a battle: turn order, waves, follow-up skills, souls and cooldowns, deaths,
 * and the ways a battle ends. Tests that need monsters or waves start from Story, the others from
 * plain camps. Control then goes through Steps for the whole process, NextActors for rounds alone,
 * or Act, Run and Pass for single moves. Hero also registers its definition, numbered H1, H2 and
 * so on in order of the calls, and the monsters named in the wave strings refer to those numbers,
 * so the order of Hero calls matters.
 */
using static Velmora.Game.Battle.EBattleProcessStep;

namespace Velmora.Game.Tests.Battle;

public sealed class FlowTests : BattleTest
{
    private const string OneMonster = "{Ms:[{M:'H1',Pos:0}]}";

    /// <summary>
    /// Starting a round changes the battle, so the result is collected at once; a lazy sequence
    /// would start further rounds each time it was read.
    /// </summary>
    private IEnumerable<string?> NextActors(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Battle.StartRound().NowRoundRoleID)];

    /// <summary>
    /// Writes each skill as kind, source and target, in the order of the events. Actions without
    /// SkillData are left out, since they aren't casts of a skill.
    /// </summary>
    private static IEnumerable<string> Skills(BattleActionResult result) =>
        result
            .SkillEventList.Select(skillEvent => skillEvent.Action)
            .Where(action => action.SkillData is not null)
            .Select(action => $"{action.ActionType} {action.SourceID}>{action.TargetID}");

    [Fact]
    public void SpeedSetsTheTurnOrderAndExtraRoundsGoFirst()
    {
        Start([Hero(), Hero(properties: "SpeedValue#150")], [Hero()]);

        // From 0.04: the quick one is due at 3.84, 7.84 and 11.84 thousandths, the others tie at 9.6.
        Assert.Equal([Mate, Mate, Ally, Foe, Mate], NextActors(5));
        // The ally is put next on the time bar, then the foe gets an extra round. The foe still
        // goes first, which shows that extra rounds come before the bar.
        Run("{Fun:'SetTime',Target:'Self'}");
        Run("{Fun:'AddRound'}");
        Assert.Equal([Foe, Ally, Mate], NextActors(3));
    }

    [Fact]
    public void WavesFollowEachOtherToAVictory()
    {
        // Called for its registration alone: H1, the monster of both waves, has 1000 HP and falls
        // to one hit.
        Hero(properties: "HPRate#-0.9");
        Start(Story(OneMonster + "," + OneMonster, [Hero()]));
        Assert.Equal(
            [
                FirstStartBattle,
                StartWave,
                StartRound,
                NowRoleBeforeRound,
                RoleAction,
                NextWave,
                ChangeWaveEvent,
                StartWave,
                StartRound,
                NowRoleBeforeRound,
                RoleAction,
            ],
            Steps(20).Select(step => step.Step)
        );

        // Twenty steps were allowed, but the battle stops after eleven. NowTurn runs on through
        // both waves while NowWaveTurn starts again, and the dead list holds only the last wave's
        // monster.
        var end = Battle.GetBattleResultData(1);
        Assert.Equal((EBattleResult.Win, 1, 2, 1), (end.Result, end.FinishWave, Battle.NowTurn, Battle.NowWaveTurn));
        Assert.Equal(["2-1-0"], end.AllDeadList);
        Assert.Equal(EBattleResult.Lose, Battle.GetBattleResultData(2).Result);
    }

    [Fact]
    public void ALaterWaveIsVisitedInReverseAndCostsStatusesARound()
    {
        const string Pair = "{Ms:[{M:'H1',Pos:0},{M:'H1',Pos:1}]}";
        Start(Story(Pair + "," + Pair, [Hero()]));
        Give(Ally, "Stun", "Might", "Oath");
        Run("{Fun:'AddHP',Target:'All',Value:-10000}");
        // The change of wave has two parts, and the reading comes after both. By then Stun has run
        // out while Might and Oath still last.
        Battle.ProcessNextWave();
        Battle.ProcessChangeWaveEventAction();
        Assert.Equal([Ally, "2-1-1", "2-1-0"], Battle.RoleContainer.AllRoleMap.Values.Select(role => role.ID));
        Assert.Equal("Might Oath", Statuses(Ally));
    }

    [Fact]
    public void AFollowUpGoesToTheRoleThatNowBearsItsSourcesID()
    {
        // The monster is this hero, H1. Its special asks for an addition, kills its own user and
        // puts an H2 in the same place, so the ID 2-0-0 passes to the newcomer before the addition
        // is cast.
        Hero(
            special: "{Fun:'AdditionSkill'}~{Fun:'AddHP',Target:'Self',Value:-10000}~{Fun:'SpawnMonster',Target:'Self',Monsters:[{M:'H2',Pos:0}]}"
        );
        Start(Story(OneMonster, [Hero()]));
        Assert.Equal(["Main 2-0-0>1-0-0", "Addition 2-0-0>1-0-0"], Skills(Act(Foe, 1, Ally)));
        Assert.Equal("H2", this[Foe].RoleData.StaticID);
    }

    [Fact]
    public void TheFirstMonstersRunTheirFirstStartFunctionsTwice()
    {
        Start(Story(OneMonster, [Hero(passive: "{Fun:'AddSP',Trigger:'FirstStartBattle',Target:'Self',Value:7}")]));
        // Two steps cover FirstStartBattle and StartWave. Both roles are H1 with the same passive,
        // so the 14 against 7 comes from the passive running twice for the monster.
        Steps(2);
        Assert.Equal((7f, 14f), (this[Ally].NowSP, this[Foe].NowSP));
    }

    [Fact]
    public void TheSupportTakesThePlaceOfTheFirstToFall()
    {
        var info = Story(OneMonster, [Hero(), Hero(), Hero(), Hero()]);
        info.Support = new()
        {
            PlayerRoleData = { RoleData = Hero(passive: "{Fun:'AddSP',Trigger:'StartBattle',Target:'Self',Value:7}") },
        };
        Start(info);
        // A hit that doesn't kill calls no support. After the next one the support stands under
        // the mate's ID at full HP, its StartBattle passive has run, and the fallen role isn't
        // listed as dead.
        Assert.Null(Act(Foe, 0, Mate).NewSupportRole);

        this[Mate].NowHP = 1;
        Assert.Same(Act(Foe, 0, Mate).NewSupportRole, this[Mate]);
        Assert.Equal((true, 10000, 7f), (this[Mate].IsSupport, this[Mate].NowHP, this[Mate].NowSP));
        Assert.Empty(Battle.GetBattleResultData(1).Camp1DeadList);
    }

    [Fact]
    public void TheAbyssCountsPassesAndFieldsANewTeamEachWave()
    {
        // Takes the number H1 for the monster and the turn role, so that the two teams become H2
        // and H3.
        Hero();
        var info = Story(OneMonster + "," + OneMonster, [], ChapterStaticData.MysteriousRealmID, turnRole: "H1");
        info.WaveCampDatas = [Team(Hero()), Team(Hero())];
        Start(info);
        // The turn role never appears as an actor, yet two of its passes are counted during these
        // five rounds.
        Assert.Equal([Ally, Foe, Ally, Foe, Ally], NextActors(5));
        Run("{Fun:'AddSoul',Target:'Self',Value:30,SubFuns:[{Fun:'AddHP',Value:-10000}]}");
        var round = Battle.ProcessNextWave()!;
        // The 30 souls just gained are gone in the new wave, and the place in camp 1 is held by
        // the second team's H3.
        Assert.Equal((2, 0, "H3"), (round.TurnRoleTurn, round.CampSoulList[0], this["1-1-0"].RoleData.StaticID));
    }

    [Fact]
    public void FollowUpsComeAsContinuationPinchCounterAndAddition()
    {
        // Additions are written first and the continuation last, so the order of the casts comes
        // from their kind, not from the list. Two AdditionSkill functions still give one addition,
        // and of the two mates only one joins in.
        const string FollowUps =
            "{Fun:'AdditionSkill'}~{Fun:'AdditionSkill'}~{Fun:'AddPinchSkill',TargetCamp:'My',Target:'All',NoSelf:true}~{Fun:'ContinueSkill'}";
        Start([Hero(special: FollowUps), Hero(), Hero()], [Hero(properties: "CounterRate#1")]);
        Assert.Equal(
            [
                $"Main {Ally}>{Foe}",
                $"Continue {Ally}>{Foe}",
                $"Pinch {Mate}>{Foe}",
                $"Counter {Foe}>{Ally}",
                $"Addition {Ally}>{Foe}",
            ],
            Skills(Act(Ally, 1))
        );
        // Main, continuation, pinch and addition cost the foe 4000; the counter costs the ally
        // 1000.
        Assert.Equal((9000, 6000), (this[Ally].NowHP, this[Foe].NowHP));
    }

    [Fact]
    public void OnlyANormalSkillInvitesAPinchWithOrWithoutATarget()
    {
        Start([Hero(), Hero(properties: "PinchRate#1")], [Hero()]);
        // Even with PinchRate 1 the chance ends at about 0.3: 0.29 brings the mate in and 0.31
        // doesn't. The special at 0.29 gets no pinch at all.
        Assert.Equal(2, Skills(Act(Ally, 0, rolls: 0.29)).Count());
        Assert.Single(Skills(Act(Ally, 0, rolls: 0.31)));
        Assert.Single(Skills(Act(Ally, 1, rolls: 0.29)));
        Assert.Equal($"Pinch {Mate}>", Skills(Act(Ally, 0, target: "", rolls: 0.29)).ElementAt(1));
    }

    [Fact]
    public void AnAdditionLooksForALivingTargetAndEndlessOnesStopAfterTenPasses()
    {
        // The passive also answers the additions it causes, so only the limit ends the chain. The
        // low attack keeps the second foe alive, as ten hits of 1000 would use up its 10000 HP.
        Start(Hero(passive: "{Fun:'AdditionSkill',IsForceAddSkill:true}", properties: "AttackRate#-0.9"));
        this[Foe].NowHP = 1;
        Assert.Equal(Enumerable.Repeat($"Addition {Ally}>{OtherFoe}", 10), Skills(Act(Ally, 0)).Skip(1));
    }

    /// <summary>Stealth spares a role only while somebody else can be aimed at, so it never leaves a skill without targets.</summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("Stealth#1", "Stealth#1", true)]
    [InlineData("Stealth#1", "HideOut#1", true)]
    [InlineData("HideOut#1", "HideOut#1", false)]
    public void ASkillCanBeUsedWhileAnyFoeCanBeAimedAt(string inFoe, string inOtherFoe, bool inIsUsable)
    {
        // Stealth gives way when the other foe is stealthed or hidden, but HideOut doesn't: with
        // both foes hidden nobody is left to aim at.
        Start([Hero(), Hero()], [Hero(properties: inFoe), Hero(properties: inOtherFoe)]);
        var role = this[Ally];
        Assert.Equal(inIsUsable, role.SkillContainer.CanUseSkill(role, role.RoleData.Skills.Skills[0]));
    }

    [Fact]
    public void ASoulCastPaysItsCostAndAReplacedSkillStillCoolsDown()
    {
        Start(Hero(special: "{Fun:'ReplaceSkill',FID:'Sweep',Condition:{CheckFun:'IsUseSoul',Invert:true}}"));
        var (role, soul) = (this[Ally], Battle.BattleCampDataContainer);
        // 15 souls aren't enough; one normal skill brings the rest, and the cast then leaves
        // exactly 0.
        soul.AddSoulToCamp(1, 15);
        Assert.False(role.SkillContainer.CanUseSoulSkill(Battle, role));
        Act(Ally, 0);
        Assert.True(role.SkillContainer.CanUseSoulSkill(Battle, role));
        // The condition is inverted, so a soul cast keeps the real special, which spares the other
        // foe. The later cast without soul becomes Sweep and hits it.
        Act(Ally, 1, soul: true);
        Assert.Equal((0, 10000), (soul.GetCampSoul(1), this[OtherFoe].NowHP));

        Pass(Ally);
        Assert.False(role.SkillContainer.CanUseSkill(role, role.RoleData.Skills.Skills[1]));
        Pass(Ally);
        Assert.True(role.SkillContainer.CanUseSkill(role, role.RoleData.Skills.Skills[1]));
        Act(Ally, 1);
        Assert.Equal(9000, this[OtherFoe].NowHP);
        // The cooldown is booked under the special's own ID although Sweep was cast in its place.
        Assert.Equal(new() { ["H1Special"] = 2 }, role.SkillContainer.SkillCoolDownMap);
    }

    [Fact]
    public void DeathTriggersRunInOrderAndARescueCallsOffTheRest()
    {
        // Makes one tip per trigger with the trigger's name as its ID, so the tips that Kill
        // collects spell out the order in which the triggers ran.
        static string Tell(params string[] triggers) =>
            string.Join(
                '~',
                triggers.Select(trigger => $"{{Fun:'ShowTip',Target:'Self',Trigger:'{trigger}',FID:'{trigger}'}}")
            );
        string[] Kill() =>
            [
                .. Events(Run("{Fun:'AddHP',Value:-10000}").BattleActionResult)
                    .Select(change => change.TipInfo?.ID)
                    .OfType<string>(),
            ];

        Start(
            Hero(passive: Tell("OtherDead", "PreOtherDead")),
            Hero(
                passive: Tell("SelfDead", "PreSelfDead")
                    + "~{ID:'Once',CD:9,Fun:'ImmortalAddHP',Target:'Self',Trigger:'PreSelfDead'}"
            )
        );
        Run("{Fun:'AddStatus',FID:'Leash'}", Foe, Ally);
        // The rescue stops everything after PreSelfDead, and the status the foe gave stays. Its
        // cooldown of 9 keeps it from helping again, so the second kill runs all four triggers and
        // the giver's death lifts Leash.
        Assert.Equal(["PreSelfDead"], Kill());
        Assert.Equal("Leash", Statuses(Ally));
        Assert.Equal(["PreSelfDead", "PreOtherDead", "SelfDead", "OtherDead"], Kill());
        Assert.Equal("", Statuses(Ally));
    }

    [Fact]
    public void ActionsFromTheWireWorkAndOnlyTheActingRoleMayAct()
    {
        Start(Hero(special: "{Fun:'AddStatus',FID:'Stun'}"));
        Battle.RoleContainer.NowRoundRoleID = Ally;
        // The skill carries nothing but its ID, so the battle has to find the rest itself; Stun
        // landing on the foe proves that it does.
        BattleActionResult? Send(string source, string target, string skill) =>
            Battle.ProcessRoleAction(
                new()
                {
                    SourceID = source,
                    TargetID = target,
                    SkillData = new() { StaticID = skill },
                }
            );

        Assert.Null(Send(Foe, Ally, "Hit"));
        // An unknown target isn't refused like the wrong source: a result comes back, only without
        // a damaging hit.
        Assert.DoesNotContain(Events(Send(Ally, "Nobody", "Hit")!), change => change.IsDamageHit);
        Send(Ally, Foe, "H1Special");
        Assert.Equal("Stun", Statuses(Foe));
    }

    [Fact]
    public void TheArenaPunishesTheAttackerAlongItsTable()
    {
        var punisher = new PVPPunisher(Battle);
        var due = Enumerable
            .Range(1, 102)
            .Select(round => (round, damage: punisher.ProcessRoundStartGetDamage()))
            .Where(entry => entry.damage > 0)
            .ToList();
        Assert.Equal([(17, 300), (27, 400), (37, 500), (47, 600), (55, 700)], due[..5]);
        Assert.Equal([(96, 2700), (98, 3000), (100, 3000), (102, 3000)], due[^4..]);

        Start([Hero(properties: "NoDamage#1")], [Hero()], "PVP");
        // The counter runs down, and at 0 the next round start is due, which saves sixteen idle
        // rounds. The first entry of 300 hits camp 1 alone, and NoDamage doesn't stop it.
        Battle.PVPPunisher!.NowRound = 0;
        Pass(Foe);
        Assert.Equal((9700, 10000), (this[Ally].NowHP, this[Foe].NowHP));
    }

    [Fact]
    public void TheLiveArenaPunishesBothCamps()
    {
        var punisher = new RTAPunisher();
        // Turns have at most two digits, so a longer text means that a status was returned.
        var due = Enumerable
            .Range(1, 60)
            .Select(turn => $"{turn}{punisher.ProcessStartRoundIndex()}")
            .Where(text => text.Length > 2);
        Assert.Equal("27:1 35:2 41:3 47:4 53:5 59:5", string.Join(' ', due).Replace("RTAPunishStatus", ":"));

        Start([Hero()], [Hero()], "RTA");
        Battle.RTAPunisher!.NowRound = 0;
        Pass(Foe);
        Assert.Equal(("RTAPunishStatus1", "RTAPunishStatus1"), (Statuses(Ally), Statuses(Foe)));
        Start([Hero()], [Hero()], "RankRTA");
        Assert.Null(Battle.RTAPunisher);
    }

    [Fact]
    public void SurrenderAndDrawEndTheBattle()
    {
        Start(Hero());
        Assert.Equal((-1, false), (Battle.GetWinCamp(), Battle.NowCanDraw));
        Battle.NowTurn = 99;
        Assert.True(Battle.NowCanDraw);
        Battle.SurrenderCamp = 1;
        Assert.Equal(2, Battle.GetWinCamp());
        Assert.Empty(Steps(1));
        // A draw outranks the surrender, which had already made camp 2 the winner.
        Battle.IsDraw = true;
        Assert.Equal(EBattleResult.Draw, Battle.GetBattleResultData(2).Result);
    }
}
