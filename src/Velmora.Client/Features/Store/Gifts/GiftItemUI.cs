/*
 * Shows one gift pack as a cell with its name, art, countdown, corner picture and red dot, drawn
 * by SetData from a commodity record. A tap passes the cell itself to the GiftpackStorePanel among
 * its parents. HoldRecord replaces the record without redrawing, so what is on screen stays as it
 * was until the next SetData.
 */
namespace Velmora.Client.Features.Store.Gifts;

/// <summary>A gift pack's cell in the gift page's list.</summary>
public sealed class GiftItemUI : Component
{
    private TextLabel Name;
    private TimeUpdateUI Time;
    private Image Icon;
    private Image TipIcon;
    private SceneObject RedPoint;
    private SelectionLook Select;
    public CommodityRecord? CommodityRecord { get; private set; }

    public CommodityStaticData? CommodityStaticData => CommodityRecord?.StaticData;

    /// <summary>
    /// Searches the gift activities by the pack's ActivityID on each read; null when the cell has
    /// no row or no activity matches.
    /// </summary>
    public ActivityDBSetting? ActivityDBSetting =>
        CommodityStaticData is { } row
            ? this
                .Session.Account.ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Gift)
                .Find(entry => entry.ActivityID == row.ActivityID)
            : null;

    /// <summary>Keeps the chosen pack's newer record until the list is drawn again.</summary>
    public void HoldRecord(CommodityRecord inRecord) => CommodityRecord = inRecord;

    public void SetData(CommodityRecord? inRecord)
    {
        CommodityRecord = inRecord;
        if (inRecord?.StaticData is not { } row)
        {
            Name.Text = "";
            Time.SceneObject.SetActive(false);
            TipIcon.SceneObject.SetActive(false);
            return;
        }
        // A timed activity's end comes first, then the pack's own lifetime. A pack with LifeTime 3
        // in an activity that ignores time counts down to LifeEndTime; with LifeTime 0 it shows no
        // clock.
        DateTime? offerEnd =
            ActivityDBSetting is { IsIgnoreTime: false } entry && !row.ActivityStaticData.IsUnlimitTime
                ? entry.ActivityEndTime
            : row.LifeTime >= 1 ? inRecord.LifeEndTime
            : null;
        Time.SceneObject.SetActive(offerEnd is not null);
        if (offerEnd is { } end)
            Time.CountDown(end);
        Name.Text = row.CommodityName;
        Icon.ShowArt(row.Icon);
        TipIcon.SceneObject.SetActive(row.SpecialIcon != "");
        if (row.SpecialIcon != "")
            TipIcon.ShowArt(row.SpecialIcon);
        // A quest pack is judged by its claimable quests alone; other packs get the dot only in
        // the VIP gift store, while they count as new.
        RedPoint.SetActive(
            row.IsQuestCommodity
                ? GiftTemplateUI.HasClaimableQuest(row)
                : row.Store == StoreStaticData.VIPGiftStoreID && GiftpackStorePanel.IsNewVIPPack(row)
        );
    }

    /// <summary>
    /// Hides the dot only until the next SetData, which judges it afresh.
    /// </summary>
    public void CloseRedPoint() => RedPoint.SetActive(false);

    public void SetSelected(bool inIsSelected) => Select.SetSelected(inIsSelected);

    /// <summary>
    /// Outside a GiftpackStorePanel a tap does nothing.
    /// </summary>
    public void OnSelect() => GetInParents<GiftpackStorePanel>()?.OnItemSelected(this);

    [Template("Store/GiftItemUI")]
    static Node Build(GiftItemUI ui) =>
        Box(420, 120)
            .On(Surface.Control)
            .Named("Pack")
            .OnClick(ui.OnSelect)
            .Pad(Space.M, Space.S)
            .Gap(Space.M)
            .Row(
                Picture(88).As(out ui.Icon).As(out Visual icon),
                Column(
                        Label(Style.Strong).As(out ui.Name).As(out Visual name),
                        Part<TimeUpdateUI>(clock => Label(Style.Small).As(out clock.Time)).As(out ui.Time)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Over(Picture(48).As(out ui.TipIcon).At(EAnchor.TopLeft, -6, -6), Badge().As(out ui.RedPoint).Hidden())
            .With<SelectionLook>(look => look.Content.AddRange([icon, name]))
            .As(out ui.Select);
}
