namespace Velmora.Client.Editions;

/// <summary>Notes in the log which platform a cloud-gaming machine reports.</summary>
public sealed class CorvaneControl : Component
{
    protected override void OnStart() => OnEnable();

    protected override void OnEnable() => Log.Info($"Platform: {App.Platform}");
}

/// <summary>The cloud-gaming partner's login: its signed token and the language it asks for.</summary>
public sealed class CorvaneTokenModel
{
    public string JwtToken { get; set; } = "";
    public string Lang { get; set; } = "";
}
