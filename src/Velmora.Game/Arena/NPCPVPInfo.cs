namespace Velmora.Game.Arena;

/// <summary>The cool-down of one computer opponent.</summary>
public sealed class NPCPVPInfo
{
    [MongoID]
    public string _id = "";
    public string NPCID = "";
    public DateTime NextTime = TimeHelper.NowTime.AddDays(-3);

    public bool CanFight => TimeHelper.NowTime >= NextTime;

    /// <summary>The computer opponent that a scene stands for; empty for any other scene.</summary>
    public static string GetNPCID(SceneStaticData? inScene) =>
        inScene?.PropertySetting.GetString(EProperty.PVP_NPCID) ?? "";

    public void AddNextTime(SceneStaticData inScene) =>
        NextTime = TimeHelper.NowTime.AddHours(inScene.PropertySetting.GetInt(EProperty.PVP_NPCHour));
}
