namespace Velmora.Game.Mail;

/// <summary>Whether a mail is collected with all the others or must be opened by itself.</summary>
public enum EMailType
{
    Normal,
    Secret,
}
