/*
 * Shows one gift pack at a time in a lobby bubble and moves to the next every few seconds. Rebuild
 * takes the list from BuildList when the component is enabled or data changes, and hides the
 * bubble if nothing is left. OnUpdate shows the row at NowIndex and then advances the index, so
 * between updates NowIndex stands for the row to come. A tap hands the same index to ShownRow and
 * opens the store at the row it returns.
 */
namespace Velmora.Client.Features.Store.Main;

/// <summary>The lobby's rotating tip of the gift packs on offer, which opens the store at the pack it shows.</summary>
public sealed class MainStoreLobbyTipUI : Component, IDataUpdateListener
{
    public const float ChangeSeconds = 4;
    public const string GiftStoreID = "Gift";
    /// <summary>
    /// Packs with these IDs skip the sold-out, show and life time tests in BuildList.
    /// </summary>
    private static readonly string[] MonthCards = ["GIFTMonth01", "GIFTMonth02", "GIFTMonth03"];

    private SceneObject TipObject;
    private TextLabel Text;
    private TimeUpdateUI TimeUpdateUI;
    private List<CommodityStaticData> CommodityList = [];
    private int NowIndex;
    /// <summary>
    /// Time.Real before which OnUpdate does nothing. Rebuild leaves it alone, so a changed list
    /// waits until the current tip's time is up.
    /// </summary>
    private float NextUpdateTime;

    private static AccountData Account => GameControl.Account;

    /// <summary>The packs that the tip advertises, by priority: every untimed pack, and of the timed ones the one that ends first.</summary>
    public static List<CommodityStaticData> BuildList(AccountData inAccount)
    {
        var schedule = inAccount.ActivityDBSettingContainer;
        List<CommodityStaticData> list = [];
        CommodityStaticData? timed = null;
        // A negative Priority keeps a pack out of the tip. A pack whose activity has a time limit
        // also needs an unexpired Gift entry with the same ActivityID.
        foreach (
            var row in CommodityStaticData
                .GetStoreCommodityList(GiftStoreID)
                .Where(row =>
                    !row.OutList
                    && row.AccountLv <= inAccount.Info.LV
                    && row.Priority >= 0
                    && (
                        row.ActivityStaticData.IsUnlimitTime
                        || schedule
                            .GetSettinsgByType(EActivityType.Gift)
                            .Exists(entry => entry.ActivityID == row.ActivityID && !entry.IsExpired)
                    )
                )
        )
        {
            var record = inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID);
            if (row.IsQuestCommodity && row.IsAllQuestRewarded(inAccount))
                continue;
            if (MonthCards.Contains(row.ID))
            {
                list.Add(row);
                continue;
            }
            if (record.IsAllSoldOut(inAccount) || !record.IsGiftCanShowInStore)
                continue;
            // A LifeTime below 1 means the pack has no end of its own. Of the others only one
            // stays: if packs ending at 18:00, 15:00 and 20:00 come in turn, the second replaces
            // the first and the third is passed over. On a tie the earlier row stays.
            if (row.LifeTime < 1)
                list.Add(row);
            else if (timed is null || record.LifeEndTime < LifeEnd(timed))
            {
                if (timed is not null)
                    list.Remove(timed);
                list.Add(timed = row);
            }
        }
        // Lower numbers come first, and OrderBy is stable, so packs of equal priority keep the
        // order in which they were added.
        return [.. list.OrderBy(row => row.Priority)];

        DateTime LifeEnd(CommodityStaticData row) =>
            inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).LifeEndTime;
    }

    /// <summary>
    /// The row that a tap opens: the one before <see cref="NowIndex"/>, or the first at 0. An index left past the end
    /// by a shorter list opens the last row.
    /// </summary>
    public static CommodityStaticData? ShownRow(IReadOnlyList<CommodityStaticData> inList, int inNowIndex) =>
        inList.Count == 0 ? null
        : inNowIndex < 1 ? inList[0]
        : inList[Math.Min(inNowIndex, inList.Count) - 1];

    /// <summary>The next row to show; an index left past the end by a shorter list starts again at 0.</summary>
    public static int NextIndexToShow(int inCount, int inNowIndex) =>
        inNowIndex >= 0 && inNowIndex < inCount ? inNowIndex : 0;

    public void OnOpenNowTipCommodity()
    {
        if (ShownRow(CommodityList, NowIndex) is { } row)
            MainStorePanel.ShowTargetCommodityInPanel(LobbyStageControl.LobbyUIRoot, row);
    }

    public void OnDataUpdateEvent(object? inData) => Rebuild();

    protected override void OnEnable() => Rebuild();

    /// <summary>
    /// With the list empty, OnUpdate stops at its guard until OnEnable rebuilds it.
    /// </summary>
    protected override void OnDisable()
    {
        NowIndex = 0;
        CommodityList = [];
    }

    protected override void OnUpdate()
    {
        if (!GameControl.IsGameReady || Time.Real < NextUpdateTime || CommodityList.Count == 0)
            return;
        NextUpdateTime = Time.Real + ChangeSeconds;
        // Rebuild keeps NowIndex, so the list may have shrunk below it: index 4 with 3 rows
        // becomes 0 here instead of throwing on the next line.
        NowIndex = NextIndexToShow(CommodityList.Count, NowIndex);
        var row = CommodityList[NowIndex];
        var entry = Account
            .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Gift)
            .Find(each => each.ActivityID == row.ActivityID);
        // The activity's end takes precedence over the pack's own life. If the entry is missing or
        // ignores time, or the activity is unlimited, a LifeTime of 1 or more supplies the
        // record's end. With neither, end is null and the countdown is hidden.
        DateTime? end =
            entry is { IsIgnoreTime: false } && !row.ActivityStaticData.IsUnlimitTime ? entry.ActivityEndTime
            : row.LifeTime >= 1 ? Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).LifeEndTime
            : null;
        TimeUpdateUI.SceneObject.SetActive(end is not null);
        if (end is { } until)
            TimeUpdateUI.CountDown(until);
        Text.Text = LocalizationText.GetFormat("UI_Store_NewGIFT", row.CommodityName);
        // The bubble is shown only here, after its text and clock are filled; Rebuild can only
        // hide it.
        TipObject.SetActive(true);
        // With 3 rows the index runs 0, 1, 2 and back to 0.
        NowIndex = (NowIndex + 1) % CommodityList.Count;
    }

    private void Rebuild()
    {
        // The account is not read before the game is ready; a later data event or enable fills the
        // list.
        if (!GameControl.IsGameReady)
            return;
        CommodityList = BuildList(Account);
        if (CommodityList.Count == 0)
            TipObject.SetActive(false);
    }

    /// <summary>The bubble beside the store's button, level with the button's lower edge.</summary>
    public static Node Bubble() =>
        Part<MainStoreLobbyTipUI>(tip =>
            Box()
                .Over(
                    Pill(
                            Column(
                                    Label(Style.Small).As(out tip.Text),
                                    Part<TimeUpdateUI>(clock => Label(Style.Small.Gold).As(out clock.Time))
                                        .As(out tip.TimeUpdateUI)
                                )
                                .Gap(0)
                        )
                        .Height(72)
                        .Named("GiftTip")
                        .OnClick(tip.OnOpenNowTipCommodity)
                        .As(out tip.TipObject)
                        .At(EAnchor.BottomLeft, 0, 0)
                        .Hidden()
                )
        );
}
