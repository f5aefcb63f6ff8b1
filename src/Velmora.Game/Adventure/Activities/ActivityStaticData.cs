/*
 * Describes an activity apart from its dates, as a table row found by ID. Many columns are packed
 * text, and the properties beside them turn that into lists, localized strings or parsed records
 * when read. Others lead on to further data: StatusID to a ServerStatusStaticData row with its
 * drop bonus, and PropertySetting to optional flags and numbers. ActivityDBSetting and its
 * container combine these rows with the schedule.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>An activity's kind, texts, art and bonuses; the schedule says when it runs.</summary>
public sealed class ActivityStaticData : KeyedRow<ActivityStaticData>
{
    public const string GMVersionID = "Version_GM";

    /// <summary>The permanent content, open whatever the schedule says.</summary>
    public static readonly IReadOnlyList<string> DefaultActivityIDList =
    [
        "Prologue",
        "1",
        "2",
        "3",
        "4",
        "1Ext",
        "Test",
        "SkillTest",
        "Elf",
        "Hunt",
        "Abyss",
        "PVP",
        "NPCPVP",
    ];

    public string Name = "";
    public string ShowName = "";
    public EActivityType Type;
    public string BG = "";
    public string BGPefab = "";
    public string SignInMailID = "";
    public string ContinuousMailID = "";
    public string DropID = "";
    public bool NeedRecord;
    public bool IsLimited;
    /// <summary>
    /// Lifts the time check in both the setting and its container, so the activity counts as open
    /// even without a setting.
    /// </summary>
    public bool IsUnlimitTime;
    /// <summary>
    /// Days after the end in which the activity still counts as remaining.
    /// </summary>
    public int RemainDay;
    /// <summary>
    /// Days counted from the end of the remaining period, not from the end of the activity.
    /// </summary>
    public int DeleteDay = 30;
    public bool IsNewbie;
    public string StatusID = "";
    public string SummonArtifactID = "";
    public string RoleTemplate = "";
    public string ActivityDialog = "";
    public string LocalizationBanner = "";
    public string LocalizationLogoBanner = "";
    public string SceneServerStatusInfo1 = "";
    public string SceneServerStatusInfo2 = "";
    public string SceneServerStatusInfo3 = "";
    public string SideStoryDropInfo = "";
    public PropertySetting PropertySetting = new();

    public static IReadOnlyDictionary<string, ActivityStaticData> StaticDataMap => Map;

    /// <summary>
    /// A row without an ID would have no key by which to find it.
    /// </summary>
    protected override bool IsUsable => ID.Length > 0;
    public static List<ActivityStaticData> WeekSignInReturningActivityStaticList =>
        Where(row => row.IsWeekSignInReturning);
    public static List<ActivityStaticData> WeekSignInNewbieActivityStaticList => Where(row => row.IsWeekSignInNewbie);

    /// <summary>
    /// ShowName is a localization key, whereas the fallback Name is shown as it stands.
    /// </summary>
    public string ShowNameText => ShowName.Length > 0 ? LocalizationText.GetText(ShowName) : Name;
    public string DialogText => LocalizationText.GetText(ActivityDialog);
    /// <summary>
    /// The cell is split again on each read, so keep the result in a local when looping over it.
    /// </summary>
    public List<string> BGList => StaticDataHelper.GetListStrings(BG);
    public List<string> DropIDList => StaticDataHelper.GetListStrings(DropID);
    public List<string> SummonArtifactIDList => StaticDataHelper.GetListStrings(SummonArtifactID);
    public bool HasSummonArtifactIDs => SummonArtifactIDList.Count > 0;

    public bool IsSummonRecord => Type is EActivityType.SummonRecord;
    public bool IsCustomEquip => Type is EActivityType.CustomEquip;
    /// <summary>
    /// SummonRecord is not included; it has its own test above.
    /// </summary>
    public bool IsSummon =>
        Type
            is EActivityType.SummonPickUp
                or EActivityType.SummonMystic
                or EActivityType.MultiSummonMystic
                or EActivityType.MultiSummon;

    public bool HasBanner => LocalizationBanner.Length > 0;
    public bool HasLogoBanner => LocalizationLogoBanner.Length > 0;
    public string BannerTemplate => StaticDataHelper.GetNowLanguageTemplate(LocalizationBanner);
    public string LogoBannerTemplate => StaticDataHelper.GetNowLanguageTemplate(LocalizationLogoBanner);

    /// <summary>
    /// Null when StatusID matches no row, and then DropBonusSetting is null as well.
    /// </summary>
    public ServerStatusStaticData? AccountStatus => ServerStatusStaticData.GetStaticData(StatusID);
    public DropBonusSetting? DropBonusSetting => AccountStatus?.DropBonusSetting;
    /// <summary>
    /// Passes on the three columns in order, blank ones included. That order carries into
    /// ServerStatusInfoList, and from there into ArtifactDropBonus.
    /// </summary>
    public List<string> ServerStatusInfoStringList =>
        [SceneServerStatusInfo1, SceneServerStatusInfo2, SceneServerStatusInfo3];
    public List<SceneServerStatusInfo> ServerStatusInfoList =>
        StaticDataHelper.LoadJsonDataList<SceneServerStatusInfo>(ServerStatusInfoStringList);
    /// <summary>
    /// Inside the angle brackets the name means the class, and in the parentheses it means this
    /// row's string column. A cell that yields no object gives an empty list, so callers need no
    /// null check.
    /// </summary>
    public List<SideStoryDropInfo> SideStoryDropInfoList =>
        StaticDataHelper.LoadJsonData<SideStoryDropInfo>(SideStoryDropInfo)?.Info ?? [];
    public bool HasSideStoryDropInfo => SideStoryDropInfoList.Count > 0;

    /// <summary>
    /// This and the flags below have no column of their own; they are looked up by key in
    /// PropertySetting.
    /// </summary>
    public int OpeningDays => PropertySetting.GetInt(EProperty.OpeningDays);
    public bool IsNeedShowOnLobby => PropertySetting.GetBool(EProperty.NeedShowOnLobby);
    public bool IsWeekSignInReturning => PropertySetting.GetBool(EProperty.IsWeekSignInReturning);
    public bool IsWeekSignInNewbie => PropertySetting.GetBool(EProperty.IsWeekSignInNewbie);

    /// <summary>
    /// The list is a new one on each call, but the rows in it are the shared ones, so changing a
    /// row changes it for everyone.
    /// </summary>
    public static List<ActivityStaticData> GetStaticDataList() => [.. Map.Values];

    public static List<ActivityStaticData> GetStaticDataListByType(EActivityType inType) =>
        Where(row => row.Type == inType);

    /// <summary>
    /// Decided by IsUnlimitTime alone; IsLimited plays no part.
    /// </summary>
    public static List<ActivityStaticData> GetLimitTimeStaticDataList() => Where(row => !row.IsUnlimitTime);

    public static List<ActivityStaticData> GetNeedRecordStaticDataList() => Where(row => row.NeedRecord);

    /// <summary>
    /// Wraps the single optional bonus as a list of one or none, so that callers can join it with
    /// other bonus lists.
    /// </summary>
    public List<DropBonusSetting> GetDropBonus() => DropBonusSetting is { } bonus ? [bonus] : [];

    /// <summary>
    /// Walks the whole table on each call, and so do the static lists built on it.
    /// </summary>
    private static List<ActivityStaticData> Where(Func<ActivityStaticData, bool> test) => [.. Map.Values.Where(test)];
}
