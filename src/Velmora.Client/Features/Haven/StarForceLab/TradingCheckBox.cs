/*
 * Asks the player whether the box should appear again before the next ten-unit trade, and hands
 * the answer to one callback. ShowTradingTips and ShowPanel both store that callback; the two
 * buttons then call OnTrade with false or true, while closing the dialog calls OnCancel.
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

/// <summary>Asks before a ten-unit trade, and whether to ask again.</summary>
public sealed partial class TradingCheckBox : PooledBox
{
    public const string Name = "HavenStarForceLab/TradingCheckBox";

    private Action<bool>? Callback;

    public static void ShowTradingTips(Action<bool>? inCallback) =>
        Show<TradingCheckBox>(Name, box => box.Callback = inCallback);

    public static void ShowPanel(Action<bool>? inCallback) =>
        Panels.Open<TradingCheckBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box => box.SetData(inCallback),
            inIsCovered: false
        );

    public void SetData(Action<bool>? inCallback) => Callback = inCallback;

    /// <param name="inKeepsAsking">Whether the box is to be shown before the next ten-unit trade.</param>
    public void OnTrade(bool inKeepsAsking)
    {
        Hide();
        // The field is emptied before the call, so a callback that sets a new one on this box does
        // not have it wiped afterwards.
        var callback = Callback;
        Callback = null;
        callback?.Invoke(inKeepsAsking);
    }

    /// <summary>
    /// Drops the callback without calling it, so the caller gets no answer on a cancel.
    /// </summary>
    public void OnCancel()
    {
        Callback = null;
        Hide();
    }

    [Template(Name)]
    static Node Build(TradingCheckBox ui) =>
        Dialog("UI_Haven_Trade", ui.OnCancel, width: 760)
            .Column(
                Paragraph("UI_Haven_TradingTips").Center(),
                Actions(
                    SecondaryButton("UI_Haven_StopAsking").Named("StopAsking").OnClick(ui.OnTrade, false),
                    PrimaryButton("UI_Haven_KeepAsking").Named("KeepAsking").OnClick(ui.OnTrade, true)
                )
            );
}
