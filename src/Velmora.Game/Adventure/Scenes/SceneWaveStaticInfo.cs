namespace Velmora.Game.Adventure.Scenes;

/// <summary>One wave of a scene: its monsters, music and floor, and the dialogs before and after it.</summary>
public sealed class SceneWaveStaticInfo
{
    public List<SceneMonsterStaticInfo> Ms = [];
    public string BGM = "";
    public string Dialog = "";
    public string PosDialog = "";
    public string Land = "";

    public List<SceneMonsterStaticInfo> MonsterInfoList => Ms;
    public List<string> DialogList => StaticDataHelper.GetListStrings(Dialog);
    public List<string> PosDialogList => StaticDataHelper.GetListStrings(PosDialog);
    public bool HasMonster => Ms.Count > 0;
    public bool HasDialog => DialogList.Count > 0 || PosDialogList.Count > 0;

    /// <summary>False where a stray comma or a null in the table's text has left a hole.</summary>
    public static bool IsWhole(SceneWaveStaticInfo? inWave) =>
        inWave?.Ms?.TrueForAll(monster => monster is not null) ?? false;
}
