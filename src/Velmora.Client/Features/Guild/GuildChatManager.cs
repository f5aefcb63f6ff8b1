namespace Velmora.Client.Features.Guild;

/// <summary>Fetches and sends the lines of the guild's chat. A callback gets only the lines of its own answer.</summary>
public sealed class GuildChatManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    private static readonly Route<GuildChatRequest, GuildChatContainer> PollRoute =
        GuildChatRoutes.QueryUpdateGuildChatContainer;

    public GuildChatContainer GuildChatContainer { get; private set; } = new();

    public void QueryGuildChatContainer(Reply<GuildChatContainer>? inCallback) =>
        Fetch(Call(GuildChatRoutes.QueryGuildChatContainer), inCallback);

    public void QueryUpdateGuildChatContainer(GuildChatRequest inRequest, Reply<GuildChatContainer>? inCallback)
    {
        HttpManager.NoNetErrorCallbackMethodSet.Add(PollRoute.Name);
        Fetch(Call(PollRoute, inRequest), inCallback);
    }

    public void SentChat(GuildChatRequest inRequest, Reply<GuildChatContainer>? inCallback) =>
        Fetch(Call(GuildChatRoutes.SentChat, inRequest).WithLoading(), inCallback);

    public void Clear() => GuildChatContainer = new GuildChatContainer();

    // The lines go into the container that asked, so a late answer cannot carry them into the next guild.
    private void Fetch(ServerCall<GuildChatContainer> inCall, Reply<GuildChatContainer>? inCallback)
    {
        var chat = GuildChatContainer;
        inCall.Then(inCallback, answer => chat.Refresh(answer.Chats));
    }
}
