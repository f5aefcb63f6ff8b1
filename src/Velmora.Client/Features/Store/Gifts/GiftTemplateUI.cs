/*
 * Fills the detail view of a gift pack. Init takes the pack as the first row and its extra packs
 * after it, draws the words, art and quests from the first, and binds the layout's cards to the
 * rows in order. The two templates share Layout and differ in their art and cards, which they
 * collect in GiftUIs for Init to walk. Purchases and quest rewards reach the owner through the
 * same callback, as a new commodity record.
 */
namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The detail view of a gift pack, whose layout its row names: the pack's words and art, and one card for it and each extra pack.</summary>
public sealed class GiftTemplateUI : Component
{
    /// <summary>The layout that the sample packs name.</summary>
    public const string Standard = "Store/GiftTemplate";

    /// <summary>The layout of a pack that brings a Warden, whose card stands beside the buy card.</summary>
    public const string Warden = "Store/GiftTemplate_Warden";

    private TextLabel Name;
    private TextLabel Tip;
    /// <summary>
    /// Bound only by the Warden layout; null in the standard one, so Init tests it.
    /// </summary>
    private RoleIconUI? RoleUI;
    private Image RoleImage;
    private SceneObject IsLimited;
    private SceneObject KestrinLimitedTip;
    public SceneObject RedPoint;
    private List<GiftUI> GiftUIs = [];

    /// <summary>The info card that every card of this view opens.</summary>
    private GiftUI InfoCard;
    private CenterScrollRect ScrollRect;
    private SceneObject QuestArea;
    /// <summary>
    /// The account's quests for this pack as last read. The quest cells draw from this list, so it
    /// must be read again before they are refreshed.
    /// </summary>
    private List<QuestData> Quests = [];
    private List<CommodityStaticData> StaticDataList = [];
    private List<CommodityRecord> RecordList = [];
    private Action<CommodityRecord>? CallBack;

    /// <summary>
    /// Only the first row's quests count; those of extra packs are not shown.
    /// </summary>
    public List<QuestStaticData> QuestStaticDataList => StaticDataList.FirstOrDefault()?.QuestStaticDataList ?? [];

    /// <summary>A quest of the pack can give its reward, or its paid reward once the pack has been bought up.</summary>
    public static bool HasClaimableQuest(CommodityStaticData inPack)
    {
        var account = GameControl.Account;
        var isBoughtUp = account.StoreRecordContainer.GetNewCommodityRecordByStaticID(inPack.ID).IsNoBuyCount(account);
        // The pack's ID also serves as the group ID of its quests.
        return account
            .QuestContainer.GetQuestListByGroup(inPack.ID)
            .Exists(quest => quest.CanGetReward || (quest.CanGetPayReward && isBoughtUp));
    }

    public void Init(
        List<CommodityStaticData> inRows,
        List<CommodityRecord> inRecords,
        Action<CommodityRecord>? inCallback
    )
    {
        (StaticDataList, RecordList, CallBack) = (inRows, inRecords, inCallback);
        // Words, art and quests all come from the first row, so an empty list draws nothing.
        if (inRows is not [var first, ..])
            return;
        Name.Text = first.CommodityName;
        Tip.Text = first.TipString;
        RoleImage.SceneObject.SetActive(first.RoleImagePath != "");
        if (first.RoleImagePath != "")
            RoleImage.ShowArt(first.RoleImagePath);
        if (RoleUI is not null)
        {
            var rewards = DropStaticData.CreateShowDropItems(
                first.Drops,
                this.Session.Account.ActivityDBSettingContainer
            );
            // The first reward that carries a role supplies the icon; without one the icon is
            // hidden.
            var role = rewards.Find(reward => reward.RoleData is not null)?.RoleData;
            RoleUI.SceneObject.SetActive(role is not null);
            RoleUI.SetData(role);
        }
        IsLimited.SetActive(first.IsShowLimitedTip);
        KestrinLimitedTip.SetActive(
            first.IsLimitedCommodity && GameSettingControl.Instance.LoginMode == ELoginType.Kestrin
        );
        // Cleared first, because only a pack with quests sets it again below.
        RedPoint.SetActive(false);
        // Must come before the list is filled, since OnDisplayItem looks up each row's quest here.
        Quests = this.Session.Account.QuestContainer.GetQuestListByGroup(first.ID);
        QuestArea.SetActive(QuestStaticDataList.Count > 0);
        if (QuestStaticDataList.Count > 0)
        {
            ScrollRect.Fill<CommodityQuestUI, QuestStaticData>(QuestStaticDataList, OnDisplayItem, keepsPlace: false);
            RedPoint.SetActive(HasClaimableQuest(first));
        }
        // The layout fixes the number of cards: two in the standard one, one in the Warden one.
        // With one row the second standard card is hidden; with three rows the third gets no card.
        foreach (var (index, card) in GiftUIs.Index())
        {
            card.SceneObject.SetActive(index < inRows.Count);
            // Set before SetData, which shows the card's info button only when it has an info
            // panel.
            card.GiftInfoPanel = InfoCard;
            // Records are matched by ID, not by position; where none matches, the card fetches the
            // record from the account itself.
            if (index < inRows.Count)
                card.SetData(inRows[index], inRecords.Find(record => record.StaticID == inRows[index].ID), inCallback);
        }
    }

    public void OnDisplayItem(CommodityQuestUI inCell, QuestStaticData inRow)
    {
        inCell.QuestStaticData = inRow;
        // Passes null when the account holds no quest for the row.
        inCell.SetQuestData(Quests.Find(quest => quest.StaticID == inRow.ID));
    }

    public void OnGetAllReward()
    {
        if (StaticDataList.FirstOrDefault() is not { } pack)
            return;
        // Checked here first, so that a tap with nothing to claim gives a hint and sends no
        // request.
        if (!HasClaimableQuest(pack))
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_GIFTLevel_QuestTip"));
            return;
        }
        this.Session.AccountManager.QuestManager.RewardCommodityQuest(
            pack.ID,
            (error, result) =>
            {
                // A refusal is the request layer's to tell.
                if (error is not null || result is null)
                    return;
                if (result.Drop.Items.Count > 0)
                    DropResultMessagePanel.ShowPanel(result.Drop);
                // The view may be gone when the answer arrives. Only its own redraw depends on
                // that; the rewards and the callback go ahead either way.
                if (this.IsAlive)
                {
                    Quests = this.Session.Account.QuestContainer.GetQuestListByGroup(pack.ID);
                    ScrollRect.RefreshNowItems();
                }
                // Lets the owner react to the changed pack; GiftPanel, for one, closes the pop-up
                // once the pack is sold out and finished.
                if (result.CommodityRecord is { } record)
                    CallBack?.Invoke(record);
            }
        );
    }

    /// <summary>
    /// The cards join GiftUIs in the order they stand, so the first shows the pack itself and the
    /// second its first extra pack.
    /// </summary>
    [Template(Standard)]
    static Node Build(GiftTemplateUI ui) =>
        Layout(
            ui,
            Picture().Size(360, 420).Cover().As(out ui.RoleImage),
            Use<GiftUI>().Into(ui.GiftUIs),
            Use<GiftUI>().Into(ui.GiftUIs)
        );

    /// <summary>
    /// The role image and the role icon share one place, and the single card shows the pack itself,
    /// so extra packs get no card here.
    /// </summary>
    [Template(Warden)]
    static Node BuildWarden(GiftTemplateUI ui) =>
        Layout(
            ui,
            Overlay(
                    Picture().Size(230, 420).Cover().As(out ui.RoleImage),
                    Use(RoleIconUI.Tall).As(out ui.RoleUI).Center()
                )
                .Size(230, 420),
            Use(GiftUI.Showcase).Into(ui.GiftUIs)
        );

    /// <summary>
    /// One info card lies hidden over the whole view and serves all its cards. The quest area and
    /// the red dot start hidden too, until Init finds a reason to show them.
    /// </summary>
    static Node Layout(GiftTemplateUI ui, Node art, params Node[] cards) =>
        Column(
                Row(
                    Label(Style.Title).As(out ui.Name).Grow(),
                    Ribbon("UI_GIFT_Limited", Tone.Danger).As(out ui.IsLimited),
                    Ribbon("UI_GIFT_KestrinLimited", Tone.Danger).As(out ui.KestrinLimitedTip).Hidden()
                ),
                Paragraph(Style.Body.Muted).As(out ui.Tip),
                Row([art, .. cards]).Gap(Space.L).Align(EAlign.Start),
                Row(
                        RecyclingList(CommodityQuestUI.Height, Use<CommodityQuestUI>()).As(out ui.ScrollRect).Grow(),
                        PrimaryButton("UI_GIFTLevel_GetAll").Guarded().OnClick(ui.OnGetAllReward)
                    )
                    .Gap(Space.M)
                    .Align(EAlign.End)
                    .Grow()
                    .As(out ui.QuestArea)
                    .Hidden()
            )
            .Gap(Space.M)
            .Over(
                Badge().As(out ui.RedPoint).Hidden(),
                Use(GiftUI.Info).As(out ui.InfoCard).At(EAnchor.Center).Hidden()
            )
            .Fill();
}
