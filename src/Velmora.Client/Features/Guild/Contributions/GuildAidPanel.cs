/*
 * Shows the guild's aid requests and how much of the daily reward the player has earned. Init
 * sorts and fills everything, and is also handed to GuildRequestAidPanel as its callback. A
 * successful support comes back from a row through the list's callback to RefreshAfterSupport.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>The members' open requests for materials, which the others support from their own stock.</summary>
public sealed partial class GuildAidPanel : SessionScreen
{
    public const string Name = "Guild/GuildAidPanel";

    private GuildAidItemInfoListUI GuildAidItemInfoListUI;
    private TextLabel AidLimitedCount;
    private ItemIconUI AidReward;
    private SceneObject AidButtonCover;
    private SceneObject NoAidArea;

    public GuildAidItemInfoListUI List => GuildAidItemInfoListUI;

    private GuildManager Guild => Session.AccountManager.GuildManager;
    private PlayerGuildInfo Self => Guild.PlayerSelfGuildInfo ?? Session.Account.PlayerGuildInfo;

    public void Init()
    {
        var guild = Guild.GuildData;
        guild.SortAidItemList(Session.Account.Info.CUID);
        NoAidArea.SetActive(guild.GuildAidItemInfoList.Count == 0);
        // Set before the data, because the cells copy the callback while they are being filled.
        GuildAidItemInfoListUI.SetCallback(RefreshAfterSupport);
        GuildAidItemInfoListUI.SetData(guild.GuildAidItemInfoList);
        AidReward.SetData(ItemData.CreateTempItemData(GuildRecord.AllianceBadgeItemID, 0));
        ShowLimit();
        AidButtonCover.SetActive(!Self.CanRequestGuildAid);
    }

    public void OnOpenRequestAidPanel()
    {
        if (!Self.CanRequestGuildAid)
            ButtomPopupMessage.ShowText("UI_Guild_RequestedSupport");
        else
            GuildRequestAidPanel.ShowPanel(Init);
    }

    /// <summary>
    /// Sorts and fills the list again and rewrites the count; the empty note and the request
    /// button's cover stay as Init left them.
    /// </summary>
    private void RefreshAfterSupport()
    {
        Guild.GuildData.SortAidItemList(Session.Account.Info.CUID);
        GuildAidItemInfoListUI.SetData(Guild.GuildData.GuildAidItemInfoList);
        ShowLimit();
    }

    private void ShowLimit() =>
        AidLimitedCount.Text = $"{Self.DaySupportGuildAidRewardCount}/{PlayerGuildInfo.MaxAidReward}";
}
