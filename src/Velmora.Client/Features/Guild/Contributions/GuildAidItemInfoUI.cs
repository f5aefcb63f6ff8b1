/*
 * Shows one aid request and lets the player support it. SetData fills the row and chooses between
 * three states: the player's own request, one that can be supported, and one that cannot. A tap on
 * the button runs SupportGuildAid, which checks the limits and the stock, asks for consent where
 * the material is a catalyst, and calls Send. The reply refills the row with the updated request,
 * shows the reward and runs the callback, which has to be set beforehand for the owner to hear of
 * it.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>One member's request: what is asked, how far it has come, and whether the player can give.</summary>
public sealed partial class GuildAidItemInfoUI : Component
{
    public const float Height = 190;

    private PlayerInfoUI Requester;
    private ItemIconUI RequestItem;
    private TextLabel SelfItemCount,
        GuildAidCount,
        SupportCount,
        ItemGroupText;
    private ProgressBar ProgressBar;
    private SceneObject Already,
        Support,
        SelfRequest,
        Cover;

    public GuildAidItemInfo? GuildAidItemInfo { get; private set; }
    public Action? Callback { get; private set; }

    private GuildManager Guild => this.Session.AccountManager.GuildManager;
    private int SelfCUID => this.Session.Account.Info.CUID;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void SetData(GuildAidItemInfo inRequest)
    {
        GuildAidItemInfo = inRequest;
        // All four are switched off first, because the row may be refilled and the branches below
        // only switch things on.
        SelfRequest.SetActive(false);
        Support.SetActive(false);
        Already.SetActive(false);
        Cover.SetActive(false);
        Requester.SetData(inRequest.Requester);
        RequestItem.SetData(ItemData.CreateTempItemData(inRequest.ItemID, 0));
        ItemGroupText.Text = inRequest.ItemStaticData?.GroupName ?? "";
        var owned = this.Session.Account.ItemContainer.GetItemCount(inRequest.ItemID);
        SelfItemCount.Text = LocalizationText.GetFormat("UI_Guild_DevotionSkillOwned", owned);
        SupportCount.Text = LocalizationText.GetFormat(
            "UI_Guild_Support",
            inRequest.GuildAidItemStaticData?.PerSupportCount ?? 0
        );
        // The player's own request is tested first, so it gets neither the button nor the cover,
        // whatever CanBeSupport would answer.
        if (inRequest.Requester.CUID == SelfCUID)
            SelfRequest.SetActive(true);
        else if (inRequest.CanBeSupport(SelfCUID))
            Support.SetActive(true);
        else
        {
            Cover.SetActive(true);
            Already.SetActive(true);
        }
        RefillProgressBar();
    }

    public void RefillProgressBar()
    {
        if (GuildAidItemInfo is not { } request)
            return;
        GuildAidCount.Text = $"{request.NowCount} / {request.MaxCount}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0. A maximum of 0 leaves the bar empty instead of dividing by zero.
        ProgressBar.Value = request.MaxCount > 0 ? (float)request.NowCount / request.MaxCount : 0;
    }

    public void SupportGuildAid()
    {
        if (GuildAidItemInfo is not { } request || request.GuildAidItemStaticData is not { } aid)
            return;
        if (request.Requester.CUID == SelfCUID)
        {
            ButtomPopupMessage.ShowText("UI_Guild_Can'tSupportMyself");
            return;
        }
        var self = Guild.PlayerSelfGuildInfo ?? this.Session.Account.PlayerGuildInfo;
        // The coming reward is added before the comparison, so a support that would pass the limit
        // is refused as a whole, while one that lands exactly on it goes through.
        if (self.DaySupportGuildAidRewardCount + aid.RewardCount > PlayerGuildInfo.MaxAidReward)
        {
            ButtomPopupMessage.ShowText("UI_Guild_AidLimitTips");
            return;
        }
        if (this.Session.Account.ItemContainer.GetItemCount(request.ItemID) < aid.PerSupportCount)
        {
            ButtomPopupMessage.ShowText("UI_Guild_LackOfResources");
            return;
        }
        if (request.ItemStaticData?.ItemType is EItemType.Catalyst)
            TitleCostCheckBox.ShowCheckBox(
                LocalizationText.GetText("UI_Guild_Aid"),
                LocalizationText.GetText("UI_Guild_AidTips"),
                ItemData.CreateTempItemData(request.ItemID, aid.PerSupportCount),
                isOK =>
                {
                    if (isOK)
                        Send(request);
                }
            );
        else
            Send(request);
    }

    /// <summary>
    /// The row may be gone when the reply comes, so only the refill depends on it; the reward box
    /// and the callback run all the same.
    /// </summary>
    private void Send(GuildAidItemInfo inRequest) =>
        Guild.SupportGuildAid(
            inRequest._id,
            (error, result) =>
            {
                // A refusal says nothing here: the row stands as it was.
                if (error is not null || result is null)
                    return;
                if (SceneObject.IsAlive)
                    SetData(result.GuildAidItemInfo);
                var self = Guild.PlayerSelfGuildInfo ?? this.Session.Account.PlayerGuildInfo;
                TitleRewardBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Storage_Receive"),
                    LocalizationText.GetFormat("UI_Guild_AidSuccessfullyTips", self.DaySupportGuildAidRewardCount),
                    result.Drop
                );
                Callback?.Invoke();
            }
        );
}
