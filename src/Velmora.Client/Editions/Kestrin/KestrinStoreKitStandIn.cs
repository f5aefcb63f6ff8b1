/*
 * Plays the store kit's part with PublisherStandIn and the game server's orders. Initialize keeps
 * the signed-in user, from which the id and token are read, and both are empty strings until a
 * sign-in has succeeded. Payment creates an order and reshapes it as a store payment, whose id
 * OpenTransactionDialog passes on to CoPay. The coroutines run on GameControl, as this class is no
 * component and cannot start its own.
 */
namespace Velmora.Client.Editions.Kestrin;

/// <summary>Stands in for the Kestrin store's kit: its user comes from the stand-in platform and its payments are orders of the game server.</summary>
public sealed class KestrinStoreKitStandIn : IKestrinStoreKit
{
    /// <summary>
    /// Null before the first sign-in and again after a failed one, since Initialize stores whatever
    /// it was answered.
    /// </summary>
    private StandInUser? user;

    public void Initialize(KestrinGamesStoreSdkSettings inSettings, Action<KestrinInitResult> inAnswer) =>
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoSignIn(
                ELoginType.Kestrin,
                (signedIn, problem) =>
                {
                    // Stored before inAnswer runs, because KestrinControl asks for the games id
                    // and the token from inside that answer.
                    user = signedIn;
                    inAnswer(
                        signedIn is null
                            ? new(EKestrinInitStatus.Error, new(LocalizationText.GetText("UI_SDKLoginError")))
                            : new(EKestrinInitStatus.Success)
                    );
                    if (signedIn is null)
                        Log.Info($"The Kestrin store did not sign in: {problem}");
                }
            )
        );

    public string GetGamesId() => user?.ID ?? "";

    public void GetReceiptAuthData(Action<string> inAccessToken) => inAccessToken(user?.Token ?? "");

    public void Payment(KestrinPaymentParameter inParameter, Action<KestrinPaymentResult> inAnswer)
    {
        // Only the first item is ordered, although the answer lists them all; an empty list orders
        // an empty commodity id.
        var item = inParameter.Items.FirstOrDefault();
        // An order without an id counts as a failure even when no error came with it: a null error
        // and an empty OrderID give 500 with "No payment was opened.", while OrderID "77" gives
        // 201 with PaymentId "77".
        GameControl.Instance.AccountManager.IAPManager.CreateOrder(
            new() { CommodityID = item?.ItemId ?? "", LoginType = ELoginType.Kestrin },
            (error, order) =>
                inAnswer(
                    error is not null || order is not { OrderID: not "" }
                        ? new(500, new(error?.Message ?? "No payment was opened."), null)
                        : new(
                            201,
                            null,
                            new()
                            {
                                PaymentId = order.OrderID,
                                TransactionUrl = order.TransactionID,
                                OrderedTime = TimeHelper.NowTime.ToString("yyyy-MM-dd HH:mm:ss"),
                                PaymentItems = [.. inParameter.Items],
                            }
                        )
                )
        );
    }

    /// <summary>
    /// Paid and Cancelled have statuses of their own, and any other outcome of CoPay is answered as
    /// an Error with a message.
    /// </summary>
    public void OpenTransactionDialog(KestrinPaymentResult inPayment, Action<KestrinDialogResult> inAnswer)
    {
        var item = inPayment.Response?.PaymentItems.FirstOrDefault();
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoPay(
                inPayment.Response?.PaymentId ?? "",
                item?.ItemName ?? "",
                paid =>
                    inAnswer(
                        paid switch
                        {
                            EStandInPayment.Paid => new(EKestrinDialogStatus.Success),
                            EStandInPayment.Cancelled => new(EKestrinDialogStatus.Cancel),
                            _ => new(EKestrinDialogStatus.Error, new("The payment did not go through.")),
                        }
                    )
            )
        );
    }

    /// <summary>The store's own pages are the stand-in platform's community page.</summary>
    public void OpenMenu(EKestrinMenu inMenu, Action<bool, string> inAnswer)
    {
        GameControl.OpenURL(GameControl.ResolveLink(GameSettingControl.Instance.OfficailWeb));
        inAnswer(true, "");
    }
}
