namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    /// <summary>How often an open guild screen asks for what the other members have done: as often as the chat.</summary>
    public const float FollowSeconds = Chat.LobbyGuildChatButton.PollSeconds;

    /// <summary>
    /// Brings the guild up to date as opening it does, with the applications for those who answer them and the gifts
    /// to the player's own aid request, and redraws the open screens. A failure is left to the next time, as a poll's is.
    /// </summary>
    public void FollowGuild(Action? inGifted)
    {
        if (!AccountData.Info.HasGuild)
            return;
        QueryFullGuildData(
            (error, result) =>
            {
                // Left to the next follow, as a poll's failure is.
                if (error is not null || result is null)
                    return;
                if (PlayerSelfGuildInfo is { Authority: <= PlayerGuildInfo.VicePresidentAuthority })
                    Applicants = result.Applicants;
                AccountManager.FireDataUpdateEvent(GuildData);
                if (AidSupporterForShowList.Count > 0)
                    inGifted?.Invoke();
            }
        );
    }
}
