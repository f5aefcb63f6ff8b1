namespace Velmora.Client.Features.Account.Notifications;

/// <summary>What a device knows of the reminder with some identifier.</summary>
public enum ENotificationStatus
{
    Unavailable,
    Unknown,
    Scheduled,
    Delivered,
}
