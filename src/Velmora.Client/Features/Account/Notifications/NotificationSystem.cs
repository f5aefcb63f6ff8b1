/*
 * Passes reminders to the given service on Android and drops them elsewhere. Init has to come
 * first, as it registers the channel under which OnAddUpdateNotification schedules. Callers choose
 * the identifiers, and one identifier holds one reminder at a time.
 */
namespace Velmora.Client.Features.Account.Notifications;

/// <summary>Hands reminders to the device, on Android only.</summary>
public sealed class NotificationSystem(INotificationService inService)
{
    private const int HighImportance = 4;
    private const int PublicOnLockScreen = 1;

    public NotificationChannel AndroidNotificationChannel { get; } =
        new("Notification_ID", "Total Notification Channel", "所有通知的設定", HighImportance, PublicOnLockScreen);

    /// <summary>
    /// Null off Android, which turns each call made with ?. into nothing. The service is used
    /// directly only after a status obtained here has shown that it is present.
    /// </summary>
    private INotificationService? Service => App.Platform == EAppPlatform.Android ? inService : null;

    public bool Init()
    {
        Service?.Register(AndroidNotificationChannel);
        return Service is not null;
    }

    /// <summary>Schedules a reminder in place of any with its identifier. A universal time is one of the game clock.</summary>
    public void OnAddUpdateNotification(
        int inID,
        DateTime inTime,
        string inTitle,
        string inText,
        string inSmallIcon,
        string inLargeIcon
    )
    {
        // Without a service the status is null, so this one test covers other platforms as well as
        // a service that reports itself unavailable.
        if (Service?.StatusOf(inID) is not { } status || status == ENotificationStatus.Unavailable)
            return;

        DLogger.Log($"{(NotificationControl.PushKind)inID} ADTest {status}");
        // Scheduled and delivered reminders are both removed, since a service may refuse an
        // identifier in use: MemoryNotificationService throws on one.
        if (status != ENotificationStatus.Unknown)
            inService.Cancel(inID);
        // A reminder fires by the device's clock. Only times marked as UTC are converted; local
        // and unspecified ones pass unchanged.
        var fireTime = inTime.Kind == DateTimeKind.Utc ? TimeHelper.CoverUtcToLocalTime(inTime) : inTime;
        inService.Schedule(
            inID,
            new(inTitle, inText, fireTime, inSmallIcon, inLargeIcon),
            AndroidNotificationChannel.ID
        );
    }

    public void OnCancelTargetNotification(int inID) => Service?.Cancel(inID);

    public void OnCancelTargetDisplayNotification(int inID) => Service?.Dismiss(inID);

    public void OnCancelAllDisplayNotification() => Service?.Dismiss();

    public void OnCancelAllNotification() => OnCancelAllDisplayNotification();
}
