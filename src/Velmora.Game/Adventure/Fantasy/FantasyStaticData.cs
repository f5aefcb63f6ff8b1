/*
 * Keeps the Fantasy rows by scene, where several rows may share a scene and differ in their
 * activities. On loading, OnLoaded checks that both waves can be read, and only then sets up the
 * waves and buffs. GetStaticData then picks the row whose activity is open.
 */
namespace Velmora.Game.Adventure.Fantasy;

/// <summary>The two waves and their buffs that a Fantasy scene has while certain activities run.</summary>
public sealed class FantasyStaticData : StaticRow<FantasyStaticData>, IActivityGated
{
    private static readonly Derived<ILookup<string, FantasyStaticData>> ByScene = new(() =>
        Rows.ToLookup(row => row.ID)
    );

    /// <summary>The scene that the row belongs to.</summary>
    public string ID = "";
    public string WaveMonsterJson1 = "";
    public string WaveMonsterJson2 = "";
    public string WaveBuffJson1 = "";
    public string WaveBuffJson2 = "";
    public string ActivityIDs = "";

    /// <summary>
    /// Stays null when OnLoaded rejects the row, which is why AllWaves is then empty.
    /// </summary>
    [NonSerialized]
    private Derived<List<SceneWaveStaticInfo>>? waves;

    public static ILookup<string, FantasyStaticData> StaticDataMap => ByScene.Value;

    /// <summary>Both waves at the scene's level, or none when either is unreadable.</summary>
    public List<SceneWaveStaticInfo> AllWaves => waves?.Value ?? [];
    public BuffInfoGroup WaveBuff1 { get; private set; } = new();
    public BuffInfoGroup WaveBuff2 { get; private set; } = new();
    public List<BuffInfoGroup> AllWaveBuffGroups => [WaveBuff1, WaveBuff2];
    public List<string> ActivityIDList => [.. StaticDataHelper.GetListStrings(ActivityIDs).Distinct()];

    protected override bool IsUsable => ID.Length > 0;

    /// <summary>
    /// The first open row in table order wins. An unknown scene, or one with no open row, gives
    /// null.
    /// </summary>
    public static FantasyStaticData? GetStaticData(string inID, ActivityDBSettingContainer? inActivity) =>
        StaticDataMap[inID].FirstOrDefault(row => row.CheckIsActivitOpen(inActivity));

    /// <summary>
    /// Takes the activities from the first row of each scene. An activity without a setting is
    /// passed over like an expired one.
    /// </summary>
    public static ActivityDBSetting? GetNowOpenActivity(ActivityDBSettingContainer inActivity) =>
        StaticDataMap
            .SelectMany(rows => rows.First().ActivityIDList)
            .Select(inActivity.GetSetting)
            .FirstOrDefault(setting => setting is { IsExpired: false });

    protected override void OnLoaded()
    {
        // The pattern demands exactly two waves, so any other count rejects the row.
        if (
            ReadWaves() is not [var first, var second]
            || !SceneWaveStaticInfo.IsWhole(first)
            || !SceneWaveStaticInfo.IsWhole(second)
        )
        {
            DLogger.Error($"ID:{ID}  Wave 資訊錯誤 :{WaveMonsterJson1} - {WaveMonsterJson2} ");
            // The rejected row keeps its empty buff groups as well as having no waves.
            return;
        }

        waves = new(ReadWavesAtSceneLevel);
        // Buffs are optional: a text that yields nothing becomes an empty group and doesn't reject
        // the row.
        WaveBuff1 = StaticDataHelper.LoadJsonData<BuffInfoGroup>(WaveBuffJson1) ?? new();
        WaveBuff2 = StaticDataHelper.LoadJsonData<BuffInfoGroup>(WaveBuffJson2) ?? new();
    }

    private List<SceneWaveStaticInfo> ReadWaves() =>
        StaticDataHelper.LoadJsonDataList<SceneWaveStaticInfo>([WaveMonsterJson1, WaveMonsterJson2]);

    private List<SceneWaveStaticInfo> ReadWavesAtSceneLevel()
    {
        // Reads the JSON afresh, so the level changes below touch only these new objects.
        var read = ReadWaves();
        // With a scene level of 40, a monster written with 12 becomes 40; without a scene row it
        // keeps 12.
        foreach (var monster in read.SelectMany(wave => wave.Ms))
            monster.LV = SceneStaticData.GetStaticData(ID)?.LV ?? monster.LV;
        return read;
    }
}
