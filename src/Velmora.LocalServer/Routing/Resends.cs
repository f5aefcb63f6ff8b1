using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Routing;

/// <summary>
/// The answers to each account's last requests that carried a request identifier, in memory: to its last 128 changes,
/// however many requests that changed nothing came between, and to its last few of those. A request sent again, as the
/// game does when an answer was lost on the way, gets the first answer and changes nothing; one sent again while the
/// first is still at work waits for it. The same identifier with other contents is refused, and changes nothing either.
/// A request that was refused is not kept, so a resend is tried afresh. The answer to every change is also stored with
/// it, and a request that memory does not know looks for its stored answer before it is served, so that a resend after
/// a restart, or after any number of other changes, is no new request either.
/// </summary>
/// <param name="inMostKeptLength">The text of all kept answers together, beyond which the accounts heard from longest
/// ago give theirs up.</param>
public sealed class Resends(long inMostKeptLength = Resends.MostKeptLength)
{
    /// <summary>The envelope's field that names a request, beside its route and its data.</summary>
    public const string Key = RouteEnvelope.RequestIDKey;

    /// <summary>The answers to an account's requests that changed nothing, which are kept only in memory.</summary>
    public const int KeptPerAccount = 8;

    /// <summary>
    /// The answers to an account's changes in memory: twice what one session may have at the server at once, so that
    /// a change sent before a failed exchange is still known when the game sends it again without reading the file.
    /// </summary>
    public const int KeptChangesPerAccount = 2 * SessionLines.MostWaitingOfSession;

    /// <summary>
    /// The refusal of a request that carries the identifier of an earlier one but asks something else: serving either
    /// answer would tell the player of a change that was not made.
    /// </summary>
    public const string OtherContents = "RequestSentWithOtherContents";

    /// <summary>A longer identifier is no game's, and is not kept.</summary>
    public const int MostIDLength = 64;

    /// <summary>What a server keeps of answers in all, unless it says otherwise.</summary>
    public const long MostKeptLength = 32 << 20;

    /// <summary>A resend waits so long for the first request to end, and is then tried afresh.</summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, LinkedListNode<Account>> accounts = [];
    private readonly LinkedList<Account> recent = [];
    private long keptLength;

    /// <summary>The request's claim on its identifier, or none when it has none or comes without a session.</summary>
    public Claim? ClaimFor(string inRoute, JObject inData, string? inRequestID)
    {
        if (
            inRequestID is not { Length: > 0 and <= MostIDLength }
            || inData[AccountInfo.AID] is not JValue { Value: string accountID }
            || inData[PlayerSession.Key] is not JValue { Value: string secret }
        )
            return null;
        var request = new Request(inRequestID, inRoute, Digest(secret), Digest(inData.ToWireText()));
        lock (gate)
        {
            var account = Touch(accountID);
            if (account.Requests.Find(each => each.IsAlike(request)) is { } first)
                return first.IsSameAsked(request)
                    ? new(this, account, first, isFirst: false)
                    : throw new Refusal(OtherContents, "That request was already sent with other contents.");
            account.Requests.Add(request);
            return new(this, account, request, isFirst: true);
        }
    }

    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private Account Touch(string accountID)
    {
        if (accounts.TryGetValue(accountID, out var node))
            recent.Remove(node);
        else
            accounts[accountID] = node = new(new(accountID));
        recent.AddFirst(node);
        return node.Value;
    }

    private void Keep(Account account, Request request, string answer)
    {
        lock (gate)
        {
            // An account given up while the request was at work keeps nothing of it.
            if (!accounts.TryGetValue(account.ID, out var node) || node.Value != account)
            {
                request.Answer.TrySetResult(answer);
                return;
            }
            request.Length = answer.Length;
            keptLength += answer.Length;
            // A poll that changed nothing takes no change's place, and the same is true the other way round.
            foreach (var isChange in new[] { false, true })
            {
                var done = account.Requests.FindAll(each => each.Answer.Task.IsCompleted && each.IsChange == isChange);
                var kept = isChange ? KeptChangesPerAccount : KeptPerAccount;
                var counted = request.IsChange == isChange ? 1 : 0;
                foreach (var old in done.Take(Math.Max(0, done.Count + counted - kept)))
                    Forget(account, old);
            }
            GiveUpOldest(account);
        }
        request.Answer.TrySetResult(answer);
    }

    /// <summary>
    /// Lets the accounts heard from longest ago go, and their answers with them, which a resend reads back from the
    /// file. One with a request still at work stays whole: a resend of it that found no record would be served again.
    /// </summary>
    private void GiveUpOldest(Account keeping)
    {
        for (var node = recent.Last; keptLength > inMostKeptLength && node is not null; )
        {
            var (account, newer) = (node.Value, node.Previous);
            if (account != keeping && account.Requests.TrueForAll(each => each.Answer.Task.IsCompleted))
            {
                account.Requests.ForEach(each => keptLength -= each.Length);
                accounts.Remove(account.ID);
                recent.Remove(node);
            }
            node = newer;
        }
    }

    private void Drop(Account account, Request request)
    {
        lock (gate)
        {
            Forget(account, request);
            // A request refused for a made-up account or session leaves nothing behind.
            if (account.Requests.Count == 0 && accounts.TryGetValue(account.ID, out var node) && node.Value == account)
            {
                accounts.Remove(account.ID);
                recent.Remove(node);
            }
        }
        request.Answer.TrySetResult(null);
    }

    private void Forget(Account account, Request request)
    {
        account.Requests.Remove(request);
        keptLength -= request.Length;
    }

    /// <summary>A request's hold on its identifier: the first answer for a resend, or the place to keep the answer.</summary>
    public sealed class Claim
    {
        private readonly Resends owner;
        private readonly Account account;
        private readonly Request request;

        internal Claim(Resends inOwner, Account inAccount, Request inRequest, bool isFirst) =>
            (owner, account, request, IsFirst) = (inOwner, inAccount, inRequest, isFirst);

        /// <summary>This is the request's first arrival, which is to be served and then kept or dropped.</summary>
        public bool IsFirst { get; }

        /// <summary>For a resend: the first answer, once the first request has ended; none when it was refused or took too long.</summary>
        public string? FirstAnswer() => request.Answer.Task.Wait(MostWait) ? request.Answer.Task.Result : null;

        /// <summary>
        /// Inside the first arrival's transaction, before it is served: the answer stored for the same request before
        /// memory last knew its account, which it is given again. Read once memory has taken the request's place, so
        /// that a first request still at work is found there, and one that memory has let go of since is found here.
        /// </summary>
        /// <exception cref="Refusal">The identifier was answered for other contents.</exception>
        public string? StoredAnswer(ServerDatabase inDatabase)
        {
            if (inDatabase.AnswerTo(account.ID, request.ID) is not { } kept)
                return null;
            var first = Request.Answered(kept);
            if (!first.IsAlike(request))
                return null;
            if (!first.IsSameAsked(request))
                throw new Refusal(OtherContents, "That request was already sent with other contents.");
            isStoredBefore = true;
            return kept.Answer;
        }

        // The answer was found stored, and so takes one of the places of the account's changes in memory.
        private bool isStoredBefore;

        public void Keep(string inAnswer)
        {
            request.IsChange = isStoredBefore || (stored?.IsWritten ?? false);
            owner.Keep(account, request, inAnswer);
        }

        // The answer that the last run of the request's transaction gave to be stored with its change.
        private KeptAnswer? stored;

        /// <summary>Stores the answer with the change that it answers, inside the request's transaction.</summary>
        public void Store(ServerDatabase inDatabase, string inAnswer)
        {
            stored = new(account.ID, request.ID, request.Route, request.Session, inAnswer, request.Body);
            inDatabase.KeepAnswer(stored);
        }

        public void Drop() => owner.Drop(account, request);
    }

    internal sealed class Account(string inID)
    {
        public string ID { get; } = inID;
        public List<Request> Requests { get; } = [];
    }

    internal sealed class Request(string inID, string inRoute, string inSession, string inBody)
    {
        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public long Length { get; set; }

        /// <summary>Its answer was stored with a change, and takes one of the places of the account's changes.</summary>
        public bool IsChange { get; set; }

        public string ID { get; } = inID;
        public string Route { get; } = inRoute;
        public string Session { get; } = inSession;

        /// <summary>A digest of the request's data; empty for one stored before digests were kept.</summary>
        public string Body { get; } = inBody;

        /// <summary>A request that stored its answer, as the file keeps it.</summary>
        public static Request Answered(KeptAnswer kept) => new(kept.RequestID, kept.Route, kept.Session, kept.Body);

        public bool IsAlike(Request other) => other.ID == ID && other.Route == Route && other.Session == Session;

        /// <summary>Whether a request alike asks the very same; an answer stored without a digest takes it that it does.</summary>
        public bool IsSameAsked(Request other) => Body == "" || other.Body == Body;
    }
}
