namespace Velmora.Client.Editions.Saffrel;

/// <summary>What the Saffrel edition asks of the Saffrel kit: its start, the login it holds, payments and their view, and logging out.</summary>
public interface ISaffrelKit
{
    bool IsInitialized { get; }

    /// <summary>None until the player has logged in at the platform.</summary>
    SaffrelLoginInformation? LoginInformation { get; }

    void Initialize(SaffrelSdkSettings inSettings);

    /// <summary>The platform's raw answer: its HTTP status and body.</summary>
    void PostPayment(SaffrelPayment inPayment, Action<int, byte[]> inAnswer);

    /// <summary>The first payment entry of a 2xx answer, or none when the body is not one.</summary>
    SaffrelPaymentEntry? ReadPaymentEntry(byte[] inBody);

    void OpenPaymentView(SaffrelPaymentEntry inEntry, Action<SaffrelPaymentEvent> inAnswer);

    void LogoutAndExit();
}

public sealed record SaffrelSdkSettings(
    string AppId,
    string Environment,
    bool IsDevelopmentMode,
    int VersionCode,
    string ConsumerKey,
    string ConsumerSecret
);

public sealed record SaffrelLoginInformation(string UserID, string Token, string TokenSecret);

public sealed class SaffrelPaymentItem
{
    public string itemId = "";
    public string itemName = "";
    public int unitPrice;
    public int quantity = 1;
    public string imageUrl = "";
    public string description = "";
}

public sealed class SaffrelPayment
{
    public string callbackUrl = "";
    public string finishPageUrl = "";
    public string message = "";
    public List<SaffrelPaymentItem> paymentItems = [];
}

public sealed record SaffrelPaymentEntry(string PaymentID, string ItemName);

public enum ESaffrelPaymentKind
{
    None,
    Succeeded,
    Failed,
    Cancelled,
}

public sealed record SaffrelPaymentEvent(ESaffrelPaymentKind kind, string value);

/// <summary>The kit's settings of the sandbox and the release app. Keys and secrets are configuration, never part of the program.</summary>
public static class SaffrelEnvSetteings
{
    public static SaffrelSdkSettings SaffrelSdkSettings_Sandbox =>
        new("68643", "sandbox", true, 1, Key("Saffrel.Sandbox.ConsumerKey"), Key("Saffrel.Sandbox.ConsumerSecret"));

    public static SaffrelSdkSettings SaffrelSdkSettings_Release =>
        new("56682", "release", false, 1, Key("Saffrel.Release.ConsumerKey"), Key("Saffrel.Release.ConsumerSecret"));

    public static SaffrelSdkSettings GetSettings(bool inIsSandbox) =>
        inIsSandbox ? SaffrelSdkSettings_Sandbox : SaffrelSdkSettings_Release;

    private static string Key(string name) => GameSettingControl.Instance.PublisherKeys.GetValueOrDefault(name, "");
}
