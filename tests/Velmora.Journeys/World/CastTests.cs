/*
 * Checks that skill texts agree with the rules and that skill effects really occur in battle.
 * Texts are built with and without a role and compared. Effects are gathered into a set, and
 * automatic duels strike them out as they work, until none is left or the duels run out.
 */
using Velmora.Tools.Balance;

namespace Velmora.Journeys.World;

public sealed class CastTests : WorldTest
{
    [Fact]
    public void ADescriptionsWrittenNumbersAreThoseOfTheRules()
    {
        foreach (var role in RoleStaticData.Rows.Select(row => RoleData.CreateRoleData(row.ID, 1, "")!))
        foreach (var skill in role.StaticData!.Skills)
        {
            var computed = skill.GetSkillDescription(role).Text;
            // Without a role the text shows its written numbers; with a level 1 role they are
            // computed. A bracket left in the result would be a placeholder that was not filled.
            Assert.Equal(skill.GetSkillDescription(null).Text, computed);
            Assert.DoesNotContain("[", computed);
        }
    }

    [Fact]
    public void TheThirdAwakeningAddsItsSentenceToASkill() =>
        Assert.All(
            RoleStaticData.GetAllHeroStaticDataList().Select(Perfected),
            warden =>
            {
                var step = warden.RoleSkillAwakenStaticData!;
                var awakened = SkillStaticData.GetStaticData(step.EnhanceSkill)!.GetSkillDescription(warden).Text;
                // Only the part after the last bracket is compared, since what stands before it is
                // filled in. With no bracket, LastIndexOf gives -1 and the whole sentence is
                // compared.
                Assert.EndsWith(step.SkillDescription[(step.SkillDescription.LastIndexOf(']') + 1)..], awakened);
                Assert.DoesNotContain("[", awakened);
            }
        );

    [Fact]
    public void EveryEffectOfEveryWardenTakesPlaceInAutomaticPlay()
    {
        var wardens = RoleStaticData.GetAllHeroStaticDataList().Select(Perfected).ToArray();
        var unseen = (
            from warden in wardens
            from skill in warden.Skills.Skills
            from function in skill.GetSkillFunctions(warden).Concat(skill.StaticData!.SoulSkillFunctionInfos)
            where function.Fun is not (EFunction.No or EFunction.AddValue)
            select (Warden: warden.StaticID, function.ID)
        ).ToHashSet();

        // The fixed seed repeats the same duels at each run. Shuffling and battles draw from this
        // one generator, so an extra draw anywhere changes all that follows.
        var random = new Random(0);
        for (var duel = 0; duel < 300 && unseen.Count > 0; duel++)
        {
            // The first four fight the next four, so at least eight wardens are needed.
            random.Shuffle(wardens);
            var battle = new BattleData(random);
            // An effect counts only if it worked during its owner's own turn.
            battle.OnEffectRun = (function, hasWorked) =>
                unseen.RemoveWhere(effect =>
                    hasWorked && effect == (battle.RoleContainer.NowRoundRole?.RoleData.StaticID, function.ID)
                );
            var info = StartBattleInfo.CreatePVPBattletInfo();
            (info.CampData1, info.CampData2) = (GrowingTeam.TeamOf(wardens[..4]), GrowingTeam.TeamOf(wardens[4..8]));
            battle.StartBattle(info);
            while (battle.NextBattleProcess(SpendSoulFreely) is not null) { }
        }

        Assert.Empty(unseen);
    }

    private static BattleAction? SpendSoulFreely(BattleRoleData role)
    {
        // The automatic choice is kept, but soul is spent whenever the rules allow it. With no
        // action there is nothing to set, and null is passed on.
        var action = role.BattleData.AIProcessor.GetAutoAction(role);
        action?.IsUseSoul = role.SkillContainer.CanUseSoulSkill(role.BattleData, role, action.SkillData);
        return action;
    }

    private static RoleData Perfected(RoleStaticData row)
    {
        var role = RoleData.CreateRoleData(row.ID, 60, row.ID)!;
        role.Star = role.AwakenLV = RoleStaticData.MaxStar;
        role.Skills.Skills.ForEach(skill => skill.SetToMaxLV());
        return role;
    }
}
