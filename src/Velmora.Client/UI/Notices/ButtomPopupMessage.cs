/*
 * Shows a message in a pooled overlay at the bottom and stacks those already there above it.
 * ShowText looks up a key for ShowMessage, which fills the notice, restarts its clock and then
 * makes room; the countdown in TimedNotice ends in Expire.
 */
namespace Velmora.Client.UI.Notices;

/// <summary>A short refusal or confirmation at the foot of the screen. A newer one comes in below, lifting those still shown.</summary>
public sealed class ButtomPopupMessage() : TimedNotice(1)
{
    public const string Name = "UI/ButtomPopupMessage";

    private const float ReadingTime = 2,
        Foot = 170;

    public SceneObject Plate;

    public static void ShowMessage(string inMessageText) =>
        OverlayPool.Show<ButtomPopupMessage>(
            Name,
            notice =>
            {
                notice.Begin(inMessageText);
                // Needs the text from Begin first, because the plate's measured height decides the
                // lift.
                notice.TakeTheFoot();
            }
        );

    public static void ShowText(string inKey) => ShowMessage(LocalizationText.GetText(inKey));

    protected override void Expire() => SceneObject.SetActive(false);

    private void TakeTheFoot()
    {
        // Expire leaves the plate where it was lifted to, so a reused notice has to be brought
        // back down.
        Plate.AnchoredPosition = Plate.AnchoredPosition with { Y = Foot };
        SceneObject.LayOutNow();
        var lift = Plate.Rect.Height + Space.S;
        foreach (var older in Scene.FindAll<ButtomPopupMessage>())
            if (older != this)
                older.Plate.AnchoredPosition += new Vector2(0, lift);
    }

    [Template(Name)]
    private static Node Build(ButtomPopupMessage ui)
    {
        // Replaces the one second given to the base constructor.
        ui.ShowTime = ReadingTime;
        return Box()
            .Over(Bubble(out ui.Message).At(EAnchor.Bottom, y: Foot).Arrive().As(out ui.Plate))
            .Sorted(CanvasOrder.Notice);
    }
}
