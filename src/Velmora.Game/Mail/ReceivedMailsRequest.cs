namespace Velmora.Game.Mail;

/// <summary>Collects the rewards of the given mails.</summary>
public sealed class ReceivedMailsRequest
{
    public List<string> MailIDList = [];

    public static ReceivedMailsRequest Create(IEnumerable<string> inMailIDs) => new() { MailIDList = [.. inMailIDs] };
}

/// <summary>One result for each mail collected.</summary>
public sealed class ReceivedMailResult
{
    public List<MailResult> Results = [];

    public DropResult AllDropResult => DropResult.CreateMergeDropResult(Results.ConvertAll(result => result.Drop));
}
