/*
 * Answers what kind of stage a scene is and what that allows, such as repeating it, borrowing a
 * friend's role or earning star rewards. Nothing is stored per scene: the answers are worked out
 * from the row's ID, the type of its episode, its property flags and its waves. Broader questions
 * build on narrower ones, so a change to IsRealPVP or IsStory reaches many rules at once.
 */
namespace Velmora.Game.Adventure.Scenes;

public sealed partial class SceneStaticData
{
    public const string PVPSceneID = "PVP";
    public const string GVGSceneID = "GVG";
    public const string RTASceneID = "RTA";
    public const string RankRTASceneID = "RankRTA";
    public const string PVPForTestSceneID = "PVPTest";
    public const string TutorialSceneID = "1_0_1";
    public const string HideFunBtnSceneID = "1_1_1";
    public const string HardChapterPassSceneID = "1_10_10";

    /// <summary>
    /// The team size in a GVG scene; PlayerRoleMaxCount takes the general arena limit for the
    /// others.
    /// </summary>
    private const int GuildWarRoleCount = 3;

    /// <summary>
    /// These lists hold one scene ID per element at a single level, here ElfFire_1, ElfIce_1,
    /// ElfEarth_1, ElfLight_1 and ElfDark_1. The Is properties below compare IDs with them exactly,
    /// so table rows must keep this spelling.
    /// </summary>
    public static readonly IReadOnlyList<string> BaseEleIDList = ForEachElement("Elf", 1);
    public static readonly IReadOnlyList<string> MidEleIDList = ForEachElement("Elf", 2);
    public static readonly IReadOnlyList<string> HighEleIDList = ForEachElement("Elf", 3);
    public static readonly IReadOnlyList<string> HellEleIDList = ForEachElement("Elf", 4);
    public static readonly IReadOnlyList<string> HuntLV3IDList = ForEachElement("Hunt", 3);
    public static readonly IReadOnlyList<string> HuntLV4IDList = ForEachElement("Hunt", 4);
    public static readonly IReadOnlyList<string> HuntLV5IDList = ForEachElement("Hunt", 5);
    public static readonly IReadOnlyList<string> HuntLV6IDList = ForEachElement("Hunt", 6);
    public static readonly IReadOnlyList<string> HuntLV7IDList = ForEachElement("Hunt", 7);
    public static readonly IReadOnlyList<string> HuntLV8IDList = ForEachElement("Hunt", 8);
    public static readonly IReadOnlyList<string> HuntLV9IDList = ForEachElement("Hunt", 9);
    public static readonly IReadOnlyList<string> HuntLV10IDList = ForEachElement("Hunt", 10);
    public static readonly IReadOnlyList<string> HuntLV11IDList = ForEachElement("Hunt", 11);
    public static readonly IReadOnlyList<string> HuntLV12IDList = ForEachElement("Hunt", 12);
    public static readonly IReadOnlyList<string> HuntLV13IDList = ForEachElement("Hunt", 13);

    public bool IsPVP => ID == PVPSceneID;
    public bool IsGVG => ID == GVGSceneID;
    public bool IsPracticeRTA => ID == RTASceneID;
    public bool IsRankRTA => ID == RankRTASceneID;
    public bool IsRTA => IsPracticeRTA || IsRankRTA;
    /// <summary>
    /// The fixed arenas are known by ID, while other scenes qualify through their episode's type.
    /// Computer opponents are left out here and added by IsPVPTypeScene.
    /// </summary>
    public bool IsRealPVP => IsPVP || IsGVG || IsRTA || SceneType is ESceneType.PVP;
    public bool IsPVPTypeScene => IsRealPVP || SceneType is ESceneType.NPCPVP;
    public bool IsNeedHandControlPVPTypeScene => IsRealPVP;
    /// <summary>
    /// Goes by the arena IDs and RTA_NoUse, so a scene that is real PVP only through the type PVP
    /// does not count.
    /// </summary>
    public bool IsEnemy4PostionPVP => IsPVP || IsGVG || IsRTA || SceneType is ESceneType.RTA_NoUse;
    public bool CanReconnect => IsGVG || IsPVP;
    public bool CantDirectCreateRoom => IsGVG || IsPVP;
    public bool NeedCheckOwner => !IsRTA;
    public int PlayerRoleMaxCount => IsGVG ? GuildWarRoleCount : PVPInfo.MaxBattleRoleCount;

    /// <summary>
    /// Looks at the row's own waves, not those of a running activity. It is false when the wave
    /// cells are empty or could not be loaded.
    /// </summary>
    public bool IsPVE => _WaveContainer.Waves.Count > 0;
    public bool IsTestSkillScene => SceneType is ESceneType.SkillTest;
    public bool IsHatchExpScene => IsStory;
    /// <summary>
    /// The episode is checked first because SceneType falls back to MainStory when there is none,
    /// which would make a scene outside any episode pass as story.
    /// </summary>
    public bool IsCanSupportFriend => EpisodeStaticData is not null && IsStory;
    /// <summary>
    /// An urgent scene cannot itself bring up another urgent mission.
    /// </summary>
    public bool IsCanGetUrgentMission => IsStory && !IsUrgentScene;
    /// <summary>
    /// The prologue is ruled out first, since it may be a story scene too. Story scenes then repeat
    /// unless urgent, and of the rest only those in the Elf and Hunt episodes do.
    /// </summary>
    public bool CanRepeatBattle => !IsPrologue && (IsStory ? !IsUrgentScene : IsTrialOrHunt);

    public bool IsAbyss => EpisodeStaticData?.ID == EpisodeStaticData.AbyssID;
    public bool IsRewardShowDuplicated => IsAbyss;
    public bool IsMysteriousRealmAbyss => Chapter == ChapterStaticData.MysteriousRealmID;
    public bool IsWaveChangePlayerTeam => IsMysteriousRealmAbyss;
    /// <summary>
    /// Needs at least three star conditions, and leaves out both abyss kinds even when their rows
    /// have that many.
    /// </summary>
    public bool HasGetStarReward => !IsMysteriousRealmAbyss && !IsAbyss && ConditionSetting.HasStarConditions;

    public bool IsUrgentScene => PropertySetting.GetBool(EProperty.IsUrgentMission);
    public bool IsOverToLobby => PropertySetting.GetBool(EProperty.DirectToLobby);
    public bool IsPrologue => PropertySetting.GetBool(EProperty.Prologue);
    public string TurnRole => PropertySetting.GetString(EProperty.TurnRole);
    public bool HasEnterCount => EnterCount > 0;
    public bool HasExtraScene => ExtraScenes.Length > 0;

    /// <summary>The stage only plays dialogs.</summary>
    public bool IsVideo =>
        !IsMovie
        && !_WaveContainer.Waves.Exists(wave => wave.HasMonster)
        && _WaveContainer.Waves.Exists(wave => wave.HasDialog);

    public bool IsBaseEle => BaseEleIDList.Contains(ID);
    public bool IsMidEle => MidEleIDList.Contains(ID);
    public bool IsHighEle => HighEleIDList.Contains(ID);
    public bool IsHellEle => HellEleIDList.Contains(ID);
    public bool IsHuntLv3 => HuntLV3IDList.Contains(ID);
    public bool IsHuntLv4 => HuntLV4IDList.Contains(ID);
    public bool IsHuntLv5 => HuntLV5IDList.Contains(ID);
    public bool IsHuntLv6 => HuntLV6IDList.Contains(ID);
    public bool IsHuntLv7 => HuntLV7IDList.Contains(ID);
    public bool IsHuntLv8 => HuntLV8IDList.Contains(ID);
    public bool IsHuntLv9 => HuntLV9IDList.Contains(ID);
    public bool IsHuntLv10 => HuntLV10IDList.Contains(ID);
    public bool IsHuntLv11 => HuntLV11IDList.Contains(ID);
    public bool IsHuntLv12 => HuntLV12IDList.Contains(ID);
    public bool IsHuntLv13 => HuntLV13IDList.Contains(ID);

    /// <summary>
    /// Also true for a scene without an episode, because SceneType then gives MainStory.
    /// </summary>
    public bool IsStory => SceneType is ESceneType.MainStory or ESceneType.SideStory;

    /// <summary>
    /// Both the Activity type and one of the two episode IDs must match; a missing episode fails
    /// the pattern and gives false.
    /// </summary>
    private bool IsTrialOrHunt =>
        EpisodeStaticData
            is { SceneType: ESceneType.Activity, ID: EpisodeStaticData.ElfID or EpisodeStaticData.HuntID };

    /// <summary>Only one background battle of a kind runs at a time; each activity episode is a kind of its own.</summary>
    public bool IsBackgroundSceneSameType(SceneData inOther) =>
        inOther.SceneType == SceneType
        && (SceneType is not ESceneType.Activity || inOther.SceneStaticData?.EpisodeStaticData == EpisodeStaticData);

    /// <summary>
    /// Joins episode, element and level, so Hunt with level 10 gives HuntFire_10 first and
    /// HuntDark_10 last.
    /// </summary>
    private static string[] ForEachElement(string episode, int level) =>
        [.. new[] { "Fire", "Ice", "Earth", "Light", "Dark" }.Select(element => $"{episode}{element}_{level}")];
}
