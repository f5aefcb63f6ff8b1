namespace Velmora.Client.Features.Guild.Main;

/// <summary>The guild's war page: the war's summary and its entry button.</summary>
public sealed class GuildBattlePanel : Component
{
    private GuildWarButton GuildWarButton;

    public Action? Callback { get; private set; }

    public void Init(Action? inCallback)
    {
        Callback = inCallback;
        GuildWarButton.Init(inCallback);
    }

    public static Node Page(GuildBattlePanel ui) => Column(Use<GuildWarButton>().As(out ui.GuildWarButton)).Width(1000);
}
