namespace Velmora.Game.Mail;

/// <summary>The orders of the inbox.</summary>
public enum MSortType
{
    SentTime,
    TimeLeft,
}
