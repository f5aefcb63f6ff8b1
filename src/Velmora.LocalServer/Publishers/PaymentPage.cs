using System.Net;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer.Publishers;

/// <summary>This server's stand-in for the publishers' own pages: a sign-in that hands out tokens, and a payment page where no money moves.</summary>
internal static class PaymentPage
{
    public const string PayPath = ServerPaths.StandInPay;
    public const string SignInPath = ServerPaths.StandInSignIn;

    public static string AddressOf(string inOrigin, string inOrderID) => $"{inOrigin}{PayPath}?order={inOrderID}";

    public static bool Offers(PathString inPath) => inPath == PayPath || inPath == SignInPath;

    /// <summary>Anyone who reaches these pages can pay for nothing, so they answer this machine alone, unless told otherwise.</summary>
    public static bool IsOpenTo(HttpContext inHttp, ServerOptions inOptions) =>
        inOptions.IsOpeningStandIns
        || inHttp.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address);

    public static async Task Serve(HttpContext inHttp, ServerDatabase inDatabase)
    {
        var request = inHttp.Request;
        if (request.Path == SignInPath && HttpMethods.IsPost(request.Method))
        {
            var form = await request.ReadFormAsync();
            try
            {
                var isRegistered = form["registered"] == "1";
                await Json(
                    inHttp,
                    inDatabase.Transact(() => SignIn(inDatabase, form["edition"], form["user"], isRegistered))
                );
            }
            catch (Refusal)
            {
                inHttp.Response.StatusCode = StatusCodes.Status400BadRequest;
            }
        }
        else if (request.Path == PayPath && HttpMethods.IsPost(request.Method))
        {
            var form = await request.ReadFormAsync();
            var (order, isPaid) = ((string?)request.Query["order"] ?? "", form["outcome"] == "paid");
            var isSettled = inDatabase.Transact(() => PublisherOrder.Settle(inDatabase, order, isPaid));
            await Html(inHttp, isSettled ? (isPaid ? Paid : Cancelled) : Gone, isSettled ? 200 : 409);
        }
        else if (request.Path == PayPath && HttpMethods.IsGet(request.Method))
        {
            var order = (string?)request.Query["order"] ?? "";
            var open = inDatabase.Transact(() => PublisherOrder.Find(inDatabase, order));
            await Html(
                inHttp,
                open is { PaymentStatus: IAPContentData.StatusOpen } ? Offer(order, open) : Gone,
                open is null ? 404 : 200
            );
        }
        else
            inHttp.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
    }

    /// <summary>A registered user is what a bound guest becomes; the stand-in platform asks nothing more of it.</summary>
    private static string SignIn(ServerDatabase database, string? edition, string? user, bool isRegistered)
    {
        Ledger.Require(
            Enum.TryParse<ELoginType>(edition, out var kind)
                && kind is ELoginType.Tavoria or ELoginType.Kestrin or ELoginType.Saffrel or ELoginType.Steam
        );
        var (id, token) = PublisherUser.SignIn(database, kind, user, isRegistered);
        var signedIn = PublisherUser.Verify(database, kind, id, token);
        return new JObject
        {
            ["user"] = id,
            ["token"] = token,
            ["guest"] = signedIn.IsGuest,
            ["coins"] = signedIn.Coins,
        }.ToWireText();
    }

    private static string Offer(string orderID, IAPContentData order) =>
        Page(
            "A stand-in payment",
            $"""
            <p><strong>No money moves here.</strong> This page stands in for a publisher's payment page, and no real publisher is connected to this server.</p>
            <p>{WebUtility.HtmlEncode(
                CommodityStaticData.GetStaticData(order.CommodityID)?.CommodityName ?? order.CommodityID
            )}</p>
            <form method="post" action="{PayPath}?order={orderID}">
              <button name="outcome" value="paid">Pay (nothing is charged)</button>
              <button name="outcome" value="cancel">Cancel</button>
            </form>
            """
        );

    private const string PaidText = "<p>Done. No money has moved. Go back to the game, which delivers the goods.</p>";
    private static readonly string Paid = Page("Paid", PaidText);
    private static readonly string Cancelled = Page("Cancelled", "<p>Nothing was bought. Go back to the game.</p>");
    private static readonly string Gone = Page(
        "No such payment",
        "<p>This payment is finished or was never opened.</p>"
    );

    private static Task Html(HttpContext http, string page, int status)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.WriteAsync(page);
    }

    private static Task Json(HttpContext http, string text)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        return http.Response.WriteAsync(text);
    }

    private static string Page(string title, string body) =>
        $$"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <title>{{title}}</title>
            <style>body { max-width: 36em; margin: 12vh auto; background: #14122b; color: #e8e4f5; font: 20px/1.6 sans-serif } button { font: inherit; margin-right: 1em }</style>
            <h1>{{title}}</h1>
            {{body}}
            </html>
            """;
}
