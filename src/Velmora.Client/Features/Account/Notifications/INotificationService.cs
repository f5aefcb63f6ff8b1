namespace Velmora.Client.Features.Account.Notifications;

/// <summary>A device's scheduler of local reminders.</summary>
public interface INotificationService
{
    void Register(NotificationChannel inChannel);

    ENotificationStatus StatusOf(int inID);

    void Schedule(int inID, Reminder inReminder, string inChannelID);

    /// <summary>Removes a reminder, whether it waits or is on display.</summary>
    void Cancel(int inID);

    /// <summary>Removes one reminder from the display, or all of them.</summary>
    void Dismiss(int? inID = null);
}
