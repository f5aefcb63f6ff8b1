namespace Velmora.Client.Features.Summon;

/// <summary>One offer of the summon, with its time left and a mark while a free draw waits.</summary>
public sealed partial class SummonItemUI : Component, IDataUpdateListener
{
    private TextLabel Name,
        TimeLeftTip;
    private Image Icon;
    private SceneObject Tips,
        Select;

    private Action<SummonItemUI>? onSelect;

    public CommodityRecord? CommodityRecord { get; private set; }

    private static AccountData Account => GameControl.Account;

    public void SetData(CommodityRecord inRecord, Action<SummonItemUI> inOnSelect)
    {
        onSelect = inOnSelect;
        SetData(inRecord);
    }

    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        Name.SetTextValue(row.CommodityName);
        Icon.ShowArt(row.Icon);
        var ends = Account.ActivityDBSettingContainer.GetSetting(row.ActivityID);
        TimeLeftTip.SetActivity(row.IsActivity && ends is not null && !row.ActivityStaticData.IsUnlimitTime);
        if (ends is not null)
            TimeLeftTip.SetTextValue(
                LocalizationText.GetFormat(
                    "UI_Recruit_RemainTime",
                    TimeHelper.GetMaxUnitTimeStrimg(ends.ActivityEndTime - TimeHelper.NowTime)
                )
            );
        Tips.SetActivity(
            IsFree(inRecord)
                || (
                    row.HasExtraCommodity
                    && IsFree(Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ExtraCommodityID))
                )
        );
    }

    public void SetSelected(bool inIsSelected) => Select.SetActivity(inIsSelected);

    public void OnClick()
    {
        if (CommodityRecord is not null)
            onSelect?.Invoke(this);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (CommodityRecord is { } record && GameControl.IsGameReady)
            SetData(Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(record.StaticID));
    }

    private static bool IsFree(CommodityRecord record) => record.IsFree(record.GetFreeBuyStatuses(Account));
}
