namespace Velmora.Game.Guild.Requests;

/// <summary>Replaces one of the guild's two memos.</summary>
public sealed class RewriteGuildMemoRequest
{
    public string NewMemo = "";
}
