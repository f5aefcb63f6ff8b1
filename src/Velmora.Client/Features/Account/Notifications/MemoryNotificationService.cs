/*
 * Keeps reminders in a dictionary by identifier and works out their status from the clock whenever
 * it is asked. Until Register has set a channel, each identifier is reported as unavailable.
 */
namespace Velmora.Client.Features.Account.Notifications;

/// <summary>Stands in for a device's scheduler: it keeps the reminders and shows none.</summary>
public sealed class MemoryNotificationService : INotificationService
{
    public NotificationChannel? Channel { get; private set; }
    public Dictionary<int, Reminder> Reminders { get; } = [];

    public void Register(NotificationChannel inChannel) => Channel = inChannel;

    /// <summary>
    /// FireTime is local, so the present time is converted before the comparison. A reminder due at
    /// this very moment counts as delivered.
    /// </summary>
    public ENotificationStatus StatusOf(int inID) =>
        Channel is null ? ENotificationStatus.Unavailable
        : !Reminders.TryGetValue(inID, out var reminder) ? ENotificationStatus.Unknown
        : reminder.FireTime > TimeHelper.CoverUtcToLocalTime(TimeHelper.NowTime) ? ENotificationStatus.Scheduled
        : ENotificationStatus.Delivered;

    /// <summary>
    /// Add throws if the identifier is taken, so a caller must cancel the old reminder first, as
    /// NotificationSystem does.
    /// </summary>
    public void Schedule(int inID, Reminder inReminder, string inChannelID) => Reminders.Add(inID, inReminder);

    public void Cancel(int inID) => Reminders.Remove(inID);

    public void Dismiss(int? inID = null)
    {
        // A null inID matches each key, as id is then compared with itself. ToList copies the
        // matches first, because Cancel changes the dictionary.
        foreach (
            var id in Reminders
                .Keys.Where(id => id == (inID ?? id) && StatusOf(id) == ENotificationStatus.Delivered)
                .ToList()
        )
            Cancel(id);
    }
}
