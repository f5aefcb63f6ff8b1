/*
 * Supplies the battle benchmark with a small, fixed set of game data and a battle of four against
 * four built from it. The tables are texts with cells split by @, and they refer to each other by
 * ID: roles name their skills, AI and property curve, and skills name statuses through FID. Load
 * fills all the tables first and only then creates the roles, which are looked up by those IDs.
 * Renaming an ID therefore means changing it in each table that uses it.
 */
namespace Velmora.Tools.Bench;

/// <summary>A guard, a striker, a hexer and a medic, each with three skills and a passive, against their like.</summary>
internal static class BenchRoster
{
    /// <summary>
    /// The order within SkillIDs matters, because the AI rows choose skills by index. Each role
    /// lists three active skills and then its passive, and all share one curve, so they differ by
    /// skills, element and SP rather than by base properties.
    /// </summary>
    private const string Roles = """
        ID@Job@Element@SPType@HurtSP@InitStar@RolePropertyID@AIs@SkillIDs
        Guard@Defender@Earth@FightingSpirit@10@6@Curve@Fight@Jab~Bulwark~Bash~Protector
        Striker@Warrior@Fire@None@0@6@Curve@Fight@Slash~Rally~Whirl~Fury
        Hexer@Caster@Ice@Focus@0@6@Curve@Fight@Sting~Mire~Burst~Spite
        Medic@Medic@Light@None@0@6@Curve@Fight@Spark~Mend~Cleanse~Grace
        """;

    /// <summary>
    /// Cells count by position, so empty ones must keep their @. The first skill of each role has
    /// no cooldown and is there when the others are not ready. SP gains and costs are matched: one
    /// Jab at 20 covers a Bulwark at -20, and two Stings at 1 cover a Burst at -2.
    /// </summary>
    private const string Skills = """
        ID@SkillType@TargetCamp@TargetType@AttRate@Pow@SP@CoolDown@Soul@CounterRate@Fun
        Jab@@@@0.8@1@20@@1@@{Fun:'AddTime',Value:-0.1,Rate:0.5}~{ConstAttack:{Property:'MaxHP',Rate:0.02}}
        Bulwark@@My@All@@@-20@4@2@@{Fun:'AddStatus',FID:'Shield',Target:'SkillSetting',StatusValue:{Property:'MaxHP',Rate:0.1}}
        Bash@@@@1.2@1@@3@2@@{Fun:'AddStatus',FID:'Stun',Rate:0.6}
        Protector@Passive@@@@@@@@0.2@{Fun:'SplitDamage',Trigger:'BeforeEvent',IsAura:true,NoSelf:true,TargetCamp:'My',Target:'AuraSource',Value:0.2}
        Slash@@@@1@1@@@1@@{Fun:'AddStatus',FID:'Break',Rate:0.5}
        Rally@@My@All@@@@4@2@@{Fun:'AddStatus',FID:'Might',Target:'SkillSetting'}~{Fun:'AddTime',Target:'Self',Value:0.3}
        Whirl@@@All@0.9@1@@4@2@@{ConditionAttack:{Who:'Target',Property:'DebuffCount',Rate:0.1}}~{Fun:'AdditionSkill',Condition:{CheckFun:'IsCriticalHit'}}
        Fury@Passive@@@@@@@@@{Trigger:'Property',Property:'AttackRate',Value:0.3,Condition:{Property:'NowHPRate',Comparer:'Lt',Value:0.5}}
        Sting@@@@0.9@1@1@@1@@{Fun:'AddStatus',FID:'Poison',Rate:0.7,StatusValue:{Property:'Attack',Rate:0.2}}
        Mire@@@All@0.6@1@@3@2@@{Fun:'AddStatus',FID:'Slow',Target:'SkillSetting',Rate:0.5}
        Burst@@@@1.4@1@-2@4@2@@{Fun:'BlastBuff',FID:'Poison',ValueConvert:{Who:'Target',Property:'BlastBuffRoundValue',PropertyID:'Poison',Rate:1}}~{Fun:'RemoveBuf',Value:1}
        Spite@Passive@@@@@@@@@{ID:'Spite',CD:1,Fun:'AddTime',Trigger:'AnyEnemyAfterMainSkill',Target:'Self',Value:0.1}
        Spark@@@@0.8@1@@@1@@{Fun:'AddHP',TargetCamp:'My',Target:'LessHPRate',ValueConvert:{Property:'Attack',Rate:0.2}}
        Mend@@My@All@@@@4@2@@{Fun:'AddHP',Target:'SkillSetting',ValueConvert:{Who:'Target',Property:'MaxHP',Rate:0.15}}
        Cleanse@@My@@@@@3@2@@{Fun:'RemoveDeBuf',TargetCamp:'My',Value:-1}~{Fun:'AddStatus',FID:'Might',TargetCamp:'My'}
        Grace@Passive@@@@@@@@@{IsAura:true,HurtReduction:{Base:0.1}}
        """;

    /// <summary>
    /// Has a row for each FID that the skills add. A row may end after its last filled cell: Might
    /// stops at AttackFinalRate with 0.5, while Break needs one more @ to put -0.5 under
    /// DefenceFinalRate.
    /// </summary>
    private const string Statuses = """
        ID@Group@IsBuffType@RoundCount@IsReduceBeforeRound@Shield@Dizzy@AttackFinalRate@DefenceFinalRate@SpeedFinalRate@Fun
        Shield@Shield@Buff@2@@1
        Stun@Stun@DeBuff@1@@@1
        Might@Might@Buff@2@@@@0.5
        Break@Break@DeBuff@2@@@@@-0.5
        Slow@Slow@DeBuff@2@@@@@@-0.3
        Poison@Poison@DeBuff@2@1@@@@@@{Fun:'BuffAttack',Trigger:'BuffRound',Target:'Self'}
        """;

    /// <summary>
    /// The three rows share one ID and together make up the behaviour of all roles. They cover
    /// indexes 2, 1 and 0; the passive, at index 3, is not chosen by any.
    /// </summary>
    private const string AIs = """
        ID@Priority@SkillIndex@TargetSetting1
        Fight@3@2@{Type:'LessHPRate'}
        Fight@2@1@{Type:'All'}
        Fight@1@0@{Type:'ConquerOKTarget'}
        """;

    /// <summary>
    /// Holds level 60 only, the level at which Load creates the roles; another level there needs a
    /// row here.
    /// </summary>
    private const string Curve = """
        ID@LV@HP@Attack@Defence@Speed@CriticalRate@CriticalDamageRate@EffectHitRate@ResistanceRate@PinchRate
        Curve@60@9000@1500@600@110@0.3@1.5@0.2@0.2@0.05
        """;

    public static StartBattleInfo Load()
    {
        StaticTable.Of<RoleStaticData>().Load(Roles);
        StaticTable.Of<SkillStaticData>().Load(Skills);
        StaticTable.Of<StatusStaticData>().Load(Statuses);
        StaticTable.Of<AIActionStaticData>().Load(AIs);
        StaticTable.Of<RolePropertyStaticData>().Load(Curve);
        // The scene table gets a single row with just the ID of the PVP scene, before the PVP
        // battle is set up.
        StaticTable.Of<SceneStaticData>().Load($"ID\n{SceneStaticData.PVPSceneID}");

        var info = StartBattleInfo.CreatePVPBattletInfo();
        // Each role joins both camps at the same position, so the sides are equal; the prefixes
        // keep the IDs of the eight fighters apart, from attacker0 to defender3.
        foreach (var (position, role) in RoleStaticData.Rows.Index())
        {
            info.CampData1.AddRole(position, RoleData.CreateRoleData(role.ID, 60, $"attacker{position}"));
            info.CampData2.AddRole(position, RoleData.CreateRoleData(role.ID, 60, $"defender{position}"));
        }
        return info;
    }
}
