namespace Velmora.Game.Mail;

/// <summary>What collecting one mail changed.</summary>
public sealed class MailResult : ServerBaseResult
{
    public MailData? Mail;
}
