namespace Velmora.Client.Features.Battle;

/// <summary>The player's choices of automatic fighting and battle speed.</summary>
public static class BattlePlayerSetting
{
    private const string AutoFightKey = "IsAutoFight";
    private const string SpeedLevelKey = "SpeedLevel";
    private const int VIPSpeedLevel = 2;

    private static readonly float[] TimeScales = [1, 1.8f, 2.8f];

    /// <summary>The choice against another player's team, which is never saved.</summary>
    public static bool PVPAutoFight { get; set; }

    /// <summary>Reads as off while a tutorial step is on screen, so that the battle waits for the pointed press.</summary>
    public static bool IsAutoFight
    {
        get => Preferences.GetInt(AutoFightKey, 0) >= 1 && !TutorialPanel.IsTutorialShow;
        set => Preferences.SetInt(AutoFightKey, value ? 1 : 0);
    }

    public static int SpeedLevel
    {
        get => Preferences.GetInt(SpeedLevelKey, 0);
        set => Preferences.SetInt(SpeedLevelKey, value);
    }

    public static float NowSpeed => GetTimeScaleByLevel(SpeedLevel);
    public static string NowSpeedString => $"{ToKnownLevel(SpeedLevel) + 1}";

    public static float GetTimeScaleByLevel(int inLevel) => TimeScales[ToKnownLevel(inLevel)];

    public static bool GetIsAutoFight(StartBattleInfo inInfo) =>
        inInfo.IsNeedHandControlScene ? PVPAutoFight : IsAutoFight;

    public static void SetIsAutoFight(StartBattleInfo inInfo, bool inIsAutoFight)
    {
        if (inInfo.IsNeedHandControlScene)
        {
            DLogger.Log($"???PVP AutoFight {inInfo.SceneData}");
            PVPAutoFight = inIsAutoFight;
        }
        else
        {
            IsAutoFight = inIsAutoFight;
        }
        DataUpdateListenerHelper.FireUIDataUpdate(BattleStageControl.Instance?.SceneObject, inInfo);
    }

    public static void ChangeSpeedToNext()
    {
        var hasTopSpeed = GameControl.AccountData?.VIPInfo.StaticData?.BattleSpeedUpLv >= VIPSpeedLevel;
        var next = SpeedLevel + 1;
        SpeedLevel = next > (hasTopSpeed ? VIPSpeedLevel : VIPSpeedLevel - 1) ? 0 : next;
        // Every switch reminds a player below the VIP level of the speed that it would add.
        if (!hasTopSpeed)
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_ServerStatus_Tip_VIPAuto"));
    }

    private static int ToKnownLevel(int inLevel) => Math.Clamp(inLevel, 0, TimeScales.Length - 1);
}
