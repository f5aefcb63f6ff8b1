/*
 * Loads a scene's waves from its table cells and answers which waves and wave statuses apply in
 * battle. LoadWaves fills _WaveContainer once the row is loaded. In the Mysterious Realm chapter
 * the running schedule can replace those waves through a Fantasy row, and wave statuses come only
 * from there.
 */
namespace Velmora.Game.Adventure.Scenes;

public sealed partial class SceneStaticData
{
    /// <summary>The row's own waves; a battle asks <see cref="GetWaveContainer"/>.</summary>
    public SceneWaveStaticInfoContainer _WaveContainer { get; private set; } = new();

    /// <summary>The waves to fight, which in the Fantasy chapter change with the running activity.</summary>
    public SceneWaveStaticInfoContainer GetWaveContainer(ActivityDBSettingContainer? inSchedule)
    {
        // Without a schedule no Fantasy row can be chosen, so the row's own waves serve.
        if (!IsMysteriousRealmAbyss || inSchedule is null)
            return _WaveContainer;

        if (GetFantasyStaticData(inSchedule) is not { } fantasy)
        {
            DLogger.Error($"{SceneName}[{ID}] 找不到Fantasy資料 ~~~");
            return _WaveContainer;
        }

        DLogger.Log($"{SceneName}[{ID}] 找到Fantasy資料 ID:{fantasy.ID} WaveCount:{fantasy.AllWaves.Count}");
        return new() { Waves = fantasy.AllWaves };
    }

    public FantasyStaticData? GetFantasyStaticData(ActivityDBSettingContainer? inSchedule) =>
        IsMysteriousRealmAbyss ? FantasyStaticData.GetStaticData(ID, inSchedule) : null;

    /// <summary>
    /// An unknown wave, a missing Fantasy row or no schedule gives an empty group, never null.
    /// </summary>
    public BuffInfoGroup GetWaveBuffInfoList(int inWaveIndex, ActivityDBSettingContainer? inSchedule) =>
        inSchedule is null
            ? new()
            : GetFantasyStaticData(inSchedule)?.AllWaveBuffGroups.ElementAtOrDefault(inWaveIndex) ?? new();

    /// <summary>The IDs of the statuses that a wave gives to one camp.</summary>
    public List<string> GetWaveBuffList(int inWaveIndex, int inCamp, ActivityDBSettingContainer? inSchedule) =>
        [
            .. GetWaveBuffInfoList(inWaveIndex, inSchedule)
                .AllBuffInfos.Where(buff => buff.Reaches(inCamp))
                .Select(buff => buff.B),
        ];

    /// <summary>
    /// The single wave is wrapped in a container to reuse its grouping: one entry per kind of
    /// monster, bosses first.
    /// </summary>
    public List<SceneMonsterStaticInfo> GetFantasyWaveMonsterList(
        int inWaveIndex,
        ActivityDBSettingContainer? inSchedule
    ) =>
        GetFantasyStaticData(inSchedule)?.AllWaves.ElementAtOrDefault(inWaveIndex) is { } wave
            ? new SceneWaveStaticInfoContainer { Waves = [wave] }.GetAllTypeMonsterList()
            : [];

    private void LoadWaves()
    {
        // The first cell is kept even when empty, so a scene with no waves gives {Waves:[]}. Empty
        // second and third cells are dropped, as they would leave stray commas.
        string[] cells =
        [
            WaveInfoJsonString,
            .. new[] { WaveInfo2JsonString, WaveInfo3JsonString }.Where(cell => cell.Length > 0),
        ];
        var json = "{Waves:[" + string.Join(",", cells) + "]}";
        // Holes must be ruled out before InitWavesInfo, which reads each monster's level. On
        // failure the container stays empty.
        if (
            StaticDataHelper.LoadJsonData<SceneWaveStaticInfoContainer>(json) is not { } waves
            || !waves.Waves.TrueForAll(SceneWaveStaticInfo.IsWhole)
        )
        {
            DLogger.Error($"ID:{ID}  Wave 資訊錯誤 :{json}");
            return;
        }

        waves.InitWavesInfo(this);
        _WaveContainer = waves;
    }
}
