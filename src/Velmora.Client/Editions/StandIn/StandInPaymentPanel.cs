namespace Velmora.Client.Editions.StandIn;

/// <summary>The stand-in platforms' payment page. It says plainly that no money moves.</summary>
public sealed class StandInPaymentPanel : Component
{
    public const string Name = "SDK/StandInPaymentPanel";

    private TextLabel ItemName;
    private Action<EStandInOutcome>? callback;

    public static void Show(string inItemName, Action<EStandInOutcome> inCallback) =>
        OverlayPool.Show<StandInPaymentPanel>(
            Name,
            panel =>
            {
                panel.ItemName.SetTextValue(inItemName);
                panel.callback = inCallback;
            }
        );

    public void OnPay() => Answer(EStandInOutcome.Succeed);

    public void OnCancel() => Answer(EStandInOutcome.Cancel);

    private void Answer(EStandInOutcome outcome)
    {
        var answer = callback;
        callback = null;
        SceneObject.SetActive(false);
        answer?.Invoke(outcome);
    }

    [Template(Name)]
    private static Node Build(StandInPaymentPanel ui) =>
        Dialog("UI_StandInPay_Title", ui.OnCancel, width: 760)
            .Add(
                Label(Style.Heading).As(out ui.ItemName),
                Paragraph("UI_StandInPay_NoMoney", Style.Body),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_StandInPay_Pay").OnClick(ui.OnPay))
            )
            .Sorted(CanvasOrder.Box);
}
