namespace Velmora.Client.Features.Items.Drops;

/// <summary>The pop-up of what the player has just gained.</summary>
public sealed class DropResultMessagePanel : SessionScreen
{
    public const string Name = "Item/DropResultMessagePanel";
    public const string DefaultTitleKey = "UI_Battle_AcquiredItem";

    private DropItemResultListUI DropItemListUI;
    private TextLabel TitleText;
    private Action? Callback;

    public static void ShowPanel(DropResult inResult, Action? inCallback = null) =>
        ShowPanel(LocalizationText.GetText(DefaultTitleKey), inResult, inCallback);

    /// <summary>A Warden or an artifact of more than three stars is presented first, and the pop-up follows.</summary>
    public static void ShowPanel(string inTitle, DropResult inResult, Action? inCallback = null)
    {
        if (SummonResultPanel.IsWorthPresenting(inResult))
            SummonResultPanel.ShowPanel(TopLayer.For(), inResult, () => Open(inTitle, inResult, inCallback));
        else
            Open(inTitle, inResult, inCallback);
    }

    private static void Open(string inTitle, DropResult inResult, Action? inCallback) =>
        Panels.Open<DropResultMessagePanel>(
            TopLayer.For(),
            Name,
            panel =>
            {
                panel.TitleText.SetTextValue(inTitle);
                panel.SetData(inResult, inCallback);
            },
            inOnMissing: inCallback
        );

    public void SetData(DropResult inResult, Action? inCallback)
    {
        DropItemListUI.SetDropResult(inResult);
        Callback = inCallback;
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        Callback?.Invoke();
    }

    [Template(Name)]
    static Node Build(DropResultMessagePanel ui) =>
        Celebration(
                Label(Style.Display.Gold).As(out ui.TitleText),
                ui.Close,
                1000,
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemListUI)
            )
            // With the boxes, so that a box whose claim gave them does not hide them.
            .Sorted(CanvasOrder.Box);
}
