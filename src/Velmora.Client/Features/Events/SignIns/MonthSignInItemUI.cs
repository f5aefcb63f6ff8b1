/*
 * Fills one calendar day from its reward row. SetData must come before ShowEffect, which compares
 * with the stored row.
 */
namespace Velmora.Client.Features.Events.SignIns;

/// <summary>One day of the month calendar: its reward, and a mark once it is claimed.</summary>
public sealed partial class MonthSignInItemUI : Component
{
    private DropItemUI DropItemUI;
    public SceneObject Lock;
    private TextLabel DayText;
    public SceneObject Effect;

    public SignInRewardStaticData? SignInRewardStaticData { get; private set; }

    public void SetData(SignInRewardStaticData inRow)
    {
        SignInRewardStaticData = inRow;
        DropItemUI.SetData(DropItem.CreateShowOnlyDropReward(inRow.ItemID, inRow.ItemCount));
        // Clears a glow left from an earlier fill.
        Effect.SetActive(false);
        // With NowDay at 5, days 1 to 5 are marked and day 6 is not.
        Lock.SetActive(this.Session.Account.MonthSignInData.NowDay >= inRow.Day);
        DayText.Text = $"{inRow.Day}{LocalizationText.GetText("UI_Time_Day")}";
    }

    public void ShowEffect(int inDay) => Effect.SetActive(SignInRewardStaticData?.Day == inDay);
}
