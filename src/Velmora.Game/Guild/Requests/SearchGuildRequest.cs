namespace Velmora.Game.Guild.Requests;

/// <summary>Searches for guilds by name or by admission rule.</summary>
public sealed class SearchGuildRequest
{
    public string? Name;
    public EGuildAdmitType AdmitType;
    public bool SearchWithType;
}

/// <summary>The guilds found.</summary>
public sealed class SearchGuildResult
{
    public List<GuildData> GuildDatas = [];
}
