namespace Velmora.Client.Editions.Analytics;

/// <summary>Reports the start of the game and the player's login to the analytics services. Nothing waits for them, and a failure is only logged.</summary>
public sealed class AnalysisEventControl : Component
{
    public TapDBControl TapDBControl { get; } = new();
    public HyenaControl HyenaControl { get; } = new();

    public static void InitInGameControl(GameControl inRoot)
    {
        if (inRoot.AnalysisEventControl is not null)
            return;
        inRoot.AnalysisEventControl = inRoot.SceneObject.Add<AnalysisEventControl>();
        inRoot.AnalysisEventControl.Init(inRoot);
    }

    public void OnEvent(EServerEvent inEvent)
    {
        Guarded(() => TapDBControl.OnEvent(inEvent));
        Guarded(() => HyenaControl.OnEvent(inEvent, GameControl.Instance));
        Log.Info($"AnalysisEvent OnEvent:{inEvent}  完成");
    }

    private void Init(GameControl root)
    {
        Log.Info("AnalysisEvent 全部初始化開始");
        Guarded(TapDBControl.Init);
        Log.Info("AnalysisEvent TapDBControl 初始化完成");
        Guarded(() => HyenaControl.Init(root));
        Log.Info("AnalysisEvent 全部初始化完成");
    }

    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception problem)
        {
            Log.Error($"AnalysisEvent: {problem}");
        }
    }
}

/// <summary>What is asked of the TapDB service's library.</summary>
public interface ITapDBKit
{
    void onStart(string inAppID, string inChannel, string inVersion);

    void setUser(string inUserID);
}

/// <summary>Stands in for the TapDB library, which is not here: it notes in the log what it would have sent.</summary>
public sealed class TapDBKitStandIn : ITapDBKit
{
    public void onStart(string inAppID, string inChannel, string inVersion) =>
        Log.Info($"TapDB onStart channel {inChannel} version {inVersion}");

    public void setUser(string inUserID) => Log.Info("TapDB setUser");
}

/// <summary>Reports to TapDB when an app id is configured.</summary>
public sealed class TapDBControl
{
    public static ITapDBKit Kit { get; set; } = new TapDBKitStandIn();

    private static string AppID => GameSettingControl.Instance.TapDBID;

    public void Init()
    {
        if (AppID == "")
            return;
        Log.Info("TapDB ID --> " + AppID);
        Kit.onStart(AppID, "1", App.Version);
    }

    public void OnEvent(EServerEvent inEvent)
    {
        if (inEvent is EServerEvent.Login && AppID != "" && GameControl.AccountData is { } account)
            Kit.setUser(account.ID);
    }
}
