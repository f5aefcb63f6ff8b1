/*
 * Lets the player pick how many quick battles to fight, within the tickets held. The selector
 * writes each change straight into the run's setting, so there is no separate step that applies
 * it. The confirm button just hides the panel, and the OnDisable that follows hands the setting to
 * the callback.
 */
namespace Velmora.Client.Features.Battle.Series.Quick;

/// <summary>Chooses how many quick battles to fight. It answers however it is closed.</summary>
public sealed class QuickBattleSettingPanel : SessionScreen
{
    public const string Name = "Battle/QuickBattleSettingPanel";

    private SelectItemCountUI SelectItemCountUI;
    private TextLabel RemainCountTip;
    private ItemIconUI Ticket;

    private QuickBattleData QuickBattleData = new();
    private Action<RepeatBattleSetting>? Callback;

    public static void ShowPanel(
        SceneObject? inParent,
        QuickBattleData inQuickBattleData,
        Action<RepeatBattleSetting>? inCallback,
        Action<QuickBattleSettingPanel>? inGetPanel = null
    ) =>
        Panels.Open<QuickBattleSettingPanel>(
            inParent,
            Name,
            panel =>
            {
                // The caller receives the panel before its callback and data are set, so content
                // it sets up here is overwritten by SetData.
                inGetPanel?.Invoke(panel);
                panel.Callback = inCallback;
                panel.SetData(inQuickBattleData);
            }
        );

    public void SetData(QuickBattleData inQuickBattleData)
    {
        QuickBattleData = inQuickBattleData;
        var (tickets, setting) = (QuickBattleData.QuickBattleTicketCount, inQuickBattleData.RepeatBattleData.Setting);
        Ticket.SetData(ItemData.CreateTempItemData(ItemStaticData.QuickBattleTicketItemID, tickets));
        RemainCountTip.Text = LocalizationText.GetFormat("UI_QuickFight_RemainingTimes", tickets);
        // The upper bound is the ticket count held between 1 and MaxPerGameCount. With 0 tickets
        // the selector still offers 1, which keeps its range valid, and a larger stock stops at
        // the maximum. Clamping comes before the cast, so a huge count cannot overflow the int.
        SelectItemCountUI.Init(
            (int)Math.Clamp(tickets, 1, QuickBattleData.MaxPerGameCount),
            1,
            setting.Count,
            count => setting.Count = count
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// The field is emptied before the call, so one opening answers at most once, and a callback
    /// that opens the panel again can set a new one without losing it. While the scene unloads, the
    /// callback is dropped unanswered.
    /// </summary>
    protected override void OnDisable()
    {
        (var callback, Callback) = (Callback, null);
        if (!Scene.IsUnloading)
            callback?.Invoke(QuickBattleData.RepeatBattleData.Setting);
    }

    [Template(Name)]
    private static Node Build(QuickBattleSettingPanel ui) =>
        Dialog("UI_QuickFight_Title")
            .Add(
                CardHeading(Use(ItemIconUI.Tile).As(out ui.Ticket), Label(Style.Heading).As(out ui.RemainCountTip)),
                Use<SelectItemCountUI>().As(out ui.SelectItemCountUI),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );
}
