namespace Velmora.Client.UI.Notices;

/// <summary>
/// A text that needs no answer, and goes after so many seconds of the player's time, so that a paused or a fast battle
/// keeps it neither frozen on the screen nor too short to read.
/// </summary>
public abstract class TimedNotice(float showTime) : Component
{
    protected float ShowTime = showTime;
    private float NowTime;
    public TextLabel Message;

    protected void Begin(string text)
    {
        Message.SetTextValue(text);
        NowTime = 0;
    }

    protected abstract void Expire();

    protected override void OnUpdate()
    {
        NowTime += Time.UnscaledDelta;
        if (NowTime >= ShowTime)
            Expire();
    }

    /// <summary>The look of every notice. The pointer goes through it.</summary>
    internal static Node Bubble(out TextLabel message) =>
        Box()
            .On(
                Surface.Pill with
                {
                    Top = Theme.Ink,
                    Bottom = Tone.Panel.Deep,
                    Line = Theme.Gold,
                    Corner = 36,
                    Shadow = 6,
                }
            )
            .Pad(Space.XL, Space.M)
            .Column(Label(Style.Strong).Wrap().Center().AtMost(width: 1300).Named("Message").As(out message));
}
