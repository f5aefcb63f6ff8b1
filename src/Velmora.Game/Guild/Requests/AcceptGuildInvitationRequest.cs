namespace Velmora.Game.Guild.Requests;

/// <summary>Accepts an invitation or an application.</summary>
public sealed class AcceptGuildInvitationRequest
{
    public string InvitationID = "";
}

/// <summary>The new member, with that member's account and guild quests.</summary>
public sealed class AcceptGuildInvitationResult
{
    public PlayerGuildData PlayerGuildData = new();
    public AccountInfo AccountInfo = new();
    public QuestContainer QuestContainer = new();
}
