/*
 * Shows the reactor's stored currencies and runs their collection. ShowPanel pushes the screen and
 * RefreshUI copies the account's reactor data into the controls; OnUpdate repeats that whenever
 * its timer allows. OnReward checks that there is something to collect and starts ShowEffect,
 * which raises the lock and the effect, waits, then sends the request. Either answer ends in
 * RefreshUI, which lowers them again. The effect's active state doubles as the sign that a
 * collection is under way, and it holds back the timed redraw.
 */
using System.Globalization;

namespace Velmora.Client.Features.Haven.Reactor;

/// <summary>The reactor: what it has stored of each currency, how fast it fills, and the collection after its cool-down.</summary>
public sealed partial class HavenReactorPanel : SessionScreen
{
    public const string Name = "HavenReactor/HavenReactorPanel";
    /// <summary>
    /// The wait between raising the effect and sending the collection request, so the answer comes
    /// no sooner than this.
    /// </summary>
    public const float EffectSeconds = 1.25f;

    private HavenReactorData HavenReactorData = new();
    private UpdateTimer UpdateTimeControl = new();
    private SceneObject ButtonCover;
    private ProgressBar MoneyBar;
    private ProgressBar DiamondBar;
    private TextLabel MoneyCountText;
    private TextLabel DiamondCountText;
    private TextLabel MoneyPerHourText;
    private TextLabel DiamondPerHourText;
    private TextLabel MoneyMaxStorageText;
    private TextLabel DiamondMaxStorageText;
    private TextLabel MoneyRateText;
    private TextLabel DiamondRateText;
    private TextLabel BonusChanceText;
    private SceneObject RewardTips;
    private SceneObject RemainingArea;
    private TextLabel RemainingTime;
    public SceneObject LockTouch;
    public SceneObject ReactorEffect;
    private Image ReactorImage;

    /// <summary>
    /// Set by the first RefreshUI and not cleared afterwards; it keeps OnUpdate from drawing before
    /// the panel has been filled once.
    /// </summary>
    private bool hasRecord;

    public static void ShowPanel(SceneObject? inParent, Action? inCallback = null) =>
        Panels.Push<HavenReactorPanel>(
            inParent,
            Name,
            panel =>
            {
                // The figures are in place before the callback runs, so the door's loading screen
                // lifts from a finished panel.
                panel.RefreshUI();
                inCallback?.Invoke();
            }
        );

    public void Init() => RefreshUI();

    public void RefreshUI()
    {
        // Undoes what ShowEffect raised, together with the lock and the effect below. Calling
        // RefreshUI in the middle of a collection would therefore open the page to touches before
        // the answer.
        EmptyImageLoadingUI.Hide();
        HavenReactorData = Session.Account.HavenReactorData;
        HavenReactorData.RefreshBuildingLV(Session.Account.Info.LV);
        hasRecord = true;
        LockTouch.SetActive(false);
        ReactorEffect.SetActive(false);
        var reactor = HavenReactorData;
        // Read once, so that the ribbon, the button's cover and the cool-down row agree within one
        // redraw.
        bool canReceive = reactor.CanReceive;
        RewardTips.SetActive(canReceive);
        ReactorImage.ShowArt(HavenPanel.MainBuildingArt(reactor, Session.Account));
        Show(
            MoneyCountText,
            MoneyPerHourText,
            MoneyMaxStorageText,
            MoneyRateText,
            MoneyBar,
            reactor.Money,
            reactor.MoneyPerHour,
            reactor.MoneyMax,
            reactor.MoneyRate
        );
        Show(
            DiamondCountText,
            DiamondPerHourText,
            DiamondMaxStorageText,
            DiamondRateText,
            DiamondBar,
            reactor.Diamond,
            reactor.DiamondPerHour,
            reactor.DiamondMax,
            reactor.DiamondRate
        );
        BonusChanceText.Text = LocalizationText.GetFormat("UI_Haven_BonusChance", Percent(reactor.CritcalRate));
        ButtonCover.SetActive(!canReceive);
        RemainingArea.SetActive(!canReceive);
        if (!canReceive)
            RemainingTime.Text = reactor.RemainingTimeString;
    }

    public void OnReward()
    {
        // Tested again at the click, since the button's look dates from the last redraw.
        if (!HavenReactorData.CanReceive)
        {
            ButtomPopupMessage.ShowText("UI_Haven_RewardNotyet");
            return;
        }
        // Amounts below one whole unit in both stores count as nothing: 0.9 and 0.4 are shown as 0
        // and start no collection, while 1 and 0 do.
        if (HavenReactorData.Money < 1 && HavenReactorData.Diamond < 1)
            return;
        StartRoutine(ShowEffect());
    }

    public void OnOpenBuildingPanel() => HavenBuildingPanel.ShowPanel(HavenReactorData.BuildingList);

    /// <summary>A screen that comes back over a collection under way keeps its lock and effect until the answer.</summary>
    protected override void OnUpdate()
    {
        // RefreshUI switches the effect and the lock off, so the timed redraw has to stand back
        // while the effect is active.
        if (UpdateTimeControl.CanUpdate() && hasRecord && !ReactorEffect.IsActive)
            RefreshUI();
    }

    private IEnumerator ShowEffect()
    {
        // The cover, the lock and the effect stay up until the answer.
        EmptyImageLoadingUI.Show();
        LockTouch.SetActive(true);
        ReactorEffect.SetActive(true);
        yield return Wait.Seconds(EffectSeconds);
        // The request leaves only after the wait. The result is read just on the path where error
        // is null.
        Session.AccountManager.HavenReactorManager.RewardHavenReactor(
            (error, result) =>
            {
                // A failed collection must not leave the lock and the effect behind: the redraw waits for the effect.
                if (error is not null)
                {
                    RefreshUI();
                    MessageBox.ShowMessage(string.Format("Error:{0}", error));
                    return;
                }
                TitleRewardBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Haven_ArcReactorReceived"),
                    LocalizationText.GetText("UI_Haven_ArcReactorReceivedTips"),
                    result!.Drop
                );
                RefreshUI();
            }
        );
    }

    /// <summary>
    /// Fills one currency's card. With stored 1234.9 and fill 0.5 the count is made from 1234, the
    /// rate reads 50% and the bar gets 0.5.
    /// </summary>
    private static void Show(
        TextLabel count,
        TextLabel perHour,
        TextLabel max,
        TextLabel rate,
        ProgressBar bar,
        float stored,
        float hourly,
        float most,
        float fill
    )
    {
        // The cast drops the fraction, so a unit appears only once it is complete.
        count.Text = NumberText.Of((long)stored);
        perHour.Text = LocalizationText.GetFormat(
            "UI_Haven_PerHour",
            hourly.ToString("G", CultureInfo.InvariantCulture)
        );
        max.Text = LocalizationText.GetFormat("UI_MaxStorage", NumberText.Of((long)most));
        rate.Text = Percent(fill);
        bar.Value = fill;
    }

    /// <summary>
    /// The format multiplies by 100 and rounds to a whole number, so 0.256 becomes "26%"; the
    /// invariant culture keeps the sign's form the same in each language.
    /// </summary>
    private static string Percent(float rate) => rate.ToString("0%", CultureInfo.InvariantCulture);
}
