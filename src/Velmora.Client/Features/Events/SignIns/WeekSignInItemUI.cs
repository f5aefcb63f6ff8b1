/*
 * Fills one day cell of the week calendar by comparing the row's day with the number of days
 * already signed. WeekSignInPanel calls SetData for each cell, and after a fresh claim calls
 * ShowEffect on the cell whose day equals the new count. The level colour, the two backgrounds and
 * the claimed mark all follow from that comparison.
 */
namespace Velmora.Client.Features.Events.SignIns;

/// <summary>One day of a week calendar: its reward, the Captain level it needs, and a mark once it is claimed.</summary>
public sealed partial class WeekSignInItemUI : Component
{
    private DropItemUI DropItemUI;
    private SceneObject WhiteBG,
        BlackBG;
    public SceneObject LevelTip,
        Lock;
    private TextLabel Levle;
    public TextLabel Description;
    private Animator LockAnimator;
    private Color UnRewardLevelTextColor = Theme.Muted;
    private Color RewardedLevelTextColor = Theme.Gold;

    public SignInRewardStaticData? SignInRewardStaticData { get; private set; }

    public WeekSignInData? WeekSignInData =>
        SignInRewardStaticData is { } row
            ? this.Session.Account.WeekSignInDataContainer.GetSignInDataByActivityID(row.ActivityID)
            : null;

    public void SetData(SignInRewardStaticData inRow, bool inIsForceShow)
    {
        // Stored first, because WeekSignInData looks the calendar up through this row's activity.
        SignInRewardStaticData = inRow;
        var signedDays = WeekSignInData?.SignInDay ?? 0;
        DropItemUI.SetData(DropItem.CreateShowOnlyDropReward(inRow.ItemID, inRow.ItemCount));
        Levle.SceneObject.SetActive(inRow.ActivityID != nameof(ESignInRewardType.Returning));
        Levle.Text = $"Rank.{inRow.Level}";
        Levle.Color = signedDays < inRow.Day ? UnRewardLevelTextColor : RewardedLevelTextColor;
        LevelTip.SetActive(signedDays + 1 == inRow.Day && this.Session.Account.Info.LV < inRow.Level);
        // With 3 days signed, day 3 is marked here only on a forced show; otherwise its mark waits
        // for ShowEffect. Days 1 and 2 are marked either way.
        Lock.SetActive(inIsForceShow ? signedDays >= inRow.Day : signedDays > inRow.Day);
        WhiteBG.SetActive(signedDays >= inRow.Day);
        BlackBG.SetActive(signedDays < inRow.Day);
        Description.SceneObject.Parent?.SetActive(inRow.Description != "");
        Description.Text = inRow.Description == "" ? "" : inRow.ItemDescription;
    }

    /// <summary>The day just claimed gets its mark through an animation rather than at once.</summary>
    public void ShowEffect()
    {
        Lock.SetActive(true);
        LockAnimator.SetTrigger(WeekSignInPanel.GetItemTrigger);
    }
}
