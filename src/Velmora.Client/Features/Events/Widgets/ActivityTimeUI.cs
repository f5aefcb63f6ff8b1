namespace Velmora.Client.Features.Events.Widgets;

/// <summary>
/// How long an activity still runs; for an activity without an end, how long a gift pack is still on offer. Shows
/// nothing when there is no end to show.
/// </summary>
public sealed class ActivityTimeUI : Component
{
    public TextLabel TimeUpdateUI;
    public SceneObject ShowRoot;
    private string ActivityID = "";
    public CommodityStaticData? CommodityStaticData { get; private set; }
    private DateTime? EndTime;

    /// <summary>Two units at most and no words, for a small button.</summary>
    public bool IsShort;
    private UpdateTimer UpdateTimer = new(1);

    /// <summary>The end this widget would show for an activity and a pack; null when there is none.</summary>
    public static DateTime? EndOf(string inActivityID, CommodityStaticData? inCommodity, AccountData inAccount)
    {
        if (inActivityID == "")
            return null;
        if (
            inAccount.ActivityDBSettingContainer.GetSetting(inActivityID) is { IsIgnoreTime: false } entry
            && entry.ActivityStaticData is { IsUnlimitTime: false }
        )
            return entry.ActivityEndTime;
        return inCommodity is { LifeTime: > 0 }
            ? inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(inCommodity.ID).LifeEndTime
            : null;
    }

    /// <summary>Takes an activity and shows its end; the callback is kept by no one.</summary>
    public void SetData(string inActivityID, Action? inCallback = null)
    {
        ActivityID = inActivityID;
        Start();
    }

    /// <summary>The time left of an activity, or of the pack's own offer where the activity has no end.</summary>
    public void SetData(string inActivityID, CommodityStaticData? inCommodity)
    {
        CommodityStaticData = inCommodity;
        SetData(inActivityID);
    }

    /// <summary>Decides the end again after the owner has set <see cref="ActivityID"/> or the pack.</summary>
    public void Start()
    {
        EndTime = GameControl.AccountData is { } account ? EndOf(ActivityID, CommodityStaticData, account) : null;
        ShowRoot.SetActive(EndTime is not null);
        ShowTimeLeft();
    }

    protected override void OnEnable() => Start();

    protected override void OnUpdate()
    {
        if (UpdateTimer.CanUpdate())
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (EndTime is not { } end)
            return;
        var left = end - TimeHelper.NowTime;
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        TimeUpdateUI.Text = IsShort
            ? TimeHelper.GetMaxTwoUnitLeftTimeStrimg(left)
            : LocalizationText.GetFormat("UI_MsgBox_TimeLeft2", TimeHelper.GetLeftDayHourMinTimeStinrg(left));
    }

    [Template("UI/ActivityTimeUI")]
    static Node Build(ActivityTimeUI ui) =>
        Box()
            .Row(
                Row(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Caption).As(out ui.TimeUpdateUI))
                    .Gap(Space.XS)
                    .As(out ui.ShowRoot)
            );
}
