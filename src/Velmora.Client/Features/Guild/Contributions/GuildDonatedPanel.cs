/*
 * Lets the player choose with a slider how often to donate gold or courage, and sends the
 * donation. SetData fills the icons, locks what cannot be donated today and sets each slider to a
 * starting value. A slider's change leads to RefreseGoldCount or RefreseCourageCount, which store
 * the count that DonateGold and DonateCourage later check and send. After a successful donation
 * OnDonated calls the owner's refresh, fills the page again and shows the reward.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>Gives the guild money and proofs of courage, a few times a day, for guild currency and a badge of one's own.</summary>
public sealed partial class GuildDonatedPanel : SessionScreen
{
    public const string Name = "Guild/GuildDonatedPanel";

    private Slider GoldSlider;
    private ItemIconUI Gold,
        GuildGold,
        GoldReward;
    private TextLabel GoldCountText;
    private SceneObject GoldConfirmButton,
        GoldCover,
        GoldCover2;
    private Slider CourageSlider;
    private ItemIconUI Courage,
        GuildCourage,
        CourageReward;
    private TextLabel CourageCountText;
    private SceneObject CourageConfirmButton,
        CourageCover,
        CourageCover2;

    public Action? RefreshCallback { get; private set; }
    public int GoldCount { get; private set; }
    public int CourageCount { get; private set; }

    private GuildManager Guild => Session.AccountManager.GuildManager;
    /// <summary>
    /// Read anew at each use, so a page filled again after a donation works with the guild info
    /// held at that time.
    /// </summary>
    private PlayerGuildInfo Self => Guild.PlayerSelfGuildInfo ?? Session.Account.PlayerGuildInfo;

    private long Owned(string inItemID) => Session.Account.ItemContainer.GetItemCount(inItemID);

    public void SetData(Action? inRefresh)
    {
        RefreshCallback = inRefresh;
        ShowIcon(Gold, GuildDonation.Gold.GivenItemID);
        ShowIcon(GuildGold, GuildDonation.Gold.GuildGainItemID);
        ShowIcon(GoldReward, GuildDonation.Gold.RewardItemID);
        ShowIcon(Courage, GuildDonation.Courage.GivenItemID);
        ShowIcon(GuildCourage, GuildDonation.Courage.GuildGainItemID);
        ShowIcon(CourageReward, GuildDonation.Courage.RewardItemID);

        var self = Self;
        ShowAvailability(self.CanDonateGold, GoldConfirmButton, GoldCover, GoldCover2);
        ShowAvailability(self.CanDonateCourage, CourageConfirmButton, CourageCover, CourageCover2);
        if (self.CanDonateGold)
        {
            // Whole donations only, as the division drops the rest: 2500 gold at 1000 each would
            // pay for 2. With 5 donations left the slider then starts at 2, with 1 left at 1.
            var affordable = Owned(GuildDonation.Gold.GivenItemID) / GuildDonation.Gold.PerDonation;
            GoldSlider.Value = (int)Math.Min(self.RemainingDonateGoldCount, affordable);
            // Called directly, so that the count, the text and the upper end are set even if the
            // slider already stood at this value.
            RefreseGoldCount(GoldSlider);
        }
        else
            GoldCountText.Text = "0/0";
        if (self.CanDonateCourage)
        {
            CourageSlider.Value = (int)
                Math.Min(self.RemainingDonateCourageCount, Owned(GuildDonation.Courage.GivenItemID));
            RefreseCourageCount(CourageSlider);
        }
        else
            CourageCountText.Text = "0/0";
    }

    /// <summary>
    /// The text shows amounts of gold, not numbers of donations: 2 chosen of 5 left, at 1000 each,
    /// reads "2000/5000". The slider's upper end is what is left today and not what the player can
    /// pay for, so DonateGold has to check the stock itself.
    /// </summary>
    public void RefreseGoldCount(Slider inSlider)
    {
        GoldCount = (int)inSlider.Value;
        var remaining = Self.RemainingDonateGoldCount;
        // Multiplied as long, since a count times the price could pass the range of int.
        GoldCountText.Text =
            $"{(long)GoldCount * GuildDonation.Gold.PerDonation}/{(long)remaining * GuildDonation.Gold.PerDonation}";
        inSlider.Max = remaining;
        ShowIcon(GoldReward, GuildDonation.Gold.RewardItemID, GuildDonation.Gold.BadgesFor((int)inSlider.Value));
    }

    /// <summary>
    /// Unlike gold, the text shows the number of donations itself, without multiplying by the
    /// amount per donation.
    /// </summary>
    public void RefreseCourageCount(Slider inSlider)
    {
        CourageCount = (int)inSlider.Value;
        var remaining = Self.RemainingDonateCourageCount;
        CourageCountText.Text = $"{CourageCount}/{remaining}";
        inSlider.Max = remaining;
        ShowIcon(
            CourageReward,
            GuildDonation.Courage.RewardItemID,
            GuildDonation.Courage.BadgesFor((int)inSlider.Value)
        );
    }

    public static void SetMax(Slider inSlider) => inSlider.Value = inSlider.Max;

    public static void SetMin(Slider inSlider) => inSlider.Value = inSlider.Min;

    /// <summary>
    /// The test keeps a tap at the upper end from raising the value past it; SetMinusOne does the
    /// same at the lower end.
    /// </summary>
    public static void SetPlusOne(Slider inSlider)
    {
        if (inSlider.Value < inSlider.Max)
            inSlider.Value += 1;
    }

    public static void SetMinusOne(Slider inSlider)
    {
        if (inSlider.Value > inSlider.Min)
            inSlider.Value -= 1;
    }

    /// <summary>With the slider at none, a tap does nothing.</summary>
    public void DonateGold()
    {
        if (GoldCount < 1)
            return;
        // The stock is checked when the button is tapped, because the slider can be moved beyond
        // what the player owns.
        if (Owned(GuildDonation.Gold.GivenItemID) < (long)GoldCount * GuildDonation.Gold.PerDonation)
        {
            ButtomPopupMessage.ShowText("UI_Guild_Insufficient");
            return;
        }
        Guild.DonateGold(GoldCount, (error, result) => OnDonated(error, result, "UI_Guild_DonatingGold"));
    }

    /// <summary>With the slider at none, a tap does nothing.</summary>
    public void DonateCourage()
    {
        if (CourageCount < 1)
            return;
        if (Owned(GuildDonation.Courage.GivenItemID) < (long)CourageCount * GuildDonation.Courage.PerDonation)
        {
            ButtomPopupMessage.ShowText("UI_Guild_Insufficient");
            return;
        }
        Guild.DonateCourage(CourageCount, (error, result) => OnDonated(error, result, "UI_Guild_DonatingProof"));
    }

    /// <summary>
    /// The value passed in is ignored, as the refresh reads it from the slider, which it also needs
    /// for setting the upper end.
    /// </summary>
    public void OnGoldSlider(float _) => RefreseGoldCount(GoldSlider);

    public void OnCourageSlider(float _) => RefreseCourageCount(CourageSlider);

    public void OnGoldMax() => SetMax(GoldSlider);

    public void OnGoldMin() => SetMin(GoldSlider);

    public void OnGoldPlus() => SetPlusOne(GoldSlider);

    public void OnGoldMinus() => SetMinusOne(GoldSlider);

    public void OnCourageMax() => SetMax(CourageSlider);

    public void OnCourageMin() => SetMin(CourageSlider);

    public void OnCouragePlus() => SetPlusOne(CourageSlider);

    public void OnCourageMinus() => SetMinusOne(CourageSlider);

    /// <summary>
    /// Both donations end here and differ only in the message key. The owner's refresh runs first,
    /// then SetData gets the same callback again, so it is kept for the next donation. If the page
    /// is gone by the time of the reply, neither the refresh nor the reward box follows.
    /// </summary>
    private void OnDonated(WWWError? inError, GuildMemberDonateResult? inResult, string inMessageKey)
    {
        // A refusal says nothing here: the page stands as it was.
        if (inError is not null || inResult is null || !SceneObject.IsAlive)
            return;
        RefreshCallback?.Invoke();
        SetData(RefreshCallback);
        TitleRewardBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Guild_DonationReward"),
            LocalizationText.GetText(inMessageKey),
            inResult.Drop
        );
    }

    /// <summary>
    /// Without a count the item is made with 0, which serves where the icon only names it.
    /// </summary>
    private static void ShowIcon(ItemIconUI inIcon, string inItemID, int inCount = 0) =>
        inIcon.SetData(ItemData.CreateTempItemData(inItemID, inCount));

    private static void ShowAvailability(
        bool inCanDonate,
        SceneObject inButton,
        SceneObject inCover,
        SceneObject inCover2
    )
    {
        inButton.SetActive(inCanDonate);
        inCover.SetActive(!inCanDonate);
        inCover2.SetActive(!inCanDonate);
    }
}
