/*
 * Carries the fields of one skill row and the readings derived from them, such as its flags, its
 * selection and its level rows. Most readings are worked out afresh on each access; the shared
 * selection is kept and checked against the fields, and the parsed target rule comes from a common
 * cache. Battles share the rows, so state that belongs to one use must stay with the caller.
 * SkillData adds level bonuses on top of these base values.
 */
namespace Velmora.Game.Skills;

/// <summary>One skill of a role or a monster, as it is at level 1.</summary>
public sealed class SkillStaticData : KeyedRow<SkillStaticData>
{
    public const int MonsterShowMaxCDCount = 5;
    public const int SoulUnit = 10;
    public const int RoleShowSkillCount = 3;

    /// <summary>
    /// Caps the levels that AllLevelStaticDataList lists, and through it MaxSkillLevel.
    /// </summary>
    private const int HighestListedLevel = 998;

    public string NAME = "";
    public string StartEffect = "";
    public string EndEffect = "";
    public string ReferanceSkillID = "";
    public string LevelSkillID = "";
    public string HitEffect = "";
    public string PerHitEffect = "";
    public float PerHitEffectDelayTime;
    public string AnimationName = "";
    public string CutIn = "";
    public float AttRate;
    public float Pow;
    public int SP;
    public string Icon = "";
    public ESkillType SkillType;
    public ETargetCamp TargetCamp = ETargetCamp.Enemy;
    public ETargetType TargetType;
    public bool NoSelf;
    public string TwinSkill = "";
    public bool IsInitCoolDown;
    public string Sounds = "";
    public string ConstSound = "";
    public string CutinSound = "";
    public int Soul;
    public int SkillSoulCost;
    public string SoulSkillFunc = "";
    public string SoulSkillDescription = "";
    public string Description = "";
    public string TargetTypeFun = "";
    public PropertySetting PropertySetting = new();
    public PropertySetting PassiveProp = new();

    public static IReadOnlyDictionary<string, SkillStaticData> StaticDataMap => Map;

    public string SkillName => LocalizationText.GetText(NAME);
    public string SoulSkillDescriptionText => LocalizationText.GetText(SoulSkillDescription);
    /// <summary>
    /// The base value only; SkillData.CoolDown adds the bonuses of the reached levels.
    /// </summary>
    public int CoolDown => PropertySetting.GetInt(EProperty.CoolDown);
    public bool IsPassive => SkillType == ESkillType.Passive;
    /// <summary>
    /// Any Pow other than 0 counts, negative ones included. After such a skill, its user's statuses
    /// marked HitRemove end.
    /// </summary>
    public bool IsDamageHit => TargetCamp == ETargetCamp.Enemy && Pow != 0;
    public bool IsDirectSetNormal => PropertySetting.GetBool(EProperty.IsNormalSkill);
    public bool IsSkillNotWakeUpEnemy => PropertySetting.GetBool(EProperty.NoWakeUp);
    public bool IsSoulSkill => SkillSoulCost > 0;
    public bool IsSelectIncludeDead => TargetType.IncludesDead;
    public bool IsSelectAll => TargetType.SelectsAll;
    public bool IsSelectOne => TargetType.SelectsOne;
    /// <summary>
    /// A new object on each read, so the caller may change it; SharedSelectInfo is the one to use
    /// for reading alone.
    /// </summary>
    public SkillSelectInfo SelectInfo => new(TargetCamp, TargetType, NoSelf);

    /// <summary>The selection made of this row's fields, kept while they stay the same; never change it.</summary>
    [NonSerialized]
    private SkillSelectInfo? _sharedSelection;

    /// <summary>As <see cref="SelectInfo"/>, but one for every use: read it, never change it.</summary>
    internal SkillSelectInfo SharedSelectInfo
    {
        get
        {
            // Read from several battles at once, so the selection is taken once into a local and checked before use.
            var own = _sharedSelection;
            // A changed field makes the kept selection stale and a new one replaces it, so earlier
            // holders keep theirs unchanged. Two battles may both build one at the same moment;
            // the two are equal, so it does not matter which stays.
            if (own is null || (own.TargetCamp, own.TargetType, own.NoSelf) != (TargetCamp, TargetType, NoSelf))
                _sharedSelection = own = SelectInfo;
            return own;
        }
    }
    /// <summary>
    /// The same text yields the same parsed object for every reader, so it must not be changed; an
    /// empty cell gives null.
    /// </summary>
    public SkillTargetTypeFun? SkillTargetTypeFun => JsonCell<SkillTargetTypeFun>.Read(TargetTypeFun);

    public List<SkillFunctionInfo> SoulSkillFunctionInfos =>
        SkillFunctionInfo.CreateSkillFunctionInfos(StaticDataHelper.GetListStrings(SoulSkillFunc));

    /// <summary>The rows of levels 2, 3 and so on, up to the first gap.</summary>
    public List<SkillLevelStaticData> AllLevelStaticDataList =>
        [
            .. SkillLevelStaticData
                .GetLevels(LevelListID)
                .TakeWhile((level, index) => level.LV == index + 2 && level.LV <= HighestListedLevel),
        ];

    /// <summary>
    /// Rows for 2, 3 and 5 give 3, because the third place requires level 4. A skill without level
    /// rows gives 1.
    /// </summary>
    public int MaxSkillLevel => AllLevelStaticDataList.LastOrDefault()?.LV ?? 1;

    /// <summary>
    /// A skill's own level list goes first, then the skill it refers to, then its own ID.
    /// </summary>
    private string LevelListID =>
        LevelSkillID != "" ? LevelSkillID
        : ReferanceSkillID != "" ? ReferanceSkillID
        : ID;

    /// <summary>
    /// Text that does not parse becomes One instead of failing the load. Names must match in case,
    /// and digits are taken as the enum's number.
    /// </summary>
    public static ETargetType ParseTargetType(string inText) =>
        Enum.TryParse(inText, out ETargetType type) ? type : ETargetType.One;

    /// <summary>
    /// Falls back to Enemy, which is also the field's default.
    /// </summary>
    public static ETargetCamp ParseTargetCamp(string inText) =>
        Enum.TryParse(inText, out ETargetCamp camp) ? camp : ETargetCamp.Enemy;

    public (string Text, OrderedSet<SkillTipsExtraInfo> ExtraInfos) GetSkillDescription(RoleData? inRole) =>
        SkillTipsTokenInfo.CreateNewSkillTips(inRole, this);

    /// <summary>
    /// The last indexes live in the caller's map, so the shared row holds no playing position.
    /// </summary>
    public string GetRoundRobinSound(Dictionary<string, int> inLastIndexMap, Languages inLanguage) =>
        StaticDataHelper.RoundRobinListStringItem(inLastIndexMap, Sounds, inLanguage);

    public string GetCutInByCamp(int inCamp) => CutIn;

    public override string ToString() => $"{ID}[{SkillName}]";
}
