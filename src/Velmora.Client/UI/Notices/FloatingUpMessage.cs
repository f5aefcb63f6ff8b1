namespace Velmora.Client.UI.Notices;

/// <summary>A notice that floats up from the middle of the screen and fades.</summary>
public sealed class FloatingUpMessage : Component
{
    public const string Name = "UI/FloatingUpMessage";

    private const string Flight = """
        {
          States: {
            Float: { Hold: true, Keys: { "Bubble.Y": "0:0 out 2:140", "Bubble.Alpha": "0:0 0.15:1 1.5:1 2:0" }, Events: "2 Close" },
          },
        }
        """;

    public TextLabel Message;

    /// <summary>The same words shown again while they still float start afresh, rather than float over themselves.</summary>
    public static void ShowMessage(string? inMessage)
    {
        if (string.IsNullOrEmpty(inMessage))
            return;
        foreach (var shown in Scene.FindAll<FloatingUpMessage>())
            if (shown.Message.Text == inMessage)
                shown.Close();
        OverlayPool.Show<FloatingUpMessage>(Name, notice => notice.Message.SetTextValue(inMessage));
    }

    public void Close() => SceneObject.SetActive(false);

    [Template(Name)]
    private static Node Build(FloatingUpMessage ui) =>
        Box()
            .Over(TimedNotice.Bubble(out ui.Message).Faded(0).Named("Bubble"))
            .Animated(Flight, isRealTime: false)
            .Sorted(CanvasOrder.Notice);
}
