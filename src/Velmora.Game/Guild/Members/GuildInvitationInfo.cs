namespace Velmora.Game.Guild.Members;

/// <summary>An invitation or an application, as the server stores it.</summary>
public sealed class GuildInvitationInfo
{
    [MongoID]
    public string _id = "";
    public string SenderID = "";
    public string RecipientID = "";

    /// <summary>A number that grows with each one stored, so that the oldest can give way; empty in older ones.</summary>
    public string Sent = "";
}
