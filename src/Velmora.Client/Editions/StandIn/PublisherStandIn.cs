namespace Velmora.Client.Editions.StandIn;

/// <summary>What a stand-in platform does when it is asked: ask the player, or answer at once as it is told.</summary>
public enum EStandInOutcome
{
    Ask,
    Succeed,
    Cancel,
    Fail,
}

public enum EStandInPayment
{
    Paid,
    Cancelled,
    Failed,
}

/// <summary>A user of a stand-in platform. The token is for the login it came with, and is never kept.</summary>
public sealed record StandInUser(string ID, string Token, bool IsGuest = true, int Coins = 0);

/// <summary>
/// Stands in for the publishers' platforms, none of which is connected: it signs users in and takes payments at the
/// game server's own stand-in pages, over HTTP to the server's address, where no money moves.
/// </summary>
public static class PublisherStandIn
{
    public const string SignInPath = ServerPaths.StandInSignIn;
    public const string PayPath = ServerPaths.StandInPay;

    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }
    );

    /// <summary>How the stand-in platforms answer a login. The player is never asked, as a platform that remembers its user.</summary>
    public static EStandInOutcome LoginOutcome { get; set; } = EStandInOutcome.Succeed;

    /// <summary>How they answer a payment. Asked, the player chooses on a page that says that nothing is charged.</summary>
    public static EStandInOutcome PaymentOutcome { get; set; } = EStandInOutcome.Ask;

    private static string ServerURL => WWWManager.Instance?.ServerURL ?? "";

    /// <summary>Calls back with the user, or with none and why not. The platform remembers its user across logouts.</summary>
    public static IEnumerator CoSignIn(
        ELoginType inEdition,
        Action<StandInUser?, string> inDone,
        bool inIsRegistered = false
    )
    {
        if (LoginOutcome is EStandInOutcome.Cancel or EStandInOutcome.Fail)
        {
            inDone(null, LoginOutcome is EStandInOutcome.Cancel ? "cancelled" : "failed");
            yield break;
        }

        var remembered = UserKey(inEdition);
        var form = new Dictionary<string, string>
        {
            ["edition"] = inEdition.ToString(),
            ["user"] = App.Credentials.Read(remembered) ?? "",
            ["registered"] = inIsRegistered ? "1" : "0",
        };
        var exchange = Awaited.Answer(SignInPath, Post(ServerURL + SignInPath, form));
        yield return exchange;

        var (failure, text) = exchange.Result;
        if (failure is null && ReadUser(text) is { } user)
        {
            App.Credentials.Write(remembered, user.ID);
            inDone(user, "");
        }
        else
            inDone(null, failure ?? "The platform's answer could not be read.");
    }

    /// <summary>Settles an order that the game server has opened. Only a page that took the payment counts as paid.</summary>
    public static IEnumerator CoPay(string inOrderID, string inItemName, Action<EStandInPayment> inDone)
    {
        var outcome = PaymentOutcome;
        if (outcome is EStandInOutcome.Ask)
        {
            EStandInOutcome? chosen = null;
            StandInPaymentPanel.Show(inItemName, choice => chosen = choice);
            yield return Wait.Until(() => chosen is not null);
            outcome = chosen!.Value;
        }
        if (outcome is EStandInOutcome.Fail)
        {
            inDone(EStandInPayment.Failed);
            yield break;
        }

        var isPaid = outcome is EStandInOutcome.Succeed;
        var address = $"{ServerURL}{PayPath}?order={Uri.EscapeDataString(inOrderID)}";
        var exchange = Awaited.Answer(PayPath, Post(address, new() { ["outcome"] = isPaid ? "paid" : "cancel" }));
        yield return exchange;
        inDone(
            exchange.Result.Failure is not null ? EStandInPayment.Failed
            : isPaid ? EStandInPayment.Paid
            : EStandInPayment.Cancelled
        );
    }

    private static string UserKey(ELoginType edition) => $"StandInPlatformUser-{edition}";

    /// <summary>Anything but an object with both texts is no answer.</summary>
    internal static StandInUser? ReadUser(string text) =>
        StrictJson.TryParse(text, out var json)
        && json is JObject answer
        && answer["user"] is JValue { Value: string id and not "" }
        && answer["token"] is JValue { Value: string token and not "" }
            ? new(
                id,
                token,
                answer["guest"] is not JValue { Value: false },
                answer["coins"] is JValue { Value: long coins } ? (int)coins : 0
            )
            : null;

    private static async Task<(string? Failure, string Text)> Post(string address, Dictionary<string, string> form)
    {
        try
        {
            using var response = await Client.PostAsync(address, new FormUrlEncodedContent(form));
            var text = await response.Content.ReadAsStringAsync();
            return (response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}", text);
        }
        catch (Exception problem)
        {
            return (problem.Message, "");
        }
    }
}
