namespace Velmora.Game.Roles;

public sealed partial class RoleData
{
    /// <summary>Roles that start below this star rank have no imprint.</summary>
    public const int MinImprintStar = 3;

    public const int LevelsPerStar = 10;
    private const int UpgradableSkillCount = 3;

    /// <summary>The price of a promotion, by the star rank before it.</summary>
    public static readonly IReadOnlyDictionary<int, RoleUpgradeData> UpgradeCostMaps = new Dictionary<
        int,
        RoleUpgradeData
    >
    {
        [2] = new()
        {
            ID = ItemStaticData.UpgradeItemID_S,
            Count = 2,
            CostMoney = 10_000,
        },
        [3] = new()
        {
            ID = ItemStaticData.UpgradeItemID_S,
            Count = 12,
            CostMoney = 20_000,
        },
        [4] = new()
        {
            ID = ItemStaticData.UpgradeItemID_M,
            Count = 16,
            CostMoney = 40_000,
        },
        [5] = new()
        {
            ID = ItemStaticData.UpgradeItemID_B,
            Count = 20,
            CostMoney = 150_000,
        },
    };

    public int MaxLV => Star * LevelsPerStar;
    public bool IsMaxLV => LV >= MaxLV;

    /// <summary>The experience that the role gives when it is consumed.</summary>
    public int AllRoleExp
    {
        get
        {
            var gathered = Exp + Enumerable.Range(0, Math.Max(0, LV)).Sum(level => ExpToLeave(level) ?? 0);
            return (ItemStaticData.GetStaticData(StaticID)?.Value ?? 0)
                + (int)(PublicVariableStaticData.EatOldRoleExpRate * gathered);
        }
    }

    public bool IsMaxStar => Star >= RoleStaticData.MaxStar;
    public bool CanUpgrade => StaticData is { InitStar: not 1 } && !IsMaxStar && IsMaxLV;
    public bool IsFullyGrown => IsMaxStar && IsMaxLV;

    public bool CanUseAwakenMaxItem => IsMaxStar && !IsMaxAwaken && StaticData is { InitStar: >= MinImprintStar };

    public int AscensionIndex => Math.Clamp(Star - 3, 0, 2);
    public string AscensionID => Star < 3 ? "" : ItemStaticData.GetExpItemList(inIsExp: false)[AscensionIndex];
    public int AscensionCount => Star < 3 ? 0 : 4;

    public bool IsMaxAwaken => AwakenLV >= RoleStaticData.MaxStar;
    public int AwakenNeedRoleLv => AwakenNeedRoleLvAt(AwakenLV);
    public bool IsRoleLVCanAwakenLVUp => LV >= AwakenNeedRoleLv;

    /// <summary>The role level that awakening from this awakening level asks for.</summary>
    public static int AwakenNeedRoleLvAt(int inAwakenLV) => inAwakenLV == 0 ? 1 : (inAwakenLV + 1) * LevelsPerStar;

    /// <summary>False for a role that has no next level to awaken to.</summary>
    public bool IsAwakenValueFull =>
        IsMaxAwaken || AwakenValue >= RoleAwakenStaticData.GetStaticData(StaticID, AwakenLV + 1)?.AwakenMaxValue;
    public RoleAwakenStaticData? AwakenStaticData =>
        RoleAwakenStaticData.GetStaticData(StaticID, Math.Min(AwakenLV, RoleStaticData.MaxStar));

    /// <summary>
    /// The awakening row that enhances a skill; a monster can borrow that of a fully awakened role. Each of the role's
    /// skills asks for it whenever its properties are summed, so it is found again only when the character, the
    /// awakening level or the loaded tables change.
    /// </summary>
    public RoleAwakenStaticData? RoleSkillAwakenStaticData
    {
        get
        {
            var kept = Volatile.Read(ref _skillAwakening);
            var revision = StaticTables.Revision;
            if (kept is not null && kept.Revision == revision && kept.RoleID == StaticID && kept.AwakenLV == AwakenLV)
                return kept.Row;
            var row = (BorrowedAwakenRow ?? AwakenStaticData)?.SkillRoleAwakenStaticData;
            Volatile.Write(ref _skillAwakening, new(revision, StaticID, AwakenLV, row));
            return row;
        }
    }

    public bool HasImprint => ImprintLV > 0;
    public bool IsMaxCampLV => ImprintLV >= RoleImprintStaticData.MaxImprintLV;
    public bool CanImprint => !IsMaxCampLV && StaticData is { InitStar: >= MinImprintStar, HaveImprint: true };

    /// <summary>How many copies of the character have gone into this role, itself included.</summary>
    public int ImprintRoleCount => ImprintLV == 0 ? 1 : ImprintLV - InitImprintLV + 1;

    public int AllSkillLvSum =>
        Skills.Skills.Count < UpgradableSkillCount
            ? 0
            : Skills.Skills.Take(UpgradableSkillCount).Sum(skill => skill.Level);
    public bool IsMaxSkillLv => AllSkillLvSum >= 15;

    /// <summary>Whether the player has put next to nothing into the role.</summary>
    public bool CheckIsNew => LV <= 5 && AwakenLV == 0 && ImprintLV == 0 && AllSkillLvSum <= UpgradableSkillCount;

    private int InitImprintLV => StaticData?.InitImprintLV ?? 0;

    [NonSerialized]
    private SkillAwakening? _skillAwakening;

    private RoleAwakenStaticData? BorrowedAwakenRow =>
        StaticData?.PropertySetting.GetString(EProperty.DirectAwakenSkill) is { Length: > 0 } lender
            ? RoleAwakenStaticData.GetStaticData(lender, RoleStaticData.MaxStar)
            : null;

    public int GetNextEXP() => ExpToLeave(LV) ?? 0;

    public int GetAllExpToMaxLevel()
    {
        var needed = GetNextEXP() - Exp;
        for (var level = LV + 1; level < MaxLV && ExpToLeave(level) is { } step; level++)
            needed += step;
        return needed;
    }

    /// <summary>Levels the role up and returns the experience that it could not take.</summary>
    public int AddExp(int inValue)
    {
        if (inValue < 1)
            return 0;
        if (IsMaxLV || ExpToLeave(LV) is null)
            return inValue;

        var exp = (long)Exp + inValue;
        while (!IsMaxLV && ExpToLeave(LV) is { } step)
        {
            if (exp < step)
            {
                Exp = (int)exp;
                return 0;
            }
            exp -= step;
            LV++;
        }
        Exp = 0;
        return int.CreateSaturating(exp);
    }

    public RoleUpgradeData? GetUpgradeCost() => UpgradeCostMaps.GetValueOrDefault(Star);

    /// <summary>A promotion is always one star, whatever count is asked for.</summary>
    public void AddStar(int inStar = 1) => Star = Math.Min(Star + 1, RoleStaticData.MaxStar);

    public void SetToMaxLvStar() =>
        (Star, LV, Exp) = (RoleStaticData.MaxStar, RoleStaticData.MaxStar * LevelsPerStar, 0);

    public bool CheckImprintGroup(string inImprintGroupID) => StaticData?.ImprintGroup == inImprintGroupID;

    public void AddImprintLV(int inSameCampCount)
    {
        if (inSameCampCount > 0)
            ImprintLV = Math.Min(
                Math.Max(ImprintLV, InitImprintLV) + inSameCampCount,
                RoleImprintStaticData.MaxImprintLV
            );
    }

    public void SwitchSelfImprint()
    {
        if (IsSelfImprintOpen)
            IsSelfImprint = !IsSelfImprint;
    }

    private int? ExpToLeave(int level) =>
        StaticData is { } row ? RoleLevelUpStaticData.GetStaticData(row.InitStar, level)?.ExpToNextLevel : null;

    /// <summary>
    /// The skill awakening row found for a character at an awakening level. It never changes once made, so any thread
    /// may read it.
    /// </summary>
    private sealed record SkillAwakening(int Revision, string RoleID, int AwakenLV, RoleAwakenStaticData? Row);
}
