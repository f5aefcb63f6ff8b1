/*
 * Fills one list row from a status, passing null on to the picture and labels when the status or
 * its static data is missing; only a missing status hides the time.
 */
namespace Velmora.Client.Features.Account.Statuses;

/// <summary>One running status in the list.</summary>
public sealed class StatusUI : Component
{
    public Image Icon;
    public TextLabel Name,
        Tip;
    public TimeUpdateUI Time;

    public void SetData(AccountStatusData? inStatus)
    {
        var row = inStatus?.StaticData;
        Icon.ShowArt(row?.Icon);
        Name.SetTextValue(row?.Name);
        Tip.SetTextValue(row?.TipString);
        Time.SetActivity(inStatus is not null);
        Time.EndTime = inStatus?.EndTime ?? default;
        Time.UpdateTimer.ForceUpdateNextTime();
    }
}
