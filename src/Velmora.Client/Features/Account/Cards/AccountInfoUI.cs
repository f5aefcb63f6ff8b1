namespace Velmora.Client.Features.Account.Cards;

/// <summary>The player's own card, with the experience bar and the running statuses.</summary>
public sealed partial class AccountInfoUI : Component, IDataUpdateListener
{
    private const float BarSpeed = 0.5f;

    public PlayerInfoUI PlayerInfoUI;
    private StatusInfoUI? StatusInfoUI;
    public TextLabel? Exp,
        NextLvExp,
        AddExp,
        ExpRate;
    public Image? ExpRateBar;

    /// <summary>Where the bar is heading; 0 while it rests.</summary>
    private float ExpBarValue;

    [NotCloned]
    private AccountInfo? shown;

    public AccountInfo? AccountInfo
    {
        get => shown;
        set
        {
            PlayerInfoUI.SetData(shown = value);
            StatusInfoUI?.Init();
            ExpBarValue = 0;
            ExpRateBar.SetImageFillAmount(value is null ? 0 : RateOf(value));
            ExpRate.SetTextValue(value is null ? "" : RateText(RateOf(value)));
            if (value is not null)
                ShowNumbers(value);
        }
    }

    /// <summary>
    /// Shows what a battle has added to the info on display, and lets the bar run from where it stands to the new
    /// fraction; the card keeps the new info without drawing it again.
    /// </summary>
    public void AddBarValue(AccountInfo? inNewInfo)
    {
        if (inNewInfo is null)
            return;

        AddExp.SetTextValue($"+{GainOf(shown, inNewInfo)}");
        (shown, ExpBarValue) = (inNewInfo, RateOf(inNewInfo));
    }

    /// <summary>
    /// Across a rank-up the gain is the rest of the old rank, every rank passed through and the experience of the
    /// new one, as a Warden's card counts it.
    /// </summary>
    private static int GainOf(AccountInfo? inOldInfo, AccountInfo inNewInfo) =>
        inOldInfo is null || inNewInfo.LV < inOldInfo.LV
            ? inNewInfo.Exp
            : inNewInfo.Exp
                - inOldInfo.Exp
                + Enumerable
                    .Range(inOldInfo.LV, inNewInfo.LV - inOldInfo.LV)
                    .Sum(level => AccountLevelStaticData.GetStaticData(level)?.ExpToNextLevel ?? 0);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (this.Session.AccountData is { } account)
            AccountInfo = account.Info;
    }

    protected override void OnUpdate()
    {
        if (ExpBarValue > 0)
            ExpRateBar.SetImageLerpFillAmount(ExpBarValue, Time.Delta * BarSpeed);
    }

    /// <summary>A level with nothing above it is full.</summary>
    private static float RateOf(AccountInfo info) =>
        info.AccountLevelStaticData is { ExpToNextLevel: > 0 and var needed } ? (float)info.Exp / needed : 1;

    /// <summary>Never rounds up to a full bar.</summary>
    private static string RateText(float rate) =>
        LocalizationText.GetFormat("UI_Guild_EXP", $"{(rate is > 0.994f and < 1 ? 0.999f : rate):00.0%}");

    private void ShowNumbers(AccountInfo info)
    {
        Exp.SetTextValue(info.Exp);
        NextLvExp.SetTextValue(info.AccountLevelStaticData?.ExpToNextLevel.ToString());
        if (info.AccountLevelStaticData is null)
            DLogger.Log($"LV:{info.LV} 找不到LVStaticData");
    }
}
