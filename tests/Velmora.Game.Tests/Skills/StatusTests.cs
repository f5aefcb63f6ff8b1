/*
 * Follows statuses through a battle: how they arrive, merge, are refused, move between roles, run
 * out and turn into damage. A test sets up heroes with Start, places statuses with Give or through
 * a function played by Run or Act, and then compares the ids that a role still holds, in the order
 * held. RoundsUntilGone, ListsKept and TakeAway cover what needs several steps.
 */
using Velmora.Game.Tests.Battle;

namespace Velmora.Game.Tests.Skills;

public sealed class StatusTests : BattleTest
{
    /// <summary>
    /// Passes rounds until the role holds no status at all, so it moves the battle on as it counts.
    /// It stops at 9, which therefore means that something was still there, as with Oath.
    /// </summary>
    private int RoundsUntilGone(string id)
    {
        var rounds = 0;
        for (; Statuses(id) != "" && rounds < 9; rounds++)
            Pass(id);
        return rounds;
    }

    /// <summary>
    /// Might lasts two rounds unless StatusRound says otherwise. Placed on the user by the default
    /// trigger it keeps both, but with BeforeSkill the round being played uses one up and leaves 1.
    /// </summary>
    [Theory]
    [InlineData("{Fun:'AddStatus',FID:'Might'}", Foe, 2)]
    [InlineData("{Fun:'AddStatus',FID:'Might',StatusRound:4}", Foe, 4)]
    [InlineData("{Fun:'AddStatus',FID:'Might',Target:'Self'}", Ally, 2)]
    [InlineData("{Fun:'AddStatus',FID:'Might',Target:'Self',Trigger:'BeforeSkill'}", Ally, 1)]
    [InlineData("{Fun:'AddStatus',FID:'Oath'}", Foe, 9)]
    public void TheCurrentRoundCountsOnlyWhenAStatusArrivesBeforeTheSkill(string function, string bearer, int rounds)
    {
        Start(Hero(special: function));
        Act(Ally, 1);
        Assert.Equal(rounds, RoundsUntilGone(bearer));
    }

    [Fact]
    public void PoisonHurtsAtTheStartOfEachOfItsRounds()
    {
        Start(Hero());
        Run("{Fun:'AddStatus',FID:'Poison',StatusValue:{Property:'Attack',Rate:0.13}}");
        // Tuple parts are evaluated from left to right, so the HP are read after the rounds have
        // been played.
        Assert.Equal((2, 9600), (RoundsUntilGone(Foe), this[Foe].NowHP));
    }

    /// <summary>
    /// Base attack is 1000 and a Rage stack adds 250, so four Rages stop at 3 stacks and 1750.
    /// GreatMight outlasts a later Might, three Seeds become a Bloom with stack 3, and Marks stay
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("Rage Rage Rage Rage", "Rage", 3, 1750)]
    [InlineData("Might Might", "Might", 1, 1500)]
    [InlineData("Might GreatMight Might", "GreatMight", 1, 2000)]
    [InlineData("Seed Seed Seed", "Bloom", 3, 1000)]
    [InlineData("Mark Mark", "Mark Mark", 1, 1000)]
    public void StatusesOfAGroupMerge(string given, string left, int stack, int attack)
    {
        Start(Hero());
        Give(Ally, given.Split(' '));
        Assert.Equal(
            (left, stack, attack),
            (Statuses(Ally), this[Ally].StatusContainer.StatusList[0].NowStack, this[Ally].AbilityData.Attack)
        );
    }

    [Fact]
    public void TheCapRefusesEvenAMergeAndTheDeadTakeOnlyWhatIsMeantForThem()
    {
        Start(Hero());
        // Rage and nine Marks fill the cap of ten. The second Rage is refused although merging
        // needs no new place, so its stack stays 1; Ghost still gets in as the eleventh.
        Give(Ally, ["Rage", .. Enumerable.Repeat("Mark", 9), "Rage", "Might", "Ghost"]);
        Run("{Fun:'AddStatus',FID:'Haste',Target:'Self',AbsoluteRemoveBuff:true}");
        var statuses = this[Ally].StatusContainer.StatusList;
        Assert.Equal((11, 1, "Ghost"), (statuses.Count, statuses[0].NowStack, statuses[^1].StaticID));

        this[Mate].NowHP = 0;
        Give(Mate, "Might", "Ghost");
        Assert.Equal("Ghost", Statuses(Mate));
    }

    /// <summary>
    /// Rows with the same defence show what an option overrides. IgnoreResist beats ResistanceRate
    /// only while its NoResistCondition holds, which it does not against a foe that is no boss. The
    /// last row has no defence: TargetScope alone keeps the status off.
    /// </summary>
    [Theory]
    [InlineData("Immune#1", "Stun", "", "")]
    [InlineData("Immune#1", "Stun", "IgnoreImmune:true", "Stun")]
    [InlineData("AntiStun#1", "Stun", "", "")]
    [InlineData("AntiList#AntiPoison~AntiSleep", "Sleep", "", "")]
    [InlineData("AntiBuffGs#Mark", "Mark", "", "")]
    [InlineData("SealBuff#1", "Might", "", "")]
    [InlineData("AntiStun#1", "Stun", "AbsoluteRemoveBuff:true", "Stun")]
    [InlineData("MustDodge#1", "Stun", "", "")]
    [InlineData("MustDodge#1", "Stun", "IgnoreDodge:true", "Stun")]
    [InlineData("ResistanceRate#9", "Stun", "IgnoreResist:1", "Stun")]
    [InlineData("ResistanceRate#9", "Stun", "IgnoreResist:1,NoResistCondition:{CheckFun:'IsBoss'}", "")]
    [InlineData("AntiFun#AddStatus", "Stun", "", "")]
    [InlineData("", "Stun", "TargetScope:'Story'", "")]
    public void ImmunitiesKeepStatusesOff(string defender, string status, string options, string left)
    {
        Start(Hero(special: $"{{Fun:'AddStatus',FID:'{status}',{options}}}"), Hero(properties: defender));
        Act(Ally, 1);
        Assert.Equal(left, Statuses(Foe));
    }

    /// <summary>A list that the battle lends and is not given back has to be made anew, and nothing reads it again.</summary>
    [Fact]
    public void AnActionHandsBackEveryListOfRolesItBorrowedEvenWhereItsUserMayNotRunAFunction()
    {
        Assert.Equal((0, 0), (ListsKept(user: "", left: "Stun"), ListsKept(user: "AntiFun#AddStatus", left: "")));
    }

    /// <summary>
    /// Returns how many of eight known lists were lost in one action. The status expected on the
    /// foe confirms the path taken: with AntiFun on the user the function is refused, so that way
    /// out is tested too.
    /// </summary>
    private int ListsKept(string user, string left)
    {
        Start(Hero(special: "{Fun:'AddStatus',FID:'Stun'}", properties: user), Hero());
        var lists = Battle.RoleLists;
        // Empties the pool first, so that the eight lists given back below are the ones it lends
        // during the action.
        for (var index = 0; index < 50; index++)
            lists.Take();
        var ours = Enumerable.Range(0, 8).Select(_ => new List<BattleRoleData>()).ToList();
        ours.ForEach(lists.GiveBack);

        Act(Ally, 1);

        Assert.Equal(left, Statuses(Foe));
        var back = Enumerable.Range(0, 50).Select(_ => lists.Take()).ToHashSet(ReferenceEqualityComparer.Instance);
        return ours.Count(list => !back.Contains(list));
    }

    /// <summary>
    /// The plain hit does 1000. A shield of 2000 absorbs it, so Sleep is not broken and the shield
    /// remains; one of 500 is used up and Sleep ends.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("NoWakeUp#1", 0, "Sleep")]
    [InlineData("", 2000, "Sleep Shield")]
    [InlineData("", 500, "")]
    public void AHitEndsTheStatusesThatItBreaks(string skill, int shield, string left)
    {
        Start(Hero(specialProperties: skill));
        Give(Ally, "Aim");
        Give(Foe, "Sleep", "Veil");
        if (shield > 0)
            Run($"{{Fun:'AddStatus',FID:'Shield',Value:{shield}}}");
        Act(Ally, 1);
        Assert.Equal(("", left), (Statuses(Ally), Statuses(Foe)));
    }

    /// <summary>
    /// Value counts statuses from the newest, and -1 means all. Value 1 takes Haste, not Might,
    /// because Oath, though newer, cannot be removed without AbsoluteRemoveBuff, even when FIDs
    /// names it. A round change of -2 ends Might, while IgnFIDs spares Haste.
    /// </summary>
    [Theory]
    [InlineData("{Fun:'RemoveBuf',Value:-1}", "", "Oath Poison Mark")]
    [InlineData("{Fun:'RemoveBuf',Value:1}", "", "Might Oath Poison Mark")]
    [InlineData("{Fun:'RemoveBuf',Value:-1,AbsoluteRemoveBuff:true}", "", "Poison Mark")]
    [InlineData("{Fun:'RemoveDeBuf',Value:5}", "", "Might Haste Oath")]
    [InlineData("{Fun:'RemoveBufsByIDList',FIDs:['Might','Oath','Mark']}", "", "Haste Oath Poison")]
    [InlineData("{Fun:'AddAllBuffRound',Value:-2,IgnFIDs:['Haste']}", "", "Haste Oath Poison Mark")]
    [InlineData("{Fun:'AddAllDeBuffRound',Value:-2,FIDs:['Mark']}", "", "Might Haste Oath Poison")]
    [InlineData("{Fun:'TransferBuff',Value:9}", "Might Haste", "Oath Poison Mark")]
    [InlineData("{Fun:'TransferBuff',Value:1,IsTransferBuffRemove:false}", "Haste", "Might Haste Oath Poison Mark")]
    [InlineData(
        "{Fun:'TransferBuffFrom',Value:1,Target:'Self',FromSelect:{TargetType:'FrontRow'}}",
        "Haste",
        "Might Oath Poison Mark"
    )]
    [InlineData(
        "{Fun:'TransferDeBuffFrom',Value:1,Target:'Self',FromSelect:{TargetType:'FrontRow'}}",
        "Mark",
        "Might Haste Oath Poison"
    )]
    [InlineData(
        "{Fun:'RandomAddStatus',Target:'Self',FIDs:['Aim','Rage'],RandCount:5}",
        "Aim Rage",
        "Might Haste Oath Poison Mark"
    )]
    [InlineData("{Fun:'AddStatusList',Target:'Self',FIDs:['Aim','Rage']}", "Aim Rage", "Might Haste Oath Poison Mark")]
    public void FunctionsPlaceRemoveAndMoveStatuses(string function, string onUser, string onTarget)
    {
        Start(Hero());
        Give(Foe, "Might", "Haste", "Oath", "Poison", "Mark");
        Run(function);
        Assert.Equal((onUser, onTarget), (Statuses(Ally), Statuses(Foe)));
    }

    [Fact]
    public void EachUseOfATransferHandsItsOwnStatusesToAllTargetsWithTheRoundsLeft()
    {
        Start(Hero(special: "{Fun:'TransferDeBuff',Target:'All',Value:9}"));
        // UntilRound is counted on the bearer's own rounds: two rounds left become 7 + 2 = 9 here
        // and 3 on the other foe.
        this[OtherFoe].NowRound = this[OtherFoe].DisplayRound = 7;
        Give(Ally, "Mark");
        Act(Ally, 1);
        Assert.Equal(
            [3, 9],
            Battle.RoleContainer.GetAllCampRoles(2).Select(role => role.StatusContainer.StatusList.Single().UntilRound)
        );
        // The second use must hand over Leash alone. Marks do not merge, so statuses left over
        // from the first use would show as a second Mark.
        Give(Ally, "Leash");
        Act(Ally, 1);
        Assert.Equal(("", "Mark Leash", "Mark Leash"), (Statuses(Ally), Statuses(Foe), Statuses(OtherFoe)));
    }

    /// <summary>Each change is a status given (+) or taken away (-); the attack is read after each.</summary>
    [Theory]
    [InlineData("+Might -Might +Might -Might", "", "1500 1000 1500 1000")]
    [InlineData("+Might +Haste -Might -Haste +Might", "", "1500 1500 1000 1000 1500")]
    [InlineData("+Might -Might +Seal -Seal", "AttackRate#1", "2500 2000 1000 2000")]
    [InlineData("+Might +Seal -Might -Seal +Might -Might", "AttackRate#1", "2500 1500 1000 2000 2500 2000")]
    public void AStatusThatEndsLeavesTheRoleAsItsOtherSourcesMakeIt(string changes, string passive, string attacks)
    {
        // The sources add up: 1000 base, 1000 from the passive and 500 from Might make 2500. Seal
        // cuts out the passive but not Might, giving 1500; lifting it after Might has gone must
        // give 2000, not an earlier value.
        Start(Hero(properties: passive));
        var seen = new List<int>();
        foreach (var change in changes.Split(' '))
        {
            if (change[0] == '+')
                Give(Ally, change[1..]);
            else
                TakeAway(Ally, change[1..]);
            seen.Add(this[Ally].AbilityData.Attack);
        }
        Assert.Equal(attacks, string.Join(' ', seen));
    }

    /// <summary>
    /// Goes through the role's own event instead of editing the list, so that the attack follows
    /// the removal. FindAll makes a separate list, which stays whole while the held statuses
    /// shrink.
    /// </summary>
    private void TakeAway(string id, string status)
    {
        var role = this[id];
        var held = role.StatusContainer.StatusList.FindAll(each => each.StaticID == status);
        role.ProcessEvent(Context(id), BattleRoleEvent.CreateRemoveStatusEvent(null, id, held));
    }

    /// <summary>
    /// The hit itself costs 1000. Blasting a Mark for 1300 leaves 7700, and the injury variant
    /// lowers the maximum HP by 1300 as well. A Mark set to 200 and dealt at 1.5 costs 300, hence
    /// 8700.
    /// </summary>
    [Theory]
    [InlineData("Poison", "{Fun:'BlastBuff',FID:'Poison',Value:1300}", 7000, 10000)]
    [InlineData("Mark", "{Fun:'BlastBuff',FID:'Mark',Value:1300}", 7700, 10000)]
    [InlineData("Mark", "{Fun:'BlastBuffWithInjury',FID:'Mark',Value:1300}", 7700, 8700)]
    [InlineData(
        "Mark",
        "{Fun:'SetStatusValue',FID:'Mark',Value:200}~{Fun:'StatusValueDamage',FID:'Mark',Value:1.5}",
        8700,
        10000
    )]
    public void AStatusCanBeTurnedIntoDamage(string status, string special, int hp, int maxHP)
    {
        Start(Hero(special: special));
        Give(Foe, status);
        Act(Ally, 1);
        Assert.Equal((hp, maxHP, ""), (this[Foe].NowHP, this[Foe].AbilityData.MaxHP, Statuses(Foe)));
    }

    [Fact]
    public void BrokenCellsAndMissingStatusesAreLoggedAndSkipped()
    {
        ExpectError("解Json 失敗");
        ExpectError("狀態ID不存在:Nothing");
        // Cells are split at ~. The first is broken JSON and the second names an unknown status,
        // yet the third must still place Stun.
        Start(Hero(special: "{Fun:~{Fun:'AddStatus',FID:'Nothing'}~{Fun:'AddStatus',FID:'Stun'}"));
        Act(Ally, 1);
        Assert.Equal("Stun", Statuses(Foe));
    }
}
