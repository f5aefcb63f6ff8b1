namespace Velmora.Client.Features.Guild.Cards;

/// <summary>The guild's log, newest last, or an empty state.</summary>
public sealed class GuildLogPanel : Component
{
    public const string Name = "Guild/GuildLogPanel";

    private SceneObject NoActivity;
    private GuildLogListUI GuildLogListUI;

    /// <summary>A log of a single line, the guild's founding, shows the empty state too.</summary>
    public void Init(List<GuildLog> inLogs)
    {
        GuildLogListUI.SceneObject.SetActive(false);
        NoActivity.SetActive(false);
        if (inLogs.Count < 2)
        {
            NoActivity.SetActive(true);
            return;
        }
        GuildLogListUI.SetData(inLogs);
        GuildLogListUI.SceneObject.SetActive(true);
    }

    [Template(Name)]
    static Node Build(GuildLogPanel ui) =>
        Box()
            .Grow()
            .Over(
                RecyclingList(GuildLogUI.Height, Use<GuildLogUI>())
                    .Gap(Space.S)
                    .With<GuildLogListUI>()
                    .As(out ui.GuildLogListUI)
                    .Fill(),
                EmptyState("UI_Guild_NoActivity", EIcon.Book).As(out ui.NoActivity).Fill().Hidden()
            );
}
