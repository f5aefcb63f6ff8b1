namespace Velmora.Client.Features.Account.Notifications;

/// <summary>The heading under which a device lists the game's reminders. They come without badge, light or vibration.</summary>
public sealed record NotificationChannel(
    string ID,
    string Name,
    string Description,
    int Importance,
    int LockScreenVisibility
);
