namespace Velmora.Game.Mail;

/// <summary>Asks for the mails after the newest one held, or for all of them.</summary>
public sealed class QueryNewestMailsRequest
{
    public string? MailID;

    public static QueryNewestMailsRequest Create(MailData? inNewest) => new() { MailID = inNewest?._id };
}

/// <summary>The mails that the client did not have.</summary>
public sealed class QueryNewestMailsResult
{
    public List<MailData> Mails = [];
}
