/*
 * Draws one log entry as a card with an icon, the entry's date and its message.
 */
namespace Velmora.Client.Features.Guild.Cards;

/// <summary>One line of the guild's log: when, and who did what.</summary>
public sealed class GuildLogUI : Component
{
    /// <summary>
    /// Used by the card and by the recycling list in the log panel, so rows and list spacing change
    /// together.
    /// </summary>
    public const float Height = 84;

    private Image Icon;
    private TextLabel Time,
        Message;

    public GuildLog? GuildLog { get; private set; }

    public void SetData(GuildLog inLog)
    {
        GuildLog = inLog;
        // The icon comes from the session's own guild, not from the entry, so the row suits only
        // that guild's log.
        Icon.ShowArt(this.Session.AccountManager.GuildManager.GuildData.Info.Icon);
        Time.Text = inLog.DateString;
        Message.Text = inLog.MessageString;
    }

    [Template("Guild/GuildLogUI")]
    static Node Build(GuildLogUI ui) =>
        Card(height: Height)
            .Row(
                Picture(56).As(out ui.Icon),
                Label(Style.Caption).As(out ui.Time).Width(160),
                Label(Style.Body).Plain().As(out ui.Message).Grow()
            )
            .Gap(Space.M);
}
