namespace Velmora.Game.Artifacts;

/// <summary>One artifact, whose properties grow with its level and whose level cap grows with its limit breaks.</summary>
public sealed class ArtifactData
{
    public const int MaxEnhance = ArtifactStaticData.MaxEnhance;
    public const int MaxLv = ArtifactStaticData.MaxLevel;

    private const int LevelsPerStep = 3;

    [MongoID]
    public string _id = "";

    [MongoID]
    public string EquipRole = "";
    public string StaticID = "";
    public int Exp;
    public int LV;

    /// <summary>The number of limit breaks.</summary>
    public int Enhance;
    public bool IsLock;
    public bool IsNew = true;

    public ArtifactStaticData? StaticData => ArtifactStaticData.GetStaticData(StaticID);
    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(StaticID);

    public bool IsEquiped => !string.IsNullOrEmpty(EquipRole);
    public int SkillLV => SkillLVAt(LV);

    /// <summary>The skill level that the artifact reaches at its present level cap.</summary>
    public int NowMaxSkillLV => SkillLVAt(NowMaxLV);
    public bool IsMaxEnhance => Enhance >= MaxEnhance;
    public int NowMaxLV => EquipmentStaticData.MaxStrengthLV + LevelsPerStep * Enhance;

    /// <summary>The level cap after more limit breaks, which never passes the last level.</summary>
    public int MaxLVAfterEnhance(int inBreaks) => Math.Min(NowMaxLV + LevelsPerStep * inBreaks, MaxLv);

    public bool IsNowMaxLV => LV >= NowMaxLV;
    public int FightValue => 0;
    public int LevelUpCost => ExpToReach(LV + 1);
    public bool CheckIsNew => LV == 0 && Enhance == 0;
    public string FunDescription => ArtifactTipsTokenInfo.CreateNewSkillTips(this);

    private static int SkillLVAt(int inLV) => inLV / LevelsPerStep + 1;

    /// <summary>The experience that the artifact gives as material; that of its last level does not count.</summary>
    public int AllExp
    {
        get
        {
            var gathered = Exp + Enumerable.Range(0, Math.Max(0, LV)).Sum(ExpToReach);
            return (ItemStaticData?.Value ?? 0) + (int)(PublicVariableStaticData.EatOldArtifactExpRate * gathered);
        }
    }

    /// <summary>A new bag with the properties at the artifact's level.</summary>
    public PropertySetting PropertySetting
    {
        get
        {
            if (StaticData is not { } row)
                return new();

            var bag = LV == MaxLv ? row.Max.Clone() : Interpolate(row);
            AddSkillLVProp(bag);
            if (LV == MaxLv && row.Base.GetProperty(EProperty.Fun) is { } function)
                bag.AddValue(function);
            return bag;
        }
    }

    public static ArtifactData CreateArtifactData(string inStaticID, string inID) =>
        new() { _id = inID, StaticID = inStaticID };

    public void AddExp(int inExp)
    {
        Exp = int.CreateSaturating((long)Exp + inExp);
        while (LevelUpCost is > 0 and var cost && Exp >= cost)
        {
            LV++;
            Exp = IsNowMaxLV || LevelUpCost < 1 ? 0 : Exp - cost;
        }
    }

    public bool IsCanLevelUpToMaxLV(int inExp)
    {
        var trial = Clone();
        trial.AddExp(inExp);
        return trial.IsNowMaxLV;
    }

    /// <summary>The limit breaks a material brings: a copy of this artifact its own and one more, an essence one a unit.</summary>
    public int LimitBreaksFrom(DropItem inMaterial) =>
        inMaterial switch
        {
            { Artifact: { } copy } when copy.StaticID == StaticID => copy.Enhance + 1,
            { ItemStaticData.IsEssence: true } => (int)inMaterial.Count,
            _ => 0,
        };

    public void AddEnhance(int inCount) => Enhance = Math.Min(Enhance + inCount, MaxEnhance);

    public void AddSkillLVProp(PropertySetting inBag)
    {
        for (var step = 1; step < SkillLV; step++)
            inBag.AddValue(StaticData?.LVProp);
    }

    /// <summary>Of a camp's wearers of a single-function artifact, the highest level wins, then the lowest position.</summary>
    public bool CanUseFunInBattle(BattleRoleData? inBattleRole)
    {
        if (inBattleRole is null || StaticData is not { IsFunSingle: true })
            return true;

        var camp = inBattleRole.BattleData.RoleContainer.GetAllCampRoles(inBattleRole.Camp);
        var winner = camp.Where(role => role.RoleData.ArtifactData?.StaticID == StaticID)
            .OrderByDescending(role => role.RoleData.ArtifactData?.LV)
            .ThenBy(role => role.CampPosition)
            .FirstOrDefault();
        return camp.Count == 1 || winner?.ID == inBattleRole.ID;
    }

    public ArtifactData Clone() => (ArtifactData)MemberwiseClone();

    private int ExpToReach(int level) =>
        StaticData is { } row ? ArtifactLVUpCostStaticData.GetLVUpExpCost(level, row.Star) : 0;

    // The line runs from level 1 to the last level, so a level-0 artifact lies one step below Base.
    private PropertySetting Interpolate(ArtifactStaticData row)
    {
        var growth = PropertySetting.SubtractPropertySetting(row.Max, row.Base);
        growth.MultiplyValue((float)(LV - 1) / (MaxLv - 1));
        var bag = row.Base.Clone();
        bag.AddValue(growth);
        return bag;
    }
}
