/*
 * Checks that a second BattleData, the mirror, can follow a battle from its results alone. Mirror
 * starts it from a copy of the same start info, Send applies the result of an action, and State
 * turns both sides into comparable text. The mirror has to be made after Start, and results must
 * be applied in the order in which they arose. One test catches up from a snapshot instead, and
 * the last replays an event on a role's clone.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class MirrorTests : BattleTest
{
    private BattleData Mirror()
    {
        // The mirror has its own random source, so it can agree with the battle only through what
        // the results carry.
        var mirror = new BattleData(new Random(5));
        mirror.StartBattle(Battle.StartBattleInfo.DeepClone());
        return mirror;
    }

    /// <summary>
    /// The deep clone sends the result as a separate copy, so the mirror can't agree merely by
    /// sharing objects with the battle.
    /// </summary>
    private void Send(BattleData mirror, BattleActionResult result) =>
        mirror.ApplyProcessResult(
            BattleProcessResult.CreateBattleProcessResult(Battle, EBattleProcessStep.RoleAction, result).DeepClone()
        );

    /// <summary>
    /// One text per role, in the battle's own order, so a comparison covers the order of the roles
    /// as well as their state.
    /// </summary>
    private static IEnumerable<string> State(BattleData battle) =>
        battle.CreateSyncBattleData().RoleEvents.Select(state => state.ToJson().ToWireText());

    [Fact]
    public void AReactionBeforeAHitDoesNotHideTheHitFromAMirror()
    {
        Start(
            Hero(),
            Hero(
                passive: "{Fun:'AddSP',Trigger:'BeforeEvent',Target:'Self',Value:5,Condition:{CheckFun:'IsDamageSkill'}}"
            )
        );
        var mirror = Mirror();
        Send(mirror, Act(Ally, 1));
        Assert.Equal(9000, mirror.RoleContainer.GetRoleByID(Foe)!.NowHP);
        Assert.Equal(State(Battle), State(mirror));
    }

    [Fact]
    public void AMonsterThatASkillSpawnsInTheFirstFreePlaceReachesAMirror()
    {
        // Place 0 is held by the spawner itself and SpawnCount is 1, so only place 1 is filled. H2
        // is the player's hero, registered inside the Start call below.
        Hero(
            special: "{Fun:'SpawnMonster',Target:'Self',SpawnCount:1,Monsters:[{M:'H2',Pos:0},{M:'H2',Pos:1},{M:'H2',Pos:2}]}"
        );
        Start(Story("{Ms:[{M:'H1',Pos:0}]}", [Hero()]));
        var mirror = Mirror();
        Send(mirror, Act(Foe, 1, Ally));
        Assert.Equal([Ally, Foe, OtherFoe], mirror.RoleContainer.AllRoleMap.Values.Select(role => role.ID));
        Assert.Equal(State(Battle), State(mirror));
    }

    [Fact]
    public void AMirrorKeepsTheTimeBarThatTheNextWaveStartedWith()
    {
        const string Pair = "{Ms:[{M:'H1',Pos:0},{M:'H1',Pos:1}]}";
        Start(Story(Pair + "," + Pair, [Hero()]));
        var mirror = Mirror();
        // The fall of the first wave goes over first, because the next wave builds on it.
        Send(mirror, Run("{Fun:'AddHP',Target:'All',Value:-10000}").BattleActionResult);
        var wave = Battle.ProcessNextWave()!;
        mirror.ApplyProcessResult(
            BattleProcessResult.CreateBattleProcessResult(Battle, EBattleProcessStep.NextWave, wave).DeepClone()
        );
        Assert.Equal(Battle.RoleContainer.GetAllRoleTimeMap(), mirror.RoleContainer.GetAllRoleTimeMap());
    }

    [Fact]
    public void AMirrorKeepsTheCooldownsThatASkillStarted()
    {
        Start(Hero());
        var mirror = Mirror();
        Send(mirror, Act(Ally, 1));
        var cooldowns = this[Ally].SkillContainer.SkillCoolDownMap;
        // Two empty maps would also be equal, so this makes sure there is something to compare.
        Assert.NotEmpty(cooldowns);
        Assert.Equal(cooldowns, mirror.RoleContainer.GetRoleByID(Ally)!.SkillContainer.SkillCoolDownMap);
    }

    [Fact]
    public void ALateJoinerCatchesUpFromASnapshot()
    {
        Start([Hero(special: "{Fun:'AddStatus',FID:'Might',Target:'Self'}")], [Hero()], "PVP");
        Act(Ally, 1);
        Act(Foe, 0, Ally);
        // Made after both actions and sent neither result, so whatever it knows of them comes from
        // the snapshot. After two rounds the punisher's counter is down to 14, camp 2 has 5 souls
        // from its normal skill, and Might makes the attack 1500.
        var mirror = Mirror();
        mirror.SyncBattleData(Battle.CreateSyncBattleData().DeepClone());
        Assert.Equal(State(Battle), State(mirror));
        Assert.Equal(
            (2, 14, 5, 1500),
            (
                mirror.NowTurn,
                mirror.PVPPunisher!.NowRound,
                mirror.BattleCampDataContainer.GetCampSoul(2),
                mirror.RoleContainer.GetRoleByID(Ally)!.AbilityData.Attack
            )
        );
    }

    [Fact]
    public void AViewsCloneReplaysEventsWithoutTouchingTheRoleOrDoublingItsAura()
    {
        Start(Hero(passive: "{Trigger:'Property',Property:'AttackValue',Value:100,IsAura:true}"));
        var view = this[Ally].Clone();
        var hit = Hit(Act(Foe, 0, Ally));
        Act(Foe, 0, Ally);
        Assert.Equal(10000, view.NowHP);
        view.SyncEvent(hit);
        // Only the first hit is replayed, so the view stands at 9000 while the role has taken two.
        // An aura counted twice would show 1200.
        Assert.Equal((9000, 1100, 8000), (view.NowHP, view.AbilityData.Attack, this[Ally].NowHP));

        // The replayed state is reset as the role's own is, which holds the HP to the maximum.
        hit.NowHP = 12000;
        view.SyncEvent(hit);
        Assert.Equal(10000, view.NowHP);
    }
}
