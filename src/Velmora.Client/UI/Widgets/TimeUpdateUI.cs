namespace Velmora.Client.UI.Widgets;

/// <summary>Keeps a label at the time that is left until a moment of the game clock.</summary>
public sealed class TimeUpdateUI : Component
{
    public TextLabel? Time;
    public UpdateTimer UpdateTimer { get; private set; } = new(1);
    public bool IsLong;
    public bool IsTwo = true;
    public bool IsShort;
    public bool IsDay;
    public string RemainTimeKey = "UI_Recruit_RemainTime";
    public DateTime EndTime;

    protected override void OnUpdate()
    {
        if (UpdateTimer.CanUpdate())
            Show();
    }

    /// <summary>Counts down to a moment from now on, in the two largest units or, briefly, in the largest alone.</summary>
    public void CountDown(DateTime inEnd, bool inIsShort = false)
    {
        (EndTime, IsTwo, IsShort) = (inEnd, !inIsShort, inIsShort);
        Show();
    }

    private void Show()
    {
        if (Time is null)
            return;
        var left = EndTime - TimeHelper.NowTime;
        if (left < TimeSpan.Zero)
            Time.SetTextValue(LocalizationText.GetText(IsDay ? "UI_MsgBox_TimeLeft0" : "UI_MsgBox_TimeLeft00"));
        else if (Describe(left) is { } text)
            Time.SetTextValue(LocalizationText.GetFormat(RemainTimeKey, text));
    }

    private string? Describe(TimeSpan left) =>
        IsTwo ? TimeHelper.GetMaxTwoUnitLeftTimeStrimg(left)
        : IsShort ? TimeHelper.GetShortLeftTimeTimeString(left)
        : IsLong ? TimeHelper.GetScaleDayHourMinSecTimeStinrg(left)
        : null;
}
