/*
 * Builds small battles for the tests that derive from it. Hero writes table rows and creates a
 * role, Start puts the roles into a new battle, and the tests then play it: Act and Pass run the
 * round of a chosen role, Steps follows the battle's own order, and Run and Give apply single
 * functions between rounds. The row lists, Dice and the present Battle are shared by these
 * helpers. Heroes must exist before Start, and Start replaces Battle, so roles fetched earlier
 * belong to the old one.
 */
namespace Velmora.Game.Tests.Battle;

/// <summary>
/// A battle between Wardens with 10000 HP, 1000 attack, 300 defence and 100 speed. The power factor is 2, so a plain
/// hit deals 1000. Everybody owns Hit, Special (cooldown 3), Sweep (all enemies, cooldown 2) and a passive.
/// </summary>
public abstract class BattleTest : GameTest
{
    /// <summary>
    /// The first number is the camp and the last the place in the team, counted from 0.
    /// </summary>
    protected const string Ally = "1-0-0";
    protected const string Mate = "1-0-1";
    protected const string Foe = "2-0-0";
    protected const string OtherFoe = "2-0-1";

    /// <summary>
    /// Cells belong to columns by position and trailing ones may be left out, so a new column goes
    /// at the end; inserted earlier, it would shift the values of the rows. Might and GreatMight
    /// share a group and differ in level, which lets tests set a stronger status against a weaker
    /// one.
    /// </summary>
    private const string StatusRows = """
        ID@Group@IsBuffType@RoundCount@Value@DynamicField1@Fun@MaxStack@Level@IsResident@IsReduceBeforeRound@HurtRemove@BeHitRemove@HitRemove@IsMergeProperty@DeadAdd@IsShowIcon@CanMerge
        Might@Might@Buff@2@@AttackRate#0.5
        GreatMight@Might@Buff@1@@AttackRate#1@@@2
        Haste@Haste@Buff@2@@SpeedRate#1
        Oath@Oath@Buff@-1@@@@@@1
        Shield@Shield@Buff@2@@Shield#1
        Veil@Veil@Buff@2@@Stealth#1@@@@@@@1
        Aim@Aim@Buff@2@@@@@@@@@@1
        Rage@Rage@Buff@3@@AttackRate#0.25@@3@@@@@@@1
        Seed@Seed@Buff@3@@BuffStackReplace#Seed~Bloom@@3
        Bloom@Seed@Buff@3@@@@3
        Ghost@Ghost@None@2@@@@@@@@@@@@1@false
        Poison@Poison@DeBuff@2@@Poison#1@{Fun:'BuffAttack',Trigger:'BuffRound',Target:'Self'}@@@@1
        Banner@Banner@Buff@2@@@{Trigger:'Property',Property:'AttackValue',Value:100,IsAura:true,NoSelf:true}
        Mark@Mark@DeBuff@2@@@@@@@@@@@@@@false
        Stun@Stun@DeBuff@1@@Dizzy#1
        Sleep@Sleep@DeBuff@2@@Sleep#1@@@@@@1
        Silence@Silence@DeBuff@2@@Silence#1
        Taunt@Taunt@DeBuff@2@@Taunt#1
        Seal@Seal@DeBuff@2@@SealPassive#1
        Leash@Leash@DeBuff@9@@IsSourceDeadRemove#1
        RTAPunishStatus1@Punish@None@-1
        """;

    /// <summary>
    /// The header is the first entry, so the count of this list is also the number of the next
    /// hero, starting with H1.
    /// </summary>
    private readonly List<string> roles = ["ID@RolePropertyID@InitStar@SPType@Element@Job@AIs@SkillIDs"];
    private const string SkillColumns = "ID@SkillType@TargetType@AttRate@Pow@CoolDown@SP@Soul@SkillSoulCost@Fun";

    /// <summary>
    /// Kept without a header, because its width is known only when the table is written.
    /// </summary>
    private readonly List<string> skills = [];

    protected BattleTest()
    {
        Table<PublicVariableStaticData>("ID@VALUE\nAttackPowerRate@2");
        Table<RolePropertyStaticData>(
            "ID@LV@HP@Attack@Defence@Speed@CriticalDamageRate\nCurve@1@10000@1000@300@100@1.5"
        );
        Table<StatusStaticData>(StatusRows);
        Table<SceneStaticData>("ID\nPVP\nRTA\nRankRTA\nGVG");
        // Every hero refers to these two rows, so they are in the list before the first Hero call.
        // They reach the skill table with that call and not here.
        skills.AddRange(["Hit@@@1@1@@10@5", "Sweep@@All@1@1@2"]);
        Battle = new(Dice);
    }

    /// <summary>
    /// One source of rolls serves every battle of a test, so a reference to it stays valid after
    /// Start.
    /// </summary>
    protected ScriptedRandom Dice { get; } = new();
    protected BattleData Battle { get; private set; }
    /// <summary>
    /// Looks in the present battle on each use; an unknown id fails where the role is used.
    /// </summary>
    protected BattleRoleData this[string id] => Battle.RoleContainer.GetRoleByID(id)!;

    protected static IEnumerable<BattleRoleEvent> Events(BattleActionResult result) =>
        result.SkillEventList.SelectMany(skillEvent => skillEvent.RoleEventList);

    /// <summary>
    /// Throws if the action hit nobody, so it also asserts that there was a hit.
    /// </summary>
    protected static BattleRoleEvent Hit(BattleActionResult result) =>
        Events(result).First(change => change.HitInfo.IsSkillHit);

    /// <summary>Adds the role "H" + number. Properties are written as in a table: "CounterRate#1@Immune#1".</summary>
    protected RoleData Hero(
        string special = "",
        string passive = "",
        string properties = "",
        string element = "Other",
        string job = "Warrior",
        string ai = "",
        string specialProperties = ""
    )
    {
        // The number is taken before the row is added. Hit, Special, Sweep and the passive get the
        // indexes 0 to 3 that Act expects.
        var id = $"H{roles.Count}";
        roles.Add($"{id}@Curve@6@FightingSpirit@{element}@{job}@{ai}@Hit~{id}Special~Sweep~{id}Passive");
        skills.Add($"{id}Special@@@1@1@3@@@20@{special}@{specialProperties}");
        skills.Add($"{id}Passive@Passive@@@@@@@@{passive}@{properties}");
        // Both tables are loaded again with all rows so far, and this has to come before
        // CreateRoleData, which reads them.
        TableOfSkills();
        Table<RoleStaticData>(string.Join('\n', roles));
        return RoleData.CreateRoleData(id, 1, id.ToLowerInvariant())!;
    }

    /// <summary>Each property takes a column of its own, so the header grows with the longest list.</summary>
    private void TableOfSkills()
    {
        // A hero's rows have at least 11 cells against 10 fixed columns, so the result is 1 or
        // more; two properties give 2. With Hit and Sweep alone it would be negative and Range
        // would throw.
        var most = skills.Max(row => row.Split('@').Length) - SkillColumns.Split('@').Length;
        var header = SkillColumns + string.Concat(Enumerable.Range(1, most).Select(n => $"@DynamicField{n}"));
        Table<SkillStaticData>(string.Join('\n', [header, .. skills]));
    }

    protected static TeamData Team(params RoleData[] heroes) =>
        new() { PositionRoleMap = heroes.Index().ToDictionary(entry => $"{entry.Index}", entry => entry.Item) };

    /// <summary>
    /// The heroes passed in are created first, then the missing ones. Given just an ally, that is
    /// H1, Mate is H2, Foe H3 and OtherFoe H4; given a foe too, Foe is H2 and Mate H3.
    /// </summary>
    protected void Start(RoleData ally, RoleData? foe = null) => Start([ally, Hero()], [foe ?? Hero(), Hero()]);

    protected void Start(RoleData[] allies, RoleData[] foes, string scene = "GVG") =>
        Start(
            new StartBattleInfo
            {
                SceneData = new() { StaticID = scene },
                CampData1 = Team(allies),
                CampData2 = Team(foes),
            }
        );

    protected void Start(StartBattleInfo info)
    {
        Battle = new(Dice);
        Battle.StartBattle(info);
    }

    /// <summary>A scene whose waves are written as in its table cell.</summary>
    protected static StartBattleInfo Story(string waves, RoleData[] allies, string chapter = "", string turnRole = "")
    {
        // The foes come from the waves, so no second camp is set. The text must not contain @,
        // which would end the cell.
        Table<SceneStaticData>($"ID@LV@Chapter@TurnRole@WaveInfoJsonString\nStory@1@{chapter}@{turnRole}@{waves}");
        return new()
        {
            SceneData = new() { StaticID = "Story" },
            CampData1 = Team(allies),
        };
    }

    /// <summary>Plays a whole round of a role, out of turn. The rolls are those of its action.</summary>
    protected BattleActionResult Act(
        string id,
        int skill,
        string target = Foe,
        bool soul = false,
        params double[] rolls
    )
    {
        Battle.NowTurn++;
        Battle.RoleContainer.NowRoundRoleID = id;
        // Works on the role set just above. The rolls are filled in afterwards, so that nothing
        // rolled at the start of the round uses up those meant for the action.
        Battle.ProcessNowRoleBeforeRound();
        Dice.Rolls = new(rolls);
        return Battle.ProcessRoleAction(
            new()
            {
                SourceID = id,
                TargetID = target,
                SkillData = this[id].RoleData.Skills.Skills[skill],
                IsUseSoul = soul,
            }
        )!;
    }

    /// <summary>
    /// A null action ends the round without a skill. Unlike Act, it leaves NowTurn and the rolls as
    /// they are.
    /// </summary>
    protected void Pass(string id)
    {
        Battle.RoleContainer.NowRoundRoleID = id;
        Battle.ProcessNowRoleBeforeRound();
        Battle.ProcessRoleAction(null);
    }

    protected SkillProcessContext Context(string target = Foe)
    {
        var context = new SkillProcessContext(Battle);
        // Functions record their effects in the current skill event, so one is opened first. Its
        // source stays Ally even when Run names another user.
        context.StartNewSkillEvent(new() { SourceID = Ally, TargetID = target });
        return context;
    }

    protected SkillFunctionParam Param(string user = Ally, string target = Foe) =>
        new() { UseFunRole = this[user], Target = this[target] };

    /// <summary>Runs one function between rounds.</summary>
    protected SkillProcessContext Run(string function, string user = Ally, string target = Foe)
    {
        var context = Context(target);
        // Single makes a text that yields no function, or several, fail at once.
        SkillFunctionInfo.CreateSkillFunctionInfos([function]).Single().ProcessFunc(context, Param(user, target));
        return context;
    }

    /// <summary>
    /// The role is user and target at once, so it counts as the source of its own status.
    /// </summary>
    protected void Give(string id, params string[] statuses)
    {
        foreach (var status in statuses)
            Run($"{{Fun:'AddStatus',Target:'Self',FID:'{status}',Value:100}}", id);
    }

    protected string Statuses(string id) =>
        string.Join(' ', this[id].StatusContainer.StatusList.Select(status => status.StaticID));

    /// <summary>
    /// Steps without a result are dropped, so the list can be shorter than count. The spread plays
    /// all steps before the method returns.
    /// </summary>
    protected List<BattleProcessResult> Steps(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => Battle.NextBattleProcess(Battle.AIProcessor.GetAutoAction))
                .OfType<BattleProcessResult>(),
        ];
}
