namespace Velmora.Client.UI.Notices;

/// <summary>A short refusal or confirmation at the foot of the screen.</summary>
public sealed class ButtomPopupMessage() : TimedNotice(1)
{
    public const string Name = "UI/ButtomPopupMessage";

    private const float ReadingTime = 2;

    public static void ShowMessage(string inMessageText) =>
        OverlayPool.Show<ButtomPopupMessage>(Name, notice => notice.Begin(inMessageText));

    public static void ShowText(string inKey) => ShowMessage(LocalizationText.GetText(inKey));

    protected override void Expire() => SceneObject.SetActive(false);

    [Template(Name)]
    private static Node Build(ButtomPopupMessage ui)
    {
        ui.ShowTime = ReadingTime;
        return Box().Over(Bubble(out ui.Message).At(EAnchor.Bottom, y: 170).Arrive()).Sorted(CanvasOrder.Notice);
    }
}
