/*
 * Offers gift packs one after another as lobby pop-ups, then lets the lobby's chain go on.
 * ShowPanel gathers the daily and the conditional packs, and RunQueue turns each into a step that
 * opens the panel and waits for its callback. Init loads the layout that the first row names and
 * hands it the rows and records. Closing or hiding the panel releases the waiting step, so
 * CallBack is cleared before it is invoked.
 */
namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The lobby's gift pop-ups: once a day the packs of the daily gift activities, and every conditional pack that is ready.</summary>
public sealed class GiftPanel : Component
{
    public const string Name = "Store/GiftPanel";
    public const string DayShowInfo = "GiftDayShow";
    public const string DayShowScene = "1_3_6";
    private const string DayShowKey = "GiftPanelDayShow_";

    private SceneObject TemplateeTransform;
    private Action<CommodityRecord?>? CallBack;
    private List<CommodityStaticData> DataList = [];
    private List<CommodityRecord> RecordList = [];
    private GiftTemplateUI? GiftTemplate;

    private static AccountData Account => GameControl.Account;

    /// <summary>The lobby chain's step; the callback goes on with the chain.</summary>
    public static void ShowPanel(Action inCallback)
    {
        // The callback must run even when nothing is shown, because the lobby's chain waits for
        // it.
        if (!GameControl.IsGameReady || TutorialPanel.IsTutorialShow)
        {
            inCallback();
            return;
        }
        List<CommodityStaticData> packs = [];
        List<CommodityRecord> records = [];
        // Daily packs are only for players who have passed this scene; a scene without data counts
        // as not passed.
        if (Account.SceneDataContainer.GetSceneDataNoNewByStaticID(DayShowScene) is { HasPass: true })
            AddDailyPacks(packs, records);

        if (GameControl.Instance.AccountManager.StoreManager.ReadyShowRecordMap.Count == 0)
        {
            RunQueue(packs, records, inCallback);
            return;
        }
        GameControl.Instance.AccountManager.StoreManager.SetGiftsShowed(
            (error, result) =>
            {
                // After a failed request the daily packs gathered above are still shown.
                if (error is null && result is not null)
                {
                    foreach (var record in result.RecordList)
                    {
                        // Contains keeps a pack that is both daily and conditional from popping up
                        // twice.
                        if (record.StaticData is { } row && !packs.Contains(row))
                            packs.Add(row);
                        // The shown pack's new record takes the place of the one listed before it.
                        records.RemoveAll(listed => listed.StaticID == record.StaticID);
                        records.Add(record);
                    }
                }
                RunQueue(packs, records, inCallback);
            }
        );
    }

    /// <summary>
    /// If the panel is missing, the callback gets null at once, so a queue waiting on it moves on.
    /// </summary>
    public static void Show(
        List<CommodityStaticData> inRows,
        List<CommodityRecord> inRecords,
        Action<CommodityRecord?> inCallback
    ) =>
        Panels.Open<GiftPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                (panel.CallBack, panel.DataList, panel.RecordList) = (inCallback, inRows, inRecords);
                panel.Init();
            },
            inOnMissing: () => inCallback(null)
        );

    public void Init()
    {
        GiftTemplate?.SceneObject.Destroy();
        GiftTemplate = null;
        if (DataList is not [var first, ..])
            return;
        GameResourceLoader.Instance.InstanceSceneObjectAsync<GiftTemplateUI>(
            first.TemplatePath,
            TemplateeTransform,
            view =>
            {
                // Loading is asynchronous, so an overlapping Init may have set another view since
                // the one above was destroyed.
                GiftTemplate?.SceneObject.Destroy();
                GiftTemplate = view;
                view?.Init(DataList, RecordList, OnGiftChanged);
            }
        );
    }

    public void OnClose()
    {
        // Taken and cleared before hiding, because SetActive(false) can run OnDisable, which would
        // invoke the callback too and advance the chain twice.
        var callback = CallBack;
        CallBack = null;
        SceneObject.SetActive(false);
        callback?.Invoke(null);
    }

    protected override void OnDisable()
    {
        // A push or pop of the panel stack hides the pop-up too; the chain still goes on.
        var callback = CallBack;
        CallBack = null;
        callback?.Invoke(null);
    }

    private void OnGiftChanged(CommodityRecord inRecord)
    {
        // A pack that can still be bought or has something left to finish keeps the pop-up open.
        if (inRecord.IsSoldOutAndFinish(Account))
            OnClose();
    }

    /// <summary>Counts today's daily packs as offered, so that their pop-ups wait for tomorrow.</summary>
    public static void MarkDailyShown(ActivityDBSettingContainer inSchedule)
    {
        // Writes the same keys that AddDailyPacks compares with today's day.
        foreach (
            var entry in inSchedule.GetSettinsgByType(EActivityType.Gift).Where(entry => entry.Info1 == DayShowInfo)
        )
            Preferences.SetInt(DayShowKey + entry.ActivityID, TimeHelper.NowTime.Day);
    }

    private static void AddDailyPacks(List<CommodityStaticData> packs, List<CommodityRecord> records)
    {
        var today = TimeHelper.NowTime.Day;
        foreach (
            var entry in Account
                .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Gift)
                .Where(entry => !entry.IsExpired && entry.Info1 == DayShowInfo)
        )
        {
            var key = DayShowKey + entry.ActivityID;
            // The default is the day of the month two days ago, so an activity without a stored
            // day is never taken as shown: on the 15th it reads 13.
            if (Preferences.GetInt(key, TimeHelper.NowTime.AddDays(-2).Day) == today)
                continue;
            // Marked before any pop-up opens, so the activity counts as offered today even if all
            // its packs are sold out.
            Preferences.SetInt(key, today);
            foreach (var row in CommodityStaticData.GetCommodityListByActivityID(entry.ActivityID))
            {
                // The record is listed even for a sold-out pack, so that a view showing it as an
                // extra card can find it.
                var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID);
                records.Add(record);
                if (!record.IsAllSoldOut(Account))
                    packs.Add(row);
            }
        }
    }

    private static void RunQueue(List<CommodityStaticData> packs, List<CommodityRecord> records, Action callback)
    {
        var chain = new EngineCallbackWrapper();
        // Packs taken off the list, packs without a layout and quest packs get no pop-up.
        foreach (var row in packs.Where(row => !row.OutList && row.TemplatePath != "" && !row.IsQuestCommodity))
        {
            // The row itself must come first, because Init takes the layout from the first entry.
            List<CommodityStaticData> input = [row, .. row.GetExtraStaticDataList()];
            chain.Enqueue(() => Show(input, records, _ => chain.OnNext()));
        }
        // Queued last, so the lobby goes on after the final pop-up, or straight away when there is
        // none.
        chain.Enqueue(callback);
        chain.RunAllAction();
    }

    [Template(Name)]
    static Node Build(GiftPanel ui) =>
        Dialog("UI_GIFT_PopTitle", ui.OnClose, width: 1500).Add(Box(height: 640).As(out ui.TemplateeTransform));
}
