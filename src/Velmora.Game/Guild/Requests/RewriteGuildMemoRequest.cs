namespace Velmora.Game.Guild.Requests;

/// <summary>Replaces one of the guild's two memos.</summary>
public sealed class RewriteGuildMemoRequest
{
    public const int LongestMemo = 50;

    /// <summary>The war plan is a longer text than the guild's memo.</summary>
    public const int LongestWarMemo = 380;

    public string NewMemo = "";
}
