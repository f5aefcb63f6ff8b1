/*
 * Shows one lab area's product, count and remaining time in an overlay. Each public Show method
 * opens the same panel with a different draw method; Show first clears the panel through
 * RefreshUI, then draws. The draw method sets one of three flags, and OnUpdate uses that flag to
 * repeat the same draw on a timer, so the times count down. Draw methods only switch their own
 * parts on or set them, so the clearing has to come first.
 */
using System.Globalization;

namespace Velmora.Client.Features.Haven.StarForceLab;

/// <summary>What an area of the lab makes, and how long until it is ready; redrawn each second from the account's record.</summary>
public sealed partial class LabDetailPanel : SessionScreen
{
    public const string Name = "HavenStarForceLab/LabDetailPanel";

    private HavenStarForceLabData HavenStarForceLabData = new();
    private UpdateTimer UpdateTimeControl = new();
    private TextLabel Title;
    private TextLabel DetailText;
    private TextLabel RemainingTimeTitleText;
    private TextLabel RemainingTime;
    private TextLabel ItemCount;
    private TextLabel SkillModRemainingTime;
    private TextLabel SkillModNextChargeTime;
    private TextLabel SkillModChargeCount;
    private SceneObject PotionIcon;
    private SceneObject StarForceIcon;
    private SceneObject SkillModIcon;
    private SceneObject RemainingArea;
    private SceneObject FarmingArea;
    /// <summary>
    /// Of these three flags at most one is true, because RefreshUI clears them all before a draw
    /// sets its own. OnUpdate reads them to know what to repeat.
    /// </summary>
    private bool IsPotion;
    private bool IsStarForce;
    private bool IsSkillMod;

    public static void ShowPotionPanel() => Show(panel => panel.DrawPotion());

    public static void ShowStarForcePanel() => Show(panel => panel.DrawStarForce());

    public static void ShowSkillModPanel() => Show(panel => panel.DrawSkillMod());

    /// <summary>A timer that has run out reads zero, never a time below it.</summary>
    public static string TimeLeft(DateTime inUntil) =>
        TimeHelper.GetLeftHourMinSecTimeString(Max(inUntil - TimeHelper.NowTime, TimeSpan.Zero));

    /// <summary>
    /// Returns the panel to a blank state and draws nothing itself. Without it, a panel opened for
    /// star force after a potion would keep the potion's icon and flag, and OnUpdate would go on
    /// drawing the potion.
    /// </summary>
    public void RefreshUI()
    {
        (IsPotion, IsStarForce, IsSkillMod) = (false, false, false);
        PotionIcon.SetActive(false);
        StarForceIcon.SetActive(false);
        SkillModIcon.SetActive(false);
        RemainingArea.SetActive(false);
        FarmingArea.SetActive(false);
    }

    /// <summary>
    /// Only hides the panel; flags and icons stay as they are until the next Show clears them.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (!UpdateTimeControl.CanUpdate())
            return;
        if (IsPotion)
            DrawPotion();
        else if (IsStarForce)
            DrawStarForce();
        else if (IsSkillMod)
            DrawSkillMod();
    }

    private static void Show(Action<LabDetailPanel> draw) =>
        Panels.Open<LabDetailPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                // Must precede draw, since it would otherwise wipe the flag and the icon that draw
                // has just set.
                panel.RefreshUI();
                draw(panel);
            },
            inIsCovered: false
        );

    private void DrawPotion()
    {
        // Fetched again on each draw, so the countdown follows the account's current record.
        HavenStarForceLabData = Session.Account.HavenStarForceLabData;
        IsPotion = true;
        DrawTimed(
            PotionIcon,
            "UI_Haven_GrowthPotion",
            "UI_Haven_GrowthPotionTips",
            HavenStarForceLabData.NextCanReceivePotionTime
        );
    }

    private void DrawStarForce()
    {
        HavenStarForceLabData = Session.Account.HavenStarForceLabData;
        IsStarForce = true;
        DrawTimed(
            StarForceIcon,
            "UI_Haven_GeneticIncubator",
            "UI_Haven_OriginStarTips",
            HavenStarForceLabData.NextCanReceiveStarForceTime
        );
    }

    /// <summary>
    /// Takes the count from the HavenStarForceLabData field, so the caller has to set that field
    /// first. Showing the icon and area again on each tick changes nothing.
    /// </summary>
    private void DrawTimed(SceneObject icon, string titleKey, string detailKey, DateTime ready)
    {
        icon.SetActive(true);
        ItemCount.Text = $"{HavenStarForceLabData.ItemCount}";
        RemainingArea.SetActive(true);
        Title.Text = LocalizationText.GetText(titleKey);
        DetailText.Text = LocalizationText.GetText(detailKey);
        RemainingTimeTitleText.Text = LocalizationText.GetText("UI_Haven_TimeLeftUntil2");
        RemainingTime.Text = TimeLeft(ready);
    }

    private void DrawSkillMod()
    {
        var lab = HavenStarForceLabData = Session.Account.HavenStarForceLabData;
        IsSkillMod = true;
        SkillModIcon.SetActive(true);
        // A fixed count, unlike the timed areas, which show the record's ItemCount.
        ItemCount.Text = "1";
        Title.Text = LocalizationText.GetText("UI_Haven_SeedFarm");
        DetailText.Text = LocalizationText.GetText("UI_Haven_SeedFarmTips");
        RemainingTimeTitleText.Text = LocalizationText.GetText("UI_Haven_RestNextTime");
        // RestTime picks exactly one of the two wells. As this runs on each tick, an open overlay
        // changes wells by itself when the rest begins or ends.
        RemainingArea.SetActive(lab.RestTime);
        FarmingArea.SetActive(!lab.RestTime);
        if (lab.RestTime)
            RemainingTime.Text = lab.RestTimeString;
        SkillModRemainingTime.Text = lab.ReceiveTesseractTimeString;
        // Shows the charges left, not those used: with a maximum of 3 and 1 used, the text is "(2
        // / 3)".
        SkillModChargeCount.Text = string.Format(
            CultureInfo.InvariantCulture,
            "({0} / 3)",
            HavenStarForceLabData.MaxChargeCount - lab.TesseractChargeCount
        );
        SkillModNextChargeTime.Text = TimeLeft(lab.NextCanChargeTime);
    }

    /// <summary>
    /// Serves TimeLeft: for a moment 5 seconds in the past, the difference of -5 seconds loses to
    /// zero.
    /// </summary>
    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
