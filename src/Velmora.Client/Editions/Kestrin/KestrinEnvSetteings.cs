/*
 * Builds the kit settings for the sandbox and the release app, taking the key fields by name from
 * GameSettingControl's PublisherKeys. Each read of a property makes a new object and looks the
 * keys up again, so a change to the keys reaches only settings built after it.
 */
namespace Velmora.Client.Editions.Kestrin;

/// <summary>The store kit's settings of the sandbox and the release app. Their keys and secrets are configuration, never part of the program.</summary>
public static class KestrinEnvSetteings
{
    public static KestrinGamesStoreSdkSettings KestrinGamesStoreSdkSettings_Sandbox =>
        new()
        {
            AppId = "555364",
            ConsumerKey = Key("Kestrin.Sandbox.ConsumerKey"),
            ConsumerSecret = Key("Kestrin.Sandbox.ConsumerSecret"),
            Environment = "prod",
            DevelopmentMode = "sandbox",
            GameName = "Quillon_sbx",
            OauthSignaturePublicKey = Key("Kestrin.Sandbox.OauthSignaturePublicKey"),
            WebViewTimeoutMillis = 10000,
        };

    /// <summary>
    /// Environment is the same in both sets; what separates them is the app id, the game name,
    /// DevelopmentMode and the key names.
    /// </summary>
    public static KestrinGamesStoreSdkSettings KestrinGamesStoreSdkSettings_Release =>
        new()
        {
            AppId = "783673",
            ConsumerKey = Key("Kestrin.Release.ConsumerKey"),
            ConsumerSecret = Key("Kestrin.Release.ConsumerSecret"),
            Environment = "prod",
            DevelopmentMode = "Service",
            GameName = "Velmora",
            OauthSignaturePublicKey = Key("Kestrin.Release.OauthSignaturePublicKey"),
            WebViewTimeoutMillis = 10000,
        };

    public static KestrinGamesStoreSdkSettings GetSettings(bool inIsSandbox) =>
        inIsSandbox ? KestrinGamesStoreSdkSettings_Sandbox : KestrinGamesStoreSdkSettings_Release;

    /// <summary>
    /// A name that is not configured gives an empty string, so building the settings does not throw
    /// for it.
    /// </summary>
    private static string Key(string name) => GameSettingControl.Instance.PublisherKeys.GetValueOrDefault(name, "");
}
