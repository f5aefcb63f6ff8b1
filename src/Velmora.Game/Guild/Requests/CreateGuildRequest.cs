namespace Velmora.Game.Guild.Requests;

/// <summary>Founds a guild, or changes its settings.</summary>
public sealed class CreateGuildRequest
{
    public GuildInfo GuildInfo = new();
}

/// <summary>The player's place in the guild just founded or changed.</summary>
public sealed class CreateGuildResult : ServerBaseResult
{
    public PlayerGuildInfo PlayerGuildInfo = new();
    public GuildSubInfo GuildSubInfo = new();
    public QuestContainer PlayerGuildQuestList = new();
}
