/*
 * Shows a store's title and a running countdown when the store is tied to a scheduled activity,
 * and hides itself otherwise. SetData finds the schedule entry and keeps it in ActivityDBSetting;
 * OnUpdate then rewrites the time from that entry. A null entry is the sign for nothing to count,
 * and both the drawing and the update test for it.
 */
namespace Velmora.Client.Features.Store.Main;

/// <summary>The name of a store that belongs to a timed activity, and the time left until its remain period ends.</summary>
public sealed class StoreTimeTip : Component
{
    private TextLabel StoreTitle;
    private TextLabel CountdownTimeText;
    private StoreStaticData? StoreStaticData;
    private CommodityStaticData? CommodityStaticData;
    private ActivityDBSetting? ActivityDBSetting;

    public void SetData(StoreStaticData inStore)
    {
        StoreStaticData = inStore;
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // The store is tied to its activity through its goods: the first row whose activity has
        // the store's own activity type supplies the identifier.
        CommodityStaticData = inStore
            .GetCommodityList(schedule)
            .Find(row => row.ActivityID != "" && row.ActivityStaticData.Type == inStore.ActivityType);
        // Several entries may share a type, so the entry is picked by the row's activity
        // identifier. If either search finds nothing the result is null and the tip is hidden.
        ActivityDBSetting = CommodityStaticData is { } row
            ? schedule.GetSettinsgByType(inStore.ActivityType).Find(entry => entry.ActivityID == row.ActivityID)
            : null;
        SceneObject.SetActive(ActivityDBSetting is not null);
        if (ActivityDBSetting is null)
            return;
        StoreTitle.Text = LocalizationText.GetFormat("UI_Shop_ChipTitle", inStore.StoreName);
        SetCountdownTimeText();
    }

    public void SetCountdownTimeText()
    {
        if (ActivityDBSetting is not { } entry)
            return;
        var left = TimeHelper.GetLeftDayHourMinTimeStinrg(entry.RemainTime - TimeHelper.NowTime);
        // These three kinds put the time inside a format text; for the others it is joined on
        // after a fixed label.
        CountdownTimeText.Text = StoreStaticData?.ActivityType
            is EActivityType.SideStory
                or EActivityType.ActivityStore
                or EActivityType.MultiSummon
            ? LocalizationText.GetFormat("UI_MsgBox_TimeLeft2", left)
            : LocalizationText.GetText("UI_Shop_leftRefresh3") + left;
    }

    protected override void OnUpdate()
    {
        if (ActivityDBSetting is null)
            SceneObject.SetActive(false);
        else
            SetCountdownTimeText();
    }

    [Template("Store/StoreTimeTip")]
    static Node Build(StoreTimeTip ui) =>
        Pill(Label(Style.Strong).As(out ui.StoreTitle), Label(Style.Caption).As(out ui.CountdownTimeText)).Gap(Space.M);
}
