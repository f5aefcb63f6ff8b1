/*
 * Shows one summon offer and reports a tap to whoever supplied the selection callback. SetData
 * stores the record first, since the pick-up lookup and the later refresh both read it back from
 * CommodityRecord. Enabling the component or receiving a data update fetches the record again by
 * its ID and redraws with the callback kept.
 */
namespace Velmora.Client.Features.Summon;

/// <summary>One offer of the summon, with its time left and a mark while a free draw waits.</summary>
public sealed partial class SummonItemUI : Component, IDataUpdateListener
{
    private TextLabel Name,
        TimeLeftTip,
        TimeRangeTipText;
    private Image Icon;
    private SceneObject Tips,
        Select,
        LockIcon;
    private AlphaGroup CanvasGroup;

    private Action<SummonItemUI>? onSelect;

    public CommodityRecord? CommodityRecord { get; private set; }

    private AccountData Account => this.Session.Account;

    public void SetData(CommodityRecord inRecord, Action<SummonItemUI> inOnSelect)
    {
        onSelect = inOnSelect;
        SetData(inRecord);
    }

    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        // Without static data the card keeps the texts, icon and mark it already had, though
        // CommodityRecord is already the new one.
        if (inRecord.StaticData is not { } row)
            return;
        Name.SetTextValue(row.CommodityName);
        Icon.ShowArt(row.Icon);
        // All three must hold for the countdown to show: an activity row, a schedule entry of the
        // pick-up type, and a guaranteed Warden to name.
        var isPickUp = row.IsActivity && ActivityDBSetting is not null && row.HasGuaranteed;
        TimeLeftTip.SetActivity(isPickUp);
        if (isPickUp)
            SetPickUpSummonInfo();
        // An offer that is not free itself is still marked when its extra commodity is free.
        Tips.SetActivity(
            IsFree(inRecord)
                || (
                    row.HasExtraCommodity
                    && IsFree(Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ExtraCommodityID))
                )
        );
    }

    /// <summary>The pick-up's schedule entry, or none while it is open without one.</summary>
    public ActivityDBSetting? ActivityDBSetting =>
        CommodityRecord?.StaticData is { } row
            ? Account.ActivityDBSettingContainer.GetSetting(row.ActivityID)
                is { ActivityStaticData.Type: EActivityType.SummonPickUp } setting
                ? setting
                : null
            : null;

    public ActivityStaticData? ActivityStaticData => CommodityRecord?.StaticData?.ActivityStaticData;

    /// <summary>A pick-up names the Warden it features and the time left to draw it.</summary>
    public void SetPickUpSummonInfo()
    {
        if (ActivityDBSetting is not { } setting || CommodityRecord?.StaticData is not { } row)
            return;
        TimeLeftTip.SetTextValue(
            LocalizationText.GetFormat(
                "UI_Recruit_RemainTime",
                TimeHelper.GetMaxUnitTimeStrimg(setting.ActivityEndTime - TimeHelper.NowTime)
            )
        );
        // Replaces the commodity name that SetData has just written, so this has to run after it;
        // an unknown Warden leaves the name empty.
        Name.SetTextValue(RoleStaticData.GetStaticData(row.GuaranteedRoleIDs)?.CharacterName ?? "");
    }

    public void SetSelected(bool inIsSelected) => Get<ToggleButton>()?.SetSelectNoFireEvent(inIsSelected);

    public void OnClick()
    {
        if (CommodityRecord is not null)
            onSelect?.Invoke(this);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Skipped until a record has been set and the game is ready.
        if (CommodityRecord is { } record && GameControl.IsGameReady)
            SetData(Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(record.StaticID));
    }

    private bool IsFree(CommodityRecord record) => record.IsFree(record.GetFreeBuyStatuses(Account));
}
