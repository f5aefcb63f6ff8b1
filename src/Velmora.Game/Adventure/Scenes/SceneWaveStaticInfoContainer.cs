namespace Velmora.Game.Adventure.Scenes;

/// <summary>The waves of a scene in fighting order.</summary>
public sealed class SceneWaveStaticInfoContainer
{
    public List<SceneWaveStaticInfo> Waves = [];

    /// <summary>Gives the scene's level to the monsters that have none of their own.</summary>
    public void InitWavesInfo(SceneStaticData inScene)
    {
        foreach (var monster in Waves.SelectMany(wave => wave.Ms).Where(monster => monster.LV == 1))
            monster.LV = inScene.LV;
    }

    public SceneWaveStaticInfo? GetWave(int inIndex) => Waves.ElementAtOrDefault(inIndex);

    public bool IsBossWave(int inIndex) => GetWave(inIndex)?.Ms.Exists(monster => monster.Boss) ?? false;

    public List<string> GetAllDialogIDs() => [.. Waves.SelectMany(wave => wave.DialogList.Concat(wave.PosDialogList))];

    /// <summary>The last entry of each kind of monster, bosses first.</summary>
    public List<SceneMonsterStaticInfo> GetAllTypeMonsterList() =>
        [
            .. Waves
                .SelectMany(wave => wave.Ms)
                .GroupBy(monster => monster.M)
                .Select(kind => kind.Last())
                .OrderBy(monster => !monster.Boss),
        ];
}
