namespace Velmora.Client.Features.Account.Notifications;

/// <summary>A notification for a moment of the device's clock, shown only while the game is in the background.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
