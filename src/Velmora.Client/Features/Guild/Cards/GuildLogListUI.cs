/*
 * Keeps the given log lines, uncopied, and fills the scroll rect on its own object, each row
 * drawing its line through SetData.
 */
namespace Velmora.Client.Features.Guild.Cards;

/// <summary>The lines of a guild's log.</summary>
public sealed class GuildLogListUI : Component
{
    public List<GuildLog> GuildLogs { get; private set; } = [];

    public CenterScrollRect GuildLogUIList => Get<CenterScrollRect>()!;

    public void SetData(List<GuildLog> inLogs)
    {
        GuildLogs = inLogs;
        GuildLogUIList.Fill(inLogs, (GuildLogUI row, GuildLog log) => row.SetData(log));
    }
}
