/*
 * Checks the role tables in three passes: roles, awakening steps and comment phrases. Each role
 * has its references and art checked, and a hero also its growth, where the rows it needs are
 * worked out from the highest level it can reach. The passes keep no state here; the inherited
 * helpers look up the rows, texts and assets.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the roles, and that a Warden's growth tables reach as far as it can grow.</summary>
public sealed class RoleLint : TableLint
{
    protected override void Check()
    {
        Each<RoleStaticData>(role =>
        {
            CheckReferences(role);
            CheckArt(role);
            if (role.IsHero)
                CheckGrowth(role);
        });
        Each<RoleAwakenStaticData>(step =>
        {
            Row<RoleStaticData>(step.RoleID);
            Row<SkillStaticData>(step.EnhanceSkill);
            Text(step.Description);
            Cost(step.CostInfo);
            Functions(step.PropertySetting, step.SkillProp, step.PassiveProp);
        });
        Each<RoleCommentStaticData>(phrase => Text(phrase.Svalue));
    }

    private void CheckReferences(RoleStaticData role)
    {
        // An empty group gives null instead of the bare prefix, which would be a key that names no
        // group.
        Text(
            role.NAME,
            role.Description,
            role.CupSize,
            role.Birthday,
            role.Height,
            role.Weight,
            role.Group == "" ? null : "UI_Hero_Group_" + role.Group
        );
        Row<RoleStaticData>(role.PrototypeID, role.PropertySetting.GetString(EProperty.DirectAwakenSkill));
        Row<ArtifactStaticData>(role.ConnectArtifactID);
        Row<RoleImprintStaticData>(role.TeamImprint, role.SelfImprint);
        Row<SkillStaticData>(role.SkillIDList);
        Require(role.SkillIDList.Count > 0, "it has no skills");
        // Each AI is looked up in a list of its own, so one without actions is not hidden by
        // another that has some.
        AllExist("AI", StaticDataHelper.GetListStrings(role.AIs), id => AIActionStaticData.GetAIs([id]).Count > 0);
        // This asks only for some row of the curve; CheckGrowth asks for the row of each level.
        AllExist(
            "property curve",
            [role.RolePropertyID],
            id => RolePropertyStaticData.Rows.Any(curve => curve.ID == id)
        );
        AllExist(
            "language",
            StaticDataHelper.GetListStrings(role.SoundLanguages),
            LocalizationText.StringLanguageMap.ContainsKey
        );
        AllExist(
            "team position",
            StaticDataHelper.GetListStrings(role.ImprintPositions),
            TeamSetting.Positions.Contains
        );
        Functions(role.PropertySetting);
    }

    private void CheckArt(RoleStaticData role)
    {
        Picture(role.HeadB, role.HeadS, role.HeadM, role.HeadL);
        Template(role.CutInTemplate, role.GetBattleSpineTemplateName(isAllyModel: false));
        if (role.IsHero)
            Template(role.GetBattleSpineTemplateName(isAllyModel: true), role.LobbySpineName);

        // Reflection takes in every public field whose name ends in "Sounds", so a new column of
        // that kind is checked without a change here. It must hold a string, or the cast throws.
        // CutInSound lacks the plural ending and is added by hand.
        var voices = typeof(RoleStaticData)
            .GetFields()
            .Where(column => column.Name.EndsWith("Sounds", StringComparison.Ordinal))
            .Select(column => (string?)column.GetValue(role))
            .Append(role.CutInSound)
            .ToList();
        // The default language comes first, so voices are checked in it even when the role lists
        // no language.
        foreach (var language in role.SoundLanguageList.Prepend(RoleSoundData.DefaultLanguage))
            Template(voices.SelectMany(cell => StaticDataHelper.GetStringSetWithLanguage(cell, language)));
    }

    private void CheckGrowth(RoleStaticData role)
    {
        // A role that starts at one star is measured at one star, and any other at MaxStar. The
        // RoleData exists only to work out MaxLV from that star.
        var topLevel = new RoleData { Star = role.InitStar == 1 ? 1 : RoleStaticData.MaxStar }.MaxLV;
        Row<ItemStaticData>(role.ID);
        Row<RolePropertyStaticData>(
            Enumerable.Range(1, topLevel).Select(level => RolePropertyStaticData.GetID(role.RolePropertyID, level))
        );
        // Rows stop one level short because the top level has no next one: a top level of 60 needs
        // curve rows 1 to 60 but level-up rows 1 to 59.
        Row<RoleLevelUpStaticData>(
            Enumerable.Range(1, topLevel - 1).Select(level => RoleLevelUpStaticData.GetID(role.InitStar, level))
        );
        // Awakening is optional, but a role with even one step needs a row for each level from 1
        // to MaxStar.
        if (RoleAwakenStaticData.GetRoleStaticDatas(role.ID).Count > 0)
            Row<RoleAwakenStaticData>(
                Enumerable.Range(1, RoleStaticData.MaxStar).Select(level => RoleAwakenStaticData.GetID(role.ID, level))
            );
    }
}
