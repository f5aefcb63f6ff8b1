namespace Velmora.Client.Editions.Support;

/// <summary>What the support service's kit offers: it is installed once, and opens a conversation with the players' helpers.</summary>
public interface ISupportKit
{
    void Install(string inAppID, string inDomain, Dictionary<string, object> inConfig);

    void ShowConversation(Dictionary<string, object> inConfig);
}

/// <summary>Stands in for the support service: its conversation is the support page at the configured address.</summary>
public sealed class SupportKitStandIn : ISupportKit
{
    private string domain = "";

    public void Install(string inAppID, string inDomain, Dictionary<string, object> inConfig) => domain = inDomain;

    public void ShowConversation(Dictionary<string, object> inConfig)
    {
        var address = GameControl.ResolveLink(domain != "" ? domain : GameSettingControl.Instance.HelpshiftDomain);
        if (address != "")
            GameControl.OpenURL(address);
    }
}

/// <summary>The Saffrel edition's customer support: installed after the login on phones, and opened from the settings.</summary>
public sealed class HelpshiftControl : Component
{
    public static HelpshiftControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<HelpshiftControl>(true, nameof(HelpshiftControl)));

    public static string appId => GameSettingControl.Instance.HelpshiftAppID;

    public static string domainName => GameSettingControl.Instance.HelpshiftDomain;

    /// <summary>The service's kit. No real one is connected; the stand-in takes its place.</summary>
    public static ISupportKit GetInstance() => kit;

    public ISupportKit? Helpshift { get; private set; }

    private static readonly ISupportKit kit = new SupportKitStandIn();

    public void Init()
    {
        Helpshift = GetInstance();
        Helpshift.Install(appId, domainName, []);
    }

    public void OnShowConversation() => (Helpshift ?? GetInstance()).ShowConversation([]);
}
