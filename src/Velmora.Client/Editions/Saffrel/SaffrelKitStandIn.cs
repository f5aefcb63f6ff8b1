using System.Text;

namespace Velmora.Client.Editions.Saffrel;

/// <summary>Stands in for the Saffrel kit: its user comes from the stand-in platform and its payments are orders of the game server.</summary>
public sealed class SaffrelKitStandIn : ISaffrelKit
{
    public bool IsInitialized { get; private set; }
    public SaffrelLoginInformation? LoginInformation { get; private set; }

    /// <summary>A login that does not go through is the kit's to explain; it asks again once the player has read why.</summary>
    public void Initialize(SaffrelSdkSettings inSettings)
    {
        (IsInitialized, LoginInformation) = (true, null);
        SignIn();
    }

    public void PostPayment(SaffrelPayment inPayment, Action<int, byte[]> inAnswer) =>
        GameControl.Instance.AccountManager.IAPManager.CreateOrder(
            new()
            {
                CommodityID = inPayment.paymentItems.FirstOrDefault()?.itemId ?? "",
                LoginType = ELoginType.Saffrel,
            },
            (error, order) =>
            {
                if (error is not null || order is not { OrderID: not "" })
                    inAnswer(400, Encoding.UTF8.GetBytes(error?.Message ?? "No payment was opened."));
                else
                    inAnswer(
                        201,
                        Encoding.UTF8.GetBytes(
                            new JObject
                            {
                                ["entry"] = new JArray
                                {
                                    new JObject
                                    {
                                        ["paymentId"] = order.OrderID,
                                        ["itemName"] = inPayment.paymentItems.FirstOrDefault()?.itemName ?? "",
                                    },
                                },
                            }.ToWireText()
                        )
                    );
            }
        );

    public SaffrelPaymentEntry? ReadPaymentEntry(byte[] inBody) =>
        StrictJson.TryParse(Encoding.UTF8.GetString(inBody), out var json)
        && json is JObject { } answer
        && answer["entry"] is JArray { Count: > 0 } entries
        && entries[0] is JObject { } first
        && first["paymentId"] is JValue { Value: string id and not "" }
            ? new(id, $"{first["itemName"]}")
            : null;

    public void OpenPaymentView(SaffrelPaymentEntry inEntry, Action<SaffrelPaymentEvent> inAnswer) =>
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoPay(
                inEntry.PaymentID,
                inEntry.ItemName,
                paid =>
                    inAnswer(
                        paid switch
                        {
                            EStandInPayment.Paid => new(ESaffrelPaymentKind.Succeeded, inEntry.PaymentID),
                            EStandInPayment.Cancelled => new(ESaffrelPaymentKind.Cancelled, ""),
                            _ => new(ESaffrelPaymentKind.Failed, ""),
                        }
                    )
            )
        );

    public void LogoutAndExit()
    {
        LoginInformation = null;
        App.Quit();
    }

    private void SignIn() =>
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoSignIn(
                ELoginType.Saffrel,
                (user, problem) =>
                {
                    if (user is not null)
                    {
                        LoginInformation = new(user.ID, user.Token, "");
                        return;
                    }
                    Log.Info($"The Saffrel platform did not sign in: {problem}");
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_SDKLoginError"), _ => SignIn());
                }
            )
        );
}
