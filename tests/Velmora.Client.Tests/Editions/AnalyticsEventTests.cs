/*
 * Checks the JSON that HyenaControl.Event builds for analytics: its fields in development and
 * other builds, with and without a login, and the identifiers that events of one run have in
 * common. The version and the build kind are set on App before an event is made.
 */
namespace Velmora.Client.Tests.Editions;

public sealed class AnalyticsEventTests : IDisposable
{
    public AnalyticsEventTests() => App.Version = "0.1.0";

    /// <summary>
    /// App's values are shared by the whole process, so they are put back before another test reads
    /// them.
    /// </summary>
    public void Dispose() => SharedState.Reset();

    /// <summary>
    /// Only the start event of a development build has a number as its version code. Its login
    /// event and both events of the other build carry the version text.
    /// </summary>
    [Theory]
    [InlineData(true, "appStart", 3, "WebGL", "3")]
    [InlineData(true, "login", 3, "WebGL", "0.1.0")]
    [InlineData(false, "appStart", 5, "PC", "0.1.0")]
    [InlineData(false, "login", 5, "PC", "0.1.0")]
    public void AnEventHasTheFormOfItsBuild(bool isDevelopment, string action, int osType, string name, string code)
    {
        App.IsDevelopment = isDevelopment;
        var login = action == "login" ? ("a1", "rook") : ((string, string)?)null;
        var json = HyenaControl.Event(action, login);

        Assert.Equal(
            (action, osType, name, code, "wifi", "false"),
            (
                (string)json["action"]!,
                (int)json["osType"]!,
                (string)json["versionName"]!,
                $"{json["versionCode"]}",
                (string)json["network"]!,
                (string)json["useVPN"]!
            )
        );
        Assert.Equal(login is not null, json.ContainsKey("userId") && json.ContainsKey("platformUserId"));
        // The kind is checked apart, since the comparison above turns the code into text, where 3
        // and "3" look alike.
        Assert.Equal(code == "3" ? JTokenType.Integer : JTokenType.String, json["versionCode"]!.Type);
    }

    [Fact]
    public void TheDeviceIsTheSameForEveryEventAndTheSessionIsOneRuns()
    {
        var (first, second) = (HyenaControl.Event("appStart", null), HyenaControl.Event("login", ("a1", "rook")));
        // Two names for one device: the value under deviceId in one event is the one under
        // androidId in the next.
        Assert.Equal(first["deviceId"], second["androidId"]);
        Assert.Equal(first["sessionId"], second["sessionId"]);
        // 36 characters is the length of a GUID written with its hyphens.
        Assert.Equal(36, ((string)first["sessionId"]!).Length);
    }
}
