/*
 * Fills a store page with gift pack cells and shows the chosen pack's detail view beside them.
 * Init collects the rows on offer, SetGifts lays them out as cells under page titles, and
 * OnItemSelected marks one cell and loads its view. A change reported by that view comes back
 * through OnGiftChanged, which runs Init again. LastSelectItem, NowIndex and
 * OnSelelctCommodityStaticData carry the selection across these rebuilds. The static members need
 * no panel, so red points can be worked out while the store is closed.
 */
namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The main store's page of gift packs: cells under page titles beside the chosen pack's detail view.</summary>
public sealed class GiftpackStorePanel : Component
{
    /// <summary>
    /// Added to a pack's ID to form the preference key for the date it was last selected, as
    /// "year/month/day"; the bare ID holds 1 once the pack has been selected.
    /// </summary>
    private const string NewKeySuffix = "_M";

    private ScrollView ScrollRect;
    private GiftTitleUI TitleTemplate;
    private GiftItemUI ItemTemplate;
    private SceneObject TemplateeTransform;
    private List<CommodityRecord> RecordList = [];
    private StoreStaticData? StoreStaticData;
    private bool IsVIPStore;
    private GiftItemUI? LastSelectItem;
    private GiftTemplateUI? GiftTemplate;
    /// <summary>
    /// A pack asked for before it had a cell. Init uses it up, and OnDisable drops it.
    /// </summary>
    private CommodityStaticData? OnSelelctCommodityStaticData;
    private int NowIndex;
    private List<GiftItemUI> GiftItemUIs = [];
    private List<GiftTitleUI> TitleUIs = [];

    private static AccountData Account => GameControl.Account;

    /// <summary>
    /// Clones go under the same parent as the hidden templates, so this is reachable only after
    /// Build has set TitleTemplate.
    /// </summary>
    public SceneObject Content => TitleTemplate.SceneObject.Parent!;

    /// <summary>True when the pack is on offer by its activity: one without a time limit, or a scheduled one that runs now.</summary>
    public static bool IsCommodityExpired(CommodityStaticData inRow) =>
        inRow.ActivityStaticData.IsUnlimitTime
        || Account.ActivityDBSettingContainer.GetSetting(inRow.ActivityID) is { IsExpired: false };

    public static List<CommodityStaticData> GetGiftStoreStaticDataList(AccountData inAccount, bool isVIP) =>
        CommodityStaticData
            .GetStoreCommodityList(isVIP ? CommodityStaticData.VIPGiftStore : CommodityStaticData.GiftStore)
            .FindAll(row =>
            {
                if (row.OutList || row.AccountLv > inAccount.Info.LV || !IsCommodityExpired(row))
                    return false;
                // Month cards return before the record is read, so being sold out does not take
                // them off the list.
                if (row.IsMonthCard)
                    return true;
                var record = inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID);
                // Quest packs skip the sold-out test: a bought pack stays listed until its last
                // quest reward is claimed. A conditional one also needs its record's leave to
                // show.
                if (row.IsQuestCommodity)
                    return !(row.IsConditionGift && !record.IsGiftCanShowInStore) && !row.IsAllQuestRewarded(inAccount);
                return !record.IsAllSoldOut(inAccount) && record.IsGiftCanShowInStore;
            });

    /// <summary>A quest pack on offer in the gift store has a reward to claim.</summary>
    public static bool IsRedPointOn =>
        GetGiftStoreStaticDataList(Account, false)
            .Exists(row => row.IsQuestCommodity && GiftTemplateUI.HasClaimableQuest(row));

    public static bool IsVIPRedPointOn => GetGiftStoreStaticDataList(Account, true).Exists(IsNewVIPPack);

    /// <summary>A VIP pack that the player has not looked at since it was last reset.</summary>
    public static bool IsNewVIPPack(CommodityStaticData inRow)
    {
        // An unset key reads as 0, so a pack that was never selected counts as new whatever its
        // reset type.
        if (Preferences.GetInt(inRow.ID) == 0)
            return true;
        // Without a daily or monthly reset, one look is enough for good.
        if (inRow.ResetCountType is not (ECommodityResetCountType.Day or ECommodityResetCountType.Month))
            return false;
        // A missing date becomes "0/0/0", whose year is below the current one, so the pack counts
        // as new.
        var parts = (Preferences.GetString(inRow.ID + NewKeySuffix) is { Length: > 0 } seen ? seen : "0/0/0").Split(
            '/'
        );
        var (year, month, day) = (Part(0), Part(1), Part(2));
        var now = TimeHelper.NowTime;
        // The parts are compared one by one. A daily pack seen on 2024/5/31 is new on 2024/6/1: 31
        // < 1 fails, but 5 < 6 holds. A monthly pack seen on 2024/5/3 is not new on 2024/5/20,
        // because its day is ignored.
        return year < now.Year
            || month < now.Month
            || (inRow.ResetCountType is ECommodityResetCountType.Day && day < now.Day);

        int Part(int index) => parts.Length > index && int.TryParse(parts[index], out var value) ? value : 0;
    }

    public void Init(StoreStaticData inStore, bool isVIP)
    {
        (StoreStaticData, IsVIPStore) = (inStore, isVIP);
        RecordList = GetGiftStoreStaticDataList(Account, isVIP)
            .ConvertAll(row => Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID));
        SetGifts(RecordList);
        ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        // A waiting target goes before the default choice and is cleared whether or not its cell
        // is found. Otherwise the cell at NowIndex is chosen, but only when no selection survived
        // SetGifts.
        if (OnSelelctCommodityStaticData is { } target)
        {
            if (
                GiftItemUIs.Find(cell => cell.SceneObject.IsActive && cell.CommodityStaticData?.ID == target.ID) is
                { } cell
            )
                OnItemSelected(cell);
            OnSelelctCommodityStaticData = null;
        }
        else if (
            LastSelectItem is null
            && GiftItemUIs.ElementAtOrDefault(NowIndex) is { SceneObject.IsActive: true } at
        )
            OnItemSelected(at);
    }

    public void SetGifts(List<CommodityRecord> inRecords)
    {
        // Pages follow the lowest PageIndex among their records. Records without static data share
        // a page with an empty title.
        var pages = inRecords
            .OrderBy(record => record.StaticData?.PageIndex ?? 0)
            .Select(record => record.StaticData?.PageTagName ?? "")
            .Distinct()
            .ToList();
        // Cells and titles from the last fill are reused, and only the shortfall is cloned.
        while (GiftItemUIs.Count < inRecords.Count)
            GiftItemUIs.Add(ItemTemplate.SceneObject.Clone(Content, isActive: false).Get<GiftItemUI>()!);
        while (TitleUIs.Count < pages.Count)
            TitleUIs.Add(TitleTemplate.SceneObject.Clone(Content, isActive: false).Get<GiftTitleUI>()!);
        GiftItemUIs.ForEach(cell => cell.SceneObject.SetActive(false));
        TitleUIs.ForEach(title => title.SceneObject.SetActive(false));

        var next = 0;
        List<GiftItemUI> ordered = [];
        foreach (var (index, page) in pages.Index())
        {
            var title = TitleUIs[index];
            title.SetData(page);
            // Moving each title and then its cells to the end makes the sibling order match the
            // display order, whatever order the reused objects had.
            title.SceneObject.MoveToLast();
            title.SceneObject.SetActive(true);
            foreach (var record in inRecords.Where(record => (record.StaticData?.PageTagName ?? "") == page))
            {
                var cell = GiftItemUIs[next++];
                cell.SetData(record);
                cell.SetSelected(false);
                cell.SceneObject.MoveToLast();
                cell.SceneObject.SetActive(true);
                ordered.Add(cell);
            }
        }
        // With 5 old cells and 3 records, next ends at 3 and the last two cells are destroyed.
        foreach (var spare in GiftItemUIs.Skip(next).ToList())
            spare.SceneObject.Destroy();
        foreach (var spare in TitleUIs.Skip(pages.Count).ToList())
            spare.SceneObject.Destroy();
        (GiftItemUIs, TitleUIs) = (ordered, [.. TitleUIs.Take(pages.Count)]);
        // A destroyed cell must not stay selected; clearing it lets Init choose another.
        if (LastSelectItem is { } selected && !GiftItemUIs.Contains(selected))
            LastSelectItem = null;
        // The fill unmarked the reused cells, so the surviving selection is marked again.
        LastSelectItem?.SetSelected(true);
    }

    public void OnItemSelected(GiftItemUI inCell)
    {
        if (inCell.CommodityRecord?.StaticData is not { } row)
            return;
        // IndexOf gives -1 for a cell outside the list, which is raised to 0 to keep NowIndex
        // usable.
        NowIndex = Math.Max(0, GiftItemUIs.IndexOf(inCell));
        GiftItemUIs.ForEach(cell => cell.SetSelected(cell == inCell));
        // These writes are what IsNewVIPPack reads, so they must use the same keys and date
        // format.
        Preferences.SetInt(row.ID, 1);
        if (row.ResetCountType is ECommodityResetCountType.Day or ECommodityResetCountType.Month)
        {
            var now = TimeHelper.NowTime;
            Preferences.SetString(row.ID + NewKeySuffix, $"{now.Year}/{now.Month}/{now.Day}");
        }
        inCell.CloseRedPoint();

        List<CommodityStaticData> rows = [row, .. row.GetExtraStaticDataList()];
        var records = Account.StoreRecordContainer.GetSameGroupRecordsByStaticID(row.ID);
        // Selecting the same cell again refills the living view in place instead of loading
        // another.
        if (inCell == LastSelectItem && GiftTemplate.IsAlive)
        {
            GiftTemplate.Init(rows, records, OnGiftChanged);
            return;
        }
        // Set before the load starts, because the last argument below reads the path from
        // LastSelectItem whenever it is called.
        LastSelectItem = inCell;
        GameResourceLoader.Instance.InstanceSceneObjectAsync<GiftTemplateUI>(
            row.TemplatePath,
            TemplateeTransform,
            view =>
            {
                if (view is null)
                    return;
                // The old view goes only when its successor has arrived; a failed load leaves it
                // in place.
                GiftTemplate?.SceneObject.Destroy();
                GiftTemplate = view;
                view.Init(rows, records, OnGiftChanged);
            },
            () => LastSelectItem?.CommodityStaticData?.TemplatePath
        );
    }

    /// <summary>Selects a pack's cell; a pack without a cell is kept for the next time the page fills.</summary>
    public void SetSelectGiftItemUI(CommodityStaticData inRow)
    {
        // Stored before the search, so that a miss leaves it waiting for Init.
        OnSelelctCommodityStaticData = inRow;
        if (
            GiftItemUIs.Find(cell => cell.SceneObject.IsActive && cell.CommodityStaticData?.ID == inRow.ID)
            is not { } cell
        )
            return;
        // The target is met: keeping it would bring the next purchase back to it.
        OnSelelctCommodityStaticData = null;
        OnItemSelected(cell);
        ScrollToIndex(cell);
    }

    /// <summary>Brings a cell to the top of the page.</summary>
    public void ScrollToIndex(GiftItemUI inCell)
    {
        ScrollRect.Stop();
        // A cell at Y -300 puts the content at 300, which lifts the cell to the top edge.
        ScrollRect.Content.AnchoredPosition = new(0, inCell.SceneObject.AnchoredPosition.Y * -1);
    }

    /// <summary>
    /// Forgetting the selection makes the next Init start at the first cell and load its view anew,
    /// even though GiftTemplate is kept.
    /// </summary>
    protected override void OnDisable() => (LastSelectItem, OnSelelctCommodityStaticData, NowIndex) = (null, null, 0);

    /// <summary>
    /// Clearing LastSelectItem makes Init select again and reload the detail view. A finished pack
    /// sends the choice back to the first cell; otherwise NowIndex is kept, so the same position is
    /// chosen.
    /// </summary>
    private void OnGiftChanged(CommodityRecord inRecord)
    {
        if (inRecord.IsSoldOutAndFinish(Account))
            (LastSelectItem, NowIndex) = (null, 0);
        else if (LastSelectItem is { } selected)
        {
            LastSelectItem = null;
            selected.HoldRecord(inRecord);
        }
        if (StoreStaticData is { } store)
            Init(store, IsVIPStore);
    }

    /// <summary>
    /// The two templates stay hidden inside the list as sources for cloning, and the box at the
    /// right is the parent for the loaded detail views.
    /// </summary>
    [Template("Store/GiftpackStorePanel")]
    static Node Build(GiftpackStorePanel ui) =>
        Split(
                ScrollList(
                        Use<GiftTitleUI>().As(out ui.TitleTemplate).Hidden(),
                        Use<GiftItemUI>().As(out ui.ItemTemplate).Hidden()
                    )
                    .As(out ui.ScrollRect)
                    .Width(460),
                Box().Grow().As(out ui.TemplateeTransform)
            )
            .Fill();
}
