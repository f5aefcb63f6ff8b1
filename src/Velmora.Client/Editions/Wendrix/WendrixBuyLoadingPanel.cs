/*
 * Takes one payment from the commodity's ID to an order ID, or to an empty text when nothing was
 * bought. Show loads the panel, stores the callback and starts the Pay routine, which asks the
 * server to open the payment, opens its page and then polls through CheckPay. The flag
 * WendrixControl.IsOpenPayUrl links it to the page: Pay raises it, and once it is lowered only the
 * last checks are made. Finish hides the panel and hands over the result.
 */
namespace Velmora.Client.Editions.Wendrix;

/// <summary>Waits for a Wendrix payment: the server opens it, the player pays on its page, and this asks every 3 seconds whether it is done.</summary>
public sealed class WendrixBuyLoadingPanel : Component
{
    public const string Name = "SDK/WendrixLoadingPanel";

    /// <summary>
    /// With no confirmation and the page still open, the wait lasts 100 times 3, or 300 seconds,
    /// plus the time the answers take.
    /// </summary>
    private const int MostChecks = 100;
    private const double SecondsBetweenChecks = 3;

    private Action<string>? CallBack;

    private Routine? paying;

    private static WendrixManager Manager => GameControl.Instance.AccountManager.WendrixManager;

    public static void Show(BuyCommodityRequest inBuyRequest, Action<string> inCallback) =>
        CacheObjectHelper.LoadCacheComponentByName<WendrixBuyLoadingPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                if (panel is null)
                {
                    inCallback("");
                    return;
                }
                panel.SceneObject.MoveToLast();
                panel.CallBack = inCallback;
                panel.InitPay(inBuyRequest.CommodityStaticID);
            }
        );

    public void InitPay(string inCommodityID)
    {
        // Stops an earlier wait first, or two routines would poll at once and both would end in
        // Finish.
        paying?.Stop();
        paying = StartRoutine(Pay(inCommodityID));
    }

    protected override void OnDisable() => paying?.Stop();

    private IEnumerator Pay(string commodityID)
    {
        WendrixPayInfo? payment = null;
        var isStarted = false;
        Manager.StartPay(
            commodityID,
            (_, answer) =>
            {
                // A payment that does not start ends as no purchase, and the store goes no further.
                if (answer is { PaymentURL: not "" })
                {
                    payment = answer;
                    Log.Info("Open URL >> " + answer.PaymentURL);
                    WendrixControl.Instance.PayStart(answer);
                }
                // Set after a refusal too, or the wait below would never end. Whether the payment
                // started is told by payment alone.
                isStarted = true;
            }
        );
        yield return Wait.Until(() => isStarted);
        if (payment is null)
        {
            Finish("");
            yield break;
        }

        // Nobody could pay if the page were not opened: a native window has no page of its own to open it.
        GameControl.OpenURL(payment.PaymentURL);
        WendrixControl.IsOpenPayUrl = true;
        string? confirmed = null;
        for (var check = 0; confirmed is null && check < MostChecks; check++)
        {
            // Once the page has closed, two checks remain, in case the payment is confirmed a
            // little late. If it closes before check 5, the counter jumps to 98, and checks 98 and
            // 99 are the last. The limit of 97 keeps the jump from being repeated, which would
            // loop without end.
            if (!WendrixControl.IsOpenPayUrl && check <= MostChecks - 3)
                check = MostChecks - 2;
            // A turn without focus asks nothing but still counts towards the 100.
            if (GameControl.HasWebGLFocus)
            {
                var isAnswered = false;
                Manager.CheckPay(
                    payment,
                    (error, answer) =>
                    {
                        // An error leaves confirmed null, so the next turn asks again.
                        if (error is null && answer is not null)
                            confirmed = answer.OrderID;
                        isAnswered = true;
                    }
                );
                yield return Wait.Until(() => isAnswered);
            }
            if (confirmed is null)
                yield return Wait.Seconds(SecondsBetweenChecks);
        }

        if (confirmed is not null)
            WendrixControl.Instance.PayFinish(payment);
        Finish(confirmed ?? "");
    }

    private void Finish(string orderID)
    {
        // The callback is taken out and cleared before it runs, so it is called once, and a new
        // Show made from inside it keeps its own callback.
        var answer = CallBack;
        CallBack = null;
        SceneObject.SetActive(false);
        answer?.Invoke(orderID);
    }

    [Template(Name)]
    private static Node Build(WendrixBuyLoadingPanel ui) =>
        Box()
            .Fill()
            .Over(
                Scrim(),
                Box(720)
                    .On(Surface.Dialog)
                    .Blocking()
                    .Pad(Space.XL)
                    .Gap(Space.M)
                    .Column(Label("UI_Wendrix_Paying", Style.Heading))
            )
            .Sorted(CanvasOrder.Box);
}
