namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>The guilds that a search found, each card opening the detail panel.</summary>
public sealed class GuildDataListUI : Component
{
    public List<GuildData> GuildDatas { get; private set; } = [];
    public Action? Callback { get; private set; }

    /// <summary>Where the cards show a guild's details.</summary>
    public GuildDetailPanel? GuildDetailPanel { get; set; }

    /// <summary>The panel that a card's detail view takes the place of; it lets the detail view offer joining.</summary>
    public GuildInvitationPanel? GuildInvitationPanel { get; set; }

    public CenterScrollRect GuildDataUIList => Get<CenterScrollRect>()!;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void SetData(List<GuildData> inGuilds)
    {
        GuildDatas = inGuilds;
        GuildDataUIList.Fill(
            inGuilds,
            (GuildDataUI card, GuildData guild) =>
            {
                card.OpensDetailIn(GuildDetailPanel, GuildInvitationPanel);
                card.SetData(guild);
                card.SetCallback(Callback);
            }
        );
    }
}
