/*
 * Describes one row of the scene table and derives from it names, costs, star conditions, helpers
 * and the fit of a team's strength. The fields hold the table's raw text and numbers, and the
 * properties below parse or look them up on each read. Loading has two steps: OnLoaded reads the
 * row's own waves, then OnTableLoaded numbers the chains of scenes across the whole table. Chapter
 * and episode are found through Chapter, and much of the scene's behaviour follows from the
 * episode's type.
 */
namespace Velmora.Game.Adventure.Scenes;

/// <summary>A stage that a team can be sent into: a battle, a stretch of story, or one of the arenas.</summary>
public sealed partial class SceneStaticData : KeyedRow<SceneStaticData>, IActivityGated
{
    public const string DefaultLand = "UI/a_Battle_Bg/UIa_3DFloor";

    public string Name = "";
    public string SceneIcon = "";
    public string SceneNum = "";

    /// <summary>The recommended fight value; 0 for none.</summary>
    public int SceneBattleConditions;
    /// <summary>
    /// The width of the normal band on either side of the recommended fight value, as a share of
    /// it.
    /// </summary>
    public float BattleCondition_RangeRate = 0.25f;
    public string BGM = "";
    public string FirstDrop = "";
    public string DropString = "";
    public string VIPExtraDrop = "";
    public string ShortRewardItems = "";
    public string RewardItems = "";
    public bool IsBoss;
    public bool IsMovie;
    public bool IsStoryMainLine;
    public string StoryMainLineIcon = "";
    /// <summary>
    /// Overwritten by OnTableLoaded when the preceding scene is listed earlier; otherwise the
    /// table's value stays.
    /// </summary>
    public int Order;
    public int Energy;
    public int Exp;
    public string Chapter = "";
    public string PreScene = "";
    public string ExtraScenes = "";
    public int MapPosition;
    public string Land = DefaultLand;
    public string DirectNextScene = "";
    public string EnterCost = "";
    public int EnterCount;
    public bool ServerBattle;
    /// <summary>
    /// Also the level of the scene's own monsters whose level is 1, so a monster cannot be held at
    /// 1 in a scene of higher level.
    /// </summary>
    public int LV = 1;
    public string WaveInfoJsonString = "";
    public string WaveInfo2JsonString = "";
    public string WaveInfo3JsonString = "";
    public string Condition1 = "";
    public string Condition2 = "";
    public string Condition3 = "";
    public string Condition4 = "";
    public string NPCSupport1 = "";
    public string NPCSupport2 = "";
    public string RoleStatusInfo1 = "";
    public string RoleStatusInfo2 = "";
    public PropertySetting PropertySetting = new();
    public string MyCampTeam = "";
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, SceneStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public string SceneName => LocalizationText.GetText(Name);
    public string SceneNumText => LocalizationText.GetText(SceneNum);
    public string MessageSceneName => SceneNumText + SceneName;
    public int DisplayOrder => Order + 1;

    public ChapterStaticData? ChapterStaticData => ChapterStaticData.GetStaticData(Chapter);
    public EpisodeStaticData? EpisodeStaticData => ChapterStaticData?.EpisodeStaticData;
    /// <summary>
    /// A scene whose chapter or episode is missing counts as main story.
    /// </summary>
    public ESceneType SceneType => EpisodeStaticData?.SceneType ?? ESceneType.MainStory;
    /// <summary>
    /// Only the row's own IDs are made distinct, so an ID that the chapter shares can appear twice.
    /// </summary>
    public List<string> ActivityIDList =>
        [.. StaticDataHelper.GetListStrings(ActivityIDs).Distinct(), .. ChapterStaticData?.ActivityIDList ?? []];

    /// <summary>The price of one entry; a free scene still shows an energy cost of 0.</summary>
    public CostInfo CostInfoObj
    {
        get
        {
            var cost = CostInfo.CreateCostInfoFromJson(EnterCost) ?? new();
            // Energy goes in front of the other items. With Energy 0 it is added only if nothing
            // else is charged, so an item-only price shows no energy.
            if (Energy > 0 || cost.Items.Count == 0)
                cost.Items.Insert(0, ItemData.CreateTempItemData(ItemStaticData.EnergyItemID, Energy));
            return cost;
        }
    }

    /// <summary>
    /// Stars count only when at least three conditions load; see HasStarConditions.
    /// </summary>
    public SceneStarConditionSetting ConditionSetting =>
        new()
        {
            Conditions = StaticDataHelper.LoadJsonDataList<SceneStarCondition>([
                Condition1,
                Condition2,
                Condition3,
                Condition4,
            ]),
        };
    public List<SceneRoleStatusInfo> RoleStatusInfoList =>
        StaticDataHelper.LoadJsonDataList<SceneRoleStatusInfo>([RoleStatusInfo1, RoleStatusInfo2]);
    public List<SceneMonsterStaticInfo> NPCSupportList =>
        StaticDataHelper.LoadJsonDataList<SceneMonsterStaticInfo>([NPCSupport1, NPCSupport2]);
    /// <summary>
    /// A helper for which no role can be created is left out, so this list can be shorter than
    /// NPCSupportList.
    /// </summary>
    public List<BattleSupportPlayerRoleData> NPCSupportRoleList =>
        [.. NPCSupportList.Select(BattleSupportPlayerRoleData.CreateNPC).OfType<BattleSupportPlayerRoleData>()];
    public SceneWaveStaticInfo? MyCampTeamInfo => StaticDataHelper.LoadJsonData<SceneWaveStaticInfo>(MyCampTeam);
    public bool IsUseSceneDefaultTeamInfo => MyCampTeam.Length > 0;
    public bool IsNeedCheckFightValue => !IsPVPTypeScene && SceneBattleConditions > 0;

    /// <summary>
    /// With a recommended 1000 and a rate of 0.25, more than 1250 is Suit, less than 750 is Hard,
    /// and both limits themselves are Normal. The limits are cut to whole numbers before comparing.
    /// Ask IsNeedCheckFightValue first, since 0 means no recommendation.
    /// </summary>
    public EFightValueSceneFit CheckSceneFightValueFit(int inFightValue)
    {
        if (inFightValue > (int)((1 + BattleCondition_RangeRate) * SceneBattleConditions))
            return EFightValueSceneFit.Suit;

        return inFightValue < (int)((1 - BattleCondition_RangeRate) * SceneBattleConditions)
            ? EFightValueSceneFit.Hard
            : EFightValueSceneFit.Normal;
    }

    protected override void OnLoaded() => LoadWaves();

    /// <summary>A chain of scenes numbers itself when it is listed in play order.</summary>
    protected override void OnTableLoaded(List<SceneStaticData> inRows)
    {
        // Holds the rows already passed, so a predecessor is found with its final Order. If A has
        // Order 0, B follows A and C follows B, they become 0, 1 and 2.
        Dictionary<string, SceneStaticData> earlier = [];
        foreach (var row in inRows)
        {
            if (earlier.TryGetValue(row.PreScene, out var previous))
                row.Order = previous.Order + 1;
            // Added after the lookup, so a row cannot be its own predecessor. A repeated ID makes
            // later rows follow its latest row.
            earlier[row.ID] = row;
        }
    }
}
