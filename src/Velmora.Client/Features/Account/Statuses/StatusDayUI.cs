/*
 * Fills one gift row with the item, its name and the end time of the status that gives it; a
 * status without static data leaves the row as it was.
 */
namespace Velmora.Client.Features.Account.Statuses;

/// <summary>One daily gift, and how long it will keep coming.</summary>
public sealed class StatusDayUI : Component
{
    public ItemIconUI ItemUI;
    public TextLabel GiftName;
    public TimeUpdateUI Time;

    public void SetData(AccountStatusData inStatus)
    {
        if (inStatus.StaticData is not { } row)
            return;

        ItemUI.SetData(ItemData.CreateTempItemData(row.ItemID, row.Value));
        GiftName.Text = row.SourceString;
        (Time.EndTime, Time.IsDay) = (inStatus.EndTime, row.LifeTimeType == ETimeType.Day);
        Time.UpdateTimer.ForceUpdateNextTime();
    }
}
